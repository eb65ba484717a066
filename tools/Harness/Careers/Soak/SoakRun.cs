/*
 * Drives a whole career through CareerDriver, with TakeTurn as the step that PlayUntil repeats.
 * Each turn may let the user act, watch part of a game or reload, and is checked by the inspector
 * and the pitching ledger. Play is an iterator, so nothing happens until its result is enumerated,
 * and the closing checks run only if the caller reads to the end. Random choices here come from
 * one generator seeded by the options, while the active user has its own generator with the same
 * seed.
 */
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Baseball;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Goals;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Scouting;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Careers.Soak;

/// <summary>Plays one career season after season, reloading it at random and checking it after every step.</summary>
public sealed class SoakRun(Sandbox sandbox, SoakOptions options)
{
    private const double ReloadChance = 0.015;
    private const double WatchChance = 0.05;
    /// <summary>
    /// Rolled only after a game was watched, so a game step meets this reload with a chance of 0.05
    /// × 0.3 = 0.015.
    /// </summary>
    private const double ReloadInGameChance = 0.3;
    /// <summary>
    /// Next(90) gives 0 to 89 and the loop also runs at 0, so 1 to 90 plays are watched unless the
    /// game ends sooner.
    /// </summary>
    private const int MostPlaysWatched = 90;

    private static readonly TimeSpan TimePerGame = TimeSpan.FromHours(3);

    /// <summary>
    /// Each roll takes the next number in the sequence, so a new or moved roll changes the rest of
    /// a seeded run.
    /// </summary>
    private readonly Random chance = new(options.Seed);
    private readonly CareerInspector inspector = new(sandbox);
    private readonly PitchingLedger ledger = new();

    public int Reloads { get; private set; }

    public RepeatTally Repeats => inspector.Repeats;

    /// <summary>Null when the user is idle.</summary>
    public ActiveUser? User { get; } = options.IsUserActive ? new ActiveUser(options.Seed) : null;

    private static DataContainer Data => DataContainer.Instance;

    /// <summary>Yields each season's figures once its champion is known. Throws at the first fault.</summary>
    public IEnumerable<SeasonFigures> Play()
    {
        StartCareer();
        for (var year = 1; year <= options.Seasons; year++)
        {
            // The year has to match as well, because the previous pass stops before
            // StartNextSeason is taken, with last year's season still held.
            CareerDriver.PlayUntil(() => TestCareer.Season.isInPlayoffs && CareerDriver.Year == year, TakeTurn);
            // Taken before the playoffs are played and kept until the yield, since Of reads the
            // live counts.
            var figures = SeasonFigures.Of(TestCareer.Season);

            CareerDriver.PlayUntil(() => CareerDriver.NextStep == CareerStep.StartNextSeason, TakeTurn);
            inspector.Audit();
            yield return figures;
        }

        // The loop stops short of StartNextSeason, so this takes that step for the last season
        // too, and audits the season it leads to.
        CareerDriver.PlayUntil(() => TestCareer.Season.IsRegularSeason, TakeTurn);
        inspector.Audit();
        CheckSecondCareerStartsClean();
    }

    private void StartCareer()
    {
        CareerDriver.Wait(new GameSettings { HasEnabledInjuries = Happens(0.75) }.SaveAsync);
        TestCareer.Create(choices => choices with
        {
            IsWomenLeague = Happens(0.25),
            UseFullyRandomRoster = Happens(0.5),
            Difficulty = (ConfigurationDifficulty)chance.Next(Enum.GetValues<ConfigurationDifficulty>().Length),
        });

        if (options.Chapter is { } chapter)
        {
            // The chapter is set on the new career and saved before the first audit, so the audit
            // sees the career as it will be played.
            Data.RequirePlayer().StartNewChapter(chapter);
            Data.SavePlayer();
        }

        inspector.Audit();
    }

    private void TakeTurn()
    {
        // Act makes the same test itself. It is repeated here so that the extra check runs only
        // when the user had a chance to move.
        if (User is not null && ActiveUser.MayAct)
        {
            User.Act();
            inspector.Check();
        }

        // The ledger stays open over the watched plays and the step, including a reload in
        // mid-game, and closes before the reload that may follow the step.
        ledger.Open();
        if (CareerDriver.NextStep == CareerStep.PlayGame)
        {
            sandbox.Clock.Advance(TimePerGame);
            if (Happens(WatchChance))
                WatchSomeOfTheGame();
        }

        CareerDriver.Step();
        ledger.Close();
        if (Happens(ReloadChance))
            Reload();

        inspector.Check();
    }

    private void WatchSomeOfTheGame()
    {
        var live = CareerDriver.StartGame();
        for (var playsLeft = chance.Next(MostPlaysWatched); playsLeft >= 0 && !live.Game.IsFinished; playsLeft--)
        {
            live.PlayNext(shouldSave: false);
            GameInvariants.CheckBases(live.Game);
        }

        // The plays above were made without saving, so this save has to come before the reload.
        BaseballDataContainer.Instance.SaveCurrentGame(live.Game);
        if (Happens(ReloadInGameChance))
            Reload();
    }

    private void Reload()
    {
        // Counted only after the check returns, so a reload that throws is not in the tally.
        ReloadCheck.Run(sandbox);
        Reloads++;
    }

    private void CheckSecondCareerStartsClean()
    {
        // The first career's ids must be collected before Create makes another career current,
        // because HeldIds reads whichever career is held when it is called.
        var firstIds = HeldIds().ToHashSet();
        TestCareer.Create();

        // A new inspector is used because the field's one has followed the first career.
        new CareerInspector(sandbox).Audit();
        Require(!firstIds.Overlaps(HeldIds()), "a second career shares nothing with the first");
        Require(AchievementsEngine.GetInstance().GetListUnlockedAchievements().Count == 0, "it has no achievements");
        Require(ProdigyEngine.GetInstance().GetCharacter() is null, "it has no prodigy");
        Require(PlayerGoalsEngine.GetInstance().GetPlayerGoalData().MapPlayerIdAndGoal.Count == 0, "it has no goals");
    }

    private static IEnumerable<string> HeldIds() =>
    [
        TestCareer.MinorTeam.id,
        .. TestCareer.Season.ListTeams.SelectMany(team => team.GetListAllPlayers()).Select(player => player.id),
        .. Data.getPostmanEngine().GetListAllMessages().Select(mail => mail.id),
        .. Data.getPersonaEngine().GetListMessages().Select(line => line.Id),
        .. ChallengesEngine.GetInstance().ListChallenges.Select(challenge => challenge.Id),
        .. ScoutingEngine.GetInstance().GetListScouts()?.Select(scout => scout.Id) ?? [],
        .. ScoutingEngine.GetInstance().GetDraftScouts().JobHolders.Select(scout => scout.Id),
    ];

    /// <summary>
    /// NextDouble is at least 0 and below 1, so a probability of 0 never happens and 1 always does.
    /// </summary>
    private bool Happens(double probability) => chance.NextDouble() < probability;
}
