/*
 * Writes a whole roster as lines of text, batters first, then pitchers, then a rounded team power.
 * Of joins the parts; BatterLine and PitcherLine choose the role and figures, and Line formats
 * them alike.
 */
using TarvoEngine20.Baseball.Trades;
using static Orbellic.UI.Framework.VantrelComponent;

namespace Orbellic.UI.Game.Lineup;

/// <summary>A roster as text for a forum or a chat. A rookie, marked "(R)", has only this season's figures to show.</summary>
internal static class LineupText
{
    private const int PowerRounding = 100;

    public static string Of(BaseballTeam team) => string.Join('\n',
    [
        team.teamCompleteName,
        GetString("batters"),
        GetString("share_lineup_batter_columns"),
        .. team.listBatters.Select(BatterLine),
        "",
        GetString("pitchers"),
        GetString("share_lineup_pitcher_columns"),
        .. team.listPitchers.Select(PitcherLine),
        "",
        GetString("share_lineup_power", TeamPower(team)),
    ]);

    /// <summary>
    /// Select supplies the index, the batter's place in the club's order, so index 9, the tenth
    /// batter, is the first marked as bench.
    /// </summary>
    private static string BatterLine(BaseballBatter batter, int index) => Line(
        batter,
        index < BaseballGameConsts.BATTING_LINEUP_COUNT ? "" : " " + GetString("share_lineup_bench"),
        [batter.SeasonAverage, batter.SeasonObp, batter.SeasonSluggingAverage, batter.SeasonOps, batter.SeasonWoba],
        [batter.Average, batter.Obp, batter.SluggingAverage, batter.CareerOps, batter.CareerWoba]);

    private static string PitcherLine(BaseballPitcher pitcher) => Line(
        pitcher,
        " " + GetString(pitcher.IsTrueStarter ? "share_lineup_starter" : "share_lineup_reliever"),
        [pitcher.SeasonWhip, pitcher.SeasonEra],
        [pitcher.Whip, pitcher.Era]);

    /// <summary>
    /// Both arrays must list the same figures in the same order, since one line of column titles
    /// serves rookies and the others.
    /// </summary>
    private static string Line(BaseballPlayer player, string role, double[] season, double[] career)
    {
        var (mark, figures) = player.IsRookie() ? (GetString("share_lineup_rookie"), season) : ("", career);
        return $"{player.name}{role}{mark}, {string.Join(", ", figures.Select(figure => figure.toPercentageString()))}";
    }

    /// <summary>
    /// Regulars include the bench. A reliever's rating is halved and a regular's doubled, so 80
    /// adds 40 or 160.
    /// </summary>
    private static int TeamPower(BaseballTeam team)
    {
        var regulars = team.listBatters.Sum(Rating) + team.ListStarters.Sum(Rating);
        var bullpen = team.ListRelievers.Sum(reliever => Rating(reliever) / 2);
        // Integer division rounds down before multiplying back: regulars of 1234 and a bullpen of
        // 345 make 2813, shown as 2800.
        return (regulars * 2 + bullpen) / PowerRounding * PowerRounding;
    }

    private static int Rating(SportsPlayer player) => BaseballTrader.GetPlayerTradeRating(player, isOnTradeBlock: false);
}
