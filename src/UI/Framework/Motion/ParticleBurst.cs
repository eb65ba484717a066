/*
 * Draws a burst of confetti as one control laid over the source's screen. Start puts it among the
 * screen's dialogs, and Throw runs a tween that feeds MoveTo, which stores the progress and asks
 * for a redraw. Render works out each piece's place from its index and that progress, so no piece
 * keeps state of its own. When a throw ends, the burst throws again or removes itself.
 */
using Avalonia.Animation.Easings;

namespace Orbellic.UI.Framework.Motion;

/// <summary>A handful of confetti thrown from the middle of a control.</summary>
public sealed class ParticleBurst : Control
{
    private const int Count = 48;
    private const double Seconds = 1.1;
    private const double Reach = 190;
    private const double Fall = 110;

    // Spreads the pieces evenly without drawing on the career's random source.
    private const double GoldenAngle = 2.39996;

    /// <summary>
    /// Centred on the origin, so that the rotation in Render turns a piece about its own middle.
    /// </summary>
    private static readonly Rect Piece = new(-4, -2.5, 8, 5);

    private readonly IBrush[] colors = [Palette.Gold, Palette.AccentText, Palette.Text, Palette.Gold, Palette.Great];
    private readonly Control source;
    private readonly AbstractScreen screen;
    private readonly bool loops;
    private double progress;

    private ParticleBurst(Control source, AbstractScreen screen, bool loops)
    {
        this.source = source;
        this.screen = screen;
        this.loops = loops;
        IsHitTestVisible = false;
        ZIndex = int.MaxValue;
    }

    /// <summary>Throws one handful, which clears itself away.</summary>
    public static void Play(Control source) => Start(source, loops: false);

    /// <summary>Throws one handful after another, for a victory that stays on screen, until <see cref="Stop"/>.</summary>
    public static ParticleBurst? PlayUntilStopped(Control source) => Start(source, loops: true);

    public bool IsPlaying => screen.Dialogs.Contains(this);

    /// <summary>Takes the confetti away at once.</summary>
    public void Stop()
    {
        Tween.Cancel(this, nameof(Play));
        screen.Dialogs.Remove(this);
    }

    private static ParticleBurst? Start(Control source, bool loops)
    {
        if (source.FindScreen() is not { } screen)
            return null;

        var burst = new ParticleBurst(source, screen, loops);
        // Goes on the screen before the throw, because the tween looks up its target's lifetime as
        // it starts.
        screen.Dialogs.Add(burst);
        burst.Throw();
        return burst;
    }

    /// <summary>
    /// Runs linearly because Render puts its own curves on the progress. A looping burst that has
    /// left the dialogs is not thrown again.
    /// </summary>
    private void Throw() => Tween.Run(this, nameof(Play), Seconds, MoveTo, new LinearEasing()).Then(() =>
    {
        if (loops && IsPlaying)
            Throw();
        else
            screen.Dialogs.Remove(this);
    });

    public override void Render(DrawingContext context)
    {
        if (source.TranslatePoint(new Rect(source.Bounds.Size).Center, this) is not { } origin)
            return;

        using var fade = context.PushOpacity(1 - Math.Pow(progress, 3));
        for (var i = 0; i < Count; i++)
        {
            var angle = i * GoldenAngle;
            // The square root spreads the pieces evenly over the disc: the twelfth of 48 flies 190
            // * sqrt(12 / 48) = 95, the last one 190. At progress 0.5 a piece has covered 1 - 0.5
            // * 0.5 * 0.5 = 0.875 of its way.
            var distance = Reach * Math.Sqrt((i + 1.0) / Count) * (1 - Math.Pow(1 - progress, 3));
            var place = origin + new Vector(Math.Cos(angle) * distance, Math.Sin(angle) * distance + Fall * progress * progress);
            using (context.PushTransform(Matrix.CreateRotation(angle + progress * Math.Tau) * Matrix.CreateTranslation(place)))
                context.FillRectangle(colors[i % colors.Length], Piece);
        }
    }

    private void MoveTo(double value)
    {
        progress = value;
        InvalidateVisual();
    }
}
