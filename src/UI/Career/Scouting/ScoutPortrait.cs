using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting;

/// <summary>A scout's face, put together from the drawings of gfx/scouts. The same scout always looks the same.</summary>
public sealed class ScoutPortrait : Control
{
    private const int Variants = 5;
    private const int GlassesVariants = 2;
    private const double GlassesChance = 0.45;
    private const double HatChance = 0.7;

    private List<string> layers = [];

    public ScoutPortrait() => Width = Height = 96;

    public void SetScout(Scout scout)
    {
        // string.GetHashCode differs from one launch to the next, and the career's random source must stay untouched.
        var looks = new Random(scout.Id.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        var gender = scout.Gender == Scout.GENDER_FEMALE ? "female" : "male";
        layers = [$"coat_{looks.Next(Variants)}", $"face_{looks.Next(Variants)}", $"hair_{gender}_{looks.Next(Variants)}"];
        if (looks.NextDouble() < GlassesChance)
            layers.Add($"glasses_{looks.Next(GlassesVariants)}");
        if (looks.NextDouble() < HatChance)
            layers.Add($"hat_{looks.Next(Variants)}");

        InvalidateVisual();
    }

    public override void Render(DrawingContext context)
    {
        var area = new Rect(Bounds.Size);
        var disc = new EllipseGeometry(area.Deflate(1));
        using (context.PushGeometryClip(disc))
        {
            context.FillRectangle(Palette.Outline, area);
            foreach (var layer in layers.Select(name => Sprites.Get("gfx/scouts/" + name)).OfType<IImage>())
                context.DrawImage(layer, area);
        }

        context.DrawGeometry(null, new Pen(Palette.Accent, 2), disc);
    }
}
