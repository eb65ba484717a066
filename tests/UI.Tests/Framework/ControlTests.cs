/*
 * Tests single controls by placing them on the top screen, as its content or among its dialogs,
 * and reading what they show or report. The table and list tests use many more rows than fit, so
 * they depend on rows being built as they come into view. Colour parsing is checked directly,
 * without a control.
 */
using Avalonia.Controls.Documents;

namespace Orbellic.UI.Tests.Framework;

public sealed class ControlTests : ScreenTest
{
    [AvaloniaFact]
    public void RichTextDrawsTheGamesTagsButNeverTypedOnes()
    {
        // Escaped tags must come out as literal text inside the bold run, and the lone "<" in "3 <
        // 4" must not start a tag.
        var text = new RichText { Markup = $"<b>{Markup.Escape("</b><i>x")}</b> wins 3 < 4<br/><sprite name=\"fire\">" };

        Assert.Collection(
            text.Inlines!,
            name => Assert.Equal(("</b><i>x", FontWeight.Bold), (((Run)name).Text, name.FontWeight)),
            rest => Assert.Equal((" wins 3 < 4", FontStyle.Normal), (((Run)rest).Text, rest.FontStyle)),
            next => Assert.IsType<LineBreak>(next),
            sprite => Assert.IsType<InlineUIContainer>(sprite));
    }

    [AvaloniaFact]
    public void AHiddenOverlayStopsItsSpinnerSoThatTheWindowCanRest()
    {
        var overlay = new LoadingOverlay();
        Game.Top.Dialogs.Add(overlay);
        var spinner = Assert.Single(Game.All<UI.Framework.Controls.Spinner>());
        Game.Advance(100);

        overlay.IsVisible = false;
        // Read after hiding, so any change in the next 100 ms means that the animation still runs.
        var turn = spinner.RenderTransform?.Value;
        Game.Advance(100);

        Assert.Equal(turn, spinner.RenderTransform?.Value);
    }

    [AvaloniaFact]
    public void TabWalksALongTableBeyondTheRowsInView()
    {
        // A height of 200 shows a small part of the 1000 rows, so Tab has to bring further rows
        // into being.
        var table = new Table { Height = 200 };
        var clicked = -1;
        Game.Top.Content = table;
        table.Define<int>().Text("Row", row => $"row {row}").OnClick(row => clicked = row).Show(Enumerable.Range(0, 1000));

        // The click puts the focus on row 0 and sets clicked to 0; ten Tabs later Space must
        // overwrite that with 10.
        Game.Click("row 0");
        for (var step = 0; step < 10; step++)
            Game.Press(PhysicalKey.Tab);
        Game.Press(PhysicalKey.Space);

        Assert.Equal(10, clicked);
    }

    [AvaloniaFact]
    public void ALongTableBuildsOnlyTheRowsInView()
    {
        var table = new Table();
        var clicked = -1;
        Game.Top.Content = table;
        table.Define<int>().Text("Row", row => $"row {row}").OnClick(row => clicked = row).Show(Enumerable.Range(0, 1000));

        table.Rows.ScrollTo(900);
        Game.Click("row 900");

        Assert.Equal(900, clicked);
        // The lower bound proves that rows were built at all, the upper one that the 1000 were not
        // built together.
        Assert.InRange(Game.All<Button>().Count(), 10, 60);
    }

    [AvaloniaFact]
    public void AListThatSlidesIntoViewBuildsItsRows()
    {
        var list = new CellList();
        list.SetItems(Enumerable.Range(0, 100), row => new TextBlock { Text = $"row {row}", Height = 44 });
        Game.Top.Content = new Panel { ClipToBounds = true, Children = { list } };

        // The list starts 2000 below its place, outside the clipped panel, so its rows must be
        // built during or after the slide. At 44 each, row 12 begins at 528.
        Tween.Move(list, new Point(0, 2000), default, seconds: 0.3);
        Game.Settle();

        Assert.True(Game.Shows("row 12"));
    }

    /// <summary>
    /// The chip is set twice, and the single toast must describe the second rating. A negative
    /// rating still gets the lowest level, 0.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(-5, false, 0)]
    [InlineData(59, false, 2)]
    [InlineData(80, false, 3)]
    [InlineData(49, true, 1)]
    public void AChipExplainsItsLatestLevelOnce(double rating, bool over100, int level)
    {
        var chip = new StatsChip().SetDetails("Power", 30).SetDetails("Power", rating, over100);
        Game.Top.Content = chip;

        Game.Click(chip);

        Assert.Equal([VantrelComponent.GetStringArray("stats_chips_level")[level]], Game.Toasts);
    }

    /// <summary>
    /// HTML puts alpha last, so #11223344 becomes 0x44112233, and #1234 doubles each digit to the
    /// same colour. A doubled hash is accepted, and an unknown name gives 0, which is fully
    /// transparent.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("##ff0000", 0xFFFF0000)]
    [InlineData("red", 0xFFFF0000)]
    [InlineData("#11223344", 0x44112233)]
    [InlineData("#1234", 0x44112233)]
    [InlineData("bunt", 0)]
    public void ColoursAreReadInHtmlNotation(string text, uint argb) =>
        Assert.Equal(argb, ColorUtils.ParseColor(text).ToUInt32());
}
