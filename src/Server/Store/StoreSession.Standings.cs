using Orbellic.Server.Rules;

namespace Orbellic.Server.Store;

/// <summary>What the close of a contest's period reads: every account, and the leaders of the back-end's boards.</summary>
public sealed partial class StoreSession
{
    /// <summary>Every account, the house league's too, oldest first.</summary>
    public List<AccountState> ListAccounts() => Rows(
        "SELECT document FROM accounts ORDER BY identity_id", reader => reader.GetString(0)).Select(ReadAccount).ToList();

    /// <summary>The identities at the top of a statistic, best first, in the order of its leaderboard.</summary>
    public List<long> TopOfStatistic(string name, int count) => Rows(
        "SELECT identity_id FROM statistics WHERE name = $name ORDER BY value DESC, identity_id LIMIT $count",
        reader => reader.GetInt64(0), ("$name", name), ("$count", count));
}
