/*
 * Draws one piece of equipment, or a dashed frame with a plus sign when Item is null. Render
 * paints a backdrop in the control's own coordinates, then pushes a transform and lays the halo,
 * the tinted sprite and the emblem over it in canvas coordinates. Colours and sprite names come
 * from the engine's metadata on each render, so nothing but the item is stored.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy.Equipment;

/// <summary>An item in its own colour on the colour of its rarity, with its emblem and, for the finest, a halo.</summary>
public sealed class EquipmentPicture : Control
{
    private const double BackdropDepth = 0.55;
    private const double Corner = 8;

    /// <summary>
    /// The sprites and the places in EmblemPlace are measured on this canvas, so changing its size
    /// means moving the emblems too.
    /// </summary>
    private static readonly Rect Canvas = new(0, 0, 200, 200);

    public ProdigyEquipment? Item
    {
        get;
        set
        {
            field = value;
            // Item is a plain property that the framework does not watch, so without this call a
            // new item would not be drawn until something else caused a repaint.
            InvalidateVisual();
        }
    }

    public override void Render(DrawingContext context)
    {
        var area = new Rect(Bounds.Size);
        var metadata = ProdigyEngine.GetInstance().ProdigyMetadata;
        if (Item is not { } item)
        {
            context.DrawRectangle(Palette.Inset, new Pen(Palette.Outline, 1.5, DashStyle.Dash), area.Deflate(1), Corner, Corner);
            context.DrawIcon(MaterialIconKind.Plus, Palette.Muted, area.CenterRect(new Rect(0, 0, 36, 36)));
            return;
        }

        var rarity = ColorUtils.ParseColor(metadata.GetItemColor(item));
        var backdrop = Paint.Solid(Paint.Mix(rarity, Palette.Card.Color, BackdropDepth));
        context.DrawRectangle(backdrop, new Pen(Paint.Solid(rarity), 1.5), area.Deflate(1), Corner, Corner);

        // What is drawn from here on is in canvas units until the transform is popped at the end
        // of the method. The order matters, because each later drawing covers the earlier ones.
        using var fit = context.PushTransform(Paint.Fit(Canvas.Size, area.Deflate(4)));
        // The comparison leans on the order of the enum: a rarity declared after EPIC gets the
        // halo as well.
        if (item.Rarity >= EquipmentRarity.EPIC && Sprites.Get("gfx/prodigy/halo") is { } halo)
            context.DrawImage(halo, Canvas);

        if (Sprites.GetTinted(metadata.GetItemSpriteByItem(item), ColorUtils.ParseColor(item.ItemColor)) is { } drawing)
            context.DrawImage(drawing, Canvas);

        if (item.Decoration is { } decoration && Sprites.TryGetIcon(decoration, out var emblem))
            context.DrawIcon(emblem, Paint.Solid(ColorUtils.ParseColor(item.DecorationColor)), EmblemPlace(item.Type));
    }

    /// <summary>The barrel, the front of the crown or the pocket, on the drawings' canvas.</summary>
    private static Rect EmblemPlace(EquipmentType type) => type switch
    {
        EquipmentType.BAT => new Rect(128, 44, 28, 28),
        EquipmentType.HAT => new Rect(78, 68, 38, 38),
        _ => new Rect(88, 100, 40, 40),
    };
}
