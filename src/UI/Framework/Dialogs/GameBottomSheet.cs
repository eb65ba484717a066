namespace Orbellic.UI.Framework.Dialogs;

/// <summary>A dialog for forms and details. It fades faster than a popup.</summary>
public class GameBottomSheet : GameDialog
{
    private protected override double FadeTime => 0.15;

    public virtual void Show() => Open();

    public virtual void Hide(bool animate = true) => Close(animate);

    protected override void Dismiss() => Hide();
}
