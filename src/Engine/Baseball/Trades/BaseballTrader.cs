/*
 * Holds the rules that a trade must pass and the two ways of carrying one out. Values come from
 * TradeValuation, with a markup for legends, while money is checked by Trader and roster minimums
 * are checked here. acceptTrade serves computer clubs and repeats the money and roster check
 * before it moves anyone. ValidateTrade serves the user's trades and relies on its caller to have
 * judged the deal. The trade block is kept in the season as lists of player ids by club id.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Trades;

/// <summary>Values, checks, finds and carries out trades.</summary>
public static partial class BaseballTrader
{
    // Each limit is exclusive.
    public const int MAX_RATING_FOR_TRADE = 85;
    public const int MAX_RATING_FOR_MAKE_IT_WORK_TRADE = 90;
    public const int MAX_DIFF_RATING_FOR_TRADE = 15;

    private const double LegendFactor = 1.1;
    private const int MostFansFollowingPlayer = 5;

    /// <summary>What a club asks for one of its players.</summary>
    public static int GetPlayerTradeRating(SportsPlayer player, bool isOnTradeBlock)
    {
        // The cast drops the fraction: a legend valued at 85 comes to 93.5 and is asked for at 93.
        var value = TradeValuation.AskedValue(player, isOnTradeBlock);
        return player.IsLegendary() ? (int)(value * LegendFactor) : value;
    }

    /// <summary>What a club sees in a player whom the coach offers.</summary>
    public static int getCoachPlayerTradeRating(SportsPlayer player) => TradeValuation.OfferedValue(player);

    /// <summary>What the second club still wants for its players. It accepts at 0 or less.</summary>
    public static int isTradeAcceptableForSecondTeam(
        IReadOnlyList<SportsPlayer> listFirstTeamPlayers, IReadOnlyList<SportsPlayer> listSecondTeamPlayers,
        IReadOnlyList<string>? secondTeamTradeBlock) =>
        TradeValuation.RemainingDemand(listFirstTeamPlayers, listSecondTeamPlayers, secondTeamTradeBlock, GetPlayerTradeRating);

    /// <summary>Whether the club keeps its minimums. Its players under an international contract do not count.</summary>
    public static bool isTradeAcceptableRegardingRosterSize(
        BaseballTeam team, IReadOnlyList<SportsPlayer> listSentPlayers, IReadOnlyList<SportsPlayer> listReceivedPlayers)
    {
        // A player without a contract still counts, because the pattern excludes only a contract
        // marked international.
        var counted = team.GetListAllPlayers().Where(player => player.currentContract is not { isInternational: true }).ToList();

        // Only minimums are tested, not a maximum. With 14 batters, sending two and receiving one
        // leaves 13. Sent players are counted by the group they work in now and received ones by
        // the group they will join, so a starter used as a reliever leaves one club's bullpen and
        // enters the other's rotation.
        int CountAfterTrade(RosterGroup group) =>
            counted.Count(player => CurrentGroup(player) == group)
            + listReceivedPlayers.Count(player => GroupOnArrival(player) == group)
            - listSentPlayers.Count(player => CurrentGroup(player) == group);

        return CountAfterTrade(RosterGroup.Batters) >= BaseballGameConsts.MIN_BATTERS_COUNT
            && CountAfterTrade(RosterGroup.Rotation) >= BaseballGameConsts.MIN_STARTERS_COUNT
            && CountAfterTrade(RosterGroup.Bullpen) >= BaseballGameConsts.MIN_RELIEVERS_COUNT;
    }

    /// <summary>Mind the order: the players who go <i>to</i> the first club come first.</summary>
    public static bool isTradeAcceptableWithMoneyAndRoster(
        BaseballTeam firstTeam, BaseballTeam secondTeam,
        IReadOnlyList<SportsPlayer> playersSentToFirst, IReadOnlyList<SportsPlayer> playersSentToSecond) =>
        Trader.IsTradeAcceptableRegardingTeamMoney(firstTeam, playersSentToSecond, playersSentToFirst)
        && Trader.IsTradeAcceptableRegardingTeamMoney(secondTeam, playersSentToFirst, playersSentToSecond)
        && isTradeAcceptableRegardingRosterSize(firstTeam, playersSentToSecond, playersSentToFirst)
        && isTradeAcceptableRegardingRosterSize(secondTeam, playersSentToFirst, playersSentToSecond);

    /// <summary>Carries out the first club's offer to another computer club, unless it no longer holds.</summary>
    public static void acceptTrade(TradeOffer tradeOffer, BaseballTeam firstTeam, BaseballTeam secondTeam, bool fromAi)
    {
        // Ids are matched against today's rosters, so a player who has left simply drops out, and
        // the trade is called off here only when a side ends up empty. FindAll builds new lists,
        // which stay intact while the rosters change below.
        var outgoing = firstTeam.GetListAllPlayers().FindAll(player => tradeOffer.listProposingTeamPlayersId.Contains(player.id));
        var incoming = secondTeam.GetListAllPlayers().FindAll(player => tradeOffer.listWantedPlayersId.Contains(player.id));
        if (outgoing.Count == 0 || incoming.Count == 0)
        {
            Logger.log("Cancelling the trade!");
            return;
        }

        // Incoming players go first, as they are the ones sent to the first club. Roster minimums
        // are tested along with money, so either can end the trade here.
        if (!isTradeAcceptableWithMoneyAndRoster(firstTeam, secondTeam, incoming, outgoing))
        {
            Logger.log("Cancelling the trade! A team has not enough money!");
            return;
        }

        MoveBetweenComputerClubs(outgoing, from: firstTeam, to: secondTeam);
        MoveBetweenComputerClubs(incoming, from: secondTeam, to: firstTeam);
    }

    /// <summary>Carries out the user's confirmed trade, untested, and empties both lists. The caller saves.</summary>
    public static void ValidateTrade<T>(
        BaseballTeam coachTeam, BaseballTeam secondTeam,
        List<T> listCoachTeamSelectedPlayers, List<T> listSecondTeamSelectedPlayers)
        where T : SportsPlayer
    {
        // Both lists must be separate from the clubs' rosters, which change while these are walked
        // through. They are emptied only after both moves, so a caller that still needs the names
        // must read them before calling.
        MoveInUserTrade(listCoachTeamSelectedPlayers, from: coachTeam, to: secondTeam);
        MoveInUserTrade(listSecondTeamSelectedPlayers, from: secondTeam, to: coachTeam);
        listCoachTeamSelectedPlayers.Clear();
        listSecondTeamSelectedPlayers.Clear();
    }

    public static void addPlayerToTradeBlock(BaseballSeason season, SportsTeam team, SportsPlayer player)
    {
        // TryAdd makes a list for a club that has none and leaves an existing one alone. The id is
        // added without a test for duplicates, so callers ask isPlayerInTradeBlock first.
        season.tradeBlock.TryAdd(team.id, []);
        season.tradeBlock[team.id].Add(player.id);
    }

    public static bool isPlayerInTradeBlock(BaseballSeason season, SportsTeam team, SportsPlayer player) =>
        season.tradeBlock.TryGetValue(team.id, out var block) && block.Contains(player.id);

    /// <summary>
    /// Does nothing for a club without a block. Removing the last player leaves an empty list,
    /// which ChoosePlayerToAskFor treats like no block.
    /// </summary>
    public static void removePlayerToTradeBlock(BaseballSeason season, SportsTeam team, SportsPlayer player) =>
        season.tradeBlock.GetValueOrDefault(team.id)?.Remove(player.id);

    /// <summary>
    /// Unlike a trade by the user, this costs no morale and moves no popularity. Pending contract
    /// offers to the player are cleared, and the pitching staff is not reorganized.
    /// </summary>
    private static void MoveBetweenComputerClubs(IEnumerable<SportsPlayer> players, BaseballTeam from, BaseballTeam to)
    {
        foreach (var player in players)
        {
            Logger.log($"{from.city} sending {player.name}");
            player.listOfferedContract.Clear();
            to.addNewPlayer(player, reorganizePitchingStaff: false);
            from.removePlayerById(player.id);
        }
    }

    private static void MoveInUserTrade(IEnumerable<SportsPlayer> players, BaseballTeam from, BaseballTeam to)
    {
        foreach (var player in players)
        {
            player.addOrRemoveMorale(-BaseballGameConsts.TRADE_MORALE_MALUS);
            from.removePlayerById(player.id);
            to.addNewPlayer(player, reorganizePitchingStaff: true);

            // A player with popularity 3 takes 3 points with him, one with 40 takes 5. The old
            // club loses exactly what the new one is given.
            var fans = Math.Min(MostFansFollowingPlayer, player.popularity);
            from.addPopularity(-fans);
            to.addPopularity(fans);
        }
    }

    /// <summary>
    /// Order matters: the first case takes the pitchers who truly start, so the second catches the
    /// remaining pitchers.
    /// </summary>
    private static RosterGroup CurrentGroup(SportsPlayer player) => player switch
    {
        BaseballPitcher { IsTrueStarter: true } => RosterGroup.Rotation,
        BaseballPitcher => RosterGroup.Bullpen,
        _ => RosterGroup.Batters,
    };

    /// <summary>A starter who worked from his old club's bullpen joins his new club's rotation.</summary>
    private static RosterGroup GroupOnArrival(SportsPlayer player) =>
        player is BaseballPitcher { isStarter: true } ? RosterGroup.Rotation : CurrentGroup(player);

    /// <summary>
    /// Each group has its own minimum, and a surplus in one does not make up for a lack in another.
    /// </summary>
    private enum RosterGroup
    {
        Batters,
        Rotation,
        Bullpen,
    }
}
