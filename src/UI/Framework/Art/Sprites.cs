using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Avalonia.Svg.Skia;
using Newtonsoft.Json;

namespace Orbellic.UI.Framework.Art;

/// <summary>
/// Every picture that ships with the game, by name. A name is only ever a key into this catalogue, never a path,
/// so typed or received text cannot reach the disk through it.
/// </summary>
public static class Sprites
{
    public const string CrestPrefix = "gfx/teams/ic_team_";
    public const string CityPrefix = "gfx/cities/city_";

    private const string IconPrefix = "icon:";

    private static readonly Dictionary<string, Lazy<SvgSource>> Drawings = ListDrawings();
    private static readonly Dictionary<string, Lazy<IImage>> Catalogue = ReadCatalogue();
    private static readonly Dictionary<(string Name, Color Tint), IImage> TintedDrawings = [];
    private static readonly Dictionary<string, IImage> UnlitDrawings = [];
    private static readonly ConcurrentDictionary<string, MaterialIconKind?> IconNames = [];

    public static IEnumerable<string> Names => Catalogue.Keys;

    /// <summary>The picture of that name, or null. For names that may rightly have none, such as a typed city.</summary>
    public static IImage? Find(string? name) =>
        name is not null && Catalogue.TryGetValue(name, out var image) ? image.Value : null;

    /// <summary>Like <see cref="Find"/>, but a missing picture is reported.</summary>
    public static IImage? Get(string name)
    {
        var image = Find(name);
        if (image is null)
            Logger.LogMissingContent("sprite", name);

        return image;
    }

    /// <summary>Parses a drawing ahead of its first use. Unlike the images, this needs no UI thread.</summary>
    public static void Preload(string name) => _ = Drawings[name].Value;

    /// <summary>A drawing whose "currentColor" parts are painted in the tint.</summary>
    public static IImage? GetTinted(string name, Color tint)
    {
        if (TintedDrawings.TryGetValue((name, tint), out var tinted))
            return tinted;

        var plain = Get(name);
        if (plain is not SvgImage)
            return plain;

        var svg = File.ReadAllText(ContentFiles.PathOf(name + ".svg"))
            .Replace("currentColor", $"#{tint.R:X2}{tint.G:X2}{tint.B:X2}");
        return TintedDrawings[(name, tint)] = new SvgImage { Source = SvgSource.LoadFromSvg(svg) };
    }

    /// <summary>A drawing in dim greys that keep its shading, for something not yet won.</summary>
    public static IImage? GetUnlit(string name)
    {
        if (UnlitDrawings.TryGetValue(name, out var unlit))
            return unlit;

        var plain = Get(name);
        if (plain is not SvgImage)
            return plain;

        var svg = Regex.Replace(File.ReadAllText(ContentFiles.PathOf(name + ".svg")), "#[0-9A-F]{6}", match =>
        {
            var grey = Paint.Mix(Palette.Card.Color, Palette.Outline.Color, Color.Parse(match.Value).ToHsl().L);
            return $"#{grey.R:X2}{grey.G:X2}{grey.B:X2}";
        });
        return UnlitDrawings[name] = new SvgImage { Source = SvgSource.LoadFromSvg(svg) };
    }

    /// <summary>Whether the name is a drawing or an icon ("icon:Trophy").</summary>
    public static bool Exists(string name) => Catalogue.ContainsKey(name) || TryGetIcon(name, out _);

    public static bool TryGetIcon(string name, out MaterialIconKind kind)
    {
        // Remembered: parsing a name among the thousands of icons takes long enough to slow a screen that shows many.
        var known = IconNames.GetOrAdd(name, static name =>
            name.StartsWith(IconPrefix, StringComparison.Ordinal)
            && Enum.TryParse(name.AsSpan(IconPrefix.Length), out MaterialIconKind parsed)
            && Enum.IsDefined(parsed)
                ? parsed
                : null);
        kind = known ?? default;
        return known is not null;
    }

    public static string CrestName(string? logo) => CrestPrefix + Normalise(logo);

    public static string CityName(string? city) => CityPrefix + Normalise(city);

    private static string Normalise(string? name) => (name ?? "").ToLowerInvariant().Replace(' ', '_');

    private static Dictionary<string, Lazy<IImage>> ReadCatalogue()
    {
        Dictionary<string, Lazy<IImage>> catalogue = [];
        foreach (var (logo, design) in ReadDesigns<CrestDesign>("crests.json"))
            catalogue[CrestPrefix + logo] = new(() => new CrestImage(design));

        foreach (var (city, design) in ReadDesigns<SkylineDesign>("skylines.json"))
            catalogue[CityPrefix + city] = new(() => new SkylineImage(design));

        foreach (var (name, drawing) in Drawings)
            catalogue[name] = new(() => new SvgImage { Source = drawing.Value });

        return catalogue;
    }

    private static Dictionary<string, Lazy<SvgSource>> ListDrawings() =>
        Directory.EnumerateFiles(ContentFiles.PathOf("gfx"), "*.svg", SearchOption.AllDirectories).ToDictionary(
            file => Path.ChangeExtension(Path.GetRelativePath(ContentFiles.Root, file), null).Replace('\\', '/'),
            file => new Lazy<SvgSource>(() => SvgSource.LoadFromSvg(File.ReadAllText(file))));

    private static Dictionary<string, T> ReadDesigns<T>(string fileName) =>
        JsonConvert.DeserializeObject<Dictionary<string, T>>(File.ReadAllText(ContentFiles.PathOf("gfx/" + fileName))) ?? [];
}
