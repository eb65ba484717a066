/*
 * Turns career figures into one rating and that rating into a price. getPlayerRating picks the
 * formula for the position, mostly through FootballRatingHelper, then applies the legendary lift
 * and the limits. GetPlayerPrice starts from that rating and adjusts it step by step, and the
 * order of those steps changes the result.
 */
namespace TarvoEngine20.Football.Players;

// What the player is worth: his rating by position and his price.
public partial class FootballPlayer
{
    private const int MinRating = 60;
    private const int MaxRating = 99;
    private const int MaxLegendaryBoostedRating = 92;
    private const int MinLegendaryRating = 93;
    private const string RookieFormattedRating = "?";

    // The skill ratings run on a 0..80 scale; the player's rating lifts them to 0..100.
    private const int RatingScaleUp = 100;
    private const int RatingScaleDown = 80;
    private const int DefensiveLineWeight = 3;

    private const double PriceSquareFactor = 0.0148;
    private const double PriceLinearFactor = -1.6738;
    private const double PriceBase = 46.0;
    private const float MinVeteranPrice = 1f;
    private const float LegendaryPriceBonus = 2f;
    private const float AllStarPriceBonus = 1f;
    private const float MvpPriceBonus = 1f;
    private const float QuarterbackPriceFactor = 1.5f;
    private const float MaxRookiePrice = 20f;
    private const float ReturnerPriceDivisor = 5f;
    private const float KickerPriceFactor = 0.25f;

    public override int getPlayerRating()
    {
        var rating = playerPosition switch
        {
            POSITION_QUATERBACK => Scale(FootballRatingHelper.GetPassingRating(this)),
            POSITION_HALFBACK or POSITION_FULLBACK or POSITION_TIGHT_END =>
                Scale((FootballRatingHelper.getReceivingRating(this) + FootballRatingHelper.getRunningRating(this)) / 2),
            POSITION_CENTER or POSITION_GUARD or POSITION_TACKLE => offensiveLineRating,
            POSITION_WIDE_RECEIVER => Scale(FootballRatingHelper.getReceivingRating(this)),
            POSITION_DEFENSIVE_END or POSITION_DEFENSIVE_TACLE =>
                Scale((FootballRatingHelper.getSacksRating(this) + DefensiveLineWeight * defensiveLineRating) / (DefensiveLineWeight + 1)),
            POSITION_LINEBACKER or POSITION_CORNER_BACK or POSITION_SAFETY => defensiveLineRating,
            POSITION_KICKER => Scale(FootballRatingHelper.getFieldGoalRating(this)),
            POSITION_KICKOFF_RETURNER => Scale(FootballRatingHelper.getPuntRating(this)),
            _ => 0,
        };

        if (IsLegendary() && rating <= MaxLegendaryBoostedRating)
            rating = MinLegendaryRating;

        return Math.Clamp(rating, MinRating, MaxRating);
    }

    public string GetFormattedRating() =>
        IsRookie() ? RookieFormattedRating : getPlayerRating().ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override int GetDraftRating() => FootballRatingHelper.GetDraftRating(this);

    public override int GetPlayerPrice()
    {
        double rating = getPlayerRating();
        // The curve has its lowest point near 56.5, below the minimum rating of 60, so a better
        // rating always costs more. It adds about -1.1 at 60, 6.8 at 80 and 25.3 at 99.
        var price = GetBasePrice() + (float)(rating * PriceLinearFactor + rating * rating * PriceSquareFactor + PriceBase);
        // The floor comes before the bonuses, so a cheap veteran still gains from his titles.
        if (playerLevel >= PLAYER_LEVEL_NORMAL)
            price = Math.Max(price, MinVeteranPrice);

        if (IsLegendary())
            price += LegendaryPriceBonus;
        if (IsAllStar())
            price += AllStarPriceBonus;
        if (isMvp())
            price += MvpPriceBonus;
        // Multiplies the bonuses too, since they are already in the price.
        if (playerPosition == POSITION_QUATERBACK)
            price *= QuarterbackPriceFactor;
        if (currentContract is { isMinorTeam: true } || IsRookie())
            price = Math.Min(price, MaxRookiePrice);

        // Applied after the rookie cap, so a capped returner costs at most 4 and a capped kicker
        // 5.
        if (playerPosition == POSITION_KICKOFF_RETURNER)
            price /= ReturnerPriceDivisor;
        else if (playerPosition == POSITION_KICKER)
            price *= KickerPriceFactor;

        // A negative price becomes 0, and halves round to the even number: 2.5 gives 2.
        return (int)Math.Round((double)Math.Max(0, price), MidpointRounding.ToEven);
    }

    /// <summary>
    /// Multiplies before the integer division; dividing first would turn any rating below 80 into
    /// 0.
    /// </summary>
    private static int Scale(int skillRating) => skillRating * RatingScaleUp / RatingScaleDown;
}
