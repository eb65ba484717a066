/*
 * Edits the identity of the minor team given in MinorTeam before the sheet is shown. A crest
 * picked in TeamLogoPicker comes back through onLogoClick and is only previewed; the team is
 * handed to ClubEdits when the user validates.
 */
using Orbellic.UI.Shell.Logos;
using TarvoEngine20.Features.MinorLeague;

namespace Orbellic.UI.Team.FrontOffice;

/// <summary>The minor team's name, city and crest.</summary>
public partial class EditMinorTeamSheet : ClubEditSheet, ITeamLogoPickerListener
{
    /// <summary>
    /// Null until a crest is picked in the current opening, so an untouched crest is passed on as
    /// null.
    /// </summary>
    private string? selectedLogo;

    public EditMinorTeamSheet() => InitializeComponent();

    public MinorTeam MinorTeam
    {
        get => field ?? throw new InvalidOperationException("The sheet has no minor team.");
        set;
    }

    public void onLogoClick(string logo) => TeamLogo.Logo = selectedLogo = logo;

    protected override void UpdateUi()
    {
        TeamNameInput.Text = MinorTeam.Name;
        TeamCityInput.Text = MinorTeam.City;
        (TeamLogo.Logo, TeamLogo.Tint) = (MinorTeam.Logo, Palette.Accent.Color);
        selectedLogo = null;
    }

    private void OnSelectLogoClick(object? sender, RoutedEventArgs e) =>
        Screen.AddDialog(new TeamLogoPicker { Tint = TeamLogo.Tint }).Show(this, showsLocked: false, trainingPoints: 0);

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        // A refusal leaves the sheet open with its inputs intact.
        if (ClubEdits.TryChangeIdentity(MinorTeam, TeamNameInput.Text ?? "", TeamCityInput.Text ?? "", selectedLogo))
            Accept();
        else
            ToastWithTranslation("create_team_error_name");
    });
}
