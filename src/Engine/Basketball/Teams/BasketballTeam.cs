/*
 * Keeps a club's roster, strategies and season points, and runs its yearly business of extensions,
 * retirements and strategy draws. The order of ListPlayers carries meaning: GetStarters takes its
 * first five, so after players join or leave, organizePositions has to run before the starters
 * match their positions again. Players enter through addNewPlayer, which refuses duplicates, and
 * leave by id. ChangeStrategy reads the ratings of the current roster, so it belongs after roster
 * changes.
 */
using System.Globalization;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Teams;

/// <summary>A basketball club. After <see cref="organizePositions"/> the first five of the roster start, in position order.</summary>
[Serializable]
public partial class BasketballTeam : SportsTeam
{
    public const int OFFENSE_STRATEGIES_COUNT = 7;
    public const int DEFENSE_STRATEGIES_COUNT = 4;

    /// <summary>
    /// ChangeStrategy counts a rating of exactly 90 as a star, but MoveBenchedStarUp asks for more
    /// than 90.
    /// </summary>
    private const int StarStrategyRating = 90;
    private const int GuardsStrategy = 6;
    private const int SmallForwardStrategy = 7;
    private const int BigMenStrategy = 4;
    private const int MinExtensionRating = 85;
    /// <summary>
    /// A share of the whole extension money, not of what is left: with 20 to spend, no offer
    /// exceeds 3.
    /// </summary>
    private const double ExtensionShareOfBudget = 0.15;
    private const int OrdinaryRetirementAge = 38;
    private const int UserClubRetirementAge = 42;
    private const int LegendRetirementAfter = 44;
    private const float ExpiringContractMailChance = 0.1f;
    private const int ExpiringContractMoraleLoss = 16;

    public BasketballTeam()
    {
    }

    public BasketballTeam(string city, string teamName, string color)
        : this()
    {
        this.city = city;
        name = teamName;
        this.color = color;
    }

    /// <summary>
    /// organizePositions puts a new list here, so a reference taken earlier no longer follows the
    /// roster.
    /// </summary>
    public List<BasketballPlayer> ListPlayers { get; set; } = [];
    public int PointsScored { get; set; }
    public int PointsAllowed { get; set; }

    // Drawn before the base constructor runs, in this order.
    public int MainOffenseStrategy = DrawOffenseStrategy();
    public int SecondaryOffenseStrategy = DrawOffenseStrategy();
    public int MainDefenseStrategy = DrawDefenseStrategy();
    public int SecondaryDefenseStrategy = DrawDefenseStrategy();

    public override string teamCompleteName => getTeamCompleteName(startsWithLowerCase: false);

    public override string getTeamCompleteName(bool startsWithLowerCase) => string.Format(
        CultureInfo.InvariantCulture, startsWithLowerCase ? TEAM_NAME_LOWER_FORMATTER : TEAM_NAME_FORMATTER, city, name);

    /// <summary>
    /// A new list, shorter than five when the roster is; reordering it leaves the roster alone.
    /// </summary>
    public List<BasketballPlayer> GetStarters() => [.. ListPlayers.Take(BasketGameConsts.STARTERS_COUNT)];

    /// <summary>
    /// Keeps the caller's list itself, so later changes to either are shared.
    /// </summary>
    public void SetListPlayers(List<BasketballPlayer> players) => ListPlayers = players;

    /// <summary>Exchanges the places of two players of the roster.</summary>
    public void SwapPlayers(BasketballPlayer playerToReplace, BasketballPlayer replacementPlayer)
    {
        var (first, second) = (ListPlayers.IndexOf(playerToReplace), ListPlayers.IndexOf(replacementPlayer));
        // IndexOf gives -1 for a missing player; checking both first leaves the roster untouched
        // when this throws.
        if (first < 0 || second < 0)
            throw new ArgumentException("Both players must be on the roster.");

        (ListPlayers[first], ListPlayers[second]) = (ListPlayers[second], ListPlayers[first]);
    }

    public void AddPointsScored(int points) => PointsScored += points;

