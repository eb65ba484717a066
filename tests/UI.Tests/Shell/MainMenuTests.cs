/*
 * Drives the main menu's buttons through the shared Game harness and checks both what the screen
 * shows and what is stored on disk. Most tests first found careers with TestCareer.Create, then
 * call OpenMenu, which leaves the open career and hands back the menu for the clicks that follow.
 * The stored list and the last played id are read through Data, so that a click can be compared
 * with what it left behind. Together the tests settle when a career is listed, which one Continue
 * opens, and what a press on the terms, the delete dialog and the sound button does.
 */
using Orbellic.Harness.Careers;
using Orbellic.UI.Shell;
using Orbellic.UI.Shell.Founding;
using Orbellic.UI.Shell.Menu;

namespace Orbellic.UI.Tests.Shell;

public sealed class MainMenuTests() : ScreenTest(CareerStage.None)
{
    private static DataContainer Data => DataContainer.Instance;

    [AvaloniaFact]
    public void TheFirstCareerStartsOnlyOnceTheTermsAreAccepted()
    {
        Assert.False(OpenMenu().ContinueButton.IsVisible);

        // The press on ValidateTermsButton comes before the toggle is set, so it has to end in the
        // toast and leave no list of saves at all, not even an empty one.
        Game.Click("NewGameButton");
        Game.Click("ValidateTermsButton");
        Assert.True(Game.Toasted("new_game_accept_terms_error"));
        Assert.Null(Data.GetListGameSaves());

        Game.Click("Privacy policy");
        Assert.True(Game.Shows("sends nothing anywhere"));
        Game.PressEscape();

        Game.Click("PrivacyToggle");
        // The double click adds a second press while the screens change, which must not upset the
        // founding that the first one opened.
        Game.DoubleClick("ValidateTermsButton");
        Assert.IsType<CreateTeamScreen>(Game.Top);
        Assert.True(GameSettings.Load().HasAcceptedTerms);
        // Opening the founding may leave either no list or an empty one; both mean that nothing is
        // stored before the club exists.
        Assert.Empty(Data.GetListGameSaves() ?? []);
    }

    [AvaloniaFact]
    public void LeavingTheFoundingOfASecondCareerLeavesContinueAndTheListAsTheyWere()
    {
        TestCareer.Create(options => options with { TeamName = "Herons" });
        var herons = Data.GetLastGameSaveId();
        OpenMenu();
        // Unlike the first career, this path needs no press on the terms: the button leads
        // straight to the founding.
        Game.DoubleClick("NewGameButton");
        Assert.IsType<CreateTeamScreen>(Game.Top);

        Game.Click("Main menu");
        var menu = Assert.IsType<MainMenuScreen>(Game.Top);
        Assert.Equal(herons, Data.GetLastGameSaveId());
        Assert.Contains("Herons", menu.LastCareerName.Text, StringComparison.OrdinalIgnoreCase);
        Game.Click("LoadButton");
        // Assert.Single also proves that the abandoned founding added no second cell.
        Assert.Contains("Herons", Assert.Single(Game.All<GameSaveCell>()).TeamName.Text, StringComparison.OrdinalIgnoreCase);
        Assert.False(Game.Shows("New career"));

        Game.PressEscape();
        Game.Click("ContinueButton");
        Assert.Equal("NextGameScreen", Game.Top.ScreenName);
        Assert.Equal("Herons", Game.Team.name);
    }

