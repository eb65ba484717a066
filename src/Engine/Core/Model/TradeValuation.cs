namespace TarvoEngine20.Core.Model;

/// <summary>How clubs of any sport weigh the players of a trade.</summary>
internal static class TradeValuation
{
    /// <summary>The demand when a side gives nobody. No club accepts it.</summary>
    private const int EmptySideDemand = 1000;
    private const int HighestRatingForQuickAcceptance = 87;
    private const int FillerPromise = 70;
    private const int LowestStarRating = 85;
    private const double TradeBlockFactor = 0.8;

    /// <summary>What a club asks for one of its players. Negative for a weak one, whom it is glad to lose.</summary>
    public static int AskedValue(SportsPlayer player, bool isOnTradeBlock)
    {
        double rating = player.getPlayerRating();
        var value = 0.0424 * (rating * rating) - 0.6182 * rating - 64.827;
        return (int)(isOnTradeBlock ? value * TradeBlockFactor : value);
    }

    /// <summary>What a club sees in a player whom it is offered. The value jumps when he is a star.</summary>
    public static int OfferedValue(SportsPlayer player)
    {
        double rating = player.getPlayerRating();
        return rating < LowestStarRating
            ? Promise(player)
            : (int)(0.0794 * (rating * rating * rating) - 21.429 * (rating * rating) + 1936.6 * rating - 58429);
    }

    /// <summary>How much more the club that gives the asked players wants. It accepts at 0 or less.</summary>
    public static int RemainingDemand(
        IReadOnlyList<SportsPlayer> offered, IReadOnlyList<SportsPlayer> asked, IReadOnlyList<string>? tradeBlock,
        Func<SportsPlayer, bool, int> askedValue)
    {
        if (offered.Count == 0 || asked.Count == 0)
            return EmptySideDemand;
        if (IsPlainlyBetter(offered, asked))
            return 0;

        var offeredTotal = offered.Where(player => Promise(player) > FillerPromise).Sum(OfferedValue);
        var askedTotal = TotalAsked(asked, tradeBlock, askedValue);
        Logger.log($"first team rating: {offeredTotal}. Second team rating: {askedTotal}");
        return askedTotal - offeredTotal;
    }

    public static int TotalAsked(
        IEnumerable<SportsPlayer> asked, IReadOnlyList<string>? tradeBlock, Func<SportsPlayer, bool, int> askedValue) =>
        asked.Sum(player => askedValue(player, tradeBlock?.Contains(player.id) ?? false));

    /// <summary>The offer holds the better best player and more talent in all, and no superstar is asked for.</summary>
    private static bool IsPlainlyBetter(IReadOnlyList<SportsPlayer> offered, IReadOnlyList<SportsPlayer> asked)
    {
        var bestAsked = asked.Max(player => player.getPlayerRating());
        return bestAsked is > 0 and <= HighestRatingForQuickAcceptance
            && bestAsked < offered.Max(player => player.getPlayerRating())
            && asked.Sum(player => player.getPlayerRating()) < offered.Sum(Promise);
    }

    private static int Promise(SportsPlayer player) => player.getPlayerRating() + player.potential;
}
