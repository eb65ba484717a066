using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting;

/// <summary>Edits a scout's name and biography and, for an international scout, the nickname.</summary>
public partial class ScoutEditSheet : GameBottomSheet
{
    private const int MinNameLength = 2;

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
    }

    private static string Trimmed(TextBox field) => field.Text?.Trim() ?? "";

    private void OnValidateEditClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (Trimmed(NameField).Length < MinNameLength)
        {
            ToastWithTranslation("international_scout_rename_error");
            return;
        }

        (scout.Name, scout.Nickname, scout.Bio) = (Trimmed(NameField), Trimmed(NicknameField), Trimmed(BioField));
        if (scout is DraftScout)
            ScoutingEngine.GetInstance().SaveDraftScouts();
        else
            await ScoutingEngine.GetInstance().SaveListScouts();

        Hide();
        onEdited();
    });

    private void OnCancelClick(object? sender, RoutedEventArgs e) => Hide();
}
