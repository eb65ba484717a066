namespace TarvoEngine20.Features.Scouting;

/// <summary>The territory of one international scout.</summary>
public sealed class Continent
{
    /// <summary>Equals the continent's position in the settings' list, which scouts index by it.</summary>
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public string Image { get; init; } = "";

    public List<string> ListCities { get; init; } = [];

    /// <summary>Surnames of the continent's prospects.</summary>
    public List<string> ListNames { get; init; } = [];

    /// <summary>Surnames of the continent's scouts, none of them a player's, so that a report never reads as a prospect's.</summary>
    public List<string> ListScoutNames { get; init; } = [];
}
