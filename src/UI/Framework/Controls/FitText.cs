using Avalonia.Media.TextFormatting;

namespace Orbellic.UI.Framework.Controls;

/// <summary>A text for names of any length: given a <see cref="FitHeight"/>, it wraps and shrinks before it trims.</summary>
public class FitText : TextBlock
{
    public static readonly StyledProperty<double?> FitHeightProperty =
        AvaloniaProperty.Register<FitText, double?>(nameof(FitHeight));

    private const double SmallestSize = 11;

    static FitText() => AffectsMeasure<FitText>(FitHeightProperty);

    /// <summary>The height that the lines may take together. The text is set in the largest size that stays within it.</summary>
    public double? FitHeight { get => GetValue(FitHeightProperty); set => SetValue(FitHeightProperty, value); }

    protected override TextLayout CreateTextLayout(string? text)
    {
        if (FitHeight is not { } height || !(_constraint.Width > 0))
            return base.CreateTextLayout(text);

        for (var size = FontSize; size >= SmallestSize; size--)
        {
            var layout = LayOut(text, size, TextWrapping.WrapWithOverflow, TextTrimming.None);
            if (layout.Height <= height && layout.Width <= _constraint.Width)
                return layout;

            layout.Dispose();
        }

        return LayOut(text, SmallestSize, TextWrapping.NoWrap, TextTrimming.CharacterEllipsis);
    }

    private TextLayout LayOut(string? text, double size, TextWrapping wrapping, TextTrimming trimming) => new(
        text, new Typeface(FontFamily, FontStyle, FontWeight), size, Foreground, TextAlignment, wrapping, trimming,
        maxWidth: _constraint.Width, letterSpacing: LetterSpacing);
}
