using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Game;

/// <summary>What is left of the user's closed game: where its final score is stored, and the figures for the leaderboards.</summary>
public sealed record UserGameResult(
    string GameDayId, string GameScoreId, BaseballTeam UserTeam, int Runs, int HomeRuns, int StarterGameScore);
