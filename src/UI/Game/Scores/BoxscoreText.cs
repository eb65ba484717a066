/*
 * Builds the text of a boxscore to share: a title and the score, then a block for each club, home
 * first, with one line for each batter and pitcher. Of takes a Boxscore for each side from the
 * game and joins the two formatted blocks, keeping no state between calls.
 */
using System.Text;
using TarvoEngine20.Baseball.Game;
using static Orbellic.UI.Framework.VantrelComponent;

namespace Orbellic.UI.Game.Scores;

/// <summary>Both clubs' tables as text for a forum or a chat.</summary>
internal static class BoxscoreText
{
    public static string Of(PlayedGame game) => new StringBuilder()
        .AppendLine(GetString("share_boxscore_title"))
        .AppendLine($"**{game.HomeTeam.name} {game.Score.homeTeamScore} - {game.VisitorTeam.name} {game.Score.visitorTeamScore}**")
        .AppendLine()
        .Append(GetBoxscoreFormatForTeam(game.GetBoxscore(isHome: true)))
        .AppendLine()
        .AppendLine()
        .Append(GetBoxscoreFormatForTeam(game.GetBoxscore(isHome: false)))
        .ToString();

    private static StringBuilder GetBoxscoreFormatForTeam(Boxscore boxscore) => new StringBuilder()
        .AppendLine($"**{boxscore.Team.teamCompleteName}**")
        .AppendLine(GetString("share_boxscore_batter_columns"))
        .Append(FormatBattersShareBoxscore(boxscore.Batters))
        .AppendLine()
        .AppendLine(GetString("share_boxscore_pitching"))
        .AppendLine(GetString("share_boxscore_pitcher_columns"))
        .Append(FormatPitchersShareBoxscore(boxscore.Pitchers));

    /// <summary>
    /// The order of the cells is fixed here but the headings come from a translated text, so the
    /// two must change together; the same holds for the pitchers.
    /// </summary>
    private static string FormatBattersShareBoxscore(IEnumerable<BatterLine> lines) => string.Concat(lines.Select(
        line => Row(line.Player.name, line.AtBats, line.Hits, line.Runs, line.Rbi, line.HomeRuns, line.Strikeouts)));

    private static string FormatPitchersShareBoxscore(IEnumerable<PitcherLine> lines) => string.Concat(lines.Select(
        line => Row(line.Player.name, line.Innings, line.Hits, line.Runs, line.Walks, line.HomeRuns, line.Strikeouts)));

    /// <summary>
    /// Each row ends its own line, so the callers can concatenate rows without a separator: Lee, 4,
    /// 2, 1 becomes "Lee 4 2 1".
    /// </summary>
    private static string Row(params object[] cells) => string.Join(' ', cells) + Environment.NewLine;
}
