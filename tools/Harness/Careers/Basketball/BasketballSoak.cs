/*
 * Drives BasketballCareer through whole years: regular season, playoffs, offseason, preseason.
 * Play is an iterator, so nothing runs until it is enumerated, and asking for the next item plays
 * on to the following new year. Days go through PlayDay and offseason steps through PlayOffseason;
 * both run Check, which reads the sandbox's log and then the invariants. Reload runs it too, after
 * a round trip to the disk. The career is static state in BasketballCareer, so one soak can run at
 * a time.
 */
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Basketball.Trades;

namespace Orbellic.Harness.Careers.Basketball;

/// <summary>
/// Plays a basketball career season after season, reloading it from the disk in every phase and checking it after
/// every step. The user makes offers, moves a player to the minor team and back, and extends his best players.
/// </summary>
public sealed class BasketballSoak(Sandbox sandbox, int seasons, int seed)
{
    private const double ReloadChance = 0.04;
    private const double ReloadInGameChance = 0.1;
    private const int MaxOffseasonStepsOneByOne = 6;
    private const int UserRosterWanted = 13;
    private const int MinRatingToExtend = 76;
    private const int MinorTeamMoveDay = 20;
    private const int MinorTeamRecallDay = 60;
    private const int MinPlayoffDays = 5;
    private const int MaxPlayoffDays = 8;

    /// <summary>
    /// The seed fixes the draws behind the user's choices and the reloads. An added or removed draw
    /// shifts those that follow, so a known seed then plays differently.
    /// </summary>
    private readonly Random chance = new(seed);
    private readonly BasketballInvariants invariants = new();

    /// <summary>
    /// Counts the reloads made through Reload below; the one at half time goes straight to
    /// BasketballCareer.Reload and isn't included.
    /// </summary>
    public int Reloads { get; private set; }

    /// <summary>
    /// Still the year just finished while the caller handles its figures, and seasons + 1 once the
    /// enumeration has run out.
    /// </summary>
    public int Year { get; private set; } = 1;

    /// <summary>What the user did, by kind, so that a reader sees which paths ran.</summary>
    public Dictionary<string, int> Moves { get; } = [];

    public static string Describe()
    {
        var season = BasketballCareer.Season;
        var phase = season.isOffseason ? $"offseason step {season.offseasonDay}"
            : season.isPreseason ? $"preseason day {season.currentDay}"
            : season.isInPlayoffs ? $"playoffs day {season.playoffsDay}"
            : $"day {season.currentDay}";
        return phase;
    }

    /// <summary>Yields each season's figures, taken before its playoffs. Throws at the first fault.</summary>
    public IEnumerable<BasketballFigures> Play()
    {
        BasketballCareer.Create(chance.Next(2));
        Check();
        for (; Year <= seasons; Year++)
        {
            PlayRegularSeason();
            var figures = BasketballFigures.Of(BasketballCareer.Season);
            PlayPlayoffs();
            PlayOffseason();
            PlayPreseason();
            // Handed over after the preseason, so the figures reach the caller when the rest of
            // their year has passed its checks.
            yield return figures;
        }
    }

    private void PlayRegularSeason()
    {
        var titles = BasketballInvariants.CountTitles();
        // Draws a day from 0 to 81, so the season gets a reload even if none comes by chance.
        var reloadDay = chance.Next(BasketGameConsts.SEASON_LENGTH);
        while (BasketballCareer.Season.IsRegularSeason)
        {
            ActDuringSeason();
            BasketballCareer.ManageDraft();
            PlayDay(mustReload: BasketballCareer.Season.currentDay == reloadDay);
        }

        BasketballInvariants.CheckRegularSeasonIsComplete();
        BasketballInvariants.CheckVotes(titles);
        invariants.CheckPowerRankings();
    }

    private void PlayPlayoffs()
    {
        var mustReload = true;
        var days = 0;
        while (!BasketballCareer.Season.isSeasonComplete())
        {
            PlayDay(mustReload);
            mustReload = false;
            days++;
        }

        Invariants.Require(days is >= MinPlayoffDays and <= MaxPlayoffDays, "the playoffs last 5 to 8 days", days);

        BasketballCareer.CloseSeason();
        TextRecord.Current?.Collect(Describe());
        BasketballInvariants.CheckRetirements();
        // Reload also runs Check, so the closed season is judged as it comes back from the disk.
        Reload();
    }

    private void PlayOffseason()
    {
        // From 0 to 6 steps; EndOffseason then takes over wherever they stopped, with 0 from the
        // very start of the offseason.
        var steps = chance.Next(MaxOffseasonStepsOneByOne + 1);
        for (var step = 0; step < steps; step++)
        {
            MakeOffers();
            BasketballCareer.AdvanceOffseason();
            TextRecord.Current?.Collect(Describe());
            Check();
            MayReload();
        }

        Reload();
        BasketballCareer.EndOffseason();
        TextRecord.Current?.Collect(Describe());
        BasketballInvariants.CheckRostersAreFilled();
        Check();
    }

    private void PlayPreseason()
    {
        var reloadDay = chance.Next(BasketGameConsts.PRESEASON_LENGTH);
        while (BasketballCareer.Season.isPreseason)
            PlayDay(mustReload: BasketballCareer.Season.currentDay == reloadDay);

        BasketballInvariants.CheckNewYear();
    }

