/*
 * Edits a scout's texts in fields that the constructor fills with the current values. Validating
 * passes them to ScoutingOffice, and only a successful edit closes the sheet and calls onEdited.
 */
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting;

/// <summary>Edits a scout's name and biography and, for an international scout, the nickname.</summary>
public partial class ScoutEditSheet : GameBottomSheet
{
    private readonly Scout scout;
    private readonly Action onEdited;

    public ScoutEditSheet(Scout scout, Action onEdited)
    {
        InitializeComponent();
        this.scout = scout;
        this.onEdited = onEdited;
        Title = NameField.Text = scout.Name;
        NicknameField.Text = scout.Nickname;
        NicknameLayout.IsVisible = scout is not DraftScout;
        BioField.Text = scout.Bio;
        FirstField = NameField;
    }

    private void OnValidateEditClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        // A refused edit leaves the sheet open with the typed text still there. A draft scout's
        // hidden nickname is passed along as it was loaded.
        if (!await ScoutingOffice.EditAsync(scout, NameField.Text ?? "", NicknameField.Text ?? "", BioField.Text ?? ""))
        {
            ToastWithTranslation("international_scout_rename_error");
            return;
        }

        Hide();
        onEdited();
    });
}
