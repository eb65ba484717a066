using System.Globalization;

namespace Orbellic.Server.Rules;

/// <summary>How far apart two of the shipped cities lie, over the globe. A city that a coach typed himself has no place.</summary>
public static class CityDistances
{
    private const double EarthRadiusMiles = 3_958.8;

    private static readonly Lazy<Dictionary<string, CityLocation>> Locations = new(() =>
        new(JsonConverter.FromResFile<Dictionary<string, CityLocation>>("Data/city_locations") ?? [],
            StringComparer.OrdinalIgnoreCase));

    public static bool IsPlaced(string? city) => city is not null && Locations.Value.ContainsKey(city.Trim());

    /// <summary>The great-circle distance in whole miles; null when either city cannot be placed.</summary>
    public static int? Miles(string? from, string? to)
    {
        if (!IsPlaced(from) || !IsPlaced(to))
            return null;

        var (a, b) = (Locations.Value[from!.Trim()], Locations.Value[to!.Trim()]);
        var (latitudeA, latitudeB) = (Radians(a.Latitude), Radians(b.Latitude));
        var halfLatitude = Math.Sin((latitudeB - latitudeA) / 2);
        var halfLongitude = Math.Sin(Radians(b.Longitude - a.Longitude) / 2);
        var haversine = halfLatitude * halfLatitude + Math.Cos(latitudeA) * Math.Cos(latitudeB) * halfLongitude * halfLongitude;
        return (int)Math.Round(2 * EarthRadiusMiles * Math.Asin(Math.Min(1, Math.Sqrt(haversine))));
    }

    /// <summary>The distance as the park lists show it, such as "1,749 mi"; null when it is unknown.</summary>
    public static string? Label(string? from, string? to) =>
        Miles(from, to) is { } miles ? string.Format(CultureInfo.InvariantCulture, "{0:N0} mi", miles) : null;

    private static double Radians(double degrees) => degrees * Math.PI / 180;
}
