namespace Orbellic.UI.Framework.Navigation;

public sealed record MpFranchiseArgs(int FranchiseId) : INavigationArgs;

public sealed record MpLeaderboardArgs(string LeaderboardId) : INavigationArgs;

/// <summary>Opens the guild rankings for the player to pick the guild that his sabotage will hit.</summary>
public sealed record MpSabotageTargetArgs : INavigationArgs;

public sealed record MpJoinGuildResult(string GamerTag) : INavigationArgs;

/// <summary>The guild picked for a sabotage, by its tag, with the name and crest under which the player picked it.</summary>
public sealed record MpSabotageGuildResult(string GamerTag, string? Name = null, string? Logo = null) : INavigationArgs;
