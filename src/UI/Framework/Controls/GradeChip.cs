namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// A rating as a label with one coloured mark, only to be looked at. It looks like a <see cref="StatsChip"/> but is a
/// text on a drawn chip, so that a long list of them stays quick to build.
/// </summary>
public sealed class GradeChip : Decorator
{
    private const double MarkSize = 10;
    private const double Radius = 8;

    private readonly IBrush mark;

    public GradeChip(string text, double rating, bool over100 = false)
    {
        Classes.Add("grade-chip");
        mark = Palette.FillOf(StatsChip.ColorOf(StatsChip.LevelOf(rating, over100)));
        Child = new TextBlock { Text = text, VerticalAlignment = VerticalAlignment.Center };
    }

    public override void Render(DrawingContext context)
    {
        var area = new Rect(Bounds.Size);
        context.DrawRectangle(Palette.Raised, null, new RoundedRect(area, Radius));
        // As far from the right edge as the text is from the left.
        var centre = new Point(area.Right - Padding.Left - MarkSize / 2, area.Center.Y);
        context.DrawEllipse(mark, null, centre, MarkSize / 2, MarkSize / 2);
    }
}
