using Orbellic.Harness.Screens;
using Orbellic.Harness.ServerLoad;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;
using Orbellic.UI.Game.Scores;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Online;

/// <summary>
/// Plays the multiplayer contests of a career through their screens, week after week on a moved clock, and holds the
/// server and the career to what must stay true: nothing below zero, one energy a game however the button is pressed,
/// saga progress that never falls, guilds whole, and a career that changes only in training points and challenges.
/// </summary>
internal sealed class OnlineSoakRun
{
    /// <summary>A contest week, as the server counts its periods.</summary>
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private const int TournamentLevel = 2;

    private readonly GameDriver game;
    private readonly OnlinePlayer player;
    private readonly Dictionary<int, int> starsSeen = [];
    private int sagaProgressionSeen;

    public OnlineSoakRun(GameDriver game, int seed)
    {
        this.game = game;
        player = new OnlinePlayer(game, new Random(seed));
    }

    public Dictionary<string, int> GamesByContest { get; } = [];

    /// <summary>The legends that rewards brought to the user's club.</summary>
    public int LegendsSigned { get; private set; }

    /// <summary>Plays one week of every contest, checks, and moves the clock to the next week.</summary>
    public IEnumerable<string> Play(int periods)
    {
        // The tournament takes coaches who have completed a category of achievements.
        var achievements = TarvoEngine20.Features.Achievements.AchievementsEngine.GetInstance();
        if (achievements.GetPlayerXp() < TournamentLevel)
            achievements.AddPlayerXp(TournamentLevel - achievements.GetPlayerXp());

        game.GoOnline();
        var (career, legends) = (CareerFingerprint.Take(), CareerFingerprint.Legends());
        for (var period = 1; period <= periods; period++)
        {
            player.EnterHub();
            var games = ContestVisits.All.Select(visit => $"{visit.Name} {Visit(visit)}").ToList();
            player.BackToHub();
            player.CheckShown();
            Audit();
            Require(CareerFingerprint.Take() == career, "online play leaves the career's calendar, standings and rosters alone");
            var legendsNow = CareerFingerprint.Legends();
            Require(legendsNow.All(club => club.Value >= legends[club.Key]), "a legend who joined a club stays on it");
            var userClub = BaseballDataContainer.RequireUserTeam().id;
            LegendsSigned += legendsNow[userClub] - legends[userClub];
            legends = legendsNow;

            yield return string.Join(", ", games);

            // A player comes back days later to a game started afresh, which signs in again and reads the new week's data.
            game.Jump(Week);
            game.SignInAgain();
        }
    }

    private int Visit(ContestVisit visit)
    {
        player.BackToHub();
        if (!visit.Enter(player))
            return 0;

        var played = 0;
        while (played < visit.MostGames)
        {
            var (before, points) = (player.Account(), BaseballDataContainer.RequireUserTeam().TrainingPoints);
            var hasPlayed = visit.PlayOne(player);
            var after = player.Account();
            RequireOneEnergyAGame(visit, before, after, hasPlayed);
            if (hasPlayed)
                RequireOutcomeAsCounted(visit, before, after);

            Require(visit.MayPayTrainingPoints || BaseballDataContainer.RequireUserTeam().TrainingPoints == points,
                "only a contest that pays training points changes them", visit.Name);
            player.CheckShown();
            if (!hasPlayed)
                break;

            played++;
        }

        GamesByContest[visit.Name] = GamesByContest.GetValueOrDefault(visit.Name) + played;
        return played;
    }

    /// <summary>Compares both accounts brought to the same instant, so that a point refilled meanwhile does not count.</summary>
    private void RequireOneEnergyAGame(ContestVisit visit, AccountState before, AccountState after, bool hasPlayed)
    {
        if (visit.Pool is not { } pool)
            return;

        var now = game.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        var spent = EnergyAt(before, pool, now) - EnergyAt(after, pool, now);
        Require(spent == (hasPlayed ? 1 : 0), "one tap, one request, one energy", $"{visit.Name}: {spent} spent");
    }

    /// <summary>The score screen tells the points and the energy left as the server counted them for the game.</summary>
    private void RequireOutcomeAsCounted(ContestVisit visit, AccountState before, AccountState after)
    {
        var shown = player.LastOutcome;
        if (visit.Points is var (text, figure))
        {
            var points = VantrelComponent.GetString(text, OutcomeLine.Signed(figure(after.User) - figure(before.User)));
            Require(shown.Contains(points), "the score tells the points counted", $"{visit.Name}: {string.Join(" · ", shown)}");
        }

        if (visit.Pool is { } pool)
        {
            var energy = VantrelComponent.GetString("mp_outcome_energy", Energy.Get(after, pool));
            Require(shown.Contains(energy), "the score tells the energy left", $"{visit.Name}: {string.Join(" · ", shown)}");
        }
    }

    private static int EnergyAt(AccountState account, EnergyPool pool, long nowMs)
    {
        var copy = JsonConverter.FromJson<AccountState>(JsonConverter.ToJson(account));
        Energy.Refill(copy, nowMs);
        return Energy.Get(copy, pool);
    }

    private void Audit()
    {
        var store = StoreImage.Read(Path.Combine(game.ServerFolder, ServerStore.FileName));
        var faults = StoreAudit.CheckStanding(store);
        Require(faults.Count == 0, "the server's store is sound", string.Join("; ", faults));

        var user = player.Account().User;
        Require(user.sagaProgression >= sagaProgressionSeen, "saga progression never falls", $"{user.sagaProgression} < {sagaProgressionSeen}");
        sagaProgressionSeen = user.sagaProgression;
        foreach (var (level, stars) in SagaStars.Read(user.sagaStars))
        {
            Require(stars >= starsSeen.GetValueOrDefault(level), "a saga level's stars never fall", $"level {level}");
            starsSeen[level] = stars;
        }

        Require(starsSeen.Keys.All(level => SagaStars.Read(user.sagaStars).ContainsKey(level)), "a saga level keeps its stars");
    }
}
