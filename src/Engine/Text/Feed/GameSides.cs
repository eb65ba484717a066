namespace TarvoEngine20.Text.Feed;

/// <summary>The two clubs of a finished game, seen from the coach's side and from the result's.</summary>
public sealed record GameSides<TTeam>(TTeam Coach, TTeam Opponent, TTeam Winner, TTeam Loser, bool HasWon)
    where TTeam : SportsTeam
{
    /// <summary>A level game, which a finished game never is, would count for the visitors.</summary>
    public static GameSides<TTeam> Of(TTeam homeTeam, TTeam awayTeam, int homeScore, int awayScore, string? coachTeamId)
    {
        var (coach, opponent) = homeTeam.id == coachTeamId ? (homeTeam, awayTeam) : (awayTeam, homeTeam);
        var (winner, loser) = homeScore > awayScore ? (homeTeam, awayTeam) : (awayTeam, homeTeam);
        return new GameSides<TTeam>(coach, opponent, winner, loser, winner.id == coachTeamId);
    }
}
