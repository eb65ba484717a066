/*
 * Handles roster moves that come from the computer side: trades on set days, the story's gift
 * player, and the test for a rebuilding club. generateTradeOffers checks the calendar, refreshes
 * the trade block, has BaseballTrader draw up offers from it and passes them to SettleTradeOffers.
 * giveSpecialPlayer signs a private copy made by CopySpecialPlayer.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Baseball.Trades;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Baseball.Season;

public partial class BaseballSeason
{
    private const int DaysBetweenTradeOffers = 5;
    private const int DaysBetweenTradeBlockUpdates = 10;
    private const int LastTradeOfferDay = 41;

    private const int SpecialPlayerContractYears = 2;

    private const int LastRebuildingDay = 45;
    private const double RebuildingWinPercentage = 0.4;

    /// <summary>
    /// True on days 5, 10 and so on up to 40, then on 41, and on no later day. Day 0 is shut out by
    /// the range, as 0 % 5 is 0 too.
    /// </summary>
    private bool IsTradeOfferDay =>
        currentDay == LastTradeOfferDay || (currentDay is > 0 and < LastTradeOfferDay && currentDay % DaysBetweenTradeOffers == 0);

    /// <summary>On a trade day, computer clubs trade among themselves and renew their offers to the user.</summary>
    public void generateTradeOffers(
        string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender, IStringProvider context)
    {
        if (!IsTradeOfferDay)
            return;

        try
        {
            Logger.log("Sending players to the block");
            // Runs on days 10, 20, 30 and 40, but not on 41. It comes before the offers because
            // they are generated from the trade block.
            if (currentDay % DaysBetweenTradeBlockUpdates == 0)
                BaseballTrader.addBadPlayersToTeamBlock(this, ListTeams, playerTeamId);

            Logger.log("Creating new trade offers");
            var offers = BaseballTrader.generateTradeOffersBetweenTeams(ListTeams, tradeBlock, playerTeamId);
            SettleTradeOffers(
                offers, playerTeamId, getTeamById,
                (offer, proposer, partner) => BaseballTrader.acceptTrade(offer, proposer, partner, fromAi: true),
                shuffleUserOffers: true, postmanEngine, context);
        }
        catch (Exception exception)
        {
            // A failure is logged and reported but does not reach the caller, so the day goes on
            // without the remaining trades.
            Logger.logException(exception);
            analyticsSender.OnCrash(exception);
        }
    }

    /// <summary>The story's gift: a batter or a pitcher of the special group joins the club for free.</summary>
    public void giveSpecialPlayer(BaseballTeam coachTeam, IAnalyticsSender analyticsSender)
    {
        // The coin picks the table first; if that table yields nobody, the other is not tried and
        // no gift is made.
        BaseballPlayer? player = RandomExtension.GetRandomBool()
            ? CopySpecialPlayer(DataContainer.Instance.getExistingBatters())
            : CopySpecialPlayer(DataContainer.Instance.getExistingPitchers());
        if (player is null)
            return;

        player.currentContract = new SportsContract(SpecialPlayerContractYears, money: 0, isExtension: false, isMinorTeam: false);
        // Follows the club's first batter, or falls back to female when the club has no batters.
        player.Gender = coachTeam.listBatters.FirstOrDefault()?.Gender ?? SportsPlayer.GENDER_FEMALE;
        coachTeam.addNewPlayer(player, reorganizePitchingStaff: player is BaseballPitcher);
        analyticsSender.SendEvent(AnalyticsConstants.EVENT_NEVER_SPECIAL_PLAYER);
    }

    /// <summary>
    /// Both end days count, but the percentage must be below 0.4: exactly 0.4 is not rebuilding,
    /// nor is a club without a record.
    /// </summary>
    public bool isTeamRebuilding(SportsTeam team) =>
        currentDay is >= GameConsts.REBUILDING_START_DAY and <= LastRebuildingDay
        && getTeamStatsById(team.id) is { percentage: < RebuildingWinPercentage };

    /// <summary>The table is shared by every gift and every career, so its own records never join a club.</summary>
    private static T? CopySpecialPlayer<T>(IReadOnlyDictionary<string, List<T>> table) where T : BaseballPlayer
    {
        if (table.GetValueOrDefault(SportsTeam.SPECIAL_TEAM_NAME).Sample() is not { } original)
            return null;

        // The JSON round trip builds a separate object, so changes to the gift leave the table
        // alone. Without the new id, two gifts made from one record would share an id.
        var copy = JsonConverter.FromJson<T>(JsonConverter.ToJson(original));
        copy.GenerateNewId();
        return copy;
    }
}
