/*
 * Covers international scouting from a scout's find, through training and filters, to the day on
 * which prospects are signed. ScoutingShots or Start prepares the career, clicks make the choices,
 * and Game.Advance moves time past the undo window that separates a pick from its signing.
 * Signings are measured by the number of players in the whole league, because the other clubs sign
 * theirs when the day is settled. Start has to run before any offers or counts are read, since
 * these belong to the career it sets up.
 */
using Orbellic.Harness.Gallery;
using Orbellic.UI.Career.Scouting.International;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Tests.Career;

public sealed class InternationalScoutingTests : ScreenTest
{
    /// <summary>
    /// Taken from the screen's own constant, so the waits below follow any change to the window.
    /// </summary>
    private const int UndoWindow = ScoutingProspectsScreen.DELAY_TO_UNDO;

    private static ScoutingEngine Scouting => ScoutingEngine.GetInstance();

    /// <summary>
    /// A missing list reads as empty. That fallback list is new each time, so adding to it would
    /// not reach the engine.
    /// </summary>
    private static List<Scout> Scouts => Scouting.GetListScouts() ?? [];

    /// <summary>
    /// Counted anew on each read, so a value kept before a pick can be compared with the count
    /// after it.
    /// </summary>
    private int LeaguePlayers => Game.Season.ListTeams.Sum(team => team.GetListAllPlayers().Count);

    /// <summary>
    /// Only the first decision files a report. The second leaves the scout one more day to work and
    /// the third leaves him three.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 3, 0)]
    public void ADecisionIsSavedAndClosingTheSheetIsNone(int decision, int daysLeft, int reports)
    {
        var card = ScoutingShots.OpenWithAFind(Game);
        // The position is kept and not the scout, because the list is asked for again after the
        // reload.
        var index = Scouts.FindIndex(scout => scout.IsWaitingADecision);
        Game.Click(card);
        // Closing the sheet is no answer, so the scout must still be waiting and the same card
        // must open the sheet again.
        Game.PressEscape();
        Assert.True(Scouts[index].IsWaitingADecision);

        Game.Click(card);
        Game.DoubleClick(VantrelComponent.GetStringArray("international_decisions")[decision]);

        Assert.False(card.WaitingDecisionButton.IsVisible);
        Game.Sandbox.Reload();
        Assert.False(Scouts[index].IsWaitingADecision);
        Assert.Equal((daysLeft, reports), (Scouts[index].DaysRemainingToScout, Scouting.GetListScoutingReports().Count));
    }

    [AvaloniaFact]
    public void AScoutWhoseProspectIsGoneIsFreedWithoutAQuestion()
    {
        var card = ScoutingShots.OpenWithAFind(Game);
        var scout = Scouts.First(candidate => candidate.IsWaitingADecision);
        // The scout still waits for a decision, but the player it concerns is gone. A click on the
        // card must then free him with no dialog and no report.
        Scouting.ListScoutedBatters?.Clear();
        Scouting.ListScoutedPitchers?.Clear();

        Game.Click(card);

        Assert.Equal((false, null), (scout.IsBusy, Game.Top.FrontDialog));
        Assert.Empty(Scouting.GetListScoutingReports());
    }

