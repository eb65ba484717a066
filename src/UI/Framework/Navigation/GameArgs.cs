namespace Orbellic.UI.Framework.Navigation;

public sealed record GameScoreArgs(string GameDayId, string GameScoreId, bool HasJustFinishedGame) : INavigationArgs;

public sealed record BoxscoreArgs(string GameDayId, string GamescoreId) : INavigationArgs;

public sealed record LineupArgs : INavigationArgs
{
    public string? TeamId { get; set; }
    public bool IsRosterMode { get; set; }
    public bool IsFreeAgents { get; set; }
    public bool IsPlayerPicker { get; set; }
}

public sealed record LineupResultArgs(string TeamId, string PlayerId) : INavigationArgs;
