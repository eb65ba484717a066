/*
 * Maps the text of a sprite tag to an icon and its brush through one fixed switch. RichText looks
 * up each sprite tag here and then sizes the icon to its own font.
 */
namespace Orbellic.UI.Framework.Controls;

/// <summary>The pictures that a sprite tag can put in a text, by name or by index.</summary>
public static class InlineSprites
{
    /// <summary>
    /// Keys are matched as exact, case-sensitive text, so "4" finds a picture while "04" and "Fire"
    /// give null. The caller must handle null, which RichText does by logging the name and leaving
    /// the picture out.
    /// </summary>
    public static (MaterialIconKind Kind, IBrush Brush)? Find(string name) => name switch
    {
        "0" => (MaterialIconKind.EmoticonConfused, Palette.Gold),
        "4" => (MaterialIconKind.EmoticonHappy, Palette.Gold),
        "7" => (MaterialIconKind.EmoticonExcited, Palette.Gold),
        "9" => (MaterialIconKind.EmoticonSad, Palette.Gold),
        "1f60d" => (MaterialIconKind.Heart, Palette.Bad),
        "baseball" => (MaterialIconKind.Baseball, Palette.Text),
        "check" => (MaterialIconKind.CheckCircle, Palette.Great),
        "fiesta" => (MaterialIconKind.PartyPopper, Palette.Gold),
        "fire" => (MaterialIconKind.Fire, Palette.Poor),
        "fireworks" => (MaterialIconKind.Firework, Palette.Violet),
        "flex" => (MaterialIconKind.ArmFlex, Palette.Gold),
        "king" => (MaterialIconKind.Crown, Palette.Gold),
        "monocle" => (MaterialIconKind.Magnify, Palette.Info),
        "music" => (MaterialIconKind.Music, Palette.Info),
        "star" => (MaterialIconKind.Star, Palette.Gold),
        "think" => (MaterialIconKind.ThoughtBubble, Palette.Muted),
        "thumb" => (MaterialIconKind.ThumbUp, Palette.Gold),
        _ => null,
    };
}
