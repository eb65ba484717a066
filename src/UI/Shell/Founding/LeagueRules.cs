namespace Orbellic.UI.Shell.Founding;

/// <summary>The options that hold for a whole career.</summary>
internal sealed record LeagueRules(
    ConfigurationDifficulty Difficulty = ConfigurationDifficulty.REGULAR,
    bool IsWomenLeague = false,
    bool UseFullyRandomRoster = false,
    bool IsChallengeMode = false);
