/*
 * Show fills the inputs from the character, and the validate click hands the texts to the engine's
 * Rename, which decides whether they are accepted. A refusal leaves the dialog open under a toast,
 * so the user can correct the names without typing them again.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy.Dialogs;

/// <summary>Renames the prodigy, his best friend and, once he has one, his girlfriend.</summary>
public partial class ProdigyRenameDialog : GamePopup
{
    public ProdigyRenameDialog() => InitializeComponent();

    public void Show(ProdigyCharacter character)
    {
        NameInput.Text = character.FirstName;
        LastNameInput.Text = character.Name;
        BestFriendNameInput.Text = character.EntourageBestFriend;
        GirlfriendNameInput.Text = character.EntourageGirlfriend;
        // This visibility doubles as state: OnValidateClick reads it to know whether a
        // girlfriend's name is to be sent.
        GirlfriendLayout.IsVisible = character is { LoveLevel: > 0, EntourageGirlfriend.Length: > 0 };
        FirstField = NameInput;
        Show();
    }

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        // Null tells Rename that the field was not shown, while a field shown but cleared goes as
        // an empty string.
        var girlfriend = GirlfriendLayout.IsVisible ? GirlfriendNameInput.Text ?? "" : null;
        var (firstName, lastName, bestFriend) = (NameInput.Text ?? "", LastNameInput.Text ?? "", BestFriendNameInput.Text ?? "");
        if (!ProdigyEngine.GetInstance().Rename(firstName, lastName, bestFriend, girlfriend))
        {
            ToastWithTranslation("player_rename_invalid");
            return;
        }

        Hide();
        (Screen as ProdigyMainScreen)?.UpdateUi();
    });
}
