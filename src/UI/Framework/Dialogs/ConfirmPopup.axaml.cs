/*
 * Shows a question and hands back the player's answer as a task. Show opens the dialog and starts
 * the pending answer; the confirm button and Hide both end in Answer, which settles it.
 */
namespace Orbellic.UI.Framework.Dialogs;

/// <summary>A yes-or-no question. Set <see cref="Message"/>, or replace the content for a richer one.</summary>
public partial class ConfirmPopup : GamePopup
{
    private readonly PendingAnswer<bool> selectionTask = new(false);

    public ConfirmPopup() => InitializeComponent();

    public string? Message { get => MessageLabel.Text; set => MessageLabel.Text = value; }

    public object? ConfirmText { get => ConfirmButton.Content; set => ConfirmButton.Content = value; }

    public object? CancelText { get => CancelButton.Content; set => CancelButton.Content = value; }

    /// <summary>Marks a confirmation that cannot be undone.</summary>
    public bool IsDanger { get => ConfirmButton.Classes.Contains("danger"); set => ConfirmButton.Classes.Set("danger", value); }

    /// <summary>
    /// This hides the base Show rather than overriding it, so a call through a GamePopup reference
    /// opens the dialog without starting an answer.
    /// </summary>
    public new Task<bool> Show()
    {
        base.Show();
        return selectionTask.Ask(Lifetime);
    }

    /// <summary>
    /// Dismissing the dialog lands here too, and so counts as a no.
    /// </summary>
    public override void Hide() => Answer(false, AvailableSounds.MENU_CLICK);

    private void OnConfirmClick(object? sender, RoutedEventArgs e) => Answer(true, AvailableSounds.CLICK);

    private void Answer(bool isConfirmed, AvailableSounds sound)
    {
        // Must be the base version: this class's own Hide would call Answer again without end.
        base.Hide();
        FxManager.Instance.PlaySound(sound);
        selectionTask.Give(isConfirmed);
    }
}
