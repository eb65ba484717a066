using Orbellic.Harness.ServerLoad;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Crash;

/// <summary>
/// The parent's side of the online kills: after each one, the server's store must be whole, the action cut short must
/// have been recorded and charged at most once, and the coach's saga progress and stars must never have fallen.
/// </summary>
internal sealed class OnlineLedger(StandaloneServer server)
{
    private readonly HashSet<string> actions = [.. OnlineActions.All(_ => { }).Select(visit => OnlineActions.NameOf(visit.Name))];
    private readonly Dictionary<int, int> starsSeen = [];
    private int sagaProgressionSeen;

    /// <summary>The coach's account as the server last held it, once a child has signed up.</summary>
    public AccountState? Account { get; private set; }

    /// <summary>The purchases that a kill left paid on the server and missing from the career.</summary>
    public int PaidButNotGiven { get; private set; }

    public bool IsOnlineAction(string action) => actions.Contains(action);

    /// <param name="action">The action that the kill cut short.</param>
    /// <param name="before">What the server held of the coach as that action began; null if the child had not said.</param>
    public void Check(string action, OnlineSnapshot? before)
    {
        var faults = server.Faults.Select(line => $"server: {line}").ToList();
        var store = StoreImage.Read(server.StorePath);
        faults.AddRange(StoreAudit.CheckStanding(store));
        if (before is not null)
        {
            var after = OnlineSnapshot.Of(store, before.Account.User.gamerTag ?? "");
            faults.AddRange(OnlineSnapshot.Compare(action, before, after, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()));
            if (OnlineSnapshot.IsPaidButNotGiven(action, before, after))
                PaidButNotGiven++;
        }

        Require(faults.Count == 0, "the server holds every online action once, and only once", string.Join("; ", faults));
        if (store.Accounts.SingleOrDefault(account => !account.IsHouse) is not { } account)
            return;

        Account = account;
        var user = account.User;
        Require(user.sagaProgression >= sagaProgressionSeen, "saga progression never falls", $"{user.sagaProgression} < {sagaProgressionSeen}");
        sagaProgressionSeen = user.sagaProgression;
        var stars = SagaStars.Read(user.sagaStars);
        foreach (var (level, seen) in starsSeen)
            Require(stars.GetValueOrDefault(level) >= seen, "a saga level's stars never fall", $"level {level}: {stars.GetValueOrDefault(level)} < {seen}");

        foreach (var (level, count) in stars)
            starsSeen[level] = count;
    }

    /// <summary>
    /// Brings the coach back some hours later, with the server down meanwhile: every pool full, money to spend in the
    /// shops and a guild's karma, the tower's choice of bonus waiting and a legend to sign.
    /// </summary>
    public void TopUp(int money)
    {
        if (Account is not { } known)
            return;

        server.Stop();
        using (var store = ServerStore.Open(server.Folder, TimeProvider.System))
        {
            store.Write(session =>
            {
                var account = session.FindAccountByTag(known.User.gamerTag ?? "") ?? throw new InvalidOperationException("The coach has gone.");
                Energy.FillAll(account, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
                var user = account.User;
                (user.SagaMoney, user.towerMoney, user.Karma) = (Math.Max(user.SagaMoney, money), Math.Max(user.towerMoney, money), Math.Max(user.Karma, money));
                user.hasTowerChoiceToMake = true;
                session.SaveAccount(account);
                if (!Inventory.List(session, account.IdentityId).Any(item => item.ItemId == Tuning.UltimateTeamPrize))
                    Inventory.Grant(session, account.IdentityId, Tuning.UltimateTeamPrize);
            });
        }

        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        server.Start();
    }
}
