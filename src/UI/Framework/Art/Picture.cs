/*
 * Resolves the Sprite name at drawing time and paints what it finds. Icons are fitted to the
 * bounds and take Foreground, while drawings follow Stretch and take Tint when one is set.
 * Measuring looks the sprite up separately, so the size is known before anything is drawn.
 */
using Avalonia.Controls.Documents;

namespace Orbellic.UI.Framework.Art;

/// <summary>Shows a sprite by name: a drawing ("gfx/trophies/cup"), or an icon ("icon:Trophy") in the text colour.</summary>
public sealed class Picture : Control
{
    public static readonly StyledProperty<string?> SpriteProperty = AvaloniaProperty.Register<Picture, string?>(nameof(Sprite));
    public static readonly StyledProperty<IBrush?> ForegroundProperty = TextElement.ForegroundProperty.AddOwner<Picture>();

    public static readonly StyledProperty<Color?> TintProperty = AvaloniaProperty.Register<Picture, Color?>(nameof(Tint));

    public static readonly StyledProperty<Stretch> StretchProperty =
        AvaloniaProperty.Register<Picture, Stretch>(nameof(Stretch), Stretch.Uniform);

    static Picture()
    {
        AffectsRender<Picture>(SpriteProperty, ForegroundProperty, TintProperty, StretchProperty);
        // Colours are left out because they change only the painting, not the size.
        AffectsMeasure<Picture>(SpriteProperty, StretchProperty);
        // With UniformToFill a drawing can be larger than the control, and the clip cuts off what
        // hangs over.
        ClipToBoundsProperty.OverrideDefaultValue<Picture>(true);
    }

    public string? Sprite
    {
        get => GetValue(SpriteProperty);
        set => SetValue(SpriteProperty, value);
    }

    public IBrush? Foreground
    {
        get => GetValue(ForegroundProperty);
        set => SetValue(ForegroundProperty, value);
    }

    /// <summary>The colour of a drawing's "currentColor" parts.</summary>
    public Color? Tint
    {
        get => GetValue(TintProperty);
        set => SetValue(TintProperty, value);
    }

    public Stretch Stretch
    {
        get => GetValue(StretchProperty);
        set => SetValue(StretchProperty, value);
    }

    public override void Render(DrawingContext context)
    {
        var area = new Rect(Bounds.Size);
        if (string.IsNullOrEmpty(Sprite))
            return;

        // The icon test comes first, so Tint has no effect on icons. A drawing of 100 by 50 in a
        // 60 by 60 area with Uniform becomes 60 by 30, centred 15 units from the top.
        if (Sprites.TryGetIcon(Sprite, out var icon))
            context.DrawIcon(icon, Foreground, area);
        else if ((Tint is { } tint ? Sprites.GetTinted(Sprite, tint) : Sprites.Get(Sprite)) is { } image)
            context.DrawImage(
                image, new Rect(image.Size), area.CenterRect(new Rect(Stretch.CalculateSize(area.Size, image.Size))));
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        if (Sprites.Find(Sprite) is { } image)
            return Stretch.CalculateSize(availableSize, image.Size).Constrain(availableSize);

        // Without an image to measure, the control asks for a square: Width decides if set, then
        // Height, then 24.
        var side = double.IsFinite(Width) ? Width : double.IsFinite(Height) ? Height : Paint.IconGrid;
        return new Size(side, side);
    }
}
