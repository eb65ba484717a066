/*
 * Builds the one-line player summary shared by the offer cards and the trade table.
 */
using static Orbellic.UI.Framework.VantrelComponent;

namespace Orbellic.UI.Team.Trades;

public static class TradeTexts
{
    /// <summary>What a coach weighs in a deal: career form, age and contract.</summary>
    public static string Summary(BaseballPlayer player)
    {
        // Batters are judged by average and pitchers by ERA; any other player gets an empty form.
        var form = player switch
        {
            BaseballBatter batter => GetString("trade_batter_form", batter.Average),
            BaseballPitcher pitcher => GetString("trade_pitcher_form", pitcher.Era),
            _ => "",
        };
        // A player without a contract shows 0 as the remaining duration.
        return GetString(
            "trade_player_summary", form, player.age, Strings.FormatMoney(player.ContractFormatted), player.currentContract?.remainingDuration ?? 0);
    }
}