    public void AddPointsAllowed(int points) => PointsAllowed += points;

    public override SportsPlayer? getPlayerById(string id) => getBasketballPlayerById(id);

    public BasketballPlayer? getBasketballPlayerById(string id) => ListPlayers.Find(player => player.id == id);

    public override SportsPlayer? getPlayerByName(string playerName) => ListPlayers.Find(player => player.name == playerName);

    /// <summary>A basketball club has no single best player; nothing in this sport asks for one.</summary>
    public override SportsPlayer? getBestPlayer() =>
        throw new NotSupportedException("A basketball club names no best player.");

    public override void removePlayerById(string playerId) => ListPlayers.RemoveAll(player => player.id == playerId);

    public void ReleasePlayer(BasketballPlayer player) => removePlayerById(player.id);

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> players)
    {
        // Matching goes by id, so other instances of the same players are removed too; ids not on
        // the roster are ignored.
        var leaving = players.Select(player => player.id).ToHashSet();
        ListPlayers.RemoveAll(player => leaving.Contains(player.id));
    }

    /// <param name="reorganizePitchingStaff">Not used in basketball: the roster is ordered by <see cref="organizePositions"/>.</param>
    public override void addNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff = false)
    {
        // A player of another sport fails here with an InvalidCastException, before anything
        // changes.
        var player = (BasketballPlayer)newPlayer;
        // A player already on the roster is left as he is, keeping his number and his place.
        if (getPlayerById(player.id) is not null)
            return;

        player.lastTeamId = id;
        // Drawn before he joins the list, so his present number is not among those taken. Without
        // a draw he keeps it.
        if (DrawFreeJerseyNumber(ListPlayers) is { } number)
            player.JerseyNumber = number;

        // Zero is taken to mean that the base stats were not worked out yet; existing ones are
        // kept.
        if (player.BaseFieldGoalPercentage == 0)
            player.CalculateBaseStats();

        ListPlayers.Add(player);
    }

    /// <summary>Orders the roster: the best player of each position in turn starts, everyone else sits in position order.</summary>
    public void organizePositions()
    {
        var starters = new List<BasketballPlayer>();
        var bench = new List<BasketballPlayer>();
        foreach (var player in ListPlayers.OrderBy(player => player.Position).ThenByDescending(player => player.getPlayerRating()))
        {
            // The count of starters is also the next position to fill. With positions 0, 0, 1 the
            // first two compare with 0 and 1, so the second goes to the bench and the third
            // starts. If nobody plays position 1, the count stays at 1 and all later players join
            // the bench.
            if (player.Position == starters.Count && starters.Count < BasketGameConsts.STARTERS_COUNT)
                starters.Add(player);
            else
                bench.Add(player);
        }

        ListPlayers = [.. starters, .. bench];
        // Runs after the new order is stored, because it looks up starters by their index in
        // ListPlayers.
        MoveBenchedStarUp(bench);
    }

    /// <summary>A star kept on the bench by a better player plays one position nearer the ball, and may start there.</summary>
    private void MoveBenchedStarUp(List<BasketballPlayer> bench)
    {
        // Only the first such player in bench order is considered; if he plays position 0 there is
        // nowhere to move and nothing happens.
        if (bench.Find(player => player.getPlayerRating() > StarStrategyRating) is not { Position: > 0 } star)
            return;

        // The new position stays with the player even when he doesn't get to start, so the next
        // organizePositions sorts him by it.
        star.Position--;
        // A 92 benched at position 4 moves to 3 and swaps with the player at index 3 if that one
        // is rated below 92; an equal rating keeps the starter.
        if (star.Position < ListPlayers.Count && ListPlayers[star.Position].getPlayerRating() < star.getPlayerRating())
            SwapPlayers(ListPlayers[star.Position], star);
    }

    /// <summary>A new draw of the four strategies; a club with a star plays to his position.</summary>
    public void ChangeStrategy()
    {
        // Null for an empty roster, which then gets a drawn main offense.
        var best = ListPlayers.OrderByDescending(player => player.getPlayerRating()).FirstOrDefault();
        MainOffenseStrategy = best is not null && best.getPlayerRating() >= StarStrategyRating
            ? StrategyForStarAt(best.Position)
            : DrawOffenseStrategy();
        SecondaryOffenseStrategy = DrawOffenseStrategy();
        MainDefenseStrategy = DrawDefenseStrategy();
        SecondaryDefenseStrategy = DrawDefenseStrategy();
    }

    public void upgradeTeamAfterSeason(bool reinitStatsForNewSeason, bool shouldChangeStrategy, bool isPreseason)
    {
        // Closing the season comes first, so the strategy is chosen from the ratings as they stand
        // afterwards.
        closeSeasonOfPlayers(ListPlayers, reinitStatsForNewSeason, isPreseason);
        if (shouldChangeStrategy)
            ChangeStrategy();
    }

    public bool isPlayerWorthyOfExtension(BasketballPlayer player) => player.getPlayerRating() >= MinExtensionRating;

    /// <summary>Offers the best players whose contract ends an extension, while the budget lasts.</summary>
    public void offersExtensionToBestPlayers()
    {
        var budget = moneyForExtension;
        if (budget <= 0)
            return;

        // Goes in roster order, so starters are served before the bench when money is short.
        foreach (var player in ListPlayers.ToList())
        {
            if (budget <= 0)
                break;

            if (!player.isContractSoonExpiring() || !isPlayerWorthyOfExtension(player))
                continue;

            var money = Math.Min(player.GetPlayerPriceForTrade(), ExtensionShareOfBudget * moneyForExtension);
            // With 20 to spend and offers of 3, six players get one and 2 remains; the seventh
            // gets none.
            if (budget > money)
            {
                player.listOfferedContract.Add(new SportsContract(
                    player.getYearsWantedForContract(), money, isExtension: true, isMinorTeam: false, id, popularity));
                Logger.log(city + " is offering a contract to " + player.name);
            }

            // Subtracted even without an offer, which brings the budget to 0 or below and ends the
            // loop.
            budget -= money;
        }
    }

    /// <summary>Releases the players too old to go on and returns them.</summary>
    public List<BasketballPlayer> RetireOldPlayers(bool isPlayerTeam)
    {
        var ordinaryAge = isPlayerTeam ? UserClubRetirementAge : OrdinaryRetirementAge;
        // Legends go once older than 44 at any club; others go on reaching 38, or 42 at the user's
        // club.
        var retiring = ListPlayers.FindAll(player =>
            player.IsLegendary() ? player.age > LegendRetirementAfter : player.age >= ordinaryAge);
        // FindAll has built a separate list, so releasing players here doesn't disturb the loop.
        retiring.ForEach(ReleasePlayer);
        return retiring;
    }

    public void sendMessagesForExpiringContract(IPostmanEngine postmanEngine)
    {
        foreach (var player in ListPlayers.FindAll(player => player.isContractSoonExpiring()))
        {
            // About one expiring player in ten gets past this on each call; the others get neither
            // the mail nor the morale loss.
            if (RandomExtension.NextDouble() >= ExpiringContractMailChance)
                continue;

            postmanEngine.sendContractExpiringMessage(this, player);
            player.addOrRemoveMorale(-ExpiringContractMoraleLoss);
        }
    }

    /// <summary>
    /// Gives 6 for both guards, 7 for the small forward and 4 for any other position.
    /// </summary>
    private static int StrategyForStarAt(int position) => position switch
    {
        BasketballPlayer.POSITION_PG or BasketballPlayer.POSITION_SG => GuardsStrategy,
        BasketballPlayer.POSITION_SF => SmallForwardStrategy,
        _ => BigMenStrategy,
    };

    private static int DrawOffenseStrategy() => RandomExtension.NextInt(1, OFFENSE_STRATEGIES_COUNT);

    private static int DrawDefenseStrategy() => RandomExtension.NextInt(1, DEFENSE_STRATEGIES_COUNT);
}
