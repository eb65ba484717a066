/*
 * Follows international scouting from the search for prospects to the yearly pick.
 * ScoutUntilAllWait runs days until each scout has found someone and waits for a decision.
 * SetScoutingDecision then starts a study, ScoutOneDay moves it on, and the finished report
 * appears as an offer of InternationalPick. CompleteAsync signs one prospect or none and closes
 * the scouting season. The scouts are read from the engine at each use, so they stay current after
 * a reload.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Features.Scouting;
using Accuracy = TarvoEngine20.Features.Scouting.ScoutingReport.ScoutingReportAccuracy;

namespace Orbellic.Engine.Tests.Features.Scouting;

public sealed class InternationalScoutingTests : EngineTest
{
    /// <summary>
    /// Finding a prospect depends on chance, so this is a generous number of days and not an
    /// expected one.
    /// </summary>
    private const int MostDaysToWait = 500;

    public InternationalScoutingTests() => TestCareer.Create();

    private static ScoutingEngine Scouting => ScoutingEngine.GetInstance();

    /// <summary>
    /// Turns a missing list into an empty one. The test that looks for the missing list itself asks
    /// the engine directly.
    /// </summary>
    private static List<Scout> Scouts => Scouting.GetListScouts() ?? [];

    /// <summary>
    /// The second number is the length of the study in days. A low one is finished with the
    /// decision itself, so its loop below does not run at all.
    /// </summary>
    [Theory]
    [InlineData(Accuracy.LOW, 0)]
    [InlineData(Accuracy.MEDIUM, 1)]
    [InlineData(Accuracy.HIGH, 3)]
    public async Task AStudyTakesItsDaysAndSurvivesARestart(Accuracy accuracy, int days)
    {
        await ScoutUntilAllWait();
        // Noted down before the decision, to be compared with the report after the restarts.
        var (prospectId, firstImpression) = (Scouts[0].ScoutedPlayerId, Scouts[0].ScoutedPlayerBaseRating);
        await Scouting.SetScoutingDecision(Scouts[0], (int)accuracy);
        await Scouting.SaveListScouts();

        for (var day = 0; day < days; day++)
        {
            // Reloads before each day, so the progress of the study has to be stored daily. Until
            // the last day is done, neither the report nor the prospect may be visible.
            Sandbox.Reload();
            Assert.Empty(Scouting.GetListScoutingReports());
            Assert.Empty(Scouting.GetListAvailableProspects());
            await ScoutOneDay();
        }

        Sandbox.Reload();
        var offer = Assert.Single(InternationalPick.GetOffers());
        Assert.Equal((prospectId, accuracy, Scouts[0]), (offer.Prospect.id, offer.Report.AccuracyLevel, offer.Scout));
        Assert.Equal((false, 1), (Scouts[0].IsBusy, Scouts[0].ScoutedPlayers));
        Assert.InRange(offer.Prospect.age, 20, 26);
        Assert.Contains($"<b>{offer.Report.Rating}</b>", offer.Report.ReportText);
        // A quick study repeats the first impression, capped at 80: an impression of 72 stays 72,
        // and one of 85 becomes 80.
        if (accuracy == Accuracy.LOW)
            Assert.Equal(Math.Min(firstImpression, 80), offer.Report.Rating);
    }

    [Theory]
    [InlineData(1, Accuracy.LOW, 0.49, 1.50)]
    [InlineData(1, Accuracy.MEDIUM, 0.74, 1.25)]
    [InlineData(2, Accuracy.HIGH, 0.94, 1.05)]
    [InlineData(9, Accuracy.HIGH, 0.99, 1.00)]
    public void LongerStudiesAndBetterScoutsMisjudgeLess(int level, Accuracy accuracy, double lowest, double highest)
    {
        var continent = Scouting.ScoutingMetadata.ListContinents[0];
        var (scout, prospect) = (Scouting.GenerateNewScout(continent), Scouting.GenerateNewProspect(continent));
        // A new scout is at level 1, so level 9 takes eight promotions. The last of them have no
        // effect, since the level ends at 5.
        for (var gained = 1; gained < level; gained++)
            scout.LevelUp();

        // Both ends of the range are compared exactly, so there must be enough draws for the
        // rarest values to turn up.
        var multipliers = Enumerable.Range(0, 2000)
            .Select(_ => Scouting.GetProspectRating(scout, prospect, accuracy).Multiplier)
            .ToList();

        Assert.Equal((lowest, highest, Math.Min(level, 5)), (multipliers.Min(), multipliers.Max(), scout.Level));
    }

    [Fact]
    public void AProspectTakesANameThatTheLeagueDoesNotWearAndAScoutOneOfHisOwn()
    {
        var continent = Scouting.ScoutingMetadata.ListContinents[0];
        var free = continent.ListNames[^1];
        var league = TestCareer.Season.ListTeams.SelectMany(team => team.GetListAllPlayers());
        // Hands out every name except the last to players of the league, which leaves a prospect
        // only that one. Zip stops at the shorter side, so this relies on the league having at
        // least as many players as there are names.
        foreach (var (player, name) in league.Zip(continent.ListNames[..^1]))
            player.name = name;

        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(free, Scouting.GenerateNewProspect(continent).name));
        Assert.Contains(Scouting.GenerateNewScout(continent).Name, continent.ListScoutNames);
    }

    [Fact]
    public async Task ChoosyScoutsKeepOnlyProspectsWhoLookGood()
    {
        await Scouting.GenerateListScouts();
        await Scouting.SetMinSkillLevel(Scout.MinPlayerLevel.HIGH);

        await ScoutUntilAllWait();

        Assert.True(Scouts.Min(scout => scout.ScoutedPlayerBaseRating) >= Scouting.ScoutingMetadata.ScoutSkillHighThreshold);
        // One prospect per scout means that those who were turned down on the way are not kept.
        Assert.Equal(Scouts.Count, Scouting.GetListAllProspects().Count);
    }

    [Theory]
    [InlineData("PREFS_SCOUTING_BATTERS")]
    [InlineData("PREFS_SCOUTING_PITCHERS")]
    public async Task LosingOneProspectListKeepsTheOtherAndFreesItsScouts(string lostEntry)
    {
        await ScoutUntilAllWait();
        // Counts the list that will not be deleted, before the reload, as that is the number of
        // offers to expect.
        var kept = lostEntry.EndsWith("BATTERS") ? Scouting.ListScoutedPitchers?.Count : Scouting.ListScoutedBatters?.Count;
        Saver.Delete(lostEntry, useGameId: true);
        Sandbox.Reload();

        // The decision is also made for scouts whose prospect was lost. They must come free
        // without an offer instead of staying busy.
        foreach (var scout in Scouts)
            await Scouting.SetScoutingDecision(scout, (int)Accuracy.MEDIUM);
        await ScoutOneDay();

        Assert.Equal(kept, InternationalPick.GetOffers().Count);
        Assert.False(Scouting.IsAnyScoutBusy());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ThePickIsMadeOnceAndClosesTheScoutingSeason(bool signsProspect)
    {
        await ScoutUntilAllWait();
        await Scouting.SetScoutingDecision(Scouts[0], (int)Accuracy.LOW);
        TestCareer.Season.isPreseason = true;
        var offer = InternationalPick.GetOffers()[0];
        // Null stands for signing nobody.
        var choice = signsProspect ? offer : null;
        var playersBefore = LeaguePlayers();

        Assert.True(await InternationalPick.CompleteAsync(TestCareer.Season, TestCareer.UserTeam, choice));
        // The repeated call must be refused, or the other clubs would sign a second time.
        Assert.False(await InternationalPick.CompleteAsync(TestCareer.Season, TestCareer.UserTeam, choice));
        Sandbox.Kill();

        var signed = signsProspect ? 1 : 0;
        // The other 29 clubs gain one player each in either case. The user's club adds one only by
        // signing, which makes 30 or 29 in all.
        Assert.Equal(playersBefore + 29 + signed, LeaguePlayers());
        Assert.Equal(signsProspect, TestCareer.UserTeam.getPlayerById(offer.Prospect.id) is not null);
        Assert.Equal(signed, Scouts[0].DraftedPlayers);
        Assert.False(TestCareer.Season.IsInternationalPickDay || Scouting.IsAnyScoutBusy());
        Assert.Empty(Scouting.GetListAllProspects());
        Assert.Empty(Scouting.GetListScoutingReports());
    }

    [Fact]
    public async Task APendingPickDoesNotReachAnotherCareer()
    {
        await ScoutUntilAllWait();
        var (season, team) = (TestCareer.Season, TestCareer.UserTeam);
        // Set as in the pick that succeeds, so that the refusal below comes from the change of
        // career and not from the time of year.
        season.isPreseason = true;

        TestCareer.Create();

        Assert.False(await InternationalPick.CompleteAsync(season, team, null));
        Assert.Null(Scouting.GetListScouts());
    }

    private static int LeaguePlayers() =>
        TestCareer.Season.ListTeams.Sum(team => team.listBatters.Count + team.listPitchers.Count);

    private static Task ScoutOneDay() => Scouting.GenerateScoutingDay(TestCareer.UserTeam, Data.getPostmanEngine());

    private static Task ScoutUntilAllWait() => Saver.RunBatchAsync(() =>
    {
        // The loop does not stop early, so a scout who already waits must keep his prospect
        // through the remaining days. The tasks are not awaited, and the check below relies on
        // each day's work being done when its call returns.
        for (var day = 0; day < MostDaysToWait; day++)
            _ = ScoutOneDay();

        Assert.All(Scouts, scout => Assert.True(scout.IsWaitingADecision));
    });
}
