/*
 * Holds the tests behind the search tags, each taking a list of players and returning a new one
 * without changing its input. Their shared shape lets the search screen keep them in a list and
 * switch them on and off. The generic ones serve batters and pitchers alike. As each test looks at
 * one player alone, the order in which tags are applied does not change who is left.
 */
using static TarvoEngine20.Baseball.Players.BaseballRatingHelper;

namespace Orbellic.UI.Team.Search;

/// <summary>The tags of the search. Each keeps the players who pass it, in their order.</summary>
public static class SearchFilters
{
    /// <summary>
    /// The limits are inclusive: a rating of 60 passes.
    /// </summary>
    private const int StrongRating = 60;
    private const int StrongDefense = 70;
    private const int OldestTalent = 23;
    private const int TalentRating = 80;
    /// <summary>
    /// Exclusive, unlike the other limits: a player of 30 fails and one of 31 passes.
    /// </summary>
    private const int VeteranAfterAge = 30;
    private const double LowContractMoney = 10;

    public static List<BaseballBatter> PredicatePowerHitters(List<BaseballBatter> batters) =>
        batters.FindAll(batter => GetPowerRating(batter) >= StrongRating);

    public static List<BaseballBatter> PredicateContactHitters(List<BaseballBatter> batters) =>
        batters.FindAll(batter => GetHittingRating(batter) >= StrongRating);

    public static List<BaseballBatter> PredicateFastRunners(List<BaseballBatter> batters) =>
        batters.FindAll(batter => GetSpeedRating(batter) >= StrongRating);

    public static List<BaseballBatter> PredicateDefenders(List<BaseballBatter> batters) =>
        batters.FindAll(batter => batter.DefenseRating >= StrongDefense);

    public static List<BaseballPitcher> PredicatePowerPitchers(List<BaseballPitcher> pitchers) =>
        pitchers.FindAll(pitcher => GetStrikeoutsRating(pitcher) >= StrongRating);

    public static List<BaseballPitcher> PredicateGreatCommand(List<BaseballPitcher> pitchers) =>
        pitchers.FindAll(pitcher => GetCommandRating(pitcher) >= StrongRating);

    public static List<BaseballPitcher> PredicateClosers(List<BaseballPitcher> pitchers) =>
        pitchers.FindAll(pitcher => pitcher.IsCloser);

    public static List<T> PredicateRightHanded<T>(List<T> players) where T : BaseballPlayer =>
        players.FindAll(player => player.hand == BaseballPlayer.HAND_RIGHT);

    public static List<T> PredicateLeftHanded<T>(List<T> players) where T : BaseballPlayer =>
        players.FindAll(player => player.hand == BaseballPlayer.HAND_LEFT);

    /// <summary>
    /// Both conditions must hold: age 23 with rating 80 passes, age 24 with rating 95 does not.
    /// </summary>
    public static List<T> PredicateYoungTalents<T>(List<T> players) where T : BaseballPlayer =>
        players.FindAll(player => player.age <= OldestTalent && player.getPlayerRating() >= TalentRating);

    public static List<T> PredicateVeterans<T>(List<T> players) where T : BaseballPlayer =>
        players.FindAll(player => player.age > VeteranAfterAge);

    /// <summary>
    /// The pattern fails on null, so a player without a contract is left out; money of exactly 10
    /// passes.
    /// </summary>
    public static List<T> PredicateLowContracts<T>(List<T> players) where T : BaseballPlayer =>
        players.FindAll(player => player.currentContract is { money: <= LowContractMoney });
}
