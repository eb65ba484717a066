/*
 * Flattens the current period and the figures in Tuning into one map of strings, with plain
 * numbers written by Text and structured values as JSON.
 */
using System.Globalization;

namespace Orbellic.Server.Rules;

/// <summary>The title data that the game reads: made from the tuning and the clock at each request.</summary>
public static class TitleData
{
    public static Dictionary<string, string> Build(long nowMs)
    {
        // Only the live event depends on the clock.
        var period = Periods.Current(nowMs);
        var data = new Dictionary<string, string>
        {
            ["mp_ranks"] = JsonConverter.ToJson(Tuning.PlayerLevelGames),
            ["mp_live_event"] = JsonConverter.ToJson(Tuning.LiveEvent(period)),
            ["mp_guild_creation_price"] = Text(Tuning.GuildCreationPrice),
            ["mp_guild_edit_price"] = Text(Tuning.GuildEditPrice),
            ["mp_road_sabotage_price"] = Text(Tuning.SabotagePrice),
        };
        foreach (var (key, tag) in Tuning.PracticeOpponents)
            data[key] = tag;

        // The suffix is the index that Tower.PickBonus charges by: prices 0, 40, 80 give
        // mp_tower_bonus_price_2 the value "80".
        for (var option = 0; option < Tuning.TowerBonusPrices.Count; option++)
            data["mp_tower_bonus_price_" + Text(option)] = Text(Tuning.TowerBonusPrices[option]);

        return data;
    }

    /// <summary>
    /// Invariant, so the server's locale cannot alter the written number.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
