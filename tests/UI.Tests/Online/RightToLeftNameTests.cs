/*
 * Checks that Hebrew and Arabic names keep their place and draw cleanly inside left-to-right
 * sentences. One test raises a real toast and inspects its shaped glyphs, the other lays out one
 * sentence with and without isolation and compares where the tag lands. Both settle the game
 * before reading a TextLayout, because the glyphs and positions come from the laid-out block.
 */
using Avalonia.Media.TextFormatting;
using Orbellic.Online.Models;
using Orbellic.UI.Online;

namespace Orbellic.UI.Tests.Online;

/// <summary>Other players' names in Hebrew or Arabic, put into the game's left-to-right sentences.</summary>
public sealed class RightToLeftNameTests() : ScreenTest(CareerStage.None)
{
    private const string HebrewClub = "הנמרים הכחולים של צפון הארץ";
    private const string ArabicCity = "الدار البيضاء";

    [AvaloniaFact]
    public void AToastAboutARightToLeftClubDrawsEveryLetterAndNoMark()
    {
        MpGameTravelDialog.ToastResult(new MpGameScore { homeTeamScore = 1, visitorTeamScore = 4, visitorTeamCity = ArabicCity }, false);
        Game.Settle();

        var toast = Assert.Single(Game.All<TextBlock>(), block => block.Text?.Contains(ArabicCity, StringComparison.Ordinal) == true);
        Assert.Contains(Bidi.Isolate(ArabicCity), toast.Text);
        var glyphs = GlyphsOf(toast.TextLayout).ToList();
        // Glyph index 0 is a font's missing-glyph box, so this fails when the fonts in use lack a
        // letter or an isolate mark.
        Assert.DoesNotContain(glyphs, glyph => glyph.Info.GlyphIndex == 0);
        var isolates = glyphs.Where(glyph => IsIsolate(glyph.Run.Text.Span[glyph.Info.GlyphCluster])).ToList();
        // One mark opens the name and one closes it. Their advance must be 0, or the marks would
        // show as gaps around the city.
        Assert.Equal(2, isolates.Count);
        Assert.All(isolates, glyph => Assert.Equal(0, glyph.Info.GlyphAdvance));
    }

    [AvaloniaFact]
    public void WhatFollowsARightToLeftNameStaysAfterIt()
    {
        // A tag of figures alone, which would otherwise join the name's run, brackets and all.
        const string Tag = "4417305";
        var line = VantrelComponent.GetString("mp_road_guild_kick_candidate", HebrewClub, Tag);
        // The control case: formatting the bare text leaves the name unisolated, which proves that
        // the check can fail.
        var unisolated = VantrelComponent.GetString("mp_road_guild_kick_candidate").format(HebrewClub, Tag);

        Assert.True(TagFollowsName(line));
        Assert.False(TagFollowsName(unisolated));
    }

    private bool TagFollowsName(string line)
    {
        var block = new TextBlock { Text = line };
        Game.Top.Dialogs.Add(block);
        Game.Settle();

        var layout = block.TextLayout;
        var nameStart = line.IndexOf(HebrewClub, StringComparison.Ordinal);
        // In a right-to-left run the first letter sits furthest right, so the visual edge is the
        // maximum over the whole name, not the position of its last index.
        var nameRight = Enumerable.Range(nameStart, HebrewClub.Length).Max(index => layout.HitTestTextPosition(index).Right);
        var opening = layout.HitTestTextPosition(line.IndexOf('(', StringComparison.Ordinal));
        Game.Top.Dialogs.Remove(block);
        return opening.Left >= nameRight;
    }

    private static bool IsIsolate(char character) => character is Bidi.FirstStrongIsolate or Bidi.PopDirectionalIsolate;

    private static IEnumerable<(ShapedTextRun Run, GlyphInfo Info)> GlyphsOf(TextLayout layout) =>
        layout.TextLines.SelectMany(textLine => textLine.TextRuns).OfType<ShapedTextRun>()
            .SelectMany(run => run.ShapedBuffer.Select(info => (run, info)));
}
