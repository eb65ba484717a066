/*
 * Drives one career through the interface, from founding a club to the second day of its second
 * season. The steps run in a fixed order on one shared career, each starting where the last one
 * stopped, so none can be moved or run alone. CareerDriver covers the ordinary days, and
 * QuitAndContinue then brings the road back to the hub. The private Click also answers whatever
 * events a day brings, which keeps the lists of control names free of chance.
 */
using Orbellic.Harness.Careers;
using Orbellic.UI.Career.EndOfSeason;
using Orbellic.UI.Game;
using Orbellic.UI.Game.Events;
using Orbellic.UI.Game.Hub;
using Orbellic.UI.Game.Live;
using Orbellic.UI.Shell;
using Orbellic.UI.Team.Draft;

namespace Orbellic.UI.Tests;

/// <summary>
/// A new player's road from the main menu into the second season. Every turn of the calendar is taken with the pointer;
/// only the ordinary days between two turns are played off screen.
/// </summary>
public sealed class MainRoadTests() : ScreenTest(CareerStage.None)
{
    /// <summary>
    /// Doubles as a check: reading it fails the test unless the hub is the screen on top.
    /// </summary>
    private NextGameScreen Hub => Assert.IsType<NextGameScreen>(Game.Top);

    [AvaloniaFact]
    public void ANewPlayerClicksFromTheMainMenuIntoTheSecondSeason()
    {
        FoundAClub();
        QuitInMidGameAndFinishIt();
        Draft();
        FinishTheSeason();
        GoThroughTheOffseason();
        GoThroughSpringTraining();

        PlayToday();
        QuitAndContinue();
        // The season counts days from 0, so after one game the hub announces day 2, and each
        // club's wins and losses add up to 1.
        Assert.Equal("Season 2 · Day 2 of 82", Hub.Page.Subtitle);
        Assert.All(Game.Season.ListTeamsStats, record => Assert.Equal(1, record.wins + record.loses));
        Assert.Single(DataContainer.Instance.GetSeasonHistory<BaseballSeasonHistory>());
    }

    private void FoundAClub()
    {
        Game.ShowScene(MainScene.SceneName);
        Click("NewGameButton", "PrivacyToggle", "ValidateTermsButton", "InstructionsOverlay", "Portland");
        Game.Type("TeamNameInput", "Herons");
        Game.Type("CoachNameInput", "Reyes");
        Click("ValidateButton", "Play ball");
        Assert.Equal("The Portland Herons", Hub.Page.Title);
    }

    private void QuitInMidGameAndFinishIt()
    {
        Click("PlayButton");
        // The quit comes only once the home side is at bat, when the game is truly under way.
        var game = Assert.IsType<GameScreen>(Game.Top).currentGame;
        Game.WaitUntil(() => game.IsHomeAtBat);
        Game.PressEscape();

        QuitAndContinue();
        Assert.True(AbstractPlayerScreen.HasGameInProgress());
        PlayToday();
        // The game that was left and then finished uses up one day, not two.
        Assert.Equal(1, Game.Season.currentDay);
    }

    private void Draft()
    {
        PlayOffScreenUntil(() => CareerDriver.NextStep == CareerStep.Draft);
        // Counted before the draft, so that three rounds must add exactly three players.
        var rosterSize = Game.Team.GetListAllPlayers().Count;
        Click("PlayButton", "StartButton");

        var draft = Assert.IsType<DraftScreen>(Game.Top);
        for (var round = 0; round < 3; round++)
        {
            // A pick is made only when the room gives the user the turn.
            Game.WaitUntil(() => draft.Room.IsUserTurn);
            Game.Click(Game.All<DraftPlayerCell>().First().RowButton);
            Click("DraftButton");
        }

        Game.WaitUntil(() => draft.IsClosed);
        Assert.Equal(rosterSize + 3, Game.Team.GetListAllPlayers().Count);
    }

    /// <summary>Whether the club makes the playoffs, and how far it goes, is left to the dice.</summary>
    private void FinishTheSeason()
    {
        // Stops one day short, so the last day of the regular season is played with the pointer.
        PlayOffScreenUntil(() => Game.Season.currentDay == BaseballGameConsts.SEASON_LENGTH - 1);
        // The number of games left depends on the playoffs, so the loop watches for the end screen
        // instead of counting.
        while (Game.Top is not EndSeasonScreen)
            PlayToday();

        Click("NextSeasonButton");
    }

    private void GoThroughTheOffseason()
    {
        for (var week = 0; week < GameConsts.OFFSEASON_FREE_AGENCY_DAY; week++)
            Click("AdvanceButton");

        Click("StartSeasonButton");
        Assert.True(Game.Season.isPreseason);
    }

    /// <summary>No scout was sent abroad, so the first click passes the international pick.</summary>
    private void GoThroughSpringTraining()
    {
        PlayToday();
        PlayOffScreenUntil(() => Game.Season.currentDay == BaseballGameConsts.PRESEASON_LENGTH - 1);
        PlayToday();
    }

    private void PlayToday()
    {
        // The day is kept to prove that the clicks moved the calendar on; a game that ends without
        // advancing the season fails here.
        var day = Game.Season.currentDay;
        Click("PlayButton", "SkipGameButton", "ContinueButton");
        Assert.NotEqual(day, Game.Season.currentDay);
    }

    private void QuitAndContinue() => Click("More", "Main menu", "ContinueButton");

    private void PlayOffScreenUntil(Func<bool> condition)
    {
        CareerDriver.PlayUntil(condition);
        // Goes on from a hub opened after the days played off screen.
        QuitAndContinue();
    }

    private void Click(params string[] controls)
    {
        foreach (var control in controls)
        {
            Game.Click(control);
            // Answered after each single click, since an event could cover the next control in the
            // list.
            Game.AnswerWhatTheDayBrings();
        }
    }
}
