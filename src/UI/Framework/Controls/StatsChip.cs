/*
 * Turns a rating into a level from 0 to 3 and shows it as bars, an arrow and a colour, or shows a
 * single mark in a given colour. SetDetails and SetTextAndColor both go through Show, which
 * replaces the images and resets what Disable changed. The level kept there decides whether a
 * click brings up an explanation.
 */
namespace Orbellic.UI.Framework.Controls;

/// <summary>A rating as a label with four level bars and an arrow, or as a label with one coloured mark.</summary>
public sealed class StatsChip : Button
{
    private const int TopLevelIndex = 3;
    private const int PointsPerLevelOver100 = 25;
    private const int PointsPerLevelOver80 = 20;

    private static readonly MaterialIconKind[] Arrows =
        [MaterialIconKind.ArrowDown, MaterialIconKind.ArrowBottomRight, MaterialIconKind.ArrowTopRight, MaterialIconKind.ArrowUp];

    private readonly TextBlock chipText = new();
    private readonly Icon chipArrow = new() { Size = 16, IsVisible = false };
    private readonly Row chipImages = new() { Spacing = 3 };
    /// <summary>
    /// The level that a click explains; null while the chip shows a plain mark, whose click shows
    /// no toast.
    /// </summary>
    private int? explainedLevel;

    public StatsChip()
    {
        Classes.Add("chip");
        var marks = new Row { Spacing = 6, Children = { chipImages, chipArrow } };
        // The marks are docked and added first because a DockPanel gives its last child, here the
        // text, the remaining space.
        DockPanel.SetDock(marks, Dock.Right);
        chipText.VerticalAlignment = VerticalAlignment.Center;
        Content = new DockPanel { HorizontalSpacing = 10, Children = { marks, chipText } };
    }

    public string? Text => chipText.Text;

    /// <summary>
    /// Without this the chip would look for a theme of its own type and miss the button's.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(Button);

    /// <summary>
    /// A rating of 65 gives 65 / 20 = 3.25, so level 3, but with over100 it gives 65 / 25 = 2.6, so
    /// level 2. The clamp keeps 100 / 20 = 5 at level 3 and negative ratings at 0.
    /// </summary>
    public static int LevelOf(double rating, bool over100) =>
        Math.Clamp((int)Math.Floor(rating / (over100 ? PointsPerLevelOver100 : PointsPerLevelOver80)), 0, TopLevelIndex);

    public static Color ColorOf(int level) => level switch
    {
        <= 0 => ColorUtils.Instance.RedChipColor,
        1 => ColorUtils.Instance.OrangeChipColor,
        2 => ColorUtils.Instance.YellowChipColor,
        _ => ColorUtils.Instance.GreenChipColor,
    };

    /// <summary>
    /// The level indexes the string array directly, so the array needs an entry for each level from
    /// 0 to 3.
    /// </summary>
    public static void DisplayExplanation(int level) =>
        VantrelComponent.Toast(VantrelComponent.GetStringArray("stats_chips_level")[level]);

    /// <summary>Shows the level as bars and an arrow. A click explains it.</summary>
    public StatsChip SetDetails(string text, double rating, bool over100 = false)
    {
        var level = LevelOf(rating, over100);
        var brush = ColorOf(level).ToBrush();
        // Arrows only supplies the number of bars here. Level 2 colours bars 0 to 2 and leaves the
        // last in the outline colour.
        var bars = Arrows.Select((_, bar) => new Border { Background = bar <= level ? brush : Palette.Outline }.With("level"));
        Show(text, level, bars);
        (chipArrow.Kind, chipArrow.Foreground) = (Arrows[level], brush);
        return this;
    }

    public StatsChip SetTextAndColor(string text, Color color)
    {
        Show(text, null, [new Border { Background = Palette.FillOf(color) }.With("mark")]);
        return this;
    }

    /// <summary>Greys the chip out until it is next set.</summary>
    public void Disable()
    {
        Classes.Set("dimmed", true);
        chipArrow.IsVisible = false;
        foreach (var image in chipImages.Children.OfType<Border>())
            image.Background = ColorUtils.Instance.DisabledGreyColor.ToBrush();
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (explainedLevel is { } level)
            DisplayExplanation(level);
    }

    private void Show(string text, int? level, IEnumerable<Control> images)
    {
        chipText.Text = text;
        explainedLevel = level;
        chipArrow.IsVisible = level is not null;
        chipImages.SetChildren(images);
        Classes.Set("dimmed", false);
        IsHitTestVisible = Focusable = true;
    }
}
