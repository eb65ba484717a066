/*
 * Turns a markup string into text inlines whenever Markup or the font size changes. Parse walks
 * the tags from left to right and keeps a list of the open ones; AddRun styles each stretch of
 * text between tags by that list, and AddSprite puts in pictures from InlineSprites. The inlines
 * are rebuilt whole each time, so inlines added from outside are lost.
 */
using System.Text.RegularExpressions;
using Avalonia.Controls.Documents;

namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// Draws the game's markup: bold, italic, underline, colour, line breaks and inline sprites. Anything else, escaped
/// text included, shows as it is.
/// </summary>
public sealed partial class RichText : TextBlock
{
    public static readonly StyledProperty<string?> MarkupProperty = AvaloniaProperty.Register<RichText, string?>(nameof(Markup));

    private const double SpriteScale = 1.15;

    public string? Markup { get => GetValue(MarkupProperty); set => SetValue(MarkupProperty, value); }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        // Sprites get a fixed size from FontSize while parsing, so a new font size needs a new
        // parse.
        if (change.Property == MarkupProperty || change.Property == FontSizeProperty)
            Inlines = Parse(Markup ?? "");
    }

    /// <summary>
    /// Matches forms such as &lt;b&gt;, &lt;/color&gt;, &lt;br/&gt;, &lt;color=#FF0000&gt;,
    /// &lt;sprite name="fire"&gt; and &lt;sprite index=4&gt;. Names are case-sensitive, so
    /// &lt;B&gt; stays visible as text.
    /// </summary>
    [GeneratedRegex("""<(?<end>/)?(?<name>b|i|u|br|color|sprite)(?:(?: name| index)?="?(?<value>[^"<>]*)"?)? ?/?>""")]
    private static partial Regex Tags();

    private InlineCollection Parse(string markup)
    {
        var inlines = new InlineCollection();
        var openTags = new List<(string Name, string Value)>();
        var position = 0;
        foreach (Match tag in Tags().Matches(markup))
        {
            AddRun(inlines, markup[position..tag.Index], openTags);
            position = tag.Index + tag.Length;

            // A closing tag removes the latest open tag of its name, wherever that is in the list:
            // in <b>x<i>y</b>z the z is italic only. A closing tag without a partner is dropped.
            var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value);
            if (name == "br")
                inlines.Add(new LineBreak());
            else if (name == "sprite")
                AddSprite(inlines, value);
            else if (!tag.Groups["end"].Success)
                openTags.Add((name, value));
            else if (openTags.FindLastIndex(open => open.Name == name) is >= 0 and var index)
                openTags.RemoveAt(index);
        }

        AddRun(inlines, markup[position..], openTags);
        return inlines;
    }

    private static void AddRun(InlineCollection inlines, string text, List<(string Name, string Value)> openTags)
    {
        if (text.Length == 0)
            return;

        // Joiners go only after the tags were found, so one placed between a bracket and the tag
        // name keeps that tag as visible text.
        var run = new Run(text.Replace(TarvoEngine20.Core.Utilities.Markup.WordJoiner, ""));
        // Tags apply in the order they were opened, so the innermost colour wins.
        foreach (var (name, value) in openTags)
        {
            if (name == "b")
                run.FontWeight = FontWeight.Bold;
            else if (name == "i")
                run.FontStyle = FontStyle.Italic;
            else if (name == "u")
                run.TextDecorations = Avalonia.Media.TextDecorations.Underline;
            else
                run.Foreground = Palette.TextOf(ColorUtils.ParseColor(value));
        }

        inlines.Add(run);
    }

    private void AddSprite(InlineCollection inlines, string name)
    {
        if (InlineSprites.Find(name) is not var (kind, brush))
        {
            Logger.LogMissingContent("inline sprite", name);
            return;
        }

        // At font size 20 the icon is 23 high, slightly larger than the text.
        var icon = new Icon { Kind = kind, Foreground = brush, Size = Math.Round(FontSize * SpriteScale) };
        inlines.Add(new InlineUIContainer(icon) { BaselineAlignment = BaselineAlignment.Center });
    }
}
