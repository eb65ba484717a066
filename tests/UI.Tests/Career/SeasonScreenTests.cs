/*
 * Examines the season screen with its standings, scoreboard, statistics and playoff bracket, and
 * the schedule reached from it. The career starts in mid-season unless a test calls Start for
 * another stage, and CareerDriver plays on to the playoff round a test needs. Rows and cells are
 * found by type, compared with the season model and clicked to see which screen they open. Changes
 * to players or playoff rounds are made before the screen is opened.
 */
using Orbellic.Harness.Careers;
using Orbellic.UI.Career.Standings;

namespace Orbellic.UI.Tests.Career;

public sealed class SeasonScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    [AvaloniaFact]
    public void ANewCareerHasLevelStandingsAndNothingElseToShow()
    {
        var screen = Start(CareerStage.Fresh).Open<SeasonScreen>();

        var rows = Game.All<StandingsTeamCell>().ToList();
        Assert.Equal((3, 30), (Game.All<StandingsSectionCell>().Count(), rows.Count));
        Assert.All(rows, row => Assert.Equal("0.000", row.TeamRecord.Text));
        // Single also makes sure that no other row is highlighted.
        Assert.Equal(Game.Team.name, rows.Single(row => row.CellButton.Classes.Contains("highlighted")).TeamName.Text);
        Assert.False(screen.PlayoffsButton.IsVisible);

        Game.Click("Scoreboard");
        // Effective visibility includes the parents, so this holds only if the tab itself is
        // showing too.
        Assert.True(screen.EmptyScoreboard.IsEffectivelyVisible);
        Game.Click("Statistics");
        Assert.True(screen.SeasonStats.EmptyView.IsEffectivelyVisible);
        Assert.Empty(Game.All<SeasonStatsCell>());
    }

    [AvaloniaTheory]
    [InlineData(CareerStage.Offseason, "offseason")]
    [InlineData(CareerStage.Spring, "preseason_title")]
    public void BetweenSeasonsThereIsNoScheduleAndNoBracket(CareerStage stage, string title)
    {
        var screen = Start(stage).Open<SeasonScreen>();
        // Both tabs are opened although nothing in them is checked, so a failure while they are
        // built without a season in progress would end the test.
        Game.Click("Scoreboard");
        Game.Click("Statistics");

        Assert.Equal(VantrelComponent.GetString(title), screen.Page.Title);
        Assert.False(screen.ScheduleButton.IsVisible || screen.PlayoffsButton.IsVisible);
    }

    [AvaloniaFact]
    public void ARecordToastsTheStreakAndItsRowOpensTheClub()
    {
        var screen = Game.Open<SeasonScreen>();
        var row = Game.All<StandingsTeamCell>().Single(cell => cell.TeamName.Text == Game.Team.name);

        // The record is a button inside the row. Its click must stop at the toast, while a click
        // elsewhere in the row opens the club.
        Game.Click(row.TeamRecordButton);
        Assert.True(Game.Toasted("streak", Game.Team.streak));
        Assert.Same(screen, Game.Top);

        Game.Click(row.TeamName);
        Assert.Equal("LineupScreen", Game.Top.ScreenName);
    }

    [AvaloniaFact]
    public void TheLatestScoresAndTheLeadersOpenTheirDetails()
    {
        var slugger = Game.Season.ListTeams[7].listBatters[0];
        // Set before the screen opens and high enough to lead the league, so that the best home
        // run cell is known to be his.
        slugger.seasonHomeruns = 61;
        var screen = Game.Open<SeasonScreen>();

        Game.Click("Scoreboard");
        var games = Game.All<ScoreboardCell>().ToList();
        // Thirty clubs make fifteen games. The player's own game comes first, and the club may be
        // on either side of it.
        Assert.Equal(15, games.Count);
        Assert.Contains(Game.Team.teamCompleteName, new[] { games[0].HomeTeamName.Text, games[0].VisitorTeamName.Text });
        Game.Click(games[4]);
        Assert.Equal("GameScoreScreen", Game.Top.ScreenName);

        Game.PressEscape();
        // Coming back from a game must leave the scoreboard tab selected, with its cells still
        // there.
        Assert.NotEmpty(Game.All<ScoreboardCell>());
        Game.Click("Statistics");
        // The figures arrive after the tab has opened, so the test waits until all ten cells have
        // a text before reading one.
        Game.WaitUntil(() => Game.All<SeasonStatsCell>().Count(cell => cell.Stats.Text is not null) == 10);
        Assert.Equal("61", screen.SeasonStats.BestHrsCell.Stats.Text);
        Game.Click("BestHrsCell");
        Assert.Equal("PlayerDetailsScreen", Game.Top.ScreenName);
        Assert.True(Game.Shows(slugger.name));
    }

    [AvaloniaFact]
    public void TheBracketShowsOneRoundAtATimeAndNoScoreBeforeAWin()
    {
        Start(CareerStage.DraftDay);
        var seriesByRound = new List<int>();
        // Counts through the enum values, so it relies on the rounds being declared in playing
        // order from Wildcard to Finale.
        for (var round = BaseballSeason.PlayoffsStep.Wildcard; round <= BaseballSeason.PlayoffsStep.Finale; round++)
        {
            CareerDriver.PlayUntil(() => Game.Season.CurrentPlayoffsStep == round);
            Game.Open<SeasonScreen>();
            seriesByRound.Add(Game.All<PlayoffsCell>().Count());
            // Each round is viewed as soon as it begins, before either side has a win, so no
            // series may show a score yet.
            Assert.All(Game.All<PlayoffsCell>(), series => Assert.False(series.ScoreLabel.IsVisible));
            Game.PressEscape();
        }

        Assert.Equal([2, 4, 2, 1], seriesByRound);
        CareerDriver.PlayUntil(() => Game.Season.ListTeamsStats.Exists(record => record.playoffsWins > 0));
        Game.Open<SeasonScreen>();
        // Either order is accepted, because the first win may go to either side.
        Assert.True(Game.Shows("1-0") || Game.Shows("0-1"));
    }

    [AvaloniaFact]
    public void TheScheduleOpensOnlyPlayedGamesAndStopsAtDayEightyOne()
    {
        Game.Open<SeasonScreen>();
        Game.Click("ScheduleButton");
        var screen = Assert.IsType<ScheduleScreen>(Game.Top);
        Assert.Equal("DAY 41", screen.CurrentDayLabel.Text);

        Game.Click("PreviousDayButton");
        Game.Click(Game.All<ScoreboardCell>().First());
        Assert.Equal("GameScoreScreen", Game.Top.ScreenName);
        Game.PressEscape();
        // Returning from the game keeps the day that was chosen and does not jump back to day 41.
        Assert.Equal("DAY 40", screen.CurrentDayLabel.Text);

        // These are 43 taps from day 40. The first 41 reach day 81, and the last two must change
        // nothing.
        for (var day = 40; day < 83; day++)
            Game.Tap(Game.CentreOf(screen.NextDayButton));
        Game.Click(Game.All<ScoreboardCell>().First());
        Assert.Equal("DAY 81", screen.CurrentDayLabel.Text);
        // The games of day 81 are not played yet, so the click on one of them opens no score
        // screen.
        Assert.Same(screen, Game.Top);
    }
}
