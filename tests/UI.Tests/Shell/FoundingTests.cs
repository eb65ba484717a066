/*
 * Follows the founding of a club from the form to the hub and back to the menu, by pointer and by
 * keyboard. The constructor opens the form on a new save and clicks the welcome away, so each test
 * begins at the list of cities; the one about the welcome itself starts over. FillIn picks a city
 * and types the names, and ValidateButton then either refuses with a toast or creates the player.
 * The keyboard tests walk the focus with Tab and read it through FocusedControl.
 */
using Avalonia.Headless;
using Avalonia.VisualTree;
using Orbellic.UI.Shell;
using Orbellic.UI.Shell.Founding;
using Orbellic.UI.Shell.Menu;

namespace Orbellic.UI.Tests.Shell;

public sealed class FoundingTests : ScreenTest
{
    /// <summary>
    /// The save has to exist before the scene is shown, and the welcome covers the cities until it
    /// is clicked.
    /// </summary>
    public FoundingTests()
        : base(CareerStage.None)
    {
        DataContainer.Instance.AddNewSave();
        Game.ShowScene(GameScene.SceneName);
        Game.Click("InstructionsOverlay");
    }

    /// <summary>
    /// Each row spoils one field. Names made of spaces count as empty, and " Special " is refused
    /// although it is not blank. The last row has all its texts but no crest, which a custom city
    /// must choose.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("Portland", null, " Special ", "Reyes", "create_team_error_name")]
    [InlineData("Portland", null, "Herons", "  ", "create_team_error_coach")]
    [InlineData("Custom", "   ", "Herons", "Reyes", "create_team_error_city")]
    [InlineData("Custom", "Duluth", "Herons", "Reyes", "create_team_error_logo")]
    public void AnIncompleteFormIsRefusedAndWritesNothing(string city, string? typedCity, string club, string coach, string error)
    {
        FillIn(city, typedCity, club, coach);

        Game.Click("ValidateButton");

        Assert.True(Game.Toasted(error));
        // The save was added by the constructor, so a missing player shows that the refused form
        // stored nothing in it.
        Assert.Null(DataContainer.Instance.GetPlayer());
    }

    [AvaloniaFact]
    public void AClubOpensOnTheHubWithTheValidatedOptionsAndSurvivesARestart()
    {
        FillIn("Portland", null, "Herons", "Reyes");
        ClickAll("ConfigureButton", "Hard", "IsChallengeModeToggle", "ApplyButton");
        // The second visit is left by the close button instead of ApplyButton, so Extreme and the
        // women's league must be dropped and the first visit's Hard and challenge mode kept.
        ClickAll("ConfigureButton", "Extreme", "WomenLeagueToggle", "DialogCloseButton");

        Game.DoubleClick("ValidateButton");
        // The double click must not found two clubs or open the hub twice, hence exactly one
        // screen.
        Assert.Equal("NextGameScreen", Assert.Single(Game.Screens.Screens).ScreenName);

        // Leaving and continuing makes the checks below read the career as it was stored.
        MainScene.LeaveCareer();
        Game.Click("ContinueButton");
        Assert.Equal("The Portland Herons", Game.Team.teamCompleteName);
        Assert.Equal(30, Game.Season.ListTeams.Count);
        Assert.True(Game.Season is { isHardMode: true, isExtremeMode: false, IsChallengeMode: true, IsWomenLeague: false });
    }

    [AvaloniaFact]
    public void ACustomClubTakesItsCrestColourAndConference()
    {
        // The club's name contains markup on purpose: it must be shown and stored letter for
        // letter.
        FillIn("Custom", "Duluth", "<b>x", "Reyes");
        Assert.True(Game.Shows("The Duluth <b>x"));

        // The crest is picked by the label "Boston" and stored as "bos", just as "Teal" is stored
        // as "#1E8A87".
        ClickAll("LogoHint", "Boston");
        Game.Find<ComboBox>("CustomConferenceSpinner").SelectedIndex = SportsTeam.CONFERENCE_CENTRAL;
        Game.Find<ComboBox>("CustomColorSpinner").SelectedItem = "Teal";
        Game.Click("ValidateButton");

        var club = Game.Team;
        Assert.Equal(("Duluth", "<b>x", "bos", "#1E8A87"), (club.city, club.name, club.logo, club.color));
        Assert.Equal(SportsTeam.CONFERENCE_CENTRAL, club.conference);

        // The menu draws the crest in the club's colour, not in the colour it came with.
        MainScene.LeaveCareer();
        Assert.Equal(club.FillColor(), Game.Find<Crest>("LastCareerLogo").Tint);
    }

