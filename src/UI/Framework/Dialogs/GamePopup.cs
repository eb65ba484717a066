/*
 * Opens and closes with a fade, and sends each dismissal through the virtual Hide, where a
 * subclass can settle its answer.
 */
namespace Orbellic.UI.Framework.Dialogs;

/// <summary>A dialog for news and questions.</summary>
public class GamePopup : GameDialog
{
    private protected override double FadeTime => AnimationUtils.MEDIUM_ANIMATION_TIME;

    public virtual void Show() => Open();

    public virtual void Hide() => Close(animate: true);

    protected override void Dismiss() => Hide();
}
