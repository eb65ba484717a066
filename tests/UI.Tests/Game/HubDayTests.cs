/*
 * Plays whole days through the hub screen and checks what has changed once the day is over. A
 * day's game is finished first, by skipping it on screen or through PlayToday, and the hub ends
 * the day when it opens or comes back into view. While it works the hub is busy behind a loading
 * overlay, so several tests stop the clock partway to look at that state. Tests of later dates
 * call Start with a career stage before anything else touches the season.
 */
using Orbellic.Harness.Careers;
using Orbellic.UI.Game.Hub;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.UI.Tests.Game;

public sealed class HubDayTests : ScreenTest
{
    [AvaloniaFact]
    public void TheFirstDayGoesFromTheWelcomeToEveryClubsResult()
    {
        Game.Clock.Advance(TimeSpan.FromDays(2));
        var hub = Game.Open<NextGameScreen>();
        Game.Click("Play ball");
        Assert.IsType<DailyBonusView>(hub.FrontDialog);
        Game.PressEscape();
        Assert.False(hub.TrainingPointsButton.IsVisible || hub.LeaderboardsButton.IsVisible);
        Assert.EndsWith(" - 0-0", hub.HomeTeam.RecordLabel.Text);

        Game.Click("PlayButton");
        Game.Click("SkipGameButton");
        Game.WaitUntil(() => Game.Top.ScreenName == "GameScoreScreen");
        Game.Top.Finish();
        // At 950 ms the day end is still running, so the busy state can be seen; Settle then lets
        // it finish.
        Game.Advance(950);
        Assert.True(hub.IsBusy && hub.LoadingScreen.IsVisible);
        Game.Settle();

        Assert.False(hub.LoadingScreen.IsVisible);
        Assert.Equal((1, false), (Game.Season.currentDay, Game.Season.hasToFinishDay));
        // One decision per club shows that the other clubs' games were played too, not just the
        // user's.
        Assert.All(Game.Season.ListTeamsStats, record => Assert.Equal(1, record.wins + record.loses));

        Game.Clock.Advance(TimeSpan.FromDays(2));
        Game.Click("Next game");
        Assert.Null(Assert.IsType<NextGameScreen>(Game.Top).FrontDialog);
    }

    [AvaloniaFact]
    public void AGameLeftAndTakenUpAgainIsNoLongerInProgressBehindTheOverlay()
    {
        var hub = Game.OpenHub();
        Game.Click("PlayButton");
        Game.Advance(2000);
        Game.PressEscape();
        Assert.Equal(VantrelComponent.GetString("game_in_progress"), hub.NextGameCard.Title);

        Game.Click("PlayButton");
        Game.Click("SkipGameButton");
        Game.WaitUntil(() => Game.Top.ScreenName == "GameScoreScreen");
        Game.Top.Finish();
        // The overlay is still up after 500 ms, so the title and record checked below must be
        // refreshed before the day end completes.
        Game.Advance(500);

        Assert.True(hub.LoadingScreen.IsVisible);
        Assert.Equal(VantrelComponent.GetString("next_game"), hub.NextGameCard.Title);
        Assert.DoesNotMatch(" - 0-0$", hub.HomeTeam.RecordLabel.Text);
    }

    [AvaloniaFact]
    public void AFailedDayEndDropsTheOverlayAndCanBeTriedAgain()
    {
        var hub = Game.OpenHub();
        Game.Screens.RemoveScreen(Game.Screens.Screens[0]);
        Game.Open<BlankScreen>();
        Game.PlayToday();
        // The unknown club id makes the day end fail when Escape uncovers the hub. The test does
        // not put the id back, yet the second attempt must still move the season from day 0 to day
        // 1.
        DataContainer.Instance.RequirePlayer().TeamId = "no such club";

        Game.PressEscape();
        Assert.NotEmpty(Game.Sandbox.TakeFailures());
        Assert.True(Game.Toasted("hub_day_end_failed"));
        Assert.Equal((0, false), (Game.Season.currentDay, hub.LoadingScreen.IsVisible));

        Game.Click("Finish the day");
        Assert.Equal(1, Game.Season.currentDay);
    }

