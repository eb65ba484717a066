/*
 * Asks for a new ballpark name and leaves it to StadiumEngine to accept or refuse it. SetStadium
 * must come first, as it supplies the stadium to rename.
 */
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Career.Ballpark;

public partial class StadiumRenameDialog : GameBottomSheet
{
    private Stadium? stadium;

    public StadiumRenameDialog() => InitializeComponent();

    public void SetStadium(Stadium renamed)
    {
        stadium = renamed;
        Title = NameInput.Text = renamed.Name;
        FirstField = NameInput;
    }

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        if (stadium is null || !StadiumEngine.GetInstance().Rename(stadium, NameInput.Text ?? ""))
        {
            // A refused name leaves the dialog open for another try.
            ToastWithTranslation("stadium_rename_invalid");
            return;
        }

        Toast(GetString("stadium_rename_success", stadium.Name));
        Hide();
    });
}