    [AvaloniaFact]
    public void EscapeClosesTheWelcomeAtOnceThenTheCityThenGoesBackToTheMenu()
    {
        // The constructor has already clicked the welcome away, so a new career and scene are
        // needed to have it open again.
        Start(CareerStage.None);
        DataContainer.Instance.AddNewSave();
        Game.ShowScene(GameScene.SceneName);
        var screen = Assert.IsType<CreateTeamScreen>(Game.Top);

        // The click comes while the welcome is still fading.
        Game.Strike(PhysicalKey.Escape);
        Game.Advance(100);
        // After 100 milliseconds the fade must be under way but not over. Otherwise the tap below
        // would not test a click during the fade.
        Assert.InRange(screen.InstructionsOverlay.Opacity, 0.01, 0.99);
        // The tap goes to a point on the window, so it reaches the city only if the fading welcome
        // lets it through.
        Game.Tap(Game.CentreOf(Game.Find("Portland")));
        Game.Settle();
        Assert.True(Game.All<CityCell>().Single(cell => cell.City?.name == "Portland").IsSelected);
        Assert.True(screen.CityDetailsLayout.IsEnabled);
        Game.Advance(1000);
        Assert.False(screen.InstructionsOverlay.IsVisible);

        Game.PressEscape();
        // The first Escape closes only the city's form and keeps the screen. The second finds
        // nothing left to close and leaves for the menu.
        Assert.False(screen.CityDetailsLayout.IsEnabled);
        Assert.Same(screen, Game.Top);

        Game.PressEscape();
        Game.Settle();
        Assert.IsType<MainMenuScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void ACityPickedByKeyTakesThePlayerToTheFormWhichTabReachesBeforeTheCities()
    {
        var home = Game.Find(VantrelComponent.GetString("more_main_menu")).FindAncestorOfType<Button>(includeSelf: true)!;
        Assert.True(home.Focus(NavigationMethod.Tab));
        // Starting from the menu button, Tab is pressed until the focus lies inside a city's cell.
        while (FocusedControl()?.FindAncestorOfType<CityCell>() is null)
            Game.Press(PhysicalKey.Tab);

        Game.Press(PhysicalKey.Enter);
        // The first city is the one the player makes up, and its form starts with its name.
        Assert.Same(Game.Find<TextBox>("CityNameInput"), FocusedControl());

        Assert.True(home.Focus(NavigationMethod.Tab));
        var presses = 0;
        // The limit of 40 ends the walk if the button is never reached, and the range below then
        // fails. Ten presses at most means that the form comes before the long list of cities.
        while (FocusedControl() != Game.Find("ValidateButton") && presses < 40)
        {
            Game.Press(PhysicalKey.Tab);
            presses++;
        }

        Assert.InRange(presses, 1, 10);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFormClosedByKeyGivesTheFocusBackToItsCityWithItsRing(bool byCloseButton)
    {
        var home = Game.Find(VantrelComponent.GetString("more_main_menu")).FindAncestorOfType<Button>(includeSelf: true)!;
        Assert.True(home.Focus(NavigationMethod.Tab));
        // The pattern also fails on no focus or on another city, so the walk goes on until
        // Portland itself has it.
        while (FocusedControl()?.FindAncestorOfType<CityCell>(includeSelf: true) is not { City.name: "Portland" })
            Game.Press(PhysicalKey.Tab);
        var portland = Game.All<CityCell>().Single(cell => cell.City?.name == "Portland");

        Game.Press(PhysicalKey.Enter);
        // Portland brings its own name, so the form starts with the club's name and not with the
        // city's as for a custom one.
        Assert.Same(Game.Find<TextBox>("TeamNameInput"), FocusedControl());
        if (byCloseButton)
        {
            // Back from the club's name to the form's close button.
            Game.Window.KeyPressQwerty(PhysicalKey.Tab, RawInputModifiers.Shift);
            Game.Window.KeyReleaseQwerty(PhysicalKey.Tab, RawInputModifiers.Shift);
            Game.Settle();
            Assert.Equal(VantrelComponent.GetString("dialog_close"), ToolTip.GetTip((Control)FocusedControl()!));
            Game.Press(PhysicalKey.Enter);
        }
        else
        {
            Game.PressEscape();
        }

        var screen = Assert.IsType<CreateTeamScreen>(Game.Top);
        Assert.False(screen.CityDetailsLayout.IsEnabled);
        Assert.Same(portland.CellButton, FocusedControl());
        // Avalonia sets this class when the focus is to be shown, as after keyboard use. Focus
        // given back without it would leave the player with no visible ring.
        Assert.Contains(":focus-visible", portland.CellButton.Classes);
        Assert.False(portland.IsSelected);
    }

    private Visual? FocusedControl() => Game.Window.FocusManager?.GetFocusedElement() as Visual;

    private void FillIn(string city, string? typedCity, string club, string coach)
    {
        Game.Click(city);
        // Null stands for a city that needs no typed name. An entry of spaces is still typed,
        // which the refusal test relies on.
        if (typedCity is not null)
            Game.Type("CityNameInput", typedCity);

        Game.Type("TeamNameInput", club);
        Game.Type("CoachNameInput", coach);
    }

    /// <summary>
    /// The controls are clicked strictly in the order given, as each click may open what the next
    /// one needs.
    /// </summary>
    private void ClickAll(params List<string> controls) => controls.ForEach(Game.Click);
}
