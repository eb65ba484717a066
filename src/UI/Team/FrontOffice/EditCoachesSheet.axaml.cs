/*
 * Edits three names that live on three objects: the user's club, its minor team and its stadium.
 * UpdateUi reads them when the sheet opens, and OnValidateClick hands all three to one ClubEdits
 * call, whose result either closes the sheet or marks the length hint.
 */
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Team.FrontOffice;

/// <summary>The names of the head coach, the minor team's coach and the ballpark's director.</summary>
public partial class EditCoachesSheet : ClubEditSheet
{
    public EditCoachesSheet() => InitializeComponent();

    private static BaseballMinorTeam minorTeam => BaseballDataContainer.RequireMinorTeam();

    private static Stadium stadium => StadiumEngine.GetInstance().RequireStadium(coachTeam);

    protected override void UpdateUi()
    {
        CoachNameInput.Text = coachTeam.coachName;
        MinorTeamCoachNameInput.Text = minorTeam.CoachName;
        StadiumDirectorNameInput.Text = stadium.DirectorName;
        StadiumDirectorNamePlaceholder.Text = GetString("coaching_ballpark_director", stadium.Name);
        // Clears the mark that a refused attempt may have left before this opening.
        LengthHint.Classes.Set("bad", false);
    }

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        // An input without text counts as an empty name.
        var isAccepted = ClubEdits.TryRenameStaff(
            coachTeam, CoachNameInput.Text ?? "",
            minorTeam, MinorTeamCoachNameInput.Text ?? "",
            stadium, StadiumDirectorNameInput.Text ?? "");

        LengthHint.Classes.Set("bad", !isAccepted);
        if (isAccepted)
            Accept();
    });
}
