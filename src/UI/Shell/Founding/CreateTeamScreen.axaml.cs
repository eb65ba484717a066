using Orbellic.UI.Shell.Logos;

namespace Orbellic.UI.Shell.Founding;

/// <summary>Where a new career gets its club. Nothing is written until the form is validated.</summary>
[Screen("CreateTeamScreen")]
public partial class CreateTeamScreen : AbstractScreen, ITeamLogoPickerListener
{
    private const double InstructionsDelayMilliseconds = 3000;
    private const double InstructionsFadeTime = 1;
    private const double LogoStartScale = 0.2;
    private const double LogoPopTime = 0.5;

    private City? selectedCity;
    private string? selectedCustomLogo;
    private TeamColor? selectedCustomColor;

    public CreateTeamScreen() => InitializeComponent();

    private static TeamData TeamData => DataContainer.Instance.getTeamData();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_TEAM_CREATION;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        DisplayCities();
        RunTask(async () =>
        {
            await Delay(InstructionsDelayMilliseconds);
            HideInstructions(InstructionsFadeTime);
        });
        InitColorsSpinner();
        CustomConferenceSpinner.ItemsSource = GetStringArray("conferences");
        CustomConferenceSpinner.SelectedIndex = NewCareerOptions.CustomCity.conference;
        ShowRules();

        // Read now, so that the founding of the league does not have to.
        DataContainer.Instance.getExistingBatters();
        FxManager.Instance.PlayMusic(AvailableMusics.MAIN);
    }

    public void onLogoClick(string logo) => DetailsLogo.Logo = selectedCustomLogo = logo;

    private void DisplayCities() => CityList.SetChildren(TeamData.listCities.Prepend(NewCareerOptions.CustomCity).Select(city =>
    {
        var cell = new CityCell();
        cell.SetCity(city);
        cell.CellButton.OnClick(() => OnCityClick(city));
        return cell;
    }));

    private void InitColorsSpinner() => CustomColorSpinner.ItemsSource = TeamData.listColors.ConvertAll(color => color.name);

    private void OnInstructionsScreenClick(object? sender, PointerReleasedEventArgs e) =>
        HideInstructions(AnimationUtils.MEDIUM_ANIMATION_TIME);

    /// <summary>The welcome lets clicks through to the cities as soon as it starts to fade, so that none is lost.</summary>
    private void HideInstructions(double seconds)
    {
        if (!InstructionsOverlay.IsHitTestVisible)
            return;

        InstructionsOverlay.IsHitTestVisible = false;
        Tween.Fade(InstructionsOverlay, 0, seconds).Then(() => InstructionsOverlay.IsVisible = false);
    }

    /// <summary>Escape closes the welcome, then the city's details, and else goes back to the menu.</summary>
    protected override void OnBackFromFirstScreen()
    {
        if (InstructionsOverlay.IsHitTestVisible)
            HideInstructions(AnimationUtils.MEDIUM_ANIMATION_TIME);
        else if (CityDetailsLayout.IsEnabled)
            CloseDetails();
        else
            RunAction(MainScene.LeaveCareer);
    }

    private void OnCityClick(City city)
    {
        selectedCity = city;
        foreach (var cell in CityList.Children.OfType<CityCell>())
            cell.IsSelected = cell.City == city;

        var isCustom = city.IsCustom();
        CustomCityControls.IsVisible = isCustom;
        CityIntroduction.IsVisible = !isCustom;
        CityIntroduction.Text =
            GetString("create_team_city_introduction", city.name, GetStringArray("conferences")[city.conference]);
        DetailsBackground.City = city.name;
        DetailsLogo.Logo = isCustom ? selectedCustomLogo ?? city.logo : city.logo;
        ShowClubName();
        ShowClubColor();
        RevealDetails();

        // The form is what comes next, so the player types the name without hunting for the field.
        CityDetailsLayout.UpdateLayout();
        (isCustom ? CityNameInput : TeamNameInput).Focus(InputGate.FocusMethod);
    }

    private void RevealDetails()
    {
        CityDetailsLayout.IsEnabled = true;
        AnimationUtils.Reveal(CityDetailsLayout);
        Tween.Scale(DetailsLogo, LogoStartScale, 1, LogoPopTime, AnimationUtils.GetPopEase());
        ParticleBurst.Play(DetailsLogo);
    }

    private void OnBackClick(object? sender, RoutedEventArgs e) => CloseDetails();

    /// <summary>
    /// No city is picked any more, and the player goes on from the card that opened the form, with its ring when he is
    /// on the keyboard, rather than from the top of the page.
    /// </summary>
    private void CloseDetails()
    {
        var hadFocus = CityDetailsLayout.IsKeyboardFocusWithin;
        CityDetailsLayout.IsEnabled = false;
        AnimationUtils.Conceal(CityDetailsLayout);

        var cells = CityList.Children.OfType<CityCell>().ToList();
        var opener = cells.FirstOrDefault(cell => cell.IsSelected);
        cells.ForEach(cell => cell.IsSelected = false);
        if (hadFocus)
            opener?.CellButton.Focus(InputGate.FocusMethod);
    }

    private void OnTeamCityChange(object? sender, TextChangedEventArgs e) =>
        DetailsName.Text = string.IsNullOrEmpty(CityNameInput.Text) ? "" : CompleteName();

    private void OnTeamNameChanged(object? sender, TextChangedEventArgs e) => ShowClubName();

    private void ShowClubName() =>
        DetailsName.Text = string.IsNullOrEmpty(TeamNameInput.Text) ? selectedCity?.name : CompleteName();

    private string CompleteName() => SportsTeam.TEAM_NAME_FORMATTER.format(
        selectedCity?.IsCustom() == true ? CityNameInput.Text : selectedCity?.name, TeamNameInput.Text);

    private void OnSelectLogoClick(object? sender, RoutedEventArgs e)
    {
        if (selectedCity?.IsCustom() == true)
            AddDialog(new TeamLogoPicker { Tint = DetailsLogo.Tint }).Show(this, showsLocked: false, trainingPoints: 0);
    }

    private void OnColorSelected(object? sender, SelectionChangedEventArgs e)
    {
        if (CustomColorSpinner.SelectedIndex < 0)
            return;

        selectedCustomColor = TeamData.listColors[CustomColorSpinner.SelectedIndex];
        CustomColorLabel.Foreground = Palette.TextOf(ColorUtils.ParseColor(selectedCustomColor.code));
        ShowClubColor();
    }

    /// <summary>A colour chosen for the custom city stays in force for every other, and the preview shows it.</summary>
    private void ShowClubColor() => DetailsLogo.Tint = DetailsBackground.Tint =
        Palette.FillOf(ColorUtils.ParseColor(selectedCustomColor?.code ?? selectedCity?.color)).Color;

    private void OnMainMenuClick(object? sender, RoutedEventArgs e) => RunAction(MainScene.LeaveCareer);
}
