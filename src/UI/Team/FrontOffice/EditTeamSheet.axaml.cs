/*
 * Edits the identity of the club in EditedTeam, which must be set before the sheet is shown. Picks
 * of crest and colour are held in two fields and previewed on the logo; OnValidateClick passes
 * them with the texts to ClubEdits, and null stands for no pick. On success it refreshes the look,
 * closes the sheet and then saves.
 */
using Orbellic.UI.Shell.Logos;

namespace Orbellic.UI.Team.FrontOffice;

/// <summary>A club's name, city, colour and crest. The club may be any of the league.</summary>
public partial class EditTeamSheet : ClubEditSheet, ITeamLogoPickerListener
{
    private string? selectedLogo;
    private TeamColor? selectedCustomColor;

    public EditTeamSheet() => InitializeComponent();

    public SportsTeam EditedTeam
    {
        get => field ?? throw new InvalidOperationException("The sheet has no club.");
        set;
    }

    private static List<TeamColor> TeamColors => DataContainer.Instance.getTeamData().listColors;

    public void onLogoClick(string logo) => TeamLogo.Logo = selectedLogo = logo;

    protected override void UpdateUi()
    {
        TeamNameInput.Text = EditedTeam.name;
        CityNameInput.Text = EditedTeam.city;
        TeamLogo.SetTeam(EditedTeam);
        InitColorsSpinner();
        selectedLogo = null;
        // Must follow InitColorsSpinner: selecting the current colour there can raise
        // OnColorSelected, which would otherwise leave it recorded as a pick.
        selectedCustomColor = null;
        SendEvent(AnalyticsConstants.EVENT_TEAM_DETAILS_EDIT);
    }

    private void InitColorsSpinner()
    {
        CustomColorSpinner.ItemsSource = TeamColors.ConvertAll(color => color.name);
        // A colour missing from the list gives -1 and no selection, so the next line paints the
        // club's own colour directly.
        CustomColorSpinner.SelectedIndex = TeamColors.FindIndex(color => color.code == EditedTeam.color);
        ShowColor(EditedTeam.ClubColor());
    }

    private void ShowColor(Color color)
    {
        CustomColorLabel.Foreground = Palette.TextOf(color);
        ColorSwatch.Background = color.ToBrush();
        TeamLogo.Tint = Palette.FillOf(color).Color;
    }

    private void OnColorSelected(object? sender, SelectionChangedEventArgs e)
    {
        // The index is also -1 while the list is being replaced, and TeamColors has no such entry.
        if (CustomColorSpinner.SelectedIndex < 0)
            return;

        selectedCustomColor = TeamColors[CustomColorSpinner.SelectedIndex];
        ShowColor(ColorUtils.ParseColor(selectedCustomColor.code));
    }

    /// <summary>The user's club pays for a locked crest, whichever club will wear it.</summary>
    private void OnSelectLogoClick(object? sender, RoutedEventArgs e) =>
        Screen.AddDialog(new TeamLogoPicker { Tint = TeamLogo.Tint }).Show(this, showsLocked: true, coachTeam.TrainingPoints);

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        var (name, city) = (TeamNameInput.Text ?? "", CityNameInput.Text ?? "");
        if (!ClubEdits.TryChangeIdentity(EditedTeam, name, city, selectedLogo, selectedCustomColor))
        {
            ToastWithTranslation("create_team_error_name");
            return;
        }

        // Applies to the user's club, even when EditedTeam is another one.
        ClubLook.Apply(coachTeam);
        // Closes the sheet and refreshes the host without waiting for the save below.
        Accept();
        await AbstractPlayerScreen.SaveSeasonAsync(fullSave: false);
        SendEvent(AnalyticsConstants.EVENT_TEAM_DETAILS_EDIT_VALIDATE);
    });
}
