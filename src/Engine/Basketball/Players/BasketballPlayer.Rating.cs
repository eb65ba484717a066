namespace TarvoEngine20.Basketball.Players;

// What the player is worth: his rating, his price and the factor his generated abilities are drawn with.
public partial class BasketballPlayer
{
    // The rating is a parabola in the career efficiency: 15 gives 77, 20 gives 85, 29 gives 96.
    private const double RatingSquareFactor = -0.0185;
    private const double RatingLinearFactor = 2.1296;
    private const double RatingBase = 49.815;
    private const int MinRating = 60;
    private const int MaxRating = 99;
    private const int MaxOrdinaryRating = 96;
    private const int MinLegendaryRating = 95;

    // The price is a parabola in the rating, in the money unit of contracts.
    private const float PriceSquareFactor = 0.0148f;
    private const float PriceLinearFactor = 1.6738f;
    private const float PriceBase = 46f;
    private const float MinVeteranPrice = 1f;
    private const float MvpPriceBonus = 5f;
    private const float HonourPriceBonus = 3f;
    private const float DefenceHonourPriceBonus = 2f;
    private const float LegendaryPriceBonus = 2f;

    private const float MinGenerationVariation = 0.9f;
    private const float MaxGenerationVariation = 1.1f;
    private const float ElitePlayerCoefficient = 1.1f;
    private const double AllStarPlayerCoefficient = 1.15;

    private static readonly (double Above, int Bonus)[] PointsRatingBonuses = [(30, 3), (25, 2), (20, 1)];

    /// <summary>A uniform factor in [0.9, 1.1) on each generated ability.</summary>
    public static double GetGenVariation() => RandomExtension.NextDouble(MinGenerationVariation, MaxGenerationVariation);

    public override int getPlayerRating()
    {
        var efficiency = GetCareerEfficiency();
        var rating = RatingSquareFactor * efficiency * efficiency + RatingLinearFactor * efficiency + RatingBase;
        rating += PointsRatingBonus(GetCareerPtsPerGame());
        rating = IsLegendary() ? Math.Max(MinLegendaryRating, rating) : Math.Min(MaxOrdinaryRating, rating);
        return (int)Math.Clamp(rating, MinRating, MaxRating);
    }

    /// <summary>The bonus of the highest step passed; read for whole rosters at every change of lineup.</summary>
    private static int PointsRatingBonus(double pointsPerGame)
    {
        foreach (var (above, bonus) in PointsRatingBonuses)
        {
            if (pointsPerGame > above)
                return bonus;
        }

        return 0;
    }

    public override int GetPlayerPrice()
    {
        float rating = getPlayerRating();
        var price = GetBasePrice() + (PriceSquareFactor * rating * rating - PriceLinearFactor * rating + PriceBase);
        if (!IsRookie())
            price = Math.Max(price, MinVeteranPrice);

        price += TitlePriceBonus();
        if (IsLegendary())
            price += LegendaryPriceBonus;

        return (int)MathF.Round(Math.Max(0, price), MidpointRounding.ToEven);
    }

    /// <summary>A rookie's factor is a fresh draw at every call.</summary>
    public override double GetCoeffByLevel() => playerLevel switch
    {
        PLAYER_LEVEL_ROOKIE => RandomExtension.NextInt(0, 100) switch
        {
            < 20 => ROOKIE_LEVEL_COEFF,
            < 40 => RandomExtension.NextDouble(ROOKIE_LEVEL_COEFF, ELITE_LEVEL_COEFF),
            < 70 => 1.0,
            < 90 => 1.1,
            _ => AllStarPlayerCoefficient,
        },
        PLAYER_LEVEL_ELITE => ElitePlayerCoefficient,
        PLAYER_LEVEL_ALL_STAR => AllStarPlayerCoefficient,
        _ => 1.0,
    };

    /// <summary>Only the highest honour counts.</summary>
    private float TitlePriceBonus()
    {
        if (listTitles.Contains(TITLE_MVP))
            return MvpPriceBonus;

        if (listTitles.Exists(title => title is TITLE_MVP_CANDIDATE or TITLE_ALL_STAR or TITLE_ROOKIE_YEAR))
            return HonourPriceBonus;

        return listTitles.Exists(title => title is TITLE_DEFENDER_YEAR or TITLE_POSITION_YEAR) ? DefenceHonourPriceBonus : 0;
    }
}
