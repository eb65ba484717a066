using Avalonia.Media.TextFormatting;

namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// A text for names of any length: given a <see cref="FitHeight"/>, it wraps and shrinks before it trims, within
/// <see cref="TextBlock.MaxLines"/> when that is set, and then trims <see cref="ShortenFirst"/> before the end. A trimmed
/// text shows whole in its tooltip.
/// </summary>
public class FitText : TextBlock
{
    public static readonly StyledProperty<double?> FitHeightProperty =
        AvaloniaProperty.Register<FitText, double?>(nameof(FitHeight));

    public static readonly StyledProperty<double> SmallestSizeProperty =
        AvaloniaProperty.Register<FitText, double>(nameof(SmallestSize), 11);

    public static readonly StyledProperty<string?> ShortenFirstProperty =
        AvaloniaProperty.Register<FitText, string?>(nameof(ShortenFirst));

    private const string Ellipsis = "\u2026";

    static FitText() => AffectsMeasure<FitText>(FitHeightProperty, SmallestSizeProperty, ShortenFirstProperty);

    /// <summary>The height that the lines may take together. The text is set in the largest size that stays within it.</summary>
    public double? FitHeight { get => GetValue(FitHeightProperty); set => SetValue(FitHeightProperty, value); }

    /// <summary>The size below which the text is trimmed rather than shrunk.</summary>
    public double SmallestSize { get => GetValue(SmallestSizeProperty); set => SetValue(SmallestSizeProperty, value); }

    /// <summary>
    /// The part of the text that gives way first when it must be trimmed, such as a club's city, so that the club's own
    /// name stays whole.
    /// </summary>
    public string? ShortenFirst { get => GetValue(ShortenFirstProperty); set => SetValue(ShortenFirstProperty, value); }

    /// <summary>Whether even the smallest size could not hold the whole text, so that it ends in an ellipsis.</summary>
    public bool IsTrimmed { get; private set; }

    protected override TextLayout CreateTextLayout(string? text)
    {
        if (FitHeight is not { } height || !(_constraint.Width > 0))
            return base.CreateTextLayout(text);

        for (var size = FontSize; size >= SmallestSize; size--)
        {
            var layout = LayOut(text, size, TextWrapping.WrapWithOverflow, TextTrimming.None, maxLines: 0);
            if (layout.Height <= height && layout.Width <= _constraint.Width && FitsLines(layout))
                return Fitted(layout, isTrimmed: false);

            layout.Dispose();
        }

        if (Shortened(ref text, height) is { } shortened)
            return Fitted(shortened, isTrimmed: true);

        var lines = Math.Max(1, Math.Min(MaxLines > 0 ? MaxLines : 1, LinesWithin(height)));
        var trimmed = LayOut(text, SmallestSize, lines > 1 ? TextWrapping.Wrap : TextWrapping.NoWrap,
            TextTrimming.CharacterEllipsis, lines);
        return Fitted(trimmed, isTrimmed: true);
    }

    /// <summary>
    /// The text at the smallest size with as much of <see cref="ShortenFirst"/> as fits. When none of it does, null, and
    /// the text is left without the part, for the end to be trimmed.
    /// </summary>
    private TextLayout? Shortened(ref string? text, double height)
    {
        var part = ShortenFirst;
        var at = string.IsNullOrEmpty(part) || text is null ? -1 : text.IndexOf(part, StringComparison.OrdinalIgnoreCase);
        if (at < 0)
            return null;

        var whole = text!;
        string WithKept(int kept) => whole[..at] + whole.Substring(at, kept).TrimEnd() + Ellipsis + whole[(at + part!.Length)..];

        // The longest beginning of the part that fits, found by halving: a shorter one fits whenever a longer one does.
        var (fits, over) = (-1, part!.Length);
        TextLayout? best = null;
        while (over - fits > 1)
        {
            var kept = (fits + over) / 2;
            var layout = LayOut(WithKept(kept), SmallestSize, TextWrapping.WrapWithOverflow, TextTrimming.None, maxLines: 0);
            if (layout.Height <= height && layout.Width <= _constraint.Width && FitsLines(layout))
            {
                best?.Dispose();
                (best, fits) = (layout, kept);
            }
            else
            {
                layout.Dispose();
                over = kept;
            }
        }

        if (best is null)
            text = WithKept(0);

        return best;
    }

    private bool FitsLines(TextLayout layout) => MaxLines <= 0 || layout.TextLines.Count <= MaxLines;

    private int LinesWithin(double height)
    {
        using var one = LayOut("X", SmallestSize, TextWrapping.NoWrap, TextTrimming.None, maxLines: 1);
        return (int)(height / one.Height);
    }

    /// <summary>Keeps the tooltip in step: the whole text while it is trimmed, none of its own otherwise.</summary>
    private TextLayout Fitted(TextLayout layout, bool isTrimmed)
    {
        if (isTrimmed)
            ToolTip.SetTip(this, Text);
        else if (IsTrimmed)
            ClearValue(ToolTip.TipProperty);

        IsTrimmed = isTrimmed;
        return layout;
    }

    private TextLayout LayOut(string? text, double size, TextWrapping wrapping, TextTrimming trimming, int maxLines) => new(
        text, new Typeface(FontFamily, FontStyle, FontWeight), size, Foreground, TextAlignment, wrapping, trimming,
        maxWidth: _constraint.Width, maxLines: maxLines, letterSpacing: LetterSpacing);
}
