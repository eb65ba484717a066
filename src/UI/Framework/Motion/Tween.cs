using System.Runtime.CompilerServices;
using Avalonia.Animation.Easings;

namespace Orbellic.UI.Framework.Motion;

/// <summary>
/// A value that moves on the game's clock. It ends with the screen of its target, and a new tween of the same target
/// and channel takes over from the running one. Times are in seconds.
/// </summary>
public sealed class Tween
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(15);
    private static readonly Easing DefaultEase = new QuadraticEaseOut();
    private static readonly ConditionalWeakTable<Control, Dictionary<string, Tween>> Running = [];

    private Action? onComplete;
    private bool isCancelled;
    private bool isComplete;

    private Tween()
    {
    }

    /// <summary>Completes when the tween ends or is replaced; is cancelled when its screen closes.</summary>
    public Task Done { get; private set; } = Task.CompletedTask;

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(
        Control target, string channel, double seconds, Action<double> apply, Easing? ease = null, double delay = 0)
    {
        Cancel(target, channel);
        var tween = Running.GetOrCreateValue(target)[channel] = new Tween();
        tween.Done = tween.Play(target, seconds, delay, progress => apply((ease ?? DefaultEase).Ease(progress)));
        return tween;
    }

    public static Tween Fade(Control target, double to, double seconds, Easing? ease = null, double delay = 0)
    {
        var from = target.Opacity;
        return Run(target, nameof(Fade), seconds, t => target.Opacity = double.Lerp(from, to, t), ease, delay);
    }

    /// <summary>Shifts a control between two offsets from the place that the layout gave it.</summary>
    public static Tween Move(Control target, Point from, Point to, double seconds, Easing? ease = null, double delay = 0)
    {
        var shift = TransformOf<TranslateTransform>(target);
        (shift.X, shift.Y) = from;
        return RunTransform(target, nameof(Move), seconds, t => (shift.X, shift.Y) = from + (to - from) * t, ease, delay);
    }

    public static Tween Scale(Control target, double from, double to, double seconds, Easing? ease = null, double delay = 0)
    {
        var scale = TransformOf<ScaleTransform>(target);
        scale.ScaleX = scale.ScaleY = from;
        return RunTransform(
            target, nameof(Scale), seconds, t => scale.ScaleX = scale.ScaleY = double.Lerp(from, to, t), ease, delay);
    }

    public static Tween Tint(Control target, Color from, Color to, double seconds, Action<IBrush> apply, double delay = 0) =>
        Run(target, nameof(Tint), seconds, t => apply(Paint.Mix(from, to, t).ToBrush()), delay: delay);

    public static void Cancel(Control target, string channel)
    {
        if (Running.TryGetValue(target, out var channels) && channels.Remove(channel, out var tween))
            tween.Cancel();
    }

    /// <summary>Stops the tween where it is, without its completion step.</summary>
    public void Cancel() => isCancelled = true;

    /// <summary>Adds a step that runs only if the tween reaches its end.</summary>
    public Tween Then(Action step)
    {
        if (isComplete)
            step();
        else
            onComplete += step;
        return this;
    }

    /// <summary>A list learns which of its rows are in view only in a layout pass, and a transform alone starts none.</summary>
    private static Tween RunTransform(
        Control target, string channel, double seconds, Action<double> apply, Easing? ease, double delay)
    {
        return Run(target, channel, seconds, Step, ease, delay);

        void Step(double progress)
        {
            apply(progress);
            target.InvalidateArrange();
        }
    }

    internal static T TransformOf<T>(Control target) where T : Transform
    {
        if (target.RenderTransform is not TransformGroup { Children: [ScaleTransform, TranslateTransform] } group)
            target.RenderTransform = group = new TransformGroup { Children = [new ScaleTransform(), new TranslateTransform()] };
        return group.Children.OfType<T>().First();
    }

    private async Task Play(Control target, double seconds, double delay, Action<double> apply)
    {
        var clock = GameClock.Provider;
        var start = clock.GetTimestamp();
        var lifetime = target.FindLifetime();
        var wait = delay > 0 ? TimeSpan.FromSeconds(delay) : Frame;
        try
        {
            for (var progress = 0.0; progress < 1; wait = Frame)
            {
                await Task.Delay(wait, clock, lifetime);

                // A cell may start its tween before it is placed on a screen.
                lifetime = target.FindScreen()?.Lifetime ?? lifetime;
                lifetime.ThrowIfCancellationRequested();
                if (isCancelled)
                    return;

                progress = seconds > 0 ? Math.Clamp((clock.GetElapsedTime(start).TotalSeconds - delay) / seconds, 0, 1) : 1;
                apply(progress);
            }

            isComplete = true;
            onComplete?.Invoke();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Logger.logException(exception);
        }
    }
}
