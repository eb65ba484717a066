using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>What the closing steps of the contests share: the final standings of a period and its prizes.</summary>
public static class PeriodStandings
{
    /// <summary>
    /// Runs a contest's close over every account: ranks those who took part by their score, then lets the contest settle
    /// each account, the others' too (a champion of the last period who sat this one out loses his flag), and saves it.
    /// </summary>
    public static void Close(
        StoreSession session, Func<AccountState, bool> tookPart, Func<AccountState, int> score,
        Action<AccountState, FinalStandings> settle)
    {
        var accounts = session.ListAccounts();
        var standings = new FinalStandings(
            [.. accounts.Where(tookPart).OrderByDescending(score).ThenBy(account => account.IdentityId)]);
        foreach (var account in accounts)
        {
            settle(account, standings);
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
