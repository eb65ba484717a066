/*
 * Holds one club's ballpark: cash, size, what is built, events and the season's figures.
 * StadiumEngine decides what to buy and settles home games, while the methods here change the
 * state and mostly refuse by doing nothing when cash is short. A home game goes through AddMoney,
 * AddAttendance and addGamePlayed, then onEventEnded if an event was held. Ratings and family
 * value need the catalogue, since only the ids of buildings are kept here. Nothing here saves, so
 * the caller must do it.
 */
namespace TarvoEngine20.Features.Ballpark;

/// <summary>One club's ballpark. Its cash is its own, apart from the club's, and is counted in thousands.</summary>
[Serializable]
public sealed class Stadium
{
    public const int MAX_SIZE = 4;
    public const string PARK_NAME_TOKEN = "PARK";
    public const string EVENT_NAME_TOKEN = "EVENT";

    public const int AWARD_BEST_FOOD = 0;
    public const int AWARD_BEST_SHOPPING = 1;
    public const int AWARD_BEST_FAMILY_VALUE = 2;
    public const int AWARD_BEST_BALLPARK = 3;

    private const double InitialMoney = 7.0;
    private const int AverageSeasonTicketHolders = 1000;
    private const int BaseSeats = 20000;
    private const int SeatsPerSize = 10000;
    private const int BaseShopSpots = 10;
    private const int ShopSpotsPerSize = 10;
    private const int MaxUnlockableSpots = 5;
    private const int FamilyValuePerDecoration = 5;

    /// <summary>
    /// Indexed by the current size, in thousands: going from size 0 to 1 costs 700, from 3 to 4
    /// costs 1,000,000. The last entry is what GetExtensionPrice reports at full size, where
    /// nothing more can be built.
    /// </summary>
    private static readonly int[] ExtensionPriceBySize = [700, 10_000, 300_000, 1_000_000, 3_000_000];

    public Stadium(string teamId, string name)
    {
        TeamId = teamId;
        Name = name;
        SeasonTicketHolders = (int)(AverageSeasonTicketHolders * RandomExtension.NextDouble(0.9, 1.1));
        InitStrategies();
    }

    public string TeamId { get; set; }
    public string Name { get; set; }

    /// <summary>Extensions built.</summary>
    public int Size { get; set; }

    public double Money { get; set; } = InitialMoney;
    public string DirectorName { get; set; } = "";
    public int SeasonTicketHolders { get; set; }
    public int OrbellicPoints { get; set; }

    /// <summary>Extra shop spots bought since the last extension.</summary>
    public int UnlockedShopsSpots { get; private set; }

    /// <summary>Something was built since the last home game.</summary>
    public bool IsBuilding { get; private set; }

    public StadiumStrategy Strategy { get; set; }
    public string LastGameGameDayId { get; private set; } = "";
    public string LastGameGamescoreId { get; private set; } = "";

    /// <summary>Catalogue ids of the shops and decorations, in building order.</summary>
    public List<int> ListShops { get; } = [];

    public List<int> ListSeasonAttendances { get; } = [];
    public List<double> ListSeasonEarnings { get; } = [];
    public List<int> ListAwards { get; } = [];
    public StadiumEvent? UpcomingEvent { get; private set; }
    public StadiumEvent? LastEvent { get; private set; }

    /// <summary>
    /// Draws among all strategies with no regard to the current one, so a new draw can give the
    /// same one again.
    /// </summary>
    public void InitStrategies() => Strategy = Enum.GetValues<StadiumStrategy>().Sample();

    /// <summary>
    /// Cash stops at zero: 3 in hand and a bonus of -5 leave 0. The season's list takes the bonus
    /// as given, before that floor.
    /// </summary>
    public void AddMoney(double bonus, bool isGameEarning)
    {
        Money = Math.Max(0, Money + bonus);
        if (isGameEarning)
            ListSeasonEarnings.Add(bonus);
    }

    public void AddAttendance(int totalAttendance) => ListSeasonAttendances.Add(totalAttendance);

    /// <summary>
    /// Remembers the game for HasSettled and ends the building period, which lets the user order
    /// again.
    /// </summary>
    public void addGamePlayed(string gameDayId, string gamescoreId)
    {
        LastGameGameDayId = gameDayId;
        LastGameGamescoreId = gamescoreId;
        IsBuilding = false;
    }

    /// <summary>
    /// Both ids must match, and only the latest settled game is remembered.
    /// </summary>
    public bool HasSettled(string gameDayId, string gamescoreId) =>
        LastGameGameDayId == gameDayId && LastGameGamescoreId == gamescoreId;

