namespace TarvoEngine20.Baseball;

/// <summary>What the user chose for a new career.</summary>
/// <param name="City">A city of the league's tables, or <see cref="CustomCity"/>.</param>
public sealed record NewCareerOptions(City City, string TeamName, string CoachName)
{
    /// <summary>The entry through which the user founds a club in a city of their own.</summary>
    public static City CustomCity { get; } = new(City.CustomName, "ten", "#002244", SportsTeam.CONFERENCE_WEST);

    public string CustomCityName { get; init; } = "";

    public string CustomLogo { get; init; } = "";

    public int CustomConference { get; init; }

    /// <summary>A colour code that replaces the city's own.</summary>
    public string? Color { get; init; }

    public ConfigurationDifficulty Difficulty { get; init; }

    public bool IsWomenLeague { get; init; }

    public bool UseFullyRandomRoster { get; init; }

    public bool IsChallengeMode { get; init; }
}
