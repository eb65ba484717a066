namespace Orbellic.UI.Team.Trades;

public static class TradeTexts
{
    /// <summary>What a coach weighs in a deal: career form, age and contract.</summary>
    public static string Summary(BaseballPlayer player)
    {
        var form = player switch
        {
            BaseballBatter batter => VantrelComponent.GetString("trade_batter_form", batter.Average),
            BaseballPitcher pitcher => VantrelComponent.GetString("trade_pitcher_form", pitcher.Era),
            _ => "",
        };
        return VantrelComponent.GetString(
            "trade_player_summary", form, player.age, player.ContractFormatted, player.currentContract?.remainingDuration ?? 0);
    }
}
