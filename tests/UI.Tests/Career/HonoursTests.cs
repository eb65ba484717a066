/*
 * Checks the awards, season history, hall of fame and legends collection screens against the
 * career that the inherited Game harness holds. A test writes titles, saved seasons or players
 * into the season model first and opens the screen afterwards, because the assertions describe
 * what the screen makes of that data on opening. The results are then read from the controls and
 * from the achievement, challenge and legend state that a visit changes. Several tests plant data
 * of another club beside that of Game.Team, since only the player's own club is expected to unlock
 * achievements.
 */
using Orbellic.Harness.Careers;
using Orbellic.UI.Career.Honours;
using Orbellic.UI.Team.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Tests.Career;

public sealed class HonoursTests : ScreenTest
{
    [AvaloniaFact]
    public void TheShelfShowsWhatTheClubHoldsAndTheCardsWhatItEverWon()
    {
        // The cup title is listed twice, and the shelf must still show one cup trophy, with the
        // repetition moved into the text "Cup champion*2".
        Game.Team.listTeamTitles =
            [SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, SportsTeam.AWARD_HALDEN_AWARD];
        Game.Team.MvpBattersCount = 2;
        Game.Team.listPitchers[0].listTitles.Add(BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR);

        var screen = Game.Open<AwardsScreen>();

        // Sequence equality also fixes the order, so the earned items must stand on the shelf as
        // cup, Halden, closer, with no other item earned.
        Assert.Equal(
            [screen.CupTrophy, screen.HaldenTrophy, screen.CloserTrophy], Game.All<ShelfItem>().Where(item => item.IsEarned));
        Assert.All(["Cup champion*2", "MVP batters: 2", "Top closers: 1"], text => Assert.Contains(text, Game.Texts));
        Assert.All<Control>(
            [screen.AwardsConferenceChampion, screen.TeamAwardsEmpty, screen.AwardsBallparkCard],
            hidden => Assert.False(hidden.IsVisible));
        Assert.True(TestCareer.HasUnlocked(AchievementIndex.HaldenAward));
        Assert.False(TestCareer.HasUnlocked(AchievementIndex.MarekAward));
    }

    [AvaloniaFact]
    public void AnotherClubsAwardsMeetTheStarterChallengeAndUnlockNothing()
    {
        var challenges = ChallengesEngine.GetInstance();
        // The loop stops just before OpenAwards, leaving that step as the next one open, so the
        // WAITING state found at the end has to come from the visit itself.
        for (var step = StarterStep.OpenLineup; step < StarterStep.OpenAwards; step++)
            challenges.AccomplishStarterChallenge(step);
        var other = Game.Season.ListTeams.First(team => team != Game.Team);
        other.addAwardTitle(SportsTeam.AWARD_MAREK_AWARD);

        var screen = Game.Open<AwardsScreen>(new AwardsArgs(other.id));

        // The Marek trophy is earned while the team section still reports itself empty, so this
        // title counts on the shelf but not as a team award.
        Assert.True(screen.MarekTrophy.IsEarned && screen.TeamAwardsEmpty.IsVisible);
        Assert.False(TestCareer.HasUnlocked(AchievementIndex.MarekAward));
        var visit = challenges.GetStarterChallenges().Single(challenge => challenge.StarterId == StarterStep.OpenAwards);
        Assert.Equal(ChallengeState.WAITING, visit.State);
    }

    /// <summary>
    /// Zero takes the plural like two does, and 1 is the only singular, so a test for "more than
    /// one" would fail the first row.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0, "Seasons on record")]
    [InlineData(1, "Season on record")]
    [InlineData(2, "Seasons on record")]
    public void TheHistoryCountsItsSeasonsInTheRightNumber(int seasons, string caption)
    {
        var history = Enumerable.Range(1, seasons).Select(year => new BaseballSeasonHistory(year, Game.Team.id, true)).ToList();
        // The save is waited for, so the screen opens on the stored history; with seasons at 0 the
        // range is empty and an empty list is saved.
        CareerDriver.Wait(() => DataContainer.Instance.SaveSeasonHistory(history));

        var screen = Game.Open<HistoryScreen>();

        Assert.Equal($"{seasons}", screen.Showcase.Figure);
        Assert.Equal(caption, screen.Showcase.Caption, ignoreCase: true);
    }

