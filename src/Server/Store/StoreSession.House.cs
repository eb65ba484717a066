using Orbellic.Server.Rules;

namespace Orbellic.Server.Store;

/// <summary>The house league's accounts, and the opponents that the contests without a ranking draw.</summary>
public sealed partial class StoreSession
{
    /// <summary>The accounts of the house league, oldest first.</summary>
    public List<AccountState> ListHouseAccounts() => Rows(
        "SELECT document FROM accounts WHERE is_house = 1 ORDER BY identity_id", reader => reader.GetString(0))
        .Select(ReadAccount).ToList();

    /// <summary>Whether an account has uploaded a team, without reading the team.</summary>
    public bool HasTeam(long identityId) =>
        Scalar("SELECT has_team FROM accounts WHERE identity_id = $id", ("$id", identityId)) is long and not 0;

    /// <summary>
    /// A few accounts with a team other than the caller's, drawn at random. Each is read only when it is looked at.
    /// </summary>
    public IEnumerable<AccountState> DrawAccountsWithTeam(long callerId, int count) => Rows(
        "SELECT identity_id FROM accounts WHERE has_team = 1 AND identity_id <> $caller ORDER BY random() LIMIT $count",
        reader => reader.GetInt64(0), ("$caller", callerId), ("$count", count))
        .Select(id => FindAccount(id)!);
}
