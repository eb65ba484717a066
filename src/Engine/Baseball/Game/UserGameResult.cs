using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Game;

/// <summary>Where the user's closed game is stored, and its figures for the leaderboards.</summary>
public sealed record UserGameResult(
    string GameDayId, string GameScoreId, BaseballTeam UserTeam, int Runs, int HomeRuns, int StarterGameScore);
