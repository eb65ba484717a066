using Orbellic.Online.Models;
using Orbellic.UI.Game.Scores;
using TarvoEngine20.Basketball.Blacktop;
using TarvoEngine20.Basketball.Game;

namespace Orbellic.UI.Framework.Navigation;

public sealed record GameScoreArgs(string GameDayId, string GameScoreId, bool HasJustFinishedGame) : INavigationArgs
{
    public GameScoreArgs(MpGameScore mpGameScore) : this("", "", HasJustFinishedGame: false) => MpGameScore = mpGameScore;

    /// <summary>A street-court game of basketball, against one of the shipped opponents.</summary>
    public GameScoreArgs(BlacktopTeam blacktopTeam, BasketballGameScore blacktopGameScore, int blacktopTeamId)
        : this("", "", HasJustFinishedGame: false)
    {
        BlacktopTeam = blacktopTeam;
        BlacktopGameScore = blacktopGameScore;
        BlacktopTeamId = blacktopTeamId;
    }

    public MpGameScore? MpGameScore { get; }

    /// <summary>What an online game changed for the player, line by line; nothing for any other game.</summary>
    public IReadOnlyList<OutcomeLine> Outcome { get; init; } = [];

    public BlacktopTeam? BlacktopTeam { get; }

    public BasketballGameScore? BlacktopGameScore { get; }

    /// <summary>The opponent's id in the street-court catalogue; -1 for any other game.</summary>
    public int BlacktopTeamId { get; } = -1;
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
