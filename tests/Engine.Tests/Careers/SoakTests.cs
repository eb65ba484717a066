/*
 * Puts whole baseball careers under strain. One test plays a full year through SoakRun and checks
 * its figures, one plants faults and expects CareerInspector to name each of them, and one stops a
 * step in the middle of its save through WriteStopTrial. The Faults table drives the second test,
 * which restores the same snapshot before each entry so that no fault meets another.
 */
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using Orbellic.Harness.Careers.Soak;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Story;

namespace Orbellic.Engine.Tests.Careers;

public sealed class SoakTests : EngineTest
{
    /// <summary>
    /// Each key is a piece of the message that the broken rule must give, and each value plants the
    /// fault. The match is ordinal, so rewording a rule's message, even in case, means changing its
    /// key here.
    /// </summary>
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["one place only"] = () => TestCareer.MinorTeam.ListBatters.Add(TestCareer.UserTeam.listBatters[0]),
        ["one result a day"] = () => TestCareer.Season.ListTeamsStats.ForEach(record => (record.wins, record.loses) = (1, 1)),
        ["what pitchers give up"] = () => TestCareer.UserTeam.listBatters[0].increaseHits(),
        ["pitchers give up"] = () =>
        {
            // The league's totals still agree, but not those of the game.
            TestCareer.UserTeam.listBatters[0].increaseHits();
            // Balances the batter's extra hit, so that hits made and hits given up still match
            // across the league.
            TestCareer.UserTeam.listPitchers[0].increaseHits();
        },
        ["stays open"] = () => Saver.Save(
            BaseballDataContainer.PREFS_CURRENT_GAME, new BaseballGame(TestCareer.UserTeam, TestCareer.UserTeam), true),
        ["a trade leaves"] = () =>
        {
            // Players go both ways, as in a trade, and the giver is left short of batters.
            var (giver, taker) = (TestCareer.UserTeam, TestCareer.Season.ListTeams[1]);
            // Picked before the giver's batters arrive, so it is one of the taker's own. The giver
            // ends with the lineup count plus this one.
            var sentBack = taker.listBatters[0];
            taker.listBatters.AddRange(giver.listBatters[BaseballGameConsts.BATTING_LINEUP_COUNT..]);
            // Relies on the AddRange above: the giver loses exactly those batters whom the taker
            // now holds.
            giver.listBatters.RemoveAll(taker.listBatters.Contains);
            taker.listBatters.Remove(sentBack);
            giver.listBatters.Add(sentBack);
            taker.teamMoney += giver.teamMoney;

            // A trade sends players both ways.
            giver.listPitchers.Add(taker.listPitchers[^1]);
            // The pitcher is added to the giver before he is removed here. The other way round,
            // the last index would name a different man.
            taker.listPitchers.RemoveAt(taker.listPitchers.Count - 1);
        },
        ["Elo points"] = () => TestCareer.UserTeam.elo++,
        ["one record a year"] = () =>
            CareerDriver.Wait(() => Data.SaveSeasonHistory([new BaseballSeasonHistory(1, TestCareer.UserTeam.id, true)])),
        ["league has ten"] = () => UniversityEngine.GetInstance().GetListUniversities()?.RemoveAt(0),
        ["the current day"] = () =>
            Data.UpdateGameSaveMetadata(Saver.GetCurrentGameId(), new BaseballSeason(), TestCareer.UserTeam),
        ["are the schedule's"] = () => Data.deleteGameDay(TestCareer.Season.listGamedaysIds[^1]),
        ["is negative"] = () =>
        {
            // A free agent's, since a club's player out of bounds is caught before the save is read.
            TestCareer.Season.getFreeAgentsTeam().GetListAllPlayers()[0].seasonGames = -1;
            // The change must be saved, because this rule is checked against the save and not the
            // season in memory.
            BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
        },
        ["a token"] = () => Data.getPostmanEngine().SendGenericMessage("Owner", "Hello", "Well done, COACH.", null, false),
        ["once a game"] = () => Data.RequirePlayer().vessikReputation++,
        ["settled once"] = () =>
            StadiumEngine.GetInstance().StadiumContainer.GetListStadiums()?.ForEach(park => park.OnSeasonEnded()),
        ["is finite"] = () =>
        {
            // NaN stands for any figure that is not finite, and it too is saved so that the audit
            // can find it.
            TestCareer.UserTeam.listPitchers[^1].ListSeasonWars.Add(double.NaN);
            BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
        },
    };

    [Theory]
    [InlineData(true, StoryChapter.MarekAward)]
    [InlineData(false, StoryChapter.FirstSeason)]
    public void AWholeYearKeepsEveryInvariant(bool isUserActive, int chapter)
    {
        // The chapter doubles as the seed, so the two cases differ in their random course as well
        // as in whether the user acts.
        var run = new SoakRun(Sandbox, new SoakOptions(Seasons: 1, Seed: chapter, isUserActive) { Chapter = chapter });

        var figures = Assert.Single(run.Play());

        // League-wide batting and pitching figures have to stay within these bands, so a change
        // that tilts the simulation fails here even if no invariant breaks.
        Assert.InRange(figures.Average, 0.238, 0.265);
        Assert.InRange(figures.Era, 2.9, 3.9);
        // Guards the test itself: a year without a reload would say nothing about saving and
        // loading.
        Assert.NotEqual(0, run.Reloads);
    }

    [Fact]
    public void TheInspectorNoticesAPlantedFault()
    {
        TestCareer.Create();
        CareerDriver.PlayUntilDay(1);
        using var sound = new CareerSnapshot(Sandbox);

        foreach (var (rule, plantFault) in Faults)
        {
            sound.Restore();
            var inspector = new CareerInspector(Sandbox);
            // The career must pass before the fault is planted. Otherwise the exception below
            // might come from something else.
            inspector.Check();

            plantFault();

            // Gives null when nothing is thrown, which fails the pattern below and reports the
            // rule as unnoticed.
            var broken = Record.Exception(inspector.Audit);
            Assert.True(broken is BrokenInvariantException && broken.Message.Contains(rule, StringComparison.Ordinal), $"unnoticed: {rule}");
        }
    }

    [Theory]
    [InlineData(CareerStep.PlayGame)]
    [InlineData(CareerStep.FinishDay)]
    public void AStepStoppedInMidSaveLeavesASoundCareer(CareerStep step)
    {
        TestCareer.Create();
        CareerDriver.PlayUntil(step);

        // The result must not be zero, or the test could pass without a single stop having been
        // tried.
        Assert.NotEqual(0, WriteStopTrial.Run(Sandbox, stride: 3));
    }
}