    [AvaloniaFact]
    public void AScoutPageForNobodyClosesItself()
    {
        Game.Open<ScoutingScreen>();

        // Valid positions end at Count - 1, so Count is the first one that belongs to nobody.
        Game.Open<ScoutingScoutScreen>(new ScoutArgs(Scouts.Count));

        Assert.IsType<ScoutingScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void TrainingAScoutOpensTheHighestFilterAndTheLastLevelIsBoughtOnce()
    {
        var screen = Game.Open<ScoutingScreen>();
        Game.Click("Future stars");
        Assert.True(Game.Toasted("international_hint_selection_level_level_needed"));
        Assert.Equal(Scout.MinPlayerLevel.LOW, Scouts[0].MinPlayerSkillLevel);

        var scout = Scouts[2];
        // Twenty finished reports alone do not open training: the text is still filled with 0 and
        // 1, and the level can be bought only once OnProspectDrafted has been called.
        for (var i = 0; i < 20; i++)
            scout.HasFinishedScoutingReport();
        Game.Click(screen.ListScoutingCells[2]);
        Assert.True(Game.Shows(VantrelComponent.GetString("international_scout_next_level_needed", 0, 1, scout.Name)));

        Game.PressEscape();
        scout.OnProspectDrafted();
        var points = Game.Team.TrainingPoints;
        // The club receives exactly the sum of all level prices, so the balance returns to its old
        // value only if each level is charged once, despite the double clicks.
        Game.Team.AddTrainingPoints(Scouting.ScoutingMetadata.ListScoutLevelUpTrainingPrices.Sum());
        Game.Click(screen.ListScoutingCells[2]);
        // The scout starts at level 1, so the loop buys MaxLevel - 1 levels.
        for (var level = 1; level < Scout.MaxLevel; level++)
        {
            Game.Click("LevelUpButton");
            Game.DoubleClick("TrainButton");
        }

        Game.PressEscape();
        Game.Click("Future stars");

        Assert.Equal((Scout.MaxLevel, points), (scout.Level, Game.Team.TrainingPoints));
        // The call doubles as a question: false means that there was nothing left to unlock. With
        // save set to false, asking writes nothing.
        Assert.False(AchievementsEngine.GetInstance().UnlockAchievement(AchievementIndex.TopLevelScout, save: false));
        // The filter reaches every scout, although only one of them was trained.
        Assert.All(Scouts, each => Assert.Equal(Scout.MinPlayerLevel.HIGH, each.MinPlayerSkillLevel));
    }

    [AvaloniaFact]
    public void AnUndoSignsNobodyAndAPickSettlesTheDay()
    {
        Start(CareerStage.InternationalPick);
        // The second offer belongs to the second cell, which is picked below, and the count is
        // taken before anything is signed.
        var (offer, players) = (InternationalPick.GetOffers()[1], LeaguePlayers);
        Game.Open<ScoutingProspectsScreen>();
        var cells = Game.All<ProspectCell>().ToList();

        Game.Click(cells[0]);
        Game.Click("UndoButton");
        Game.Click(cells[1]);
        // Two full windows pass, and neither the undone pick nor the click that followed it at
        // once may have signed anyone.
        Game.Advance(2 * UndoWindow);
        Assert.Equal(players, LeaguePlayers);

        Game.DoubleClick(cells[1]);
        Game.Advance(UndoWindow);
        Game.Click("DoneButton");

        Assert.IsType<BlankScreen>(Game.Top);
        Assert.Contains(offer.Prospect, Game.Team.GetListAllPlayers());
        // The settled day adds 30 players to the league, our pick among them, and credits the
        // scout with one drafted player despite the double click.
        Assert.Equal((players + 30, 1), (LeaguePlayers, offer.Scout?.DraftedPlayers));

        Game.Open<ScoutingProspectsScreen>();
        // Opening the list again on a settled day must not make the clubs sign a second time.
        Assert.Equal(players + 30, LeaguePlayers);
    }

    /// <summary>
    /// A pick still in its undo window goes through if its screen is closed, but is dropped if
    /// another screen covers it or the career is reloaded after closing.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("closed", true)]
    [InlineData("covered", false)]
    [InlineData("career left", false)]
    public void APendingPickOutlivesItsScreenButNotACoverOrTheCareer(string interruption, bool isSigned)
    {
        Start(CareerStage.InternationalPick).Open<ScoutingProspectsScreen>();
        Game.Click("CardButton");
        if (interruption == "covered")
            Game.Open<BlankScreen>();
        else
            Game.PressEscape();

        if (interruption == "career left")
            Game.Sandbox.Reload();
        var top = Game.Top;
        Game.Advance(UndoWindow);

        Assert.Same(top, Game.Top);
        // A signing ends the pick day, so the day's flag tells whether the pick went through.
        Assert.Equal(isSigned, !Game.Season.IsInternationalPickDay);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void APickThatLandsAfterItsScreenClosedIsNoLongerOffered(bool isListReopened)
    {
        var hub = Start(CareerStage.InternationalPick).OpenHub();
        Game.Click("PlayButton");
        Game.Click("CardButton");
        Game.PressEscape();
        // On a pick day the play button opens the list of prospects. In this case the list is open
        // again when the earlier pick lands, and it has to close by itself.
        if (isListReopened)
            Game.Click("PlayButton");

        Game.Advance(UndoWindow);
        Game.Settle();

        Assert.Same(hub, Game.Top);
        Assert.Equal(VantrelComponent.GetString("play_the_game"), hub.PlayButtonText.Text, ignoreCase: true);
    }

    [AvaloniaFact]
    public void ProspectsWithoutReportsEndTheDayWithoutAPick()
    {
        Start(CareerStage.InternationalPick);
        var players = LeaguePlayers;
        // Without reports there are no offers. The screen closes as it opens, and the league grows
        // by 29, one fewer than on a day with our own pick.
        Scouting.GetListScoutingReports().Clear();

        var screen = Game.Open<ScoutingProspectsScreen>();

        Assert.True(screen.IsClosed && Game.Toasted("international_prospects_none_draft_day"));
        Assert.Equal(players + 29, LeaguePlayers);
    }
}
