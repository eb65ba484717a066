namespace Orbellic.UI.Framework.Navigation;

public sealed record MpFranchiseArgs(int FranchiseId) : INavigationArgs;

public sealed record MpLeaderboardArgs(string LeaderboardId) : INavigationArgs;

public sealed record MpJoinGuildResult(string GamerTag) : INavigationArgs;

public sealed record MpSabotageGuildResult(string GamerTag) : INavigationArgs;
