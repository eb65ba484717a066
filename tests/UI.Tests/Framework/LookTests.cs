/*
 * Checks that names fit their boxes and that club colours stay readable. The name tests put a
 * Heading with size limits into the window, settle the layout and then inspect the lines as laid
 * out, not the properties that were set. The colour tests need no window: they pass colours
 * through Palette and measure the contrast of what comes back.
 */
namespace Orbellic.UI.Tests.Framework;

public sealed class LookTests() : ScreenTest(CareerStage.None)
{
    /// <summary>
    /// No line may be ellipsised, so a long name has to shrink or wrap. The last name has no space
    /// to break at and must still stay on one line.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("The Seattle Herons", 400, 1)]
    [InlineData("The Seattle Herons", 300, 1)]
    [InlineData("The Saint-Bartholomew Harbor Wandering Woolly Mammoth", 300, 2)]
    [InlineData("Wwwwwwwwwwwwwwwwwwwwwwww", 300, 1)]
    public void AFittedNameShowsWholeWithinItsBox(string name, double width, int lines)
    {
        var heading = new Heading { Text = name, FitHeight = 52, MaxWidth = width }.With("h1", "center");
        Game.Top.Dialogs.Add(heading);
        Game.Settle();

        var layout = heading.TextLayout;
        Assert.Equal(lines, layout.TextLines.Count);
        Assert.DoesNotContain(layout.TextLines, line => line.HasCollapsed);
        Assert.True(layout.Width <= width && layout.Height <= heading.FitHeight);
    }

    // A score banner's club name at the narrowest window: two lines at most, the last one ellipsised if need be.
    [AvaloniaTheory]
    [InlineData("The Seattle Herons", false)]
    [InlineData("The Saint-Bartholomew Harbor Wandering Woolly Mammoth", false)]
    [InlineData("The WWWWWWWWWWWWWWW WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true)]
    public void ANameHeldToTwoLinesTrimsOnlyAtTheSmallestSizeAndThenShowsWholeInItsTooltip(string name, bool isTrimmed)
    {
        const double Width = 216;
        var heading = new Heading { Text = name, FitHeight = 84, MaxLines = 2, MaxWidth = Width }.With("h2");
        Game.Top.Dialogs.Add(heading);
        Game.Settle();

        var layout = heading.TextLayout;
        Assert.InRange(layout.TextLines.Count, 1, 2);
        Assert.True(layout.Width <= Width && layout.Height <= heading.FitHeight);
        Assert.Equal(isTrimmed, heading.IsTrimmed);
        // The flag is compared with the layout itself, so it cannot claim a trim that is not
        // drawn, or miss one.
        Assert.Equal(isTrimmed, layout.TextLines.Any(line => line.HasCollapsed));
        // The tooltip holds the whole name in capitals, as the heading draws it, and exists only
        // when something was cut.
        Assert.Equal(isTrimmed ? name.ToUpperInvariant() : null, ToolTip.GetTip(heading));

        // A new text that fits must also clear the tooltip left by the trimmed one.
        heading.Text = "Herons";
        Game.Settle();
        Assert.Null(ToolTip.GetTip(heading));
    }

    /// <summary>
    /// A name that must be shortened gives up its city first, and the club's own name stays whole; only a box too small
    /// for that name alone trims its end.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(300, "THE SAINT-BARTHOLOMEW HARBOR WANDERING WOOLLY MAMMOTH")]
    [InlineData(180, "THE SAINT\u2026 WANDERING WOOLLY MAMMOTH")]
    [InlineData(150, "THE S\u2026 WANDERING WOOLLY MAMMOTH")]
    [InlineData(110, "THE \u2026 WANDERIN\u2026")]
    public void AShortenedNameKeepsTheClubsOwnName(double width, string shown)
    {
        const string Name = "The Saint-Bartholomew Harbor Wandering Woolly Mammoth";
        // The narrower the box, the more of ShortenFirst goes: at 180 the city is cut to "SAINT…",
        // at 150 to "S…". At 110 only the ellipsis is left of it, and only then does the club's
        // own name lose its end. SmallestSize stops the text from shrinking further instead.
        var heading = new Heading
        {
            Text = Name,
            FitHeight = 84,
            MaxLines = 2,
            MaxWidth = width,
            SmallestSize = 14,
            ShortenFirst = "Saint-Bartholomew Harbor",
        }.With("h2");
        Game.Top.Dialogs.Add(heading);
        Game.Settle();

        var layout = heading.TextLayout;
        // Lines are trimmed and joined by one space, so the expected texts do not depend on where
        // the heading wraps.
        var drawn = string.Join(" ", layout.TextLines.Select(line => string.Concat(line.TextRuns.Select(run => run.Text.ToString())).Trim()));
        Assert.Equal(shown, drawn);
        Assert.True(layout.Width <= width && layout.Height <= heading.FitHeight);
        Assert.Equal(shown != Name.ToUpperInvariant() ? Name.ToUpperInvariant() : null, ToolTip.GetTip(heading));
    }

    /// <summary>
    /// Black and white are the extremes: whichever lies nearer to the card's brightness has to be
    /// shifted to stand out from it.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("#000000")]
    [InlineData("#002244")]
    [InlineData("#FFFF00")]
    [InlineData("#5B8DEF")]
    [InlineData("#FFFFFF")]
    public void AnyClubColourStaysReadable(string code)
    {
        var color = Color.Parse(code);
        var fill = Palette.FillOf(color).Color;

        Assert.True(Palette.Contrast(fill, Palette.Card.Color) >= 3);
        // Text on a fill is chosen for the adjusted fill, whereas TextOf below starts from the
        // club's raw colour and is held to the stricter 4.5 because it is drawn straight on the
        // card.
        Assert.True(Palette.Contrast(fill, Palette.On(fill).Color) >= 4);
        Assert.True(Palette.Contrast(Palette.TextOf(color).Color, Palette.Card.Color) >= 4.5);
        Assert.True(Palette.Contrast(Palette.WashOf(fill), Palette.Text.Color) >= 3);
    }

    /// <summary>
    /// Equal and nearly equal pairs must change, even two blacks; only the last pair is far enough
    /// apart for the visitors to keep their colour.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("#2E8B57", "#2F8F5B", true)]
    [InlineData("#D9482B", "#C8552B", true)]
    [InlineData("#1F7A8C", "#1F7A8C", true)]
    [InlineData("#FAF6DC", "#FFFFFF", true)]
    [InlineData("#000000", "#000000", true)]
    [InlineData("#1F7A8C", "#D9482B", false)]
    public void TheVisitorsGiveWayOnlyToAnAlikeColour(string home, string visitor, bool isChanged)
    {
        // The fills are compared, not the raw codes, since two different codes may be adjusted to
        // fills that look alike.
        var (homeFill, visitorFill) = (Palette.FillOf(Color.Parse(home)).Color, Palette.FillOf(Color.Parse(visitor)).Color);
        var worn = Palette.ApartFrom(visitorFill, homeFill);

        Assert.Equal(isChanged, worn != visitorFill);
        Assert.False(Palette.AreAlike(worn, homeFill));
        // Moving away from the home colour must not make the visitors fade into the card.
        Assert.True(Palette.Contrast(worn, Palette.Card.Color) >= 3);
    }
}
