/*
 * Serves as the shared entry point to the ballparks: it holds the catalogue and the container,
 * creates ballparks for a league, prices buildings and closes the season. InitStadiumData has to
 * come before prices are asked for, as the catalogue starts empty. Prices depend on what a
 * ballpark has already built, so they are worked out anew on each call. At the season's end
 * GiveAwards must run before OnSeasonEnded, which clears the attendances that it compares.
 */
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Features.Ballpark;

/// <summary>Runs every club's ballpark: prices, the takings of each home game, building, and the yearly awards.</summary>
public sealed partial class StadiumEngine
{
    /// <summary>
    /// The single shared instance. Stadium.BuildExtension also goes through it to tell shops from
    /// decorations, so it relies on the catalogue loaded here.
    /// </summary>
    private static readonly StadiumEngine Shared = new();

    public StadiumData StadiumData { get; private set; } = new();
    public IStadiumContainer StadiumContainer { get; } = new StadiumContainer();

    public static StadiumEngine GetInstance() => Shared;

    /// <summary>The ballpark of a club that is known to have one.</summary>
    public Stadium RequireStadium(SportsTeam team) =>
        StadiumContainer.GetStadiumByTeamId(team.id) ?? throw new InvalidOperationException("The club has no ballpark.");

    public void InitStadiumData(StadiumData data) => StadiumData = data;

    /// <summary>
    /// Replaces the career's list and saves it. Format and director are drawn separately for each
    /// club, and the club's name fills the format's {0}.
    /// </summary>
    public List<Stadium> GenerateStadiumsForTeams<T>(List<T> listTeams, List<string> listNames, string[] stadiumNameFormatters)
        where T : SportsTeam
    {
        var stadiums = listTeams.ConvertAll(team =>
            new Stadium(team.id, string.Format(stadiumNameFormatters.SampleRequired(), team.name))
            {
                DirectorName = listNames.SampleRequired(),
            });
        StadiumContainer.SaveListStadiums(stadiums);
        return stadiums;
    }

    public void ImportGameSave(List<Stadium> listStadiums) => StadiumContainer.SaveListStadiums(listStadiums);

    /// <summary>The shops and decorations that stand in a ballpark, in catalogue order.</summary>
    public List<StadiumShop> GetListStadiumShops(Stadium stadium) => StadiumData.GetBuilt(stadium);

    /// <summary>The shops and decorations that a ballpark is big enough for and has not built yet.</summary>
    public List<StadiumShop> GetBuildable(Stadium stadium) =>
        StadiumData.ListShops.FindAll(shop => shop.SizeRequired <= stadium.Size && !stadium.ListShops.Contains(shop.Id));

    public int CountShops(Stadium stadium) => GetListStadiumShops(stadium).Count(shop => !shop.IsDecoration);

    public int CountDecorations(Stadium stadium) => GetListStadiumShops(stadium).Count(shop => shop.IsDecoration);

    /// <summary>What building this entry costs today, be it a shop or a decoration.</summary>
    public double GetBuildingPrice(Stadium stadium, StadiumShop shop) =>
        shop.IsDecoration ? GetMonumentPrice(stadium) : GetShopPrice(stadium, shop);

    public double GetShopPrice(Stadium stadium, StadiumShop shop) => GetLevelPrice(stadium, shop.Level);

    /// <summary>
    /// Rises with the number of decorations standing, whichever they are.
    /// </summary>
    public double GetMonumentPrice(Stadium stadium) =>
        IdleGenerator.GetNextLevelPrice(StadiumData.MonumentGenerator, CountDecorations(stadium));

    /// <summary>
    /// Half of what the next shop of the level equal to the size would cost, without the fraction:
    /// a size 1 ballpark whose level 1 shop costs 25 pays 12. The cap keeps the level within the
    /// catalogue when the size goes beyond it.
    /// </summary>
    public int GetShopExtraSpotPrice(Stadium stadium) =>
        (int)(GetLevelPrice(stadium, Math.Min(stadium.Size, HighestShopLevel)) / 2);

    /// <summary>
    /// Needs more cash than the price, not just as much, and stops at the limit of spots per
    /// extension.
    /// </summary>
    public bool BuyExtraSpot(Stadium stadium)
    {
        var price = GetShopExtraSpotPrice(stadium);
        if (stadium.Money <= price || stadium.UnlockedShopsSpots >= stadium.GetMaxUnlockableSpots())
            return false;

        stadium.UnlockExtraSpot();
        // Not a game earning, so the cost stays out of the season's earnings.
        stadium.AddMoney(-price, isGameEarning: false);
        return true;
    }

    public void GiveAwards(IPersonaEngine personaEngine, IOrvikEngine orvikEngine, IPostmanEngine postmanEngine)
    {
        if (StadiumContainer.GetListStadiums() is not { Count: > 0 } stadiums)
            return;

        // The sort is stable, so a tie goes to the ballpark that comes first in the list. One
        // ballpark can win several awards.
        Stadium Best(Func<Stadium, double> measure) => stadiums.OrderByDescending(measure).First();

        var bestBallpark = Best(stadium => stadium.GetAverageAttendance());
        var bestFood = Best(stadium => stadium.GetFoodRating(StadiumData));
        var bestShopping = Best(stadium => stadium.GetShoppingRating(StadiumData));
        var bestFamilyValue = Best(stadium => stadium.GetFamilyValue(StadiumData));

        var articleId = orvikEngine.createArticleAboutStadiumAwards(
            personaEngine.getRandomReporter(), bestBallpark, bestFood, bestShopping, bestFamilyValue);
        postmanEngine.sendStadiumAwardsMessage(articleId);

        bestBallpark.AddAward(Stadium.AWARD_BEST_BALLPARK);
        bestFood.AddAward(Stadium.AWARD_BEST_FOOD);
        bestShopping.AddAward(Stadium.AWARD_BEST_SHOPPING);
        bestFamilyValue.AddAward(Stadium.AWARD_BEST_FAMILY_VALUE);
    }

    /// <summary>
    /// The nullable lookup matters: GetStadiumByTeamId could hand the first ballpark of a full
    /// league to a club without one. A club without a ballpark gets nothing.
    /// </summary>
    public void GiveMoneyForLegendsContest(SportsTeam? team, int money)
    {
        if (team is not null)
            StadiumContainer.GetNullableStadiumByTeamId(team.id)?.AddMoney(money, isGameEarning: true);
    }

    public void OnSeasonEnded(List<Stadium> listStadiums, string playerTeamId)
    {
        foreach (var stadium in listStadiums)
        {
            // Plans first, because the plan reads the average attendance that the next call
            // clears. The user's ballpark is left to the user.
            if (stadium.TeamId != playerTeamId)
                PlanNextSeason(stadium);

            stadium.OnSeasonEnded();
        }
    }

    /// <summary>
    /// Throws on an empty catalogue, as Max has nothing to compare.
    /// </summary>
    private int HighestShopLevel => StadiumData.ListShops.Max(shop => shop.Level);

    /// <summary>
    /// Decorations carry a level too, but are priced and paid by the monument generator.
    /// </summary>
    private static int CountShopsOfLevel(List<StadiumShop> built, int level) =>
        built.Count(shop => !shop.IsDecoration && shop.Level == level);

    /// <summary>
    /// Counts only shops of the same level, so buying at one level leaves the prices of the others
    /// alone. An extension demolishes the shops and so brings the count back to zero.
    /// </summary>
    private double GetLevelPrice(Stadium stadium, int level) => IdleGenerator.GetNextLevelPrice(
        StadiumData.ListGenerators[level], CountShopsOfLevel(GetListStadiumShops(stadium), level));
}
