namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// A rating as a label with one coloured mark, only to be looked at. It looks like a <see cref="StatsChip"/> but is no
/// button, so that a long list of them stays quick to build.
/// </summary>
public sealed class GradeChip : Border
{
    public GradeChip(string text, double rating, bool over100 = false)
    {
        Classes.Add("grade-chip");
        var mark = new Border { Background = Palette.FillOf(StatsChip.ColorOf(StatsChip.LevelOf(rating, over100))) }.With("mark");
        DockPanel.SetDock(mark, Dock.Right);
        Child = new DockPanel
        {
            HorizontalSpacing = 10,
            VerticalAlignment = VerticalAlignment.Center,
            Children = { mark, new TextBlock { Text = text } },
        };
    }

    protected override Type StyleKeyOverride => typeof(Border);
}
