using Orbellic.UI.Game.Live;

namespace Orbellic.UI.Game.Lineup;

/// <summary>
/// Pins each marker to its position on a drawing of the field of the same size. The markers keep their own size.
/// </summary>
public sealed class FieldMarkers : Panel
{
    /// <summary>The room between two neighbours, in the drawing's units.</summary>
    private const double MarkerRoom = 148;

    /// <summary>From the top of a marker to the middle of its circle.</summary>
    private const double PinDepth = 19;

    protected override Size MeasureOverride(Size availableSize)
    {
        foreach (var marker in Children)
            marker.Measure(availableSize.WithWidth(MarkerRoom * FieldMap.FitTo(availableSize).M11));
        return default;
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        foreach (var marker in Children.OfType<FieldPlayerCell>())
        {
            var pin = FieldMap.Positions[marker.Position].Transform(FieldMap.FitTo(finalSize));
            var size = marker.DesiredSize;
            var top = Math.Min(pin.Y - PinDepth, finalSize.Height - size.Height);
            marker.Arrange(new Rect(new Point(pin.X - size.Width / 2, top), size));
        }

        return finalSize;
    }
}
