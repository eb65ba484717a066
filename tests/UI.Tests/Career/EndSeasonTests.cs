/*
 * Covers the end-of-season screen and the step from one season into the next: the result and its
 * payment, a failed start, dismissal in challenge mode and a clicked path to the next opening day.
 * RewriteSeason sets wins and playoff place before the screen opens. Several tests tap fixed
 * points or hold a key, because stray input during a transition must neither start a season twice
 * nor start one unseen. The season history shows how many times a season was really closed.
 */
using Avalonia.Headless;
using Orbellic.Harness.Careers;
using Orbellic.UI.Career.EndOfSeason;
using Orbellic.UI.Career.Scouting.International;
using Orbellic.UI.Career.Standings;
using Orbellic.UI.Game.Hub;
using Orbellic.UI.Shell;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Tests.Career;

public sealed class EndSeasonTests() : ScreenTest(CareerStage.SeasonEnd)
{
    private static List<BaseballSeasonHistory> History => DataContainer.Instance.GetSeasonHistory<BaseballSeasonHistory>();

    [AvaloniaFact]
    public void AChampionIsCelebratedAndPaidOnceWhateverIsClickedDuringTheStart()
    {
        Game.RewriteSeason(wins: 50, playoffsPlace: 1);
        var money = Game.Team.teamMoney;
        var screen = Game.Open<EndSeasonScreen>();
        Game.Advance(1500);

        Assert.Equal(("1st", 3), (screen.RankingTitle.Text, screen.StarsContainer.Value));
        // The record is wins over games: 50 of 82 gives 0.610.
        Assert.True(Game.Shows("0.610") && Game.Shows("725") && Game.Shows("$0.5M"));
        Assert.True(TestCareer.HasUnlocked(AchievementIndex.Champion));

        // The points are taken while the controls are in place, so the later taps fall on the same
        // spots even when the screen is busy or has changed.
        var (next, rail) = (Game.CentreOf(screen.NextSeasonButton), Game.CentreOf(Game.Find("Clubhouse")));
        Game.Tap(next);
        Game.Tap(next);
        Game.Tap(rail);
        Game.WaitUntil(() => screen.IsClosed);

        // Beyond the bottom screen only the hub may be open: neither the second tap nor the one on
        // the clubhouse entry may add another.
        Assert.Equal(["NextGameScreen"], Game.Screens.Screens.Skip(1).Select(open => open.ScreenName));
        Game.Sandbox.Reload();
        // One history entry, one title and a single 0.5 on the balance show that the extra taps
        // started and paid nothing twice.
        Assert.Single(History);
        Assert.Single(Game.Team.listTeamTitles, SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        Assert.Equal((money + 0.5, true), (Game.Team.teamMoney, Game.Season.isOffseason));
    }

    [AvaloniaFact]
    public void ACareerIsClickedFromTheEndOfOneSeasonToTheOpeningDayOfTheNext()
    {
        Game.OpenHub();
        Game.ShowScene(GameScene.SceneName);
        ClickThrough("Season", "Clubhouse", "Next game", "NextSeasonButton");
        var hub = Assert.IsType<NextGameScreen>(Assert.Single(Game.Screens.Screens));

        ClickThrough("AdvanceButton", "AdvanceButton", "AdvanceButton", "StartSeasonButton", "PlayButton", "CardButton");
        // The choice can be undone for this long, so the delay has to run out before Done is
        // clicked.
        Game.Advance(ScoutingProspectsScreen.DELAY_TO_UNDO);
        Game.Click("DoneButton");

        // Each pass plays one preseason day by skipping its game, and the loop ends when the
        // season itself says the preseason is over.
        while (Game.Season.isPreseason)
        {
            Game.AnswerWhatTheDayBrings();
            ClickThrough("PlayButton", "SkipGameButton");
            Game.WaitUntil(() => Game.Top.ScreenName == "GameScoreScreen");
            Game.Advance(1000);
            Game.Click("ContinueButton");
            // The hub can be on top before the day is finished, so both are awaited; otherwise the
            // next pass would click too early.
            Game.WaitUntil(() => hub.IsTop && !Game.Season.hasToFinishDay);
            Game.Settle();
        }

        Game.Click("Season");
        Assert.True(Game.Shows("Game day 1") && Game.Shows("Season 2"));
        Assert.All(Game.All<StandingsTeamCell>(), row => Assert.Equal("0.000", row.TeamRecord.Text));
    }

    [AvaloniaFact]
    public void ALostFinalStaysOnViewUntilThePlayerStopsClickingAndLetsGoOfTheKey()
    {
        Game.RewriteSeason(wins: 48, playoffsPlace: 2);
        // The button's position is noted and the screen finished, so the taps below fall where the
        // button will be when the hub brings the screen back.
        var spot = Game.CentreOf(Game.Open<EndSeasonScreen>().NextSeasonButton);
        Game.Top.Finish();
        Game.Settle();

        // Clicking on, and holding Enter, from the last screen of the final through the hub's day end.
        Game.Tap(spot);
        Game.Window.KeyPressQwerty(PhysicalKey.Enter, RawInputModifiers.None);
        Game.Screens.LoadScreen("NextGameScreen");
        // Eight rounds 300 ms apart give 2.4 seconds of clicking. The key is pressed again and
        // again without a release, as a held key repeats.
        for (var press = 0; press < 8; press++)
        {
            Game.Advance(300);
            Game.Tap(spot);
            Game.Window.KeyPressQwerty(PhysicalKey.Enter, RawInputModifiers.None);
        }

        var screen = Assert.IsType<EndSeasonScreen>(Game.Top);
        Assert.False(Game.Season.isOffseason);

        // Only the release and half a second without input make the screen listen again; the tap
        // after that starts the offseason.
        Game.Window.KeyReleaseQwerty(PhysicalKey.Enter, RawInputModifiers.None);
        Game.Advance(500);
        Game.Tap(spot);
        Game.WaitUntil(() => screen.IsClosed);
        Assert.True(Game.Season.isOffseason);
    }

    [AvaloniaFact]
    public void AFailedStartIsReportedAndCanBeTriedAgain()
    {
        Game.Screens.ReplaceScreen("EndSeasonScreen");
        Game.Advance(500);
        // The missing trade block makes the start fail partway. The failure must be reported and
        // no history written, or a second try would record the season twice.
        Game.Season.tradeBlock = null!;

        Game.Click("NextSeasonButton");
        Assert.Single(Game.Sandbox.TakeFailures());
        Assert.True(Game.Toasted("end_season_start_error"));
        Assert.Empty(History);

        // The test restores nothing itself, yet the same button must now get through and leave one
        // history entry.
        Game.Click("NextSeasonButton");
        Assert.Equal("NextGameScreen", Game.Top.ScreenName);
        Assert.Single(History);
    }

    /// <summary>
    /// Over 82 games 41 wins are exactly .500 and keep the job, while 40 are below it. Place 1 in
    /// the playoffs does not save a coach with 40 wins.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(41, 3, false)]
    [InlineData(40, null, true)]
    [InlineData(40, 1, true)]
    public void ChallengeModeFiresAnyCoachBelowFiveHundred(int wins, int? playoffsPlace, bool isFired)
    {
        Game.Season.IsChallengeMode = true;
        Game.RewriteSeason(wins, playoffsPlace);

        var screen = Game.Open<EndSeasonScreen>();

        Assert.Equal((isFired, !isFired), (Game.Shows("You have been fired"), screen.NextSeasonButton.IsVisible));
    }

    /// <summary>
    /// The names are clicked in the given order, so each control must be on view by the time the
    /// one before it has been handled.
    /// </summary>
    private void ClickThrough(params string[] controls) => Array.ForEach(controls, Game.Click);
}
