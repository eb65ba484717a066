using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Text;

namespace TarvoEngine20.Features.Ballpark;

public sealed partial class StadiumEngine
{
    /// <summary>The catalogue event that earns an achievement when it is booked.</summary>
    public const int FestivalEventId = 4;

    private const int ShopsForAchievement = 6;
    private const int ShopsForAdvancedAchievement = 26;
    private const int DecorationsForAchievement = 4;
    private const int DecorationsForAdvancedAchievement = 8;
    private const int ShortestName = 2;
    private const int LongestName = 48;

    /// <summary>Builds a shop or decoration in the user's ballpark, with all that follows from it, and saves.</summary>
    public ShopPurchase OrderBuilding(Stadium stadium, StadiumShop shop)
    {
        var price = GetBuildingPrice(stadium, shop);
        if (stadium.IsBuilding)
            return ShopPurchase.AlreadyBuilding;
        if (!shop.IsDecoration && CountShops(stadium) >= stadium.GetMaxShopsCount())
            return ShopPurchase.NoRoom;
        if (price > stadium.Money)
            return ShopPurchase.NotEnoughMoney;

        stadium.buildShop(shop, price);
        DataContainer.Instance.DataSaver.RunBatch(() =>
        {
            StadiumContainer.SaveListStadiums();
            DataContainer.Instance.getPersonaEngine().addArbitraryFanMessage(
                new TextTemplate(shop.PersonaText).Fill(Stadium.PARK_NAME_TOKEN, stadium.Name).ToString());
            ChallengesEngine.GetInstance().AccomplishStarterChallenge(StarterStep.BuildInBallpark);
            UnlockBuildingAchievements(stadium, shop);
        });
        return ShopPurchase.Built;
    }

    /// <summary>
    /// Books an event for the user's next home game and saves. An empty name draws an attraction.
    /// Returns the booked copy, or null when the ballpark cannot pay or already has an event coming.
    /// </summary>
    public StadiumEvent? BookEvent(
        Stadium stadium, StadiumEvent stadiumEvent, string typedName, IEnumerable<SportsPlayer> batters)
    {
        if (stadium.UpcomingEvent is not null || stadium.Money < stadiumEvent.Price)
            return null;

        stadium.OrganizeEvent(stadiumEvent.WithAttraction(NameAttraction(stadiumEvent, typedName, batters)));
        DataContainer.Instance.DataSaver.RunBatch(() =>
        {
            StadiumContainer.SaveListStadiums();
            ChallengesEngine.GetInstance().AccomplishStarterChallenge(StarterStep.BookBallparkEvent);
            UnlockWhen(stadiumEvent.Id == FestivalEventId, AchievementIndex.BallparkFestival);
        });
        return stadium.UpcomingEvent;
    }

    /// <summary>Enlarges the user's ballpark, unlocks its achievement and saves. False when the ballpark refuses.</summary>
    public bool OrderExtension(Stadium stadium)
    {
        if (!stadium.BuildExtension())
            return false;

        SaveWithAchievement(AchievementIndex.BallparkExtension);
        return true;
    }

    /// <summary>Names the user's ballpark, without quotes and slashes, and saves. False for a name of the wrong length.</summary>
    public bool Rename(Stadium stadium, string typedName)
    {
        var name = typedName.WithoutQuotesAndSlashes();
        if (name.Length is < ShortestName or > LongestName)
            return false;

        stadium.Name = name;
        SaveWithAchievement(AchievementIndex.BallparkRenamed);
        return true;
    }

    private static string NameAttraction(StadiumEvent stadiumEvent, string typedName, IEnumerable<SportsPlayer> batters)
    {
        if (!stadiumEvent.IsCustomizable())
            return stadiumEvent.Name;
        if (typedName.Length > 0)
            return typedName;
        if (stadiumEvent.type == EventType.TYPE_PLAYER_PROMO)
            return $"{batters.ToList().Sample()?.name} {stadiumEvent.Name.Split(' ')[0]}";

        var attractionsKey = stadiumEvent.type == EventType.TYPE_MOVIE ? "stadium_event_movies" : "stadium_event_concert_bands";
        return DataContainer.Instance.StringProvider.getStringArray(attractionsKey).SampleRequired();
    }

    private static void UnlockWhen(bool isEarned, int achievementIndex)
    {
        if (isEarned)
            AchievementsEngine.GetInstance().UnlockAchievement(achievementIndex, save: true);
    }

    private void SaveWithAchievement(int achievementIndex) => DataContainer.Instance.DataSaver.RunBatch(() =>
    {
        StadiumContainer.SaveListStadiums();
        AchievementsEngine.GetInstance().UnlockAchievement(achievementIndex, save: true);
    });

    private void UnlockBuildingAchievements(Stadium stadium, StadiumShop built)
    {
        if (built.IsDecoration)
        {
            UnlockWhen(CountDecorations(stadium) >= DecorationsForAchievement, AchievementIndex.FourDecorations);
            UnlockWhen(CountDecorations(stadium) >= DecorationsForAdvancedAchievement, AchievementIndex.EightDecorations);
        }
        else
        {
            UnlockWhen(CountShops(stadium) >= ShopsForAchievement, AchievementIndex.SixShops);
            UnlockWhen(CountShops(stadium) >= ShopsForAdvancedAchievement, AchievementIndex.TwentySixShops);
        }
    }
}