    [AvaloniaFact]
    public void ASeedsDayOffPassesBehindOneUnbrokenOverlay()
    {
        Start(CareerStage.DraftDay);
        PlayLastRegularSeasonGame(wins: 80);
        DataContainer.Instance.RequirePlayer().HasPassedWelcomeMessage = true;
        var hub = (NextGameScreen)Game.Screens.LoadScreen("NextGameScreen");

        // The wait also stops if the overlay drops while the hub is busy, and the busy check below
        // then fails. That is how a gap in the overlay is caught. The day count runs from 81 to 82
        // for the game played and to 83 for the day off.
        Game.WaitUntil(() => !hub.IsBusy || !hub.LoadingScreen.IsVisible);

        Assert.Equal((83, false), (Game.Season.currentDay, hub.IsBusy));
        Assert.True(TestCareer.HasUnlocked(AchievementIndex.Playoffs) && TestCareer.HasUnlocked(AchievementIndex.ThirtyFiveWins));
    }

    [AvaloniaFact]
    public void AClubOutOfThePlayoffsReachesTheEndOfTheSeasonWithItsBannersUnspent()
    {
        Start(CareerStage.DraftDay);
        PlayLastRegularSeasonGame(wins: 0);

        var hub = Game.OpenHub();

        Assert.True(hub.IsClosed && Game.Season.isSeasonComplete());
        Assert.Equal("EndSeasonScreen", Game.Top.ScreenName);
        // The achievement is still queued, so closing the hub for the end of the season has not
        // used up its banner.
        Assert.Contains(IdOf(AchievementIndex.FullSeason), AchievementsEngine.GetInstance().ListAchievementsToUnlock);
        Assert.False(TestCareer.HasUnlocked(AchievementIndex.Playoffs));
    }

    [AvaloniaFact]
    public void TheOffseasonOpensFreeAgencyInWeekFourAndRunsOutIntoSpringTraining()
    {
        Start(CareerStage.Offseason);
        var card = Game.OpenHub().OffseasonCard;
        Game.DoubleClick("AdvanceButton");
        Game.Click("AdvanceButton");
        Assert.Equal(("WEEK 3", false), (card.OffseasonTitle.Text, card.FreeAgentsButton.IsVisible));
        Game.Click("AdvanceButton");
        Assert.True(card.FreeAgentsButton.IsVisible && card.StartSeasonButton.IsVisible);

        // Jumping to day 40 saves clicking through the remaining weeks; one more advance then ends
        // the offseason.
        Game.Season.offseasonDay = 40;
        Game.Click("AdvanceButton");

        Assert.True(Game.Season.isPreseason && !card.IsVisible);
        Assert.True(Game.Shows("Make your international pick"));
    }

    [AvaloniaFact]
    public void WithoutAProspectOneClickMakesThePickAndStartsTheGame()
    {
        Start(CareerStage.InternationalPick);
        Game.Await(ScoutingEngine.GetInstance().CloseScoutingSeason(null));
        Game.OpenHub();

        Game.Click("PlayButton");

        Assert.Equal(("GameScreen", false), (Game.Top.ScreenName, Game.Season.IsInternationalPickDay));
    }

    [AvaloniaFact]
    public void TheInvitationToPlayOnlineComesOnceOnDayFiftyFive()
    {
        Start(CareerStage.MidSeason);
        // The loop plays days 53, 54 and 55. The mail is expected once the season reaches day 55,
        // in the second round, and the third round must not add another.
        CareerDriver.PlayUntilDay(53);
        var invitations = new List<int>();
        for (var day = 0; day < 3; day++)
        {
            Game.PlayToday();
            Game.Screens.RemoveScreen(Game.OpenHub());
            // Counting after a reload reads the saved inbox, so the invitation has to be stored
            // and not repeated.
            Game.Sandbox.Reload();
            var inbox = DataContainer.Instance.getPostmanEngine().GetListAllMessages();
            invitations.Add(inbox.Count(mail => mail.tag == BaseballPostmanEngine.MP_TAG));
        }

        Assert.Equal([0, 1, 1], invitations);
    }

    private static string IdOf(int index) => AchievementsEngine.GetInstance().Achievements.ListAchievements[index].Id;

    private void PlayLastRegularSeasonGame(int wins)
    {
        // The record is overwritten after the simulated days, which would otherwise add to it. It
        // then holds 81 decisions, for example 80-1 or 0-81, before the last game is played.
        CareerDriver.PlayUntilDay(81);
        var record = Game.Season.RequireTeamStats(Game.Team.id);
        (record.wins, record.loses) = (wins, 81 - wins);
        Game.PlayToday();
    }
}
