/*
 * Shows a text by starting its entrance and its delayed exit together in SetText, then raises
 * ToastHiddenEvent once the exit has ended, so an owner can remove it.
 */
namespace Orbellic.UI.Framework.Controls;

/// <summary>One short message that rises, stays and fades. Its text is never read as markup.</summary>
public sealed class Toast : ContentControl
{
    public const double TOAST_DURATION = 3;

    private const double FadeTime = AnimationUtils.MEDIUM_ANIMATION_TIME;
    private static readonly Point RiseFrom = new(0, 16);

    public event EventHandler? ToastHiddenEvent;

    public void SetText(string text)
    {
        Content = new TextBlock { Text = text, TextAlignment = TextAlignment.Center }.With("wrap");
        Opacity = 0;
        Tween.Move(this, RiseFrom, default, FadeTime);
        Tween.Fade(this, 1, FadeTime, AnimationUtils.GetShowEase());
        // The delay runs from the call to SetText, so the three seconds include the entrance.
        Tween.Run(this, "Leave", FadeTime, t => Opacity = 1 - t, AnimationUtils.GetHideEase(), delay: TOAST_DURATION)
            .Then(() => ToastHiddenEvent?.Invoke(this, EventArgs.Empty));
    }
}
