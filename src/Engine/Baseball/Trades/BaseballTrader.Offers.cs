/*
 * Puts unhappy players of computer clubs on the trade block and builds swaps of one player for
 * one. generateTradeOffersBetweenTeams picks out each club's strong needs and tries the partners
 * in turn through findPotentialTradeWithTeam. That method first settles whom to ask for, then
 * looks for a player to give in return who suits a need of the partner, and tests the pair against
 * money and roster rules. Nothing is exchanged here: the offers are only listed, and
 * CleanTradeOffers later weeds out those that rosters have overtaken.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Trades;

// The one-for-one offers of computer clubs. Needs by position decide them, not the players' trade values.
public static partial class BaseballTrader
{
    private const double StrongNeedAbove = 1.0;
    /// <summary>
    /// Both morale limits are inclusive: a batter counts as unhappy at 9, a pitcher only at 0 or
    /// below.
    /// </summary>
    private const int UnhappyBatterMorale = 9;
    private const int UnhappyPitcherMorale = 0;

    public static void addBadPlayersToTeamBlock(BaseballSeason season, List<BaseballTeam> listTeams, string playerTeamId)
    {
        foreach (var team in listTeams.Where(team => team.id != playerTeamId))
        {
            foreach (var player in team.GetListAllPlayers())
            {
                // The block is a plain list and removal takes out one entry, so a player listed
                // twice would stay on it after being removed once.
                if (IsUnhappyAndExpendable(player) && !isPlayerInTradeBlock(season, team, player))
                    addPlayerToTradeBlock(season, team, player);
            }
        }
    }

    /// <summary>Each computer club with a strong need makes one offer, to the first club in league order that fits.</summary>
    public static List<TradeOffer> generateTradeOffersBetweenTeams(
        List<BaseballTeam> listTeams, Dictionary<string, List<string>>? tradeBlock, string playerTeamId)
    {
        var offers = new List<TradeOffer>();
        foreach (var team in listTeams.Where(team => team.id != playerTeamId))
        {
            // Only needs above 1.0 count, so a need of exactly 1.0 makes no offer. A position may
            // occur only once among them, since ToDictionary throws on a repeated key.
            var strongNeeds = team.listTeamNeeds
                .Where(need => need.Item2 > StrongNeedAbove)
                .OrderByDescending(need => need.Item2)
                .ToDictionary(need => need.Item1, need => need.Item2);
            if (strongNeeds.Count == 0)
                continue;

            foreach (var partner in listTeams)
            {
                // The club meets itself in this loop too; findPotentialTradeWithTeam turns that
                // pairing down. The first success ends the search, which keeps it to one offer per
                // club.
                if (findPotentialTradeWithTeam(tradeBlock, partner, team, strongNeeds, offers, partner.id == playerTeamId))
                    break;
            }
        }

        return offers;
    }

    /// <summary>
    /// Adds an offer of <paramref name="team"/> to <paramref name="otherTeam"/> when there is a swap to be made.
    /// </summary>
    public static bool findPotentialTradeWithTeam(
        Dictionary<string, List<string>>? tradeBlock, BaseballTeam otherTeam, BaseballTeam team,
        Dictionary<string, double> mapTeamNeeds, List<TradeOffer> listOffers, bool isPlayerTeam)
    {
        // The block matters only when the partner is the user's club. For other partners it stays
        // null, and ChoosePlayerToAskFor falls back on its rating limit.
        var userBlock = isPlayerTeam ? tradeBlock?.GetValueOrDefault(otherTeam.id) : null;
        if (otherTeam.id == team.id || ChoosePlayerToAskFor(otherTeam, mapTeamNeeds, userBlock) is not { } wanted)
            return false;

        foreach (var need in otherTeam.listTeamNeeds.OrderBy(need => need.Item2))
        {
            // The wanted player goes to the proposing club, so he stands in the first of the two
            // lists.
            if (getEligiblePlayerForTrade(wanted, team, need, mapTeamNeeds) is { } offered
                && isTradeAcceptableWithMoneyAndRoster(team, otherTeam, [wanted], [offered]))
            {
                listOffers.Add(generateTradeOffer(offered, wanted, team, otherTeam));
                return true;
            }
        }

        return false;
    }

    /// <summary>The club's first player at the partner's position whom it can spare and who is a fair match.</summary>
    public static BaseballPlayer? getEligiblePlayerForTrade(
        SportsPlayer playerInExchange, BaseballTeam team, Pair<string, double> secondTeamNeed,
        Dictionary<string, double> firstTeamMapTeamNeeds)
    {
        var position = secondTeamNeed.Item1;
        // A club does not give up a player at a position where it has a strong need itself.
        if (firstTeamMapTeamNeeds.ContainsKey(position))
            return null;

        // Against a wanted player rated 80, the gap of less than 15 allows 66 to 94, and the trade
        // limit cuts that to 66 to 84. The first match in roster order is taken, not the best.
        var ratingToMatch = playerInExchange.getPlayerRating();
        return team.GetListAllPlayers().Find(player =>
            player.GetPositionLetter() == position
            && player.getPlayerRating() < MAX_RATING_FOR_TRADE
            && Math.Abs(player.getPlayerRating() - ratingToMatch) < MAX_DIFF_RATING_FOR_TRADE);
    }

    /// <summary>
    /// The first club becomes the proposer and its player goes into the proposer's list. Swapping
    /// the arguments would make CleanTradeOffers look for each player in the wrong club.
    /// </summary>
    public static TradeOffer generateTradeOffer(
        SportsPlayer playerTradedFromFirstTeam, SportsPlayer playerToSendToFirstTeam,
        BaseballTeam firstTeam, BaseballTeam secondTeam)
    {
        Logger.log(
            $"Trade offer generated between {firstTeam.city} and {secondTeam.city} " +
            $"sending {playerTradedFromFirstTeam.name} against {playerToSendToFirstTeam.name}");
        return new TradeOffer(
            firstTeam.id, secondTeam.id, [playerTradedFromFirstTeam.id], [playerToSendToFirstTeam.id],
            proposingTeamOffersPick: false, secondTeamOffersPick: false);
    }

    /// <summary>Drops the offers that name a player who has left his club. True when any was dropped.</summary>
    public static bool CleanTradeOffers(BaseballSeason season, List<TradeOffer>? listOffers)
    {
        // A club that the season can't find counts as having lost its players, so its offers go
        // too.
        bool StillHas(string teamId, List<string> playerIds) =>
            season.getTeamById(teamId) is { } team && playerIds.TrueForAll(id => team.getPlayerById(id) is not null);

        // With a null list the comparison is null > 0, which is false, so the answer is that
        // nothing was dropped.
        return listOffers?.RemoveAll(offer =>
            !StillHas(offer.proposingTeamId, offer.listProposingTeamPlayersId)
            || !StillHas(offer.secondTeamId, offer.listWantedPlayersId)) > 0;
    }

    /// <summary>When the user has put players on the block, only they are asked for, however good they are.</summary>
    private static BaseballPlayer? ChoosePlayerToAskFor(
        BaseballTeam owner, Dictionary<string, double> needs, List<string>? userBlock)
    {
        // A position only has to be among the needs; how strong the need is does not weigh in.
        // MaxBy gives null when nobody fits.
        BaseballPlayer? BestFit(IEnumerable<BaseballPlayer> players) =>
            players.Where(player => needs.ContainsKey(player.GetPositionLetter())).MaxBy(Rating);

        if (userBlock is { Count: > 0 })
            return BestFit(owner.GetListAllPlayers().Where(player => userBlock.Contains(player.id)));

        // Pitchers are considered only when no batter fits, even if a pitcher has the higher
        // rating.
        return BestFit(owner.listBatters.Where(batter => Rating(batter) < MAX_RATING_FOR_TRADE))
            ?? BestFit(owner.listPitchers.Where(pitcher => Rating(pitcher) < MAX_RATING_FOR_TRADE));
    }

    private static bool IsUnhappyAndExpendable(SportsPlayer player) =>
        player.morale <= (player is BaseballPitcher ? UnhappyPitcherMorale : UnhappyBatterMorale)
        && Rating(player) < MAX_RATING_FOR_MAKE_IT_WORK_TRADE;

    private static int Rating(SportsPlayer player) => player.getPlayerRating();
}
