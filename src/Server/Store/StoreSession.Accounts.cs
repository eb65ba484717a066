using Orbellic.Server.Rules;
using TarvoEngine20.Core.Content;

namespace Orbellic.Server.Store;

/// <summary>
/// Multiplayer accounts: one JSON document each, beside the columns that are searched (tag) or ranked (scores).
/// A rule adds state by adding a field to <see cref="AccountState"/>; an old document reads the field's default.
/// </summary>
public sealed partial class StoreSession
{
    /// <summary>The text of the scores' statement for each count of rows, so that each count is compiled once.</summary>
    private static readonly Dictionary<int, string> ScoresStatements = [];

    public AccountState? FindAccount(long identityId) => Rows(
        "SELECT document FROM accounts WHERE identity_id = $id", reader => reader.GetString(0), ("$id", identityId))
        .Select(ReadAccount).FirstOrDefault();

    public AccountState? FindAccountByTag(string gamerTag) => Rows(
        "SELECT document FROM accounts WHERE gamer_tag = $tag", reader => reader.GetString(0), ("$tag", gamerTag))
        .Select(ReadAccount).FirstOrDefault();

    public bool IsTagTaken(string gamerTag) =>
        Scalar("SELECT 1 FROM accounts WHERE gamer_tag = $tag", ("$tag", gamerTag)) is not null;

    /// <summary>The accounts with an uploaded team, in a stable order; for choosing opponents.</summary>
    public List<AccountState> ListAccountsWithTeam(int limit) => Rows(
        "SELECT document FROM accounts WHERE has_team = 1 ORDER BY identity_id LIMIT $limit",
        reader => reader.GetString(0), ("$limit", limit)).Select(ReadAccount).ToList();

    public void InsertAccount(AccountState account)
    {
        Execute(
            """
            INSERT INTO accounts (identity_id, gamer_tag, is_house, has_team, version, document)
            VALUES ($id, $tag, $house, $team, $version, $document)
            """,
            ("$id", account.IdentityId), ("$tag", account.User.gamerTag), ("$house", account.IsHouse ? 1 : 0),
            ("$team", account.User.HasTeam ? 1 : 0), ("$version", AccountState.FormatVersion),
            ("$document", JsonConverter.ToJson(account)));
        WriteScores(account, known: null);
        account.MarkSaved();
    }

    /// <summary>Writes an account back, and those of its leaderboard scores that moved.</summary>
    public void SaveAccount(AccountState account)
    {
        Execute(
            "UPDATE accounts SET has_team = $team, version = $version, document = $document WHERE identity_id = $id",
            ("$id", account.IdentityId), ("$team", account.User.HasTeam ? 1 : 0), ("$version", AccountState.FormatVersion),
            ("$document", JsonConverter.ToJson(account)));
        WriteScores(account, account.SavedScores);
        account.MarkSaved();
    }

    /// <summary>The best rows of a board, best first; ties go to the older account.</summary>
    public List<AccountState> TopOfBoard(string board, int count) => Rows(
        """
        SELECT a.document FROM account_scores AS s JOIN accounts AS a ON a.identity_id = s.identity_id
        WHERE s.board = $board AND a.has_team = 1
        ORDER BY s.score DESC, s.identity_id LIMIT $count
        """,
        reader => reader.GetString(0), ("$board", board), ("$count", count)).Select(ReadAccount).ToList();

    /// <summary>The rank from 1 of an account among those with a team, in the order of <see cref="TopOfBoard"/>.</summary>
    public int RankOnBoard(string board, long identityId) => 1 + Convert.ToInt32(Scalar(
        """
        SELECT count(*) FROM account_scores AS other
        JOIN accounts AS a ON a.identity_id = other.identity_id AND a.has_team = 1
        JOIN account_scores AS mine ON mine.board = $board AND mine.identity_id = $id
        WHERE other.board = $board
          AND (other.score > mine.score OR (other.score = mine.score AND other.identity_id < mine.identity_id))
        """,
        ("$board", board), ("$id", identityId)));

    /// <summary>The moved scores of an account in one statement, which costs little more than writing one of them.</summary>
    private void WriteScores(AccountState account, IReadOnlyDictionary<string, int>? known)
    {
        var parameters = new List<(string Name, object? Value)> { ("$id", account.IdentityId) };
        foreach (var (board, score) in account.Scores())
        {
            if (known?.GetValueOrDefault(board, int.MinValue) == score)
                continue;

            var row = parameters.Count / 2;
            parameters.Add(($"$board{row}", board));
            parameters.Add(($"$score{row}", score));
        }

        var rows = parameters.Count / 2;
        if (rows > 0)
            Execute(ScoresStatement(rows), [.. parameters]);
    }

    private static string ScoresStatement(int rows)
    {
        lock (ScoresStatements)
        {
            if (!ScoresStatements.TryGetValue(rows, out var sql))
            {
                var values = string.Join(", ", Enumerable.Range(0, rows).Select(row => $"($board{row}, $id, $score{row})"));
                sql = $"""
                    INSERT INTO account_scores (board, identity_id, score) VALUES {values}
                    ON CONFLICT (board, identity_id) DO UPDATE SET score = excluded.score
                    """;
                ScoresStatements[rows] = sql;
            }

            return sql;
        }
    }

    private static AccountState ReadAccount(string document)
    {
        var account = JsonConverter.FromJson<AccountState>(document);
        account.MarkSaved();
        return account;
    }
}
