using Orbellic.Harness.ServerLoad;
using Orbellic.Server.Rules;

namespace Orbellic.Harness.Crash;

/// <summary>
/// What the server's store holds of one coach at an instant, taken before an online action and again after it (or after
/// the kill that cut it short), so that the two can be held to "recorded once, charged once".
/// </summary>
/// <param name="Items">The inventory instances that the coach holds.</param>
/// <param name="Park">The coach's ballpark, if one has been made.</param>
/// <param name="Guilds">How many guilds the store holds, all coaches together.</param>
/// <param name="TrainingPoints">The club's training points in the career, which a bought item of training adds to.</param>
/// <param name="Price">What the item about to be bought costs, when the action is a purchase.</param>
/// <param name="Waiting">The purchases that the career holds written down and not yet given, to be sent again.</param>
/// <param name="LegendItems">The coach's inventory instances that sign a legend.</param>
/// <param name="Legends">The legends on the career club.</param>
internal sealed record OnlineSnapshot(
    AccountState Account, int Items, ParkState? Park, int Guilds, int TrainingPoints, int? Price = null, int Waiting = 0,
    int LegendItems = 0, int Legends = 0)
{
    public const string LinePrefix = "account";

    public static OnlineSnapshot Take(string storePath, string gamerTag, int? price = null) =>
        Of(StoreImage.Read(storePath), gamerTag, price);

    public static OnlineSnapshot Of(StoreImage store, string gamerTag, int? price = null)
    {
        var account = store.Accounts.SingleOrDefault(account => account.User.gamerTag == gamerTag)
            ?? throw new InvalidOperationException($"The server has no account for {gamerTag}.");
        var items = store.Inventory.Count(item => item.IdentityId == account.IdentityId);
        var legendItems = store.Inventory.Count(item => item.IdentityId == account.IdentityId && item.ItemId == Tuning.UltimateTeamPrize);
        var park = store.Parks.SingleOrDefault(park => park.OwnerId == account.IdentityId);
        var team = BaseballDataContainer.RequireUserTeam();
        var waiting = BaseballDataContainer.Instance.RequireSeason().PendingPurchases.Count;
        var legends = team.GetListAllPlayers().Count(player => player.IsLegendary());
        return new OnlineSnapshot(account, items, park, store.Guilds.Count, team.TrainingPoints, price, waiting, legendItems, legends);
    }

    /// <summary>One line of the child's output, read back by <see cref="Parse"/>.</summary>
    public string ToLine() => $"{LinePrefix} {JsonConverter.ToJson(this)}";

    public static OnlineSnapshot? Parse(string line) =>
        line.StartsWith(LinePrefix + " ", StringComparison.Ordinal)
            ? JsonConverter.FromJson<OnlineSnapshot>(line[(LinePrefix.Length + 1)..])
            : null;

    /// <summary>
    /// Holds what an action left against what was there before it. Whether the action ran to its end or was cut short,
    /// it played at most one game, took at most one point of any pool, charged a purchase once and took nothing back.
    /// </summary>
    /// <param name="action">The action's name, as the child announced it.</param>
    /// <returns>The faults; none when the two agree.</returns>
    public static List<string> Compare(string action, OnlineSnapshot before, OnlineSnapshot after, long nowMs)
    {
        var faults = new List<string>();
        void Require(bool holds, string what)
        {
            if (!holds)
                faults.Add($"{action}: {what}");
        }

        var (was, now) = (before.Account.User, after.Account.User);
        var spent = Enum.GetValues<EnergyPool>().ToDictionary(pool => pool,
            pool => EnergyAt(before.Account, pool, nowMs) - EnergyAt(after.Account, pool, nowMs));
        foreach (var (pool, points) in spent)
            Require(points <= 1, $"{points} {pool} energy taken by one action");

        var games = now.MpTotalGamesPlayed - was.MpTotalGamesPlayed;
        Require(games is 0 or 1, $"{games} ranked games recorded by one action");
        Require(games == 0 || spent[EnergyPool.Ranked] == 1, $"a ranked game recorded for {spent[EnergyPool.Ranked]} energy");
        Require(now.Wins + now.Loses == now.MpTotalGamesPlayed, "the ranked wins and losses add up to the games");
        Require(now.Wins >= was.Wins && now.Loses >= was.Loses, "no ranked result is taken back");

        var floors = now.towerLevel - was.towerLevel;
        Require(floors is 0 or 1 || now.towerLevel == 0, $"{floors} tower floors climbed by one action");
        Require(floors <= 0 || spent[EnergyPool.Tower] == 1, $"a tower floor climbed for {spent[EnergyPool.Tower]} energy");

        Require(now.sagaProgression >= was.sagaProgression, $"saga progression fell from {was.sagaProgression} to {now.sagaProgression}");
        Require(now.sagaProgression - was.sagaProgression <= 1, "one saga game opens one level at most");
        var (starsBefore, starsAfter) = (SagaStars.Read(was.sagaStars), SagaStars.Read(now.sagaStars));
        foreach (var (level, stars) in starsBefore)
            Require(starsAfter.GetValueOrDefault(level) >= stars, $"saga level {level} fell below its {stars} stars");

        Require(now.tournamentPoints >= was.tournamentPoints || now.tournamentPoints == 0, "tournament points fell");
        Require(now.tournamentPoints - was.tournamentPoints <= Tuning.TournamentWinPoints,
            $"{now.tournamentPoints - was.tournamentPoints} tournament points from one game");
        Require(now.RoadTripPoints - was.RoadTripPoints <= Tuning.RoadWinPoints,
            $"{now.RoadTripPoints - was.RoadTripPoints} road points from one game");

        CheckPurchases(action, before, after, Require);
        return faults;
    }

    private static void CheckPurchases(string action, OnlineSnapshot before, OnlineSnapshot after, Action<bool, string> require)
    {
        var (was, now) = (before.Account.User, after.Account.User);
        var items = after.Items - before.Items;
        var sagaMoneyPaid = was.SagaMoney - now.SagaMoney;
        if (action == OnlineActions.SagaShop)
        {
            require(sagaMoneyPaid <= 0 || sagaMoneyPaid == before.Price, $"an item of {before.Price} bought for {sagaMoneyPaid}");
            var bought = sagaMoneyPaid > 0 ? TrainingOf(before.Price) : 0;
            var gained = after.TrainingPoints - before.TrainingPoints;
            require(gained <= bought, $"{gained} training points from an item of {bought}");
        }
        else
        {
            require(sagaMoneyPaid <= 0, $"{sagaMoneyPaid} saga money taken outside the shop");
        }

        var legendsSigned = after.Legends - before.Legends;
        require(legendsSigned <= (action == OnlineActions.Reward ? 1 : 0), $"{legendsSigned} legends signed by one action");
        require(action != OnlineActions.Reward || !IsPaidButNotGiven(action, before, after),
            "a legend whose item was spent is on the club, or written down to be sent again");

        var towerMoneyPaid = was.towerMoney - now.towerMoney;
        require(towerMoneyPaid <= 0 || Tuning.TowerBonusPrices.Contains(towerMoneyPaid), $"{towerMoneyPaid} tower money taken by one action");

        var karmaPaid = was.Karma - now.Karma;
        require(karmaPaid <= 0 || (action == OnlineActions.Guild && karmaPaid is Tuning.GuildCreationPrice or Tuning.KarmaBombPrice),
            $"{karmaPaid} karma taken by one action");
        require(after.Guilds - before.Guilds <= 1, $"{after.Guilds - before.Guilds} guilds founded by one action");

        if (before.Park is { } park && after.Park is { } then)
        {
            var levels = then.Levels.Sum() - park.Levels.Sum();
            var started = !park.IsBuilding && then.IsBuilding ? 1 : 0;
            require(then.Levels.Zip(park.Levels).All(pair => pair.First >= pair.Second), "a ballpark building lost a level");
            require(levels + started <= 1, "one action starts or finishes one building at most");
        }
    }

    /// <summary>
    /// Whether a purchase was paid on the server and what it bought never reached the career: the reply was cut off, or
    /// the career had not been saved when the game died. One that the career holds written down is not lost: the next
    /// visit sends it again and is given its points or its legend.
    /// </summary>
    public static bool IsPaidButNotGiven(string action, OnlineSnapshot before, OnlineSnapshot after) => after.Waiting <= before.Waiting && action switch
    {
        OnlineActions.SagaShop => before.Account.User.SagaMoney - after.Account.User.SagaMoney == before.Price
            && TrainingOf(before.Price) > after.TrainingPoints - before.TrainingPoints,
        OnlineActions.Reward => after.LegendItems < before.LegendItems && after.Legends <= before.Legends,
        _ => false,
    };

    /// <summary>The training points of the shop's item at a price; none for the refill of energy.</summary>
    private static int TrainingOf(int? price) =>
        Catalogues.SagaShop.FirstOrDefault(item => item.VirtualCurrencyPrices[Catalogues.SagaCurrency] == price) is { ItemClass: not Catalogues.EnergyClass } item
            ? JsonConverter.FromJson<Orbellic.Online.Models.PlayfabItem>(item.CustomData ?? "{}").points
            : 0;

    private static int EnergyAt(AccountState account, EnergyPool pool, long nowMs)
    {
        var copy = JsonConverter.FromJson<AccountState>(JsonConverter.ToJson(account));
        Energy.Refill(copy, nowMs);
        return Energy.Get(copy, pool);
    }
}