    [AvaloniaFact]
    public void ALaterSeasonHasABannerForEachYearAndAHallThatOpensItsPlayers()
    {
        Start(CareerStage.LaterSeason);
        var history = Game.Open<HistoryScreen>().ListHistory;
        // The season being played has no banner yet: with a SeasonsCount of 3, two entries are
        // expected.
        Assert.Equal(DataContainer.Instance.RequirePlayer().SeasonsCount - 1, history.Count);
        Assert.All(history, year => Assert.Contains(Game.Season.getTeamById(year.ChampionId)?.teamCompleteName, Game.Texts));

        Game.Open<HofScreen>();
        Game.Click(Game.All<HofPlayerCell>().First());

        Assert.True(TestCareer.HasUnlocked(AchievementIndex.HallOfFame));
        Assert.IsType<PlayerDetailsScreen>(Game.Top);
    }

    /// <summary>
    /// The ERA is 500 runs * 9 / 1500 innings = 3.000. A starter is summed up by wins and losses,
    /// 120-80, and a closer by saves out of attempts, 30/35. An honour with a count of 0 is left
    /// out, which leaves the two spaces after "Closer".
    /// </summary>
    [AvaloniaTheory]
    [InlineData(true, 2, 1, "Starter 2*All-Star - 1*MVP", "120-80 1500IP 900K 3.000 ERA")]
    [InlineData(false, 0, 1, "Closer  - 1*MVP", "30/35 SV 1500IP 900K 3.000 ERA")]
    public void AnotherClubsGreatIsSummedUpInTwoLines(bool isStarter, int allStars, int mvps, string honours, string summary)
    {
        var other = Game.Season.ListTeams.First(team => team != Game.Team);
        var great = other.listPitchers[0];
        (great.name, great.nickname, great.isStarter) = ("Vance", "<i>Ace", isStarter);
        (great.initialWins, great.initialLoses, great.initialSaves, great.initialSavesAttempts) = (120, 80, 30, 35);
        (great.initialInningsPlayed, great.initialStrikeouts, great.initialRuns) = (1500, 900, 500);
        great.listTitles =
        [
            .. Enumerable.Repeat(BaseballPitcher.PITCHER_TITLE_ALL_STAR, allStars),
            .. Enumerable.Repeat(BaseballPitcher.PITCHER_TITLE_MVP, mvps),
        ];
        // The hall is keyed by team id, and this player is the only one in it, which the Single
        // call below relies on.
        Game.Season.mapHallOfFame[other.id] = [great];

        Game.Open<HofScreen>();

        var cell = Game.All<HofPlayerCell>().Single();
        Assert.Equal(
            ("Vance \"<i>Ace\"", honours, summary), (cell.PlayerName.Text, cell.PlayerPosition.Text, cell.PlayerStats.Text));
        // A hall that holds only another club's player leaves the achievement locked, unlike the
        // visit in the later-season test.
        Assert.False(TestCareer.HasUnlocked(AchievementIndex.HallOfFame));
    }

    [AvaloniaFact]
    public void ALegendOnTheRosterIsCollectedForGoodAndDuplicatesCountOnce()
    {
        var batters = DataContainer.Instance.getExistingBatters()[SportsTeam.FREE_AGENTS_NAME];
        var pitchers = DataContainer.Instance.getExistingPitchers()[SportsTeam.FREE_AGENTS_NAME];
        var gone = batters[0].uniqueId ?? "";
        // The batter counts only through this list, where the same id stands twice, and the
        // pitcher only through the id lent to a roster player, so the expected figure is 1 + 1 =
        // 2.
        DataContainer.Instance.RequirePlayer().ListLegendaryPlayersCollected = [gone, gone];
        Game.Team.listPitchers[0].uniqueId = pitchers[0].uniqueId;

        var screen = Game.Open<LegendsCollectionScreen>();

        Assert.Equal(($"2/{batters.Count + pitchers.Count}", 10), (screen.Showcase.Figure, screen.Sections.Count));
        Game.Sandbox.Reload();
        // The pitcher was never put in the collected list by hand, so finding him unlocked after a
        // reload shows that the visit stored the match.
        Assert.True(LegendsCollectionScreen.IsPlayerUnlocked(pitchers[0]));
    }
}
