namespace Orbellic.UI.Team.FrontOffice;

/// <summary>A form that changes a club. It stays shut during a game, which plays with its own copy of the club.</summary>
public abstract class ClubEditSheet : GameBottomSheet
{
    public const int LongestName = 24;

    /// <summary>Raised when the form has been accepted, for its host to show the change.</summary>
    public event EventHandler? Validated;

    protected static BaseballTeam coachTeam => BaseballDataContainer.RequireUserTeam();

    public void ShowOn(AbstractScreen host, Action onValidated)
    {
        Validated += (_, _) => onValidated();
        host.AddDialog(this).Show();
    }

    public sealed override void Show()
    {
        if (AbstractPlayerScreen.HasGameInProgress())
        {
            ToastWithTranslation("coaching_team_name_edit_error");
            return;
        }

        UpdateUi();
        base.Show();
    }

    /// <summary>Fills the form from the career, at every opening.</summary>
    protected abstract void UpdateUi();

    protected void Accept()
    {
        Hide();
        Validated?.Invoke(this, EventArgs.Empty);
    }
}
