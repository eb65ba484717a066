using Avalonia.Animation.Easings;

namespace Orbellic.UI.Framework.Motion;

public static class AnimationUtils
{
    public const double MEDIUM_ANIMATION_TIME = 0.25;
    public const double LONG_ANIMATION_TIME = 0.35;

    private const double RefreshOpacity = 0.3;
    private const double RefreshTime = 0.3;
    private const double RefreshDelay = 0.1;
    private const double PopScale = 0.6;
    private const double RevealDepth = 200;

    public static Easing GetShowEase() => new SineEaseIn();

    public static Easing GetHideEase() => new SineEaseOut();

    /// <summary>The ease that overshoots a little, for things that pop into place.</summary>
    public static Easing GetPopEase() => new BackEaseOut();

    public static Tween FadeIn(Control target, double delay = 0)
    {
        target.IsVisible = true;
        target.Opacity = 0;
        return Tween.Fade(target, 1, MEDIUM_ANIMATION_TIME, delay: delay);
    }

    public static Tween FadeOut(Control target, bool shouldDisable = true) =>
        Tween.Fade(target, 0, MEDIUM_ANIMATION_TIME).Then(() => target.IsVisible &= !shouldDisable);

    /// <summary>Brings in a pane of details, with the ease of a dialog.</summary>
    public static Tween Reveal(Control pane)
    {
        pane.IsVisible = true;
        pane.Opacity = 0;
        return Tween.Fade(pane, 1, MEDIUM_ANIMATION_TIME, GetShowEase());
    }

    public static Tween RevealFromBelow(Control pane)
    {
        Reveal(pane);
        return Tween.Move(pane, new Point(0, RevealDepth), default, LONG_ANIMATION_TIME, GetShowEase());
    }

    public static Tween Conceal(Control pane) =>
        Tween.Fade(pane, 0, MEDIUM_ANIMATION_TIME, GetHideEase()).Then(() => pane.IsVisible = false);

    /// <summary>Dims a list and brings it back, to show that a tab or filter has changed it.</summary>
    public static Tween Refresh(Control target)
    {
        target.Opacity = RefreshOpacity;
        return Tween.Fade(target, 1, RefreshTime, delay: RefreshDelay);
    }

    /// <summary>
    /// Runs a label to its final text: each digit spins until its turn comes, from left to right; any other character
    /// stands from the start.
    /// </summary>
    public static Tween Scramble(TextBlock label, string text, double seconds) =>
        Tween.Run(label, nameof(Scramble), seconds, t => label.Text = string.Concat(text.Select((character, place) =>
            char.IsAsciiDigit(character) && place + 1 > t * text.Length ? (char)('0' + Random.Shared.Next(10)) : character)));

    public static Tween Pop(Control target, double delay = 0) =>
        Tween.Scale(target, PopScale, 1, LONG_ANIMATION_TIME, GetPopEase(), delay);
}
