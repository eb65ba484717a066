using System.Text;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Game.Scores;

/// <summary>Both clubs' tables as text for a forum or a chat.</summary>
internal static class BoxscoreText
{
    public static string Of(PlayedGame game) => new StringBuilder()
        .AppendLine("**Boxscore**")
        .AppendLine($"**{game.HomeTeam.name} {game.Score.homeTeamScore} - {game.VisitorTeam.name} {game.Score.visitorTeamScore}**")
        .AppendLine()
        .Append(GetBoxscoreFormatForTeam(game.GetBoxscore(isHome: true)))
        .AppendLine()
        .AppendLine()
        .Append(GetBoxscoreFormatForTeam(game.GetBoxscore(isHome: false)))
        .ToString();

    private static StringBuilder GetBoxscoreFormatForTeam(Boxscore boxscore)
    {
        var text = new StringBuilder().AppendLine($"**{boxscore.Team.teamCompleteName}**").AppendLine("NAME AB H R RBI HR K");
        foreach (var (batter, atBats, hits, runs, rbi, homeRuns, strikeouts) in boxscore.Batters)
            text.AppendLine($"{batter.name} {atBats} {hits} {runs} {rbi} {homeRuns} {strikeouts}");

        text.AppendLine().AppendLine("PITCHING").AppendLine("NAME IP H R BB HR K");
        foreach (var line in boxscore.Pitchers)
            text.AppendJoin(' ', line.Player.name, line.Innings, line.Hits, line.Runs, line.Walks, line.HomeRuns, line.Strikeouts)
                .AppendLine();
        return text;
    }
}
