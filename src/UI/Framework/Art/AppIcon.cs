/*
 * Renders a fixed crest design off screen into a square bitmap, scaling its 100 units to 128
 * pixels, and wraps that as a window icon.
 */
using Avalonia.Media.Imaging;

namespace Orbellic.UI.Framework.Art;

public static class AppIcon
{
    private const int Side = 128;

    /// <summary>The game's own crest, as the window's icon.</summary>
    public static WindowIcon Create()
    {
        var crest = new CrestImage(new CrestDesign(CrestShape.HomePlate, "#D9482B", nameof(MaterialIconKind.Baseball), null));
        using var bitmap = new RenderTargetBitmap(new PixelSize(Side, Side));
        // The inner scope ends the drawing before the bitmap is read below.
        using (var context = bitmap.CreateDrawingContext())
            crest.Draw(context, new Rect(crest.Size), new Rect(0, 0, Side, Side));

        return new WindowIcon(bitmap);
    }
}
