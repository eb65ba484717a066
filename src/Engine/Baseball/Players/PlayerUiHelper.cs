/*
 * Builds the display words for a player by looking up keys and arrays in the string provider
 * handed to each call. Pitchers resolve to a role, while batters go through
 * GetBatterPositionLabel, which translates a position code by its index. Nothing is kept between
 * calls, so the result depends only on the arguments.
 */
using TarvoEngine20.Features.Prodigy;

namespace TarvoEngine20.Baseball.Players;

/// <summary>The words that label a player: level, position and hand.</summary>
public static class PlayerUiHelper
{
    /// <summary>
    /// Arm order matters: a pitcher flagged both starter and closer is called a starter, and one
    /// with neither flag is a reliever.
    /// </summary>
    public static string GetPlayerPositionLabel(IStringProvider texts, BaseballPlayer player) => player switch
    {
        BaseballPitcher { isStarter: true } => texts.getString("starter"),
        BaseballPitcher { IsCloser: true } => texts.getString("closer"),
        BaseballPitcher => texts.getString("reliever"),
        _ => GetBatterPositionLabel(texts, player.GetPositionLetter()),
    };

    public static string GetPlayerPositionLabel(IStringProvider texts, ProdigyCharacter character) =>
        character.IsPitcher() ? texts.getString("starter") : GetBatterPositionLabel(texts, character.Position);

    /// <summary>The name of a position code. A code without a name, such as a group of positions, stands for itself.</summary>
    public static string GetBatterPositionLabel(IStringProvider texts, string code)
    {
        // The two arrays are parallel: a code found at index 3 takes the name at index 3, so they
        // must keep the same order and length.
        var index = Array.IndexOf(texts.getStringArray("batter_positions_acronyms"), code);
        return index < 0 ? code : texts.getStringArray("batter_positions")[index];
    }

    public static string GetLevelAndPositionLabel(IStringProvider texts, BaseballPlayer player) =>
        $"{texts.getStringArray("player_level")[player.playerLevel]} {GetPlayerPositionLabel(texts, player)}";

    /// <summary>
    /// The switch-hitter test comes first, so such a batter's stored hand is ignored here.
    /// </summary>
    public static string GetHandLabel(IStringProvider texts, BaseballPlayer player) =>
        player is BaseballBatter { IsSwitchHitter: true }
            ? texts.getString("switch_hitter")
            : texts.getString(IsLeftHanded(player) ? "left_hand" : "right_hand");

    public static string GetHandLabelAcronym(IStringProvider texts, BaseballPitcher pitcher) =>
        texts.getString(IsLeftHanded(pitcher) ? "left_hand_pitcher" : "right_hand_pitcher");

    public static string GetHandLabelRegularAcronym(IStringProvider texts, BaseballPlayer player) =>
        texts.getString(IsLeftHanded(player) ? "left_hand_acronym" : "right_hand_acronym");

    public static string FormatInningsPitcher(double innings) => Strings.formatInningsPitcher(innings);

    /// <summary>
    /// Any hand value other than HAND_LEFT counts as right-handed.
    /// </summary>
    private static bool IsLeftHanded(BaseballPlayer player) => player.hand == BaseballPlayer.HAND_LEFT;

    public static string WithNickname(string name, string? nickname) => nickname.isNotEmpty() ? $"{name} \"{nickname}\"" : name;
}
