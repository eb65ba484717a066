namespace Orbellic.Server.Rules;

/// <summary>Where a shipped city lies on the globe, in degrees north and east.</summary>
public sealed record CityLocation(double Latitude, double Longitude);
