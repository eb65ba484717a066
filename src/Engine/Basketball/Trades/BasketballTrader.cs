using System.Globalization;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;

namespace TarvoEngine20.Basketball.Trades;

/// <summary>
/// One-for-one trades between basketball clubs. A computer club asks for a player at a position it needs and gives one
/// at a position its partner needs; the trade goes through when both clubs can pay and keep enough players. There is
/// no trade value and no vote.
/// </summary>
public static class BasketballTrader
{
    private const double NeedThreshold = 1.0;
    private const int HighestTradedRating = 84;
    private const int LargestRatingGap = 14;
    private const int SmallestRosterAfterTrade = 10;
    private const int TradeMoraleMalus = BasketGameConsts.TRADE_MORALE_MALUS;
    private const int MostPopularityCarried = 5;

    /// <summary>At most one offer from each computer club, to the first club in league order that can take it.</summary>
    public static List<TradeOffer> generateTradeOffersBetweenTeams(
        List<BasketballTeam> listTeams, string? playerTeamId, IAnalyticsSender? analyticsSender)
    {
        var offers = new List<TradeOffer>();
        foreach (var proposingTeam in listTeams.Where(team => team.id != playerTeamId))
        {
            var needs = proposingTeam.listTeamNeeds
                .Where(need => need.Item2 > NeedThreshold)
                .ToDictionary(need => need.Item1, need => need.Item2);
            if (needs.Count == 0)
                continue;

            foreach (var otherTeam in listTeams)
            {
                if (findPotentialTradeWithTeam(otherTeam, proposingTeam, needs, offers))
                    break;
            }
        }

        return offers;
    }

    /// <summary>Carries an offer out, if both sides still hold a listed player and the trade still passes.</summary>
    public static void acceptTrade(TradeOffer tradeOffer, BasketballTeam firstTeam, BasketballTeam secondTeam)
    {
        var firstOutgoing = firstTeam.ListPlayers.FindAll(player => tradeOffer.listProposingTeamPlayersId.Contains(player.id));
        var secondOutgoing = secondTeam.ListPlayers.FindAll(player => tradeOffer.listWantedPlayersId.Contains(player.id));
        if (firstOutgoing.Count == 0 || secondOutgoing.Count == 0)
        {
            Logger.log("Cancelling the trade!");
            return;
        }

        if (!isTradeAcceptableWithMoneyAndRoster(firstTeam, secondTeam, [.. secondOutgoing], [.. firstOutgoing]))
        {
            Logger.log("Cancelling the trade! A team has not enough money!");
            return;
        }

        MovePlayers(firstOutgoing, firstTeam, secondTeam);
        MovePlayers(secondOutgoing, secondTeam, firstTeam);
    }

    /// <summary>Both clubs can pay this season's and next season's payroll and keep more than nine players.</summary>
    public static bool isTradeAcceptableWithMoneyAndRoster(
        BasketballTeam firstTeam,
        BasketballTeam secondTeam,
        List<SportsPlayer> playersSentToFirst,
        List<SportsPlayer> playersSentToSecond) =>
        Trader.IsTradeAcceptableRegardingTeamMoney(firstTeam, playersSentToSecond, playersSentToFirst)
        && Trader.IsTradeAcceptableRegardingTeamMoney(secondTeam, playersSentToFirst, playersSentToSecond)
        && isTradeAcceptableRegardingRosterSize(firstTeam, playersSentToSecond, playersSentToFirst)
        && isTradeAcceptableRegardingRosterSize(secondTeam, playersSentToFirst, playersSentToSecond);

    public static bool isTradeAcceptableRegardingRosterSize(
        BasketballTeam team, IReadOnlyCollection<SportsPlayer> listSentPlayers, IReadOnlyCollection<SportsPlayer> listReceivedPlayers) =>
        team.ListPlayers.Count + listReceivedPlayers.Count - listSentPlayers.Count >= SmallestRosterAfterTrade;

    /// <summary>Drops the stored offers of which a listed player has left his club. True when it dropped any.</summary>
    public static bool CleanTradeOffers(Core.Model.Season season, List<TradeOffer>? listOffers)
    {
        if (listOffers is null)
            return false;

        bool StillOn(string? teamId, IEnumerable<string> playerIds)
        {
            var team = season.getTeamById<SportsTeam>(teamId);
            return playerIds.All(playerId => team?.getPlayerById(playerId) is not null);
        }

        return listOffers.RemoveAll(offer =>
            !StillOn(offer.proposingTeamId, offer.listProposingTeamPlayersId)
            || !StillOn(offer.secondTeamId, offer.listWantedPlayersId)) > 0;
    }

