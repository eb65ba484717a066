/*
 * Maps a player's base rates to the skill numbers on his card, each method by its own linear
 * formula and without changing the player. Shooting is measured against the league's rates, the
 * other skills on a fixed scale.
 */
namespace TarvoEngine20.Basketball.Players;

/// <summary>The 0..99 skill ratings of a player's card, worked out from his rates.</summary>
public static class BasketballRatingHelper
{
    private const int MaxSkill = 99;
    private const double SureScorerPointsPerGame = 25;
    private const int SureScorerShooting = 100;
    private const double ShootingBase = 40;
    private const double CenterTwoPointWeight = 6;
    private const double TwoPointWeight = 4;
    private const double ThreePointWeight = 2;
    private const double ReboundsWeight = 10;
    private const double PassingBase = 20;
    private const double PassingWeight = 10;
    private const int DefenseBase = 20;
    private const double DraftRatingFactor = 0.8;

    /// <summary>Percentage points above the league's shooting count; a center is judged on two-pointers only.</summary>
    public static int GetShootingRating(BasketballPlayer player)
    {
        // The average covers the running season as well, so the shortcut can come and go during a
        // season.
        if (player.GetCareerPtsPerGame() > SureScorerPointsPerGame)
            return SureScorerShooting;

        // Hitting twos 3 points and threes 2 points above the league gives 40 + 12 + 4 = 56; a
        // center with the same twos gets 40 + 18 = 58.
        var twoPoints = (player.BaseFieldGoalPercentage - BasketballPlayer.LEAGUE_TWO_POINTS) * 100;
        var threePoints = (player.Base3FieldGoalPercentage - BasketballPlayer.LEAGUE_THREE_POINTS) * 100;
        var rating = player.Position == BasketballPlayer.POSITION_CENTER
            ? ShootingBase + CenterTwoPointWeight * twoPoints
            : ShootingBase + TwoPointWeight * twoPoints + ThreePointWeight * threePoints;
        return (int)Math.Min(MaxSkill, rating);
    }

    /// <summary>
    /// 2.5 offensive and 5 defensive rebounds give 75; from 9.9 together the cap holds.
    /// </summary>
    public static int GetReboundsRating(BasketballPlayer player) => (int)Math.Min(
        MaxSkill, (player.BaseOffenseReboundsPerGame + player.BaseDefenseReboundsPerGame) * ReboundsWeight);

    /// <summary>
    /// 6.5 assists give 85, and the cap is reached at 7.9.
    /// </summary>
    public static int GetPassingRating(BasketballPlayer player) =>
        (int)Math.Min(MaxSkill, PassingBase + player.BaseAssistsPerGame * PassingWeight);

    public static int GetDefenseRating(BasketballPlayer player) => player.DefenseRating + DefenseBase;

    /// <summary>
    /// Left unrounded; BasketballPlayer.GetDraftRating cuts it to an int.
    /// </summary>
    public static double GetDraftRating(BasketballPlayer player) => player.getPlayerRating() * DraftRatingFactor;
}
