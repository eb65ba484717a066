using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Trades;

// The searches that help the user to build a trade.
public static partial class BaseballTrader
{
    private const int MostTradeAroundResults = 5;

    /// <summary>The offered players plus one or two who should close the deal, or null when nobody would.</summary>
    public static List<SportsPlayer>? makeItWork(
        BaseballTeam coachTeam, IReadOnlyList<SportsPlayer> listOfferedPlayers, IReadOnlyList<SportsPlayer> listWantedPlayers,
        IReadOnlyList<string>? secondTeamTradeBlock)
    {
        if (listWantedPlayers.Count == 0)
            return null;

        var bestWantedRating = listWantedPlayers.Max(Rating);
        var weakestFirst = coachTeam.GetListAllPlayers().Except<SportsPlayer>(listOfferedPlayers).OrderBy(Rating).ToList();
        return bestWantedRating switch
        {
            >= MAX_RATING_FOR_MAKE_IT_WORK_TRADE => null,
            >= BaseballGameConsts.TRADE_MAX_RATING_FOR_AUTO_TRADE =>
                CompleteOfferForStar(listOfferedPlayers, listWantedPlayers, weakestFirst, secondTeamTradeBlock),
            _ => CompleteOffer(listOfferedPlayers, listWantedPlayers, weakestFirst, secondTeamTradeBlock),
        };
    }

    /// <summary>The best players, five at most, whom other clubs would give for this one.</summary>
    public static Task<List<BaseballPlayer>> TradeAroundGivenPlayer(
        BaseballTeam coachTeam, SportsPlayer playerForSearch, BaseballSeason season) => Task.Run(() =>
    {
        var obtainable = season.ListTeams
            .Where(team => team.id != coachTeam.id)
            .SelectMany(team => team.GetListAllPlayers().Where(player => CanBeHadFor(playerForSearch, coachTeam, player, team)))
            .ToList();
        return obtainable.Count > MostTradeAroundResults
            ? [.. obtainable.OrderByDescending(Rating).Take(MostTradeAroundResults)]
            : obtainable;
    });

    private static bool CanBeHadFor(SportsPlayer offered, BaseballTeam coachTeam, SportsPlayer wanted, BaseballTeam owner) =>
        GetPlayerTradeRating(wanted, isOnTradeBlock: false) < getCoachPlayerTradeRating(offered)
        && Rating(wanted) < MAX_RATING_FOR_MAKE_IT_WORK_TRADE
        && isTradeAcceptableForSecondTeam([offered], [wanted], secondTeamTradeBlock: null) <= 0
        && isTradeAcceptableWithMoneyAndRoster(coachTeam, owner, [wanted], [offered]);

    /// <summary>Adds the coach's best player and the cheapest one who covers the rest. The other club may still refuse.</summary>
    private static List<SportsPlayer>? CompleteOfferForStar(
        IReadOnlyList<SportsPlayer> offered, IReadOnlyList<SportsPlayer> wanted, List<SportsPlayer> weakestFirst,
        IReadOnlyList<string>? tradeBlock)
    {
        if (weakestFirst.MaxBy(Rating) is not { } best)
            return null;

        weakestFirst.Remove(best);
        var gap = TradeValuation.TotalAsked(wanted, tradeBlock, GetPlayerTradeRating)
            - offered.Sum(getCoachPlayerTradeRating)
            - Rating(best);
        return weakestFirst.Find(player => getCoachPlayerTradeRating(player) > gap) is { } extra
            ? [.. offered, best, extra]
            : null;
    }

    /// <summary>Adds the cheapest player who outrates everyone wanted, then if need be one who makes up the ratings.</summary>
    private static List<SportsPlayer>? CompleteOffer(
        IReadOnlyList<SportsPlayer> offered, IReadOnlyList<SportsPlayer> wanted, List<SportsPlayer> weakestFirst,
        IReadOnlyList<string>? tradeBlock)
    {
        List<SportsPlayer> offer = [.. offered];

        bool TryAddRatedAbove(int rating)
        {
            if (weakestFirst.Find(player => Rating(player) > rating) is not { } player)
                return false;

            weakestFirst.Remove(player);
            offer.Add(player);
            return true;
        }

        bool IsAccepted() => isTradeAcceptableForSecondTeam(offer, wanted, tradeBlock) <= 0;

        if (!TryAddRatedAbove(wanted.Max(Rating)))
            return null;
        return IsAccepted() || (TryAddRatedAbove(wanted.Sum(Rating) - offer.Sum(Rating)) && IsAccepted()) ? offer : null;
    }
}