    /// <summary>
    /// Carries out a trade that the user confirmed and the caller has checked. Each player loses morale, and carries
    /// up to five points of his popularity from the club he leaves to the one he joins.
    /// </summary>
    public static void ValidateTrade<TPlayer>(
        BasketballTeam coachTeam,
        BasketballTeam secondTeam,
        List<TPlayer> listCoachTeamSelectedPlayers,
        List<TPlayer> listSecondTeamSelectedPlayers)
        where TPlayer : SportsPlayer
    {
        foreach (var player in listCoachTeamSelectedPlayers)
            Transfer(player, coachTeam, secondTeam);

        foreach (var player in listSecondTeamSelectedPlayers)
            Transfer(player, secondTeam, coachTeam);

        listCoachTeamSelectedPlayers.Clear();
        listSecondTeamSelectedPlayers.Clear();
    }

    public static bool findPotentialTradeWithTeam(
        BasketballTeam otherTeam, BasketballTeam proposingTeam, Dictionary<string, double> proposingNeeds, List<TradeOffer> offers)
    {
        if (otherTeam.id == proposingTeam.id)
            return false;

        var askedPlayer = otherTeam.ListPlayers
            .Where(player => proposingNeeds.ContainsKey(PositionKey(player)) && player.getPlayerRating() <= HighestTradedRating)
            .OrderByDescending(player => player.getPlayerRating())
            .FirstOrDefault();
        if (askedPlayer is null)
            return false;

        foreach (var need in otherTeam.listTeamNeeds.OrderBy(need => need.Item2))
        {
            if (getEligiblePlayerForTrade(askedPlayer, proposingTeam, need, proposingNeeds) is { } givenPlayer
                && isTradeAcceptableWithMoneyAndRoster(proposingTeam, otherTeam, [askedPlayer], [givenPlayer]))
            {
                offers.Add(generateTradeOffer(givenPlayer, askedPlayer, proposingTeam, otherTeam));
                return true;
            }
        }

        return false;
    }

    /// <summary>The first player of the proposing club at the partner's position of need who is close in rating to the one asked for.</summary>
    public static BasketballPlayer? getEligiblePlayerForTrade(
        BasketballPlayer askedPlayer,
        BasketballTeam proposingTeam,
        Pair<string, double> otherTeamNeed,
        Dictionary<string, double> proposingNeeds) =>
        proposingTeam.ListPlayers.Find(player =>
            PositionKey(player) == otherTeamNeed.Item1
            && player.getPlayerRating() <= HighestTradedRating
            && Math.Abs(player.getPlayerRating() - askedPlayer.getPlayerRating()) <= LargestRatingGap
            && !proposingNeeds.ContainsKey(PositionKey(player)));

    public static TradeOffer generateTradeOffer(
        BasketballPlayer givenPlayer, BasketballPlayer receivedPlayer, BasketballTeam proposingTeam, BasketballTeam otherTeam)
    {
        Logger.log(
            $"Trade offer generated between {proposingTeam.city} and {otherTeam.city} sending {givenPlayer.name} against {receivedPlayer.name}");
        return new TradeOffer(proposingTeam.id, otherTeam.id, [givenPlayer.id], [receivedPlayer.id], false, false);
    }

    private static string PositionKey(BasketballPlayer player) => player.Position.ToString(CultureInfo.InvariantCulture);

    private static void MovePlayers(List<BasketballPlayer> players, BasketballTeam from, BasketballTeam to)
    {
        foreach (var player in players)
        {
            Logger.log($"{from.city} sending {player.name}");
            player.listOfferedContract.Clear();
            to.addNewPlayer(player, reorganizePitchingStaff: false);
            from.removePlayerById(player.id);
        }
    }

    private static void Transfer(SportsPlayer player, BasketballTeam from, BasketballTeam to)
    {
        var carriedPopularity = Math.Min(MostPopularityCarried, player.popularity);
        player.addOrRemoveMorale(-TradeMoraleMalus);
        from.removeGivenPlayers([player]);
        to.addNewPlayer(player, reorganizePitchingStaff: true);
        from.addPopularity(-carriedPopularity);
        to.addPopularity(carriedPopularity);
    }
}