    /// <summary>
    /// Cash equal to the price is enough. Room, size and duplicates are not checked here, so
    /// callers pick from GetBuildable or check the room first.
    /// </summary>
    public void buildShop(StadiumShop shop, double price)
    {
        if (Money < price)
            return;

        ListShops.Add(shop.Id);
        IsBuilding = true;
        Money -= price;
    }

    /// <summary>
    /// Takes the place of any event already coming, so BookEvent checks for one before it calls
    /// this.
    /// </summary>
    public void OrganizeEvent(StadiumEvent stadiumEvent)
    {
        if (Money < stadiumEvent.Price)
            return;

        UpcomingEvent = stadiumEvent;
        Money -= stadiumEvent.Price;
    }

    /// <summary>
    /// Call it after attendance and income are worked out, because both read the bonus of
    /// UpcomingEvent.
    /// </summary>
    public void onEventEnded()
    {
        LastEvent = UpcomingEvent;
        UpcomingEvent = null;
    }

    /// <summary>
    /// Averages start again from nothing, so awards and next season's plans must be worked out
    /// before this. Cash, awards and an upcoming event carry over.
    /// </summary>
    public void OnSeasonEnded()
    {
        LastEvent = null;
        IsBuilding = false;
        ListSeasonEarnings.Clear();
        ListSeasonAttendances.Clear();
    }

    /// <summary>
    /// Drops the fraction. The zero for a season without games also avoids averaging an empty list,
    /// which would throw.
    /// </summary>
    public int GetAverageAttendance() => ListSeasonAttendances.Count == 0 ? 0 : (int)ListSeasonAttendances.Average();

    /// <summary>
    /// Size 2 gives 20,000 + 2 * 10,000 = 40,000 seats, and no size gives more than 60,000.
    /// </summary>
    public static int GetSeats(int size) => BaseSeats + SeatsPerSize * Math.Min(size, MAX_SIZE);

    /// <summary>The shop spots that come with a size, before any is bought.</summary>
    public static int GetShopSpots(int size) => BaseShopSpots + ShopSpotsPerSize * size;

    public int GetMaxAttendance() => GetSeats(Size);

    public int GetFoodRating(StadiumData data) => SumLevels(data, ShopType.TYPE_FOOD);

    public int GetShoppingRating(StadiumData data) => SumLevels(data, ShopType.TYPE_MEMORABILIA);

    /// <summary>
    /// Two decorations and one shop of level 3 make 2 * 5 + 3 = 13.
    /// </summary>
    public double GetFamilyValue(StadiumData data) =>
        data.GetBuilt(this).Sum(shop => shop.IsDecoration ? FamilyValuePerDecoration : shop.Level);

    public void AddAward(int award) => ListAwards.Add(award);

    public int GetExtensionPrice() => ExtensionPriceBySize[Math.Min(Size, MAX_SIZE)];

    public bool canBuildExtension() => Size < MAX_SIZE;

    /// <summary>An extension takes more cash than its price.</summary>
    public bool CanAffordExtension() => canBuildExtension() && Money > GetExtensionPrice();

    /// <summary>
    /// Grows the ballpark, which demolishes its shops and keeps its decorations. It takes more cash than the price:
    /// false, with nothing changed, without it or at full size.
    /// </summary>
    public bool BuildExtension()
    {
        if (!CanAffordExtension())
            return false;

        // Read before Size grows, as the price depends on the size and would otherwise be that of
        // the following extension.
        var price = GetExtensionPrice();

        // The engine returns a list of its own, so removing ids from ListShops does not disturb
        // the loop.
        foreach (var shop in StadiumEngine.GetInstance().GetListStadiumShops(this).Where(shop => !shop.IsDecoration))
            ListShops.Remove(shop.Id);

        Size++;
        // Bought spots go with the old shops: size 1 with 3 extra spots has room for 23 shops, and
        // size 2 starts at 30.
        UnlockedShopsSpots = 0;
        IsBuilding = false;
        Money -= price;
        return true;
    }

    /// <summary>
    /// Neither charges nor checks the limit; BuyExtraSpot does both.
    /// </summary>
    public void UnlockExtraSpot() => UnlockedShopsSpots++;

    public int GetMaxUnlockableSpots() => MaxUnlockableSpots;

    /// <summary>Room for shops. Decorations take none.</summary>
    public int GetMaxShopsCount() => GetShopSpots(Size) + UnlockedShopsSpots;

    private int SumLevels(StadiumData data, ShopType type) =>
        data.GetBuilt(this).Where(shop => shop.Type == type).Sum(shop => shop.Level);
}
