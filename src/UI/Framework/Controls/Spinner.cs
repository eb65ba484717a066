/*
 * Draws a baseball icon and rotates it through its render transform, so a turn changes only the
 * angle. Attaching the control and changing its visibility both lead to Turn, which runs one tween
 * per revolution and starts the next when that one ends. Hiding or detaching cancels the tween,
 * which breaks the chain.
 */
using Avalonia.Animation.Easings;

namespace Orbellic.UI.Framework.Controls;

/// <summary>A turning baseball. It stops once it is hidden or taken out of the window.</summary>
public sealed class Spinner : Control
{
    private const double SecondsPerTurn = 1.2;

    private readonly RotateTransform rotation = new();

    public Spinner()
    {
        Width = Height = 48;
        RenderTransform = rotation;
    }

    public override void Render(DrawingContext context) =>
        context.DrawIcon(MaterialIconKind.Baseball, Palette.Text, new Rect(Bounds.Size));

    protected override void OnAttachedToVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnAttachedToVisualTree(e);
        Turn();
    }

    protected override void OnDetachedFromVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromVisualTree(e);
        Tween.Cancel(this, nameof(Turn));
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        // A change before the control is attached starts nothing here; OnAttachedToVisualTree does
        // it later.
        if (change.Property == IsVisibleProperty && VisualRoot is not null)
            Turn();
    }

    private void Turn()
    {
        // The linear easing keeps the speed even where two turns join: t = 0.25 gives 90 degrees,
        // and 360 looks the same as 0.
        if (IsVisible)
            Tween.Run(this, nameof(Turn), SecondsPerTurn, t => rotation.Angle = 360 * t, new LinearEasing()).Then(Turn);
        else
            Tween.Cancel(this, nameof(Turn));
    }
}