    private void PlayDay(bool mustReload)
    {
        BasketballInvariants.CheckRostersCanPlay();
        // The draw has no effect on a day without a game for the user, as there is no half time to
        // reload at.
        BasketballCareer.PlayDay(reloadDuringGame: chance.NextDouble() < ReloadInGameChance);
        TextRecord.Current?.Collect(Describe());
        Check();
        if (mustReload)
            Reload();
        else
            MayReload();
    }

    /// <summary>Moves a bench player to the minor team and back, and extends the good players whose contract ends.</summary>
    private void ActDuringSeason()
    {
        var season = BasketballCareer.Season;
        var team = BasketballCareer.UserTeam;
        var minorTeam = BasketballCareer.MinorTeam;
        // The comparison is strict, so a club of 11 may send one man down and keep the 10 it
        // needs, while a club of 10 keeps him.
        if (season.currentDay == MinorTeamMoveDay && team.ListPlayers.Count > BasketGameConsts.MIN_PLAYERS_IN_TEAM)
        {
            minorTeam.AddPlayerToMinorTeam(team, team.ListPlayers[^1]);
            Count("sent down");
            team.organizePositions();
            BasketballCareer.SaveAll();
        }
        else if (season.currentDay == MinorTeamRecallDay && minorTeam.ListPlayers.FirstOrDefault(player => player.currentContract is not null) is { } recalled)
        {
            minorTeam.RecallPlayerFromMinorTeam(team, recalled);
            Count("recalled");
            team.organizePositions();
            BasketballCareer.SaveAll();
        }

        AcceptATradeOffer(team);
        foreach (var player in team.ListPlayers.Where(IsWorthExtending))
        {
            Count("extensions offered");
            player.listOfferedContract.Add(new SportsContract(
                player.getYearsWantedForContract(), player.GetPlayerPriceForTrade(), isExtension: true, isMinorTeam: false,
                team.id, team.popularity));
        }
    }

    /// <summary>The user takes the first offer that still holds, now and then, and lets the others go.</summary>
    private void AcceptATradeOffer(BasketballTeam team)
    {
        var data = DataContainer.Instance;
        var offers = data.getListTradeOffers();
        if (offers.Count == 0)
            return;

        BasketballTrader.CleanTradeOffers(BasketballCareer.Season, offers);
        if (offers.FirstOrDefault() is { } offer && BasketballCareer.Season.getTeamById(offer.proposingTeamId) is { } proposing)
        {
            var roster = team.ListPlayers.Select(player => player.id).ToHashSet();
            BasketballTrader.acceptTrade(offer, proposing, team);
            // The outcome is read from the roster: the same ids afterwards mean a refusal, while
            // {a, b, c} turned into {a, b, d} is a trade.
            Count(roster.SetEquals(team.ListPlayers.Select(player => player.id)) ? "trades refused" : "trades");
        }

        // Emptying the offers and saving the clubs share one batch, so that a finished trade isn't
        // stored with its offer still waiting.
        data.DataSaver.RunBatch(() =>
        {
            data.saveTradeOffers([]);
            BasketballCareer.SaveAll();
        });
    }

    /// <summary>
    /// Asking for an empty offer list keeps a player from getting another extension offer the next
    /// day while one is open.
    /// </summary>
    private static bool IsWorthExtending(BasketballPlayer player) =>
        player.isContractSoonExpiring() && player.listOfferedContract.Count == 0 && player.getPlayerRating() >= MinRatingToExtend;

    /// <summary>Courts the dearest free agents the club can pay while its roster is short.</summary>
    private void MakeOffers()
    {
        var team = BasketballCareer.UserTeam;
        var pool = BasketballCareer.Season.getFreeAgentsTeam().ListPlayers;
        // A club of 10 sends up to 3 offers; from 13 players on the limit is 0. Players are taken
        // in the pool's own order.
        var wanted = UserRosterWanted - team.ListPlayers.Count;
        foreach (var player in pool.Where(player => !player.hasAlreadyReceivedOfferFromTeam(team.id)).Take(Math.Max(0, wanted)))
        {
            Count("offers");
            // The floor of 1 keeps a player priced at 0 from being offered a contract for nothing.
            player.listOfferedContract.Add(new SportsContract(
                player.getYearsWantedForContract(), Math.Max(1, player.GetPlayerPriceForTrade()), isExtension: false,
                isMinorTeam: false, team.id, team.popularity));
        }

        BasketballCareer.SaveAll();
    }

    private void Count(string move) => Moves[move] = Moves.GetValueOrDefault(move) + 1;

    private void MayReload()
    {
        if (chance.NextDouble() < ReloadChance)
            Reload();
    }

    private void Reload()
    {
        BasketballCareer.Reload();
        Reloads++;
        Check();
    }

    /// <summary>The day end logs its faults and goes on, so the log is read after every step.</summary>
    private void Check()
    {
        // The log comes first, so an error the engine recorded shows before any broken state it
        // led to.
        sandbox.ThrowIfFailed();
        invariants.Check();
    }
}
