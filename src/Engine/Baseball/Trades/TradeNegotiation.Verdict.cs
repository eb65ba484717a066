/*
 * Decides whether the deal on the table is incomplete, blocked by the rules, refused by the other
 * club or accepted. Judge checks in that order, and looks for the exact reason of a block only
 * after the joint money and roster check has failed. It works on the two selected sides, the
 * second club and the opening offer, which the rest of the class fills. TryConclude judges again
 * before carrying out the trade, so a verdict shown earlier does not bind.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Football;
using static TarvoEngine20.Baseball.BaseballGameConsts;

namespace TarvoEngine20.Baseball.Trades;

public sealed partial class TradeNegotiation
{
    /// <summary>A club stands by its own offer, but no offer escapes the payroll and roster rules.</summary>
    public TradeVerdict Judge()
    {
        if (Sent.Count == 0 || Received.Count == 0)
            return new TradeVerdict.Incomplete();
        // Money is looked at first, so a deal that breaks both kinds of rule is reported as a
        // money problem.
        if (!BaseballTrader.isTradeAcceptableWithMoneyAndRoster(coachTeam, secondTeam, Received, Sent))
            return FindMoneyError() ?? displayRosterSizeError();

        var gap = FootballTrader.isTradeAcceptableForSecondTeam(Sent, Received, SecondTeamTradeBlock);
        // A gap of 12 is refused with that figure, unless the sides still match the other club's
        // own offer, which stands at any gap.
        return gap <= 0 || IsTradeOfferFromAi() ? new TradeVerdict.Accepted() : new TradeVerdict.Refused(gap);
    }

    /// <summary>
    /// The other club is the proposer here, so the players it wants are ours. An offer that the
    /// user's club made does not qualify. The match is worked out on each call: adding a player
    /// ends it, and taking him off again restores it.
    /// </summary>
    private bool IsTradeOfferFromAi() =>
        tradeOffer?.proposingTeamId == secondTeam.id
        && AreExactly(Sent, tradeOffer.listWantedPlayersId)
        && AreExactly(Received, tradeOffer.listProposingTeamPlayersId);

    /// <summary>
    /// A side never holds a player twice, so equal counts and known ids mean the same players in
    /// any order. If one of two offered players was skipped because he had left, the counts differ
    /// and the offer no longer matches.
    /// </summary>
    private static bool AreExactly(IReadOnlyList<BaseballPlayer> side, List<string> ids) =>
        side.Count == ids.Count && side.All(player => ids.Contains(player.id));

    /// <summary>
    /// Reports the first negative balance, our club before the other and this season before the
    /// next. With 100 in money and a payroll of 110, the text gets -10; exactly 0 passes. Null
    /// sends Judge on to the roster message.
    /// </summary>
    private TradeVerdict.Blocked? FindMoneyError()
    {
        var (ourRoom, ourNextRoom) = MoneyLeft(coachTeam, Received, Sent);
        var (theirRoom, theirNextRoom) = MoneyLeft(secondTeam, Sent, Received);
        if (ourRoom < 0)
            return new("trade_error_money_coach_team", Strings.FormatMoney(ourRoom));
        if (ourNextRoom < 0)
            return new("trade_error_money_coach_team_next_year", Strings.FormatMoney(ourNextRoom));
        if (theirRoom < 0)
            return new("trade_error_money_second_team", secondTeam.city, Strings.FormatMoney(theirRoom));
        return theirNextRoom < 0
            ? new("trade_error_money_second_team_next_year", secondTeam.city, Strings.FormatMoney(theirNextRoom))
            : null;
    }

    /// <summary>
    /// Arriving players come before leaving ones here, the reverse of the order in Trader's money
    /// check. Both seasons are measured against the same current money.
    /// </summary>
    private static (double ThisSeason, double NextSeason) MoneyLeft(
        BaseballTeam club, IReadOnlyList<BaseballPlayer> arriving, IReadOnlyList<BaseballPlayer> leaving)
    {
        var payroll = Trader.getTeamPayrollWithTrade(club, arriving, leaving);
        return (club.teamMoney - payroll.Item1, club.teamMoney - payroll.Item2);
    }

    /// <summary>Names the first shortfall among the players who stay. Those who would arrive are not counted.</summary>
    private TradeVerdict.Blocked displayRosterSizeError()
    {
        var ours = CountStaying(coachTeam, Sent);
        var theirs = CountStaying(secondTeam, Received);
        if (ours.Batters < MIN_BATTERS_COUNT)
            return new("trade_error_roster_team_batters", MIN_BATTERS_COUNT);
        if (theirs.Batters < MIN_BATTERS_COUNT)
            return new("trade_error_roster_other_team_batters", secondTeam.city, MIN_BATTERS_COUNT);
        if (ours.Starters < MIN_STARTERS_COUNT)
            return new("trade_error_roster_team_starters", coachTeam.city, MIN_STARTERS_COUNT);
        if (ours.Relievers < MIN_RELIEVERS_COUNT)
            return new("trade_error_roster_team_relievers", coachTeam.city, MIN_RELIEVERS_COUNT);
        if (theirs.Starters < MIN_STARTERS_COUNT)
            return new("trade_error_roster_other_team_starters", secondTeam.city, MIN_STARTERS_COUNT);
        // Reached without a test of its own: the joint check has failed, no money error was found
        // and none of the cases above applied.
        return new("trade_error_roster_other_team_relievers", secondTeam.city, MIN_RELIEVERS_COUNT);
    }

    private static (int Batters, int Starters, int Relievers) CountStaying(
        BaseballTeam club, IReadOnlyList<BaseballPlayer> leaving)
    {
        static int Count(IEnumerable<BaseballPlayer> players) =>
            players.Count(player => player.currentContract is not { isInternational: true });

        return (
            Count(club.listBatters) - leaving.Count(player => player is BaseballBatter),
            Count(club.ListStarters) - leaving.Count(player => player is BaseballPitcher { isStarter: true }),
            Count(club.ListRelievers) - leaving.Count(player => player is BaseballPitcher { IsTrueStarter: false }));
    }
}
