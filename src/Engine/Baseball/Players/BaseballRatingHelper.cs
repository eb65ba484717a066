namespace TarvoEngine20.Baseball.Players;

/// <summary>
/// Scouting grades from a player's career, on the scouts' scale that ends at 80. Hitting and power are not held to it.
/// </summary>
public static class BaseballRatingHelper
{
    public const int MaxGrade = 80;

    private const double DraftWeightsTotal = 6;

    public static int GetSpeedRating(BaseballBatter batter) => (int)(batter.StealPercentage * MaxGrade);

    public static int GetHittingRating(BaseballBatter batter) => Floor((batter.Obp - 0.27) * MaxGrade / 0.1);

    public static int GetPowerRating(BaseballBatter batter) => Floor((batter.SluggingAverage - 0.31) * MaxGrade / 0.2);

    public static int GetDefenseRating(BaseballPlayer player) => (int)(player.DefenseRating * 0.8);

    public static int GetEraRating(BaseballPitcher pitcher) => OnScale(Floor((5 - pitcher.Era) * 27));

    /// <summary>Peaks near one and a half walks per nine innings: a pitcher who never misses the zone is easy to read.</summary>
    public static int GetCommandRating(BaseballPitcher pitcher)
    {
        var walks = pitcher.WalksPerNine;
        return OnScale((int)(-19.651 * (walks * walks) + 57.781 * walks + 37.684));
    }

    public static int GetStrikeoutsRating(BaseballPitcher pitcher) => OnScale(Floor(pitcher.StrikeoutsPerNine * 5.5));

    public static int GetDraftRating(BaseballPlayer player) =>
        player is BaseballBatter batter ? GetDraftRating(batter) : GetDraftRating((BaseballPitcher)player);

    public static int GetDraftRating(BaseballBatter batter) =>
        DraftGrade(GetSpeedRating(batter) + 2 * (GetPowerRating(batter) + GetHittingRating(batter)) + GetDefenseRating(batter));

    public static int GetDraftRating(BaseballPitcher pitcher) =>
        DraftGrade(
            GetCommandRating(pitcher) + 3 * GetEraRating(pitcher) + GetStrikeoutsRating(pitcher) + GetDefenseRating(pitcher));

    private static int DraftGrade(int weightedSum) => Math.Min(MaxGrade, Floor(weightedSum / DraftWeightsTotal));

    private static int OnScale(int grade) => Math.Clamp(grade, 0, MaxGrade);

    private static int Floor(double value) => (int)Math.Floor(value);
}
