using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>What the closing steps of the contests share: the final standings of a period and its prizes.</summary>
public static class PeriodStandings
{
    /// <summary>
    /// Runs a contest's close over every account. Those who scored are ranked best first (ties to the older account)
    /// and given their position from 1; the others get 0. Each account is saved after the contest has settled it.
    /// </summary>
    public static void Close(StoreSession session, Func<AccountState, int> score, Action<AccountState, int> settle)
    {
        var accounts = session.ListAccounts();
        var positions = accounts.Where(account => score(account) > 0)
            .OrderByDescending(score)
            .ThenBy(account => account.IdentityId)
            .Select((account, index) => (account.IdentityId, Position: index + 1))
            .ToDictionary(entry => entry.IdentityId, entry => entry.Position);
        foreach (var account in accounts)
        {
            settle(account, positions.GetValueOrDefault(account.IdentityId));
            session.SaveAccount(account);
        }
    }

    /// <summary>Puts a prize in a player's inventory. The house league's accounts play for standings, not prizes.</summary>
    public static void Reward(StoreSession session, AccountState account, string itemId)
    {
        if (!account.IsHouse)
            Inventory.Grant(session, account.IdentityId, itemId);
    }
}
