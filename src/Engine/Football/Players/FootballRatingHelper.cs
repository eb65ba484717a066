/*
 * Computes skill ratings from a player's career figures without changing him.
 * FootballPlayer.getPlayerRating calls these methods and rescales most results, while
 * GetDraftRating goes the other way and starts from that finished rating. Rates that have no valid
 * value end as 0 in Truncate.
 */
namespace TarvoEngine20.Football.Players;

/// <summary>Turns a player's career figures into 0..99 skill ratings.</summary>
public static class FootballRatingHelper
{
    private const double RatingScale = 0.8;
    private const int PassingRatingBase = 20;
    private const int ReceivingRatingBase = 15;
    private const int RunningRatingPerYard = 1200;
    private const int MaxDraftRating = 80;

    private const int PuntBaseAverage = 40;
    private const int ShortPuntRating = 48;
    private const int PuntRatingBase = 60;
    private const int PuntRatingPerYard = 5;

    /// <summary>
    /// Must stay in ascending order, because the first bound above the rate wins. A rate of exactly
    /// 2 is not below 2, so it falls to the next entry and gives 60.
    /// </summary>
    private static readonly (double Below, int Rating)[] SackRatings = [(1, 0), (1.5, 20), (2, 40), (2.5, 60)];
    private const int TopSackRating = 80;

    /// <summary>
    /// A percentage of 0.5 gives (20 + 50) * 0.8 = 56. Each whole point of skill bonus inside the
    /// percentage adds another 80.
    /// </summary>
    public static int GetPassingRating(FootballPlayer player) =>
        Truncate((PassingRatingBase + player.GetPassingPercentage() * 100) * RatingScale);

    /// <summary>
    /// Divides the raw figures instead of calling getReceivingPercentage, so potential and training
    /// do not count here.
    /// </summary>
    public static int getReceivingRating(FootballPlayer player) =>
        Truncate((ReceivingRatingBase + (double)player.careerReceivingReceptions / player.careerReceivingTargets * 100) * RatingScale);

    /// <summary>
    /// The cast applies to the average alone: 4.9 yards count as 4 and give 48.
    /// </summary>
    public static int getRunningRating(FootballPlayer player) =>
        (int)player.getRushingYardsAverage() * RunningRatingPerYard / 100;

    public static int getSacksRating(FootballPlayer player)
    {
        var rate = player.careerDefenseSacks / player.playedGames;
        foreach (var (below, rating) in SackRatings)
        {
            if (rate < below)
                return rating;
        }

        return TopSackRating;
    }

    public static int getOffenseRating(FootballPlayer player) => player.offensiveLineRating;

    public static int getDefenseRating(FootballPlayer player) => player.defensiveLineRating;

    public static int getFieldGoalRating(FootballPlayer player) =>
        Truncate(player.getFieldGoalSuccessPercentage() * 100 * RatingScale);

    public static int getPuntRating(FootballPlayer player)
    {
        var average = player.getPuntYardsAverage();
        // Both branches meet at 40 yards, where the formula also gives 48; 45 yards give 68.
        return average < PuntBaseAverage
            ? ShortPuntRating
            : Truncate((PuntRatingBase + (average - PuntBaseAverage) * PuntRatingPerYard) * RatingScale);
    }

    /// <summary>
    /// The player's rating lies between 60 and 99, so this runs from 48 to 79.
    /// </summary>
    public static int GetDraftRating(FootballPlayer player) =>
        Truncate(Math.Min(MaxDraftRating, player.getPlayerRating() * RatingScale));

    // A player without attempts has no rate; he then rates as having none rather than an undefined number.
    private static int Truncate(double value) => double.IsFinite(value) ? (int)value : 0;
}
