using Orbellic.Server.Rules;

namespace Orbellic.Server.Store;

/// <summary>Choosing the opponent of a game.</summary>
public sealed partial class StoreSession
{
    /// <summary>
    /// Another account with a team, from the given league or else the nearest one, at random among those as near. The league
    /// is worked out from the ranked points as the ranking does.
    /// </summary>
    public AccountState? FindRankedOpponent(long callerId, int league, int pointsPerLeague, int topLeague) => Rows(
        """
        SELECT document FROM accounts WHERE identity_id = (
            SELECT a.identity_id FROM accounts AS a
            JOIN account_scores AS s ON s.board = $board AND s.identity_id = a.identity_id
            WHERE a.has_team = 1 AND a.identity_id <> $caller
            ORDER BY abs(min($top, s.score / $perLeague) - $league), random()
            LIMIT 1)
        """,
        reader => reader.GetString(0),
        ("$board", Leaderboards.World), ("$caller", callerId), ("$top", topLeague), ("$perLeague", pointsPerLeague),
        ("$league", league)).Select(ReadAccount).FirstOrDefault();
}
