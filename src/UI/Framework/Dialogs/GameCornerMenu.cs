namespace Orbellic.UI.Framework.Dialogs;

/// <summary>A menu of actions that drops from the top right corner of a screen.</summary>
public class GameCornerMenu : GameDialog
{
    public GameCornerMenu()
    {
        CardWidth = 320;
        Classes.Add("corner");
    }

    private protected override double FadeTime => AnimationUtils.MEDIUM_ANIMATION_TIME;

    public void Show() => Open();

    /// <summary>A dialog shown right after this fades its own scrim in as the menu's fades out, so the backdrop holds.</summary>
    public void Hide() => Close(animate: true);

    protected override void Dismiss() => Hide();
}
