using Orbellic.Server.Rules;

namespace Orbellic.Server.Store;

/// <summary>Choosing the opponent of a game.</summary>
public sealed partial class StoreSession
{
    /// <summary>
    /// How many rows of the nearest leagues are drawn before the search falls back to sorting every account: a drawn row
    /// is refused when its account has no team.
    /// </summary>
    private const int OpponentDraws = 8;

    /// <summary>
    /// Another account with a team, from the given league or else the nearest one, at random among those as near. The league
    /// is worked out from the ranked points as the ranking does.
    /// </summary>
    /// <remarks>
    /// Every ranked game asks for one, and sorting every account costs a read of each account's row. The leagues' rows are
    /// counted and drawn from the scores' index instead, and only the drawn account is read; a draw that is refused is
    /// drawn again, which keeps every account of the nearest leagues as likely as any other.
    /// </remarks>
    public AccountState? FindRankedOpponent(long callerId, int league, int pointsPerLeague, int topLeague)
    {
        for (var distance = 0; distance <= Math.Max(league, topLeague - league); distance++)
        {
            var below = league - distance;
            var above = league + distance;
            var belowCount = below >= 0 ? CountInLeague(callerId, below, pointsPerLeague, topLeague) : 0;
            var aboveCount = distance > 0 && above <= topLeague ? CountInLeague(callerId, above, pointsPerLeague, topLeague) : 0;
            if (belowCount + aboveCount == 0)
                continue;

            for (var draw = 0; draw < OpponentDraws; draw++)
            {
                var pick = Random.Shared.Next(belowCount + aboveCount);
                var id = pick < belowCount
                    ? IdInLeague(callerId, below, pick, pointsPerLeague, topLeague)
                    : IdInLeague(callerId, above, pick - belowCount, pointsPerLeague, topLeague);
                if (FindAccount(id) is { User.HasTeam: true } opponent)
                    return opponent;
            }

            break;
        }

        return SortedRankedOpponent(callerId, league, pointsPerLeague, topLeague);
    }

    /// <summary>The same choice by sorting every account with a team, for when the draws found none.</summary>
    private AccountState? SortedRankedOpponent(long callerId, int league, int pointsPerLeague, int topLeague) => Rows(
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

    private int CountInLeague(long callerId, int league, int pointsPerLeague, int topLeague) => Convert.ToInt32(Scalar(
        """
        SELECT count(*) FROM account_scores
        WHERE board = $board AND score BETWEEN $low AND $high AND identity_id <> $caller
        """,
        LeagueRows(callerId, league, pointsPerLeague, topLeague)));

    private long IdInLeague(long callerId, int league, int index, int pointsPerLeague, int topLeague) => Convert.ToInt64(Scalar(
        """
        SELECT identity_id FROM account_scores
        WHERE board = $board AND score BETWEEN $low AND $high AND identity_id <> $caller
        ORDER BY score DESC, identity_id LIMIT 1 OFFSET $index
        """,
        [.. LeagueRows(callerId, league, pointsPerLeague, topLeague), ("$index", index)]));

    /// <summary>
    /// The points of a league, as the league is worked out from them: the bottom league takes every score below the next,
    /// and the top league every score from its own up.
    /// </summary>
    private static (string Name, object? Value)[] LeagueRows(long callerId, int league, int pointsPerLeague, int topLeague) =>
    [
        ("$board", Leaderboards.World),
        ("$caller", callerId),
        ("$low", league == 0 ? long.MinValue : (long)league * pointsPerLeague),
        ("$high", league == topLeague ? long.MaxValue : ((long)league + 1) * pointsPerLeague - 1),
    ];
}
