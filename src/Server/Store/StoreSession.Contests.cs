using Orbellic.Server.Rules;

namespace Orbellic.Server.Store;

/// <summary>The opponents of the contests that pit coaches against each other.</summary>
public sealed partial class StoreSession
{
    /// <summary>Another coach with a team, at random, from another franchise when there is one.</summary>
    public AccountState? FindTournamentOpponent(long callerId, int franchiseId) => Rows(
        """
        SELECT document FROM accounts
        WHERE has_team = 1 AND identity_id <> $caller
        ORDER BY coalesce(json_extract(document, '$.User.franchiseId'), -1) = $franchise, random()
        LIMIT 1
        """,
        reader => reader.GetString(0), ("$caller", callerId), ("$franchise", franchiseId)).Select(ReadAccount).FirstOrDefault();
}
