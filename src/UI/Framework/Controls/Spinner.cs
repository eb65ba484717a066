using Avalonia.Animation.Easings;

namespace Orbellic.UI.Framework.Controls;

/// <summary>A turning baseball. It turns for as long as it is in the window, so remove it rather than hide it.</summary>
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

    private void Turn() =>
        Tween.Run(this, nameof(Turn), SecondsPerTurn, t => rotation.Angle = 360 * t, new LinearEasing()).Then(Turn);
}
