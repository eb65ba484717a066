using Orbellic.Online.Models;

namespace Orbellic.UI.Framework.Navigation;

public sealed record GameScoreArgs(string GameDayId, string GameScoreId, bool HasJustFinishedGame) : INavigationArgs
{
    public GameScoreArgs(MpGameScore mpGameScore) : this("", "", HasJustFinishedGame: false) => MpGameScore = mpGameScore;

    public MpGameScore? MpGameScore { get; }
}

public sealed record BoxscoreArgs(string GameDayId, string GamescoreId) : INavigationArgs
{
    public BoxscoreArgs(MpGameScore mpGameScore) : this("", "") => MpGameScore = mpGameScore;

    public MpGameScore? MpGameScore { get; }
}

public sealed record LineupArgs : INavigationArgs
{
    public string? TeamId { get; set; }
    public bool IsRosterMode { get; set; }
    public bool IsFreeAgents { get; set; }
    public bool IsPlayerPicker { get; set; }
}

public sealed record LineupResultArgs(string TeamId, string PlayerId) : INavigationArgs;
