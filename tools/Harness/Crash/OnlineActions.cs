using Orbellic.Harness.Online;
using Orbellic.Online.Services;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Ballparks;
using Orbellic.UI.Online.Sagas;

namespace Orbellic.Harness.Crash;

/// <summary>
/// The online actions that the crash trial's child plays: every contest the soak visits, and besides them the purchases,
/// the taking of a reward and the sending of a team to attack another coach's ballpark.
/// </summary>
internal static class OnlineActions
{
    public const string SagaShop = "saga-shop";
    public const string TowerBonus = "tower-bonus";
    public const string BallparkAttack = "ballpark-attack";
    public const string Reward = "reward";
    public static readonly string Guild = NameOf("guild");

    /// <param name="beforePurchase">Told the price of an item just before the press that buys it.</param>
    public static IReadOnlyList<ContestVisit> All(Action<int> beforePurchase) =>
    [
        .. ContestVisits.All,
        new(SagaShop, Pool: null, MostGames: 1, EnterSagaShop, player => BuyAnItem(player, beforePurchase)),
        new(TowerBonus, Pool: null, MostGames: 1, player => player.Open("TowerButton"), BuyTowerBonus),
        new(BallparkAttack, Pool: null, MostGames: 1, player => player.Open("BallparksButton"), SendAnAttack),
        new(Reward, Pool: null, MostGames: 1, AwaitTheOffer, TakeTheReward),
    ];

    /// <summary>The name of an action on one word, as the child announces it.</summary>
    public static string NameOf(string visit) => visit.Replace(' ', '-');

    private static bool EnterSagaShop(OnlinePlayer player) => player.Open("SagaButton") && player.Open("ShopButton");

    private static bool BuyAnItem(OnlinePlayer player, Action<int> beforePurchase)
    {
        var cells = player.Game.All<MpPlayfabStoreCell>().Where(cell => cell.Item is not null && cell.IsEffectivelyEnabled).ToList();
        if (cells.Count == 0)
            return false;

        var cell = cells[player.Chance.Next(cells.Count)];
        beforePurchase((int)(MpPlayfabStoreCell.PriceOf(cell.Item!) ?? 0));
        player.Game.Click(cell);
        player.Game.Settle();
        player.DismissDialogs();
        return true;
    }

    /// <summary>Opens the hub afresh, which looks the rewards up, and waits for the lookup to offer one.</summary>
    private static bool AwaitTheOffer(OnlinePlayer player)
    {
        player.Game.Top.ReplaceWithScreen("MP/MpDashboard");
        player.Game.WaitUntil(() => player.Game.Top is MpDashboardScreen { IsBusy: false, currentMpProfile: not null });
        player.Game.Settle();
        player.DismissDialogs();
        return player.Hub.RewardLayout.IsVisible;
    }

    /// <summary>Accepts the reward on offer, and lets the arrival of a legend play out.</summary>
    private static bool TakeTheReward(OnlinePlayer player)
    {
        player.Game.Click("ConsumeItemButton");
        player.Game.WaitUntil(() => !player.Game.Top.IsBusy);
        player.Game.Settle();
        player.BackToHub();
        return true;
    }

    /// <summary>With a choice waiting, presses play to open its sheet and takes one of the bonuses that cost money.</summary>
    private static bool BuyTowerBonus(OnlinePlayer player)
    {
        if (PellamService.Instance.GetUserAccount() is not { hasTowerChoiceToMake: true } || !player.ClickIfShown("PlayButton"))
            return false;

        player.Game.WaitUntil(() => !player.Game.Top.IsBusy);
        var option = player.Chance.Next(2) == 0 ? "EnergyOption" : "MultiplierOption";
        var isOffered = player.ClickIfShown(option);
        player.DismissDialogs();
        return isOffered;
    }

    private static bool SendAnAttack(OnlinePlayer player)
    {
        if (!player.ClickIfShown("OpponentsButton"))
            return false;

        var rivals = player.Game.All<MpBallparkOpponentCell>().ToList();
        if (rivals.Count > 0)
        {
            player.Game.Click(rivals[player.Chance.Next(rivals.Count)]);
            player.Game.Settle();
        }

        player.DismissDialogs();
        return rivals.Count > 0;
    }
}