    [AvaloniaFact]
    public void AnEmptyCareerStoredByAnOlderVersionIsNotListedAndContinueOpensTheRealCareerSavedLast()
    {
        TestCareer.Create(options => options with { TeamName = "Herons" });
        var herons = Data.GetLastGameSaveId();
        TestCareer.Create(options => options with { TeamName = "Owls" });
        var owls = Data.GetLastGameSaveId();
        CareerGate.Leave();

        // The Herons were played after the Owls were founded, though the Owls stand last in the list.
        var folder = SaveManager.GlobalFolder + "_";
        var lastSaved = DateTime.UtcNow;
        // The write time of the save folder decides which career counts as saved last. Owls get
        // yesterday and Herons now, the reverse of their order of founding, so a menu that took
        // the last entry of the list would fail here.
        Directory.SetLastWriteTimeUtc(SaveManager.DetermineSavePath(folder + owls), lastSaved.AddDays(-1));
        Directory.SetLastWriteTimeUtc(SaveManager.DetermineSavePath(folder + herons), lastSaved);

        // Older versions listed a new career, and made it the last played, before its club was founded.
        var empty = Data.AddNewSave();
        var menu = OpenMenu();
        Assert.True(menu.ContinueButton.IsVisible);
        Assert.Contains("Herons", menu.LastCareerName.Text, StringComparison.OrdinalIgnoreCase);
        Game.Click("LoadButton");
        var cells = Game.All<GameSaveCell>().ToList();
        Assert.Equal(2, cells.Count);
        // The career that Continue opens is the one marked as last played.
        var marked = Assert.Single(cells, cell => cell.LastPlayedBadge.IsVisible);
        Assert.Contains("Herons", marked.TeamName.Text, StringComparison.OrdinalIgnoreCase);
        // The stored list must omit the empty career too, not just the cells on the screen.
        Assert.DoesNotContain(Data.GetListGameSaves() ?? [], career => career.GameId == empty);

        // A career whose folder holds a backup may still be restored, so it stays listed and continued.
        var backup = folder + empty + "_bck";
        // A copy of the Herons' folder under the empty career's id is enough to make it
        // restorable. The count then goes from 2 back to 3, which shows that the entry had been
        // filtered out on reading and not erased.
        SaveManager.CopyFolder(folder + herons, backup);
        Assert.Equal(empty, Data.GetCareerToContinue());
        Assert.Equal(3, Data.GetListGameSaves()?.Count);
        // With the backup gone the career is empty again, so Continue below has to fall back to
        // the Herons.
        Directory.Delete(SaveManager.DetermineSavePath(backup), recursive: true);

        Game.PressEscape();
        Game.Click("ContinueButton");
        Assert.Equal("NextGameScreen", Game.Top.ScreenName);
        Assert.Equal("Herons", Game.Team.name);
        // Continuing also moves the last played id to the career that was really opened.
        Assert.Equal(herons, Data.GetLastGameSaveId());
    }

    [AvaloniaFact]
    public void ASecondCareerIsListedAndContinuedOnceItsClubIsFounded()
    {
        TestCareer.Create(options => options with { TeamName = "Herons" });
        var herons = Data.GetLastGameSaveId();

        TestCareer.Create(options => options with { TeamName = "Owls" });
        OpenMenu();
        Assert.NotEqual(herons, Data.GetLastGameSaveId());
        Game.Click("LoadButton");
        Assert.Equal(2, Game.All<GameSaveCell>().Count());

        // The first cell is the Herons, founded first, so this opens a career other than the last
        // played one.
        Game.Click(Game.All<GameSaveCell>().First().TeamName);
        Assert.Equal("NextGameScreen", Game.Top.ScreenName);
        Assert.Equal("Herons", Game.Team.name);
    }

    [AvaloniaFact]
    public void DeletingTheLastPlayedCareerAsksFirstAndTakesContinueAway()
    {
        TestCareer.Create();
        var menu = OpenMenu();
        Assert.True(menu.ContinueButton.IsVisible);

        Game.Click("LoadButton");
        Game.Click("DeleteButton");
        // Escape declines the confirmation, so the career must still be listed before the second,
        // confirmed attempt.
        Game.PressEscape();
        Assert.Single(Game.All<GameSaveCell>());

        Game.Click("DeleteButton");
        Game.Click("ConfirmButton");
        Assert.True(Game.Shows("No careers yet"));

        Game.PressEscape();
        // The check uses the menu instance from before the deletion, so it has to refresh when the
        // list above it closes.
        Assert.False(menu.ContinueButton.IsVisible);
    }

    [AvaloniaFact]
    public void TheSoundButtonSavesAndShowsTheNextAction()
    {
        var button = OpenMenu().SoundSettingButton;
        // The icon shows what a press will do, not the present state: VolumeOff while the sound is
        // on, VolumeHigh once it is off.
        Assert.Equal(MaterialIconKind.VolumeOff, button.Icon);

        Game.Click(button);

        Assert.False(GameSettings.Load().HasSoundEnabled);
        Assert.Equal(MaterialIconKind.VolumeHigh, button.Icon);
    }

    private MainMenuScreen OpenMenu()
    {
        // The career has to be left before the main scene is shown, because TestCareer.Create
        // leaves it open.
        CareerGate.Leave();
        Game.ShowScene(MainScene.SceneName);
        return Assert.IsType<MainMenuScreen>(Game.Top);
    }
}
