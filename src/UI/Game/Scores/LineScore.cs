/*
 * Lays out the scoreboard as a grid of three rows: titles, visitors, home club. SetGame clears and
 * rebuilds it all, so it can be called again with another game. ClubLine yields its cells in the
 * order of the titles, and AddLine numbers the columns by position alone, so a column added to one
 * sequence must be added to the other.
 */
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Game.Scores;

/// <summary>Runs inning by inning, then each club's runs and hits, as the board in the outfield shows them.</summary>
public sealed class LineScore : Grid
{
    private const string NotPlayed = "-";
    private const double ClubShare = 4.5;
    private const double ClubRowHeight = 34;

    public void SetGame(PlayedGame game)
    {
        // Counted from the visitors, who bat first, so an inning in which the home club did not
        // bat still gets its column.
        var innings = Enumerable.Range(1, game.Score.VisitorHitResults.Count).ToList();
        string[] titles =
        [
            .. innings.Select(inning => $"{inning}"),
            VantrelComponent.GetString("roster_column_runs"),
            VantrelComponent.GetString("roster_column_hits"),
        ];

        Children.Clear();
        RowDefinitions = [new(GridLength.Auto), new(ClubRowHeight, GridUnitType.Pixel), new(ClubRowHeight, GridUnitType.Pixel)];
        // Nine innings make 11 titles and so 12 columns, with the club's taking 4.5 of 15.5 shares
        // of the width.
        ColumnDefinitions = [new(ClubShare, GridUnitType.Star), .. titles.Select(_ => new ColumnDefinition(GridLength.Star))];
        // The empty panel fills the column above the clubs, so that the first title lands over the
        // first inning.
        AddLine(0, [new Panel(), .. titles.Select(title => Figure(title, "column-title"))]);
        var matchup = MatchupColors.Of(game.HomeTeam, game.VisitorTeam);
        AddLine(1, ClubLine(game, isHome: false, innings, matchup));
        AddLine(2, ClubLine(game, isHome: true, innings, matchup));
    }

    private static IEnumerable<Control> ClubLine(PlayedGame game, bool isHome, List<int> innings, MatchupColors matchup)
    {
        var team = isHome ? game.HomeTeam : game.VisitorTeam;
        var log = game.BattingLog(isHome);
        yield return new TeamRow(team) { TeamName = team.city, CrestSize = 26, FontWeight = FontWeight.SemiBold };

        // An inning missing from the log gives null and shows "-", while one played without a run
        // shows "0". Both are muted, since null > 0 is false; two runs show a strong "2".
        foreach (var runs in innings.Select(inning => log.GetValueOrDefault(inning)?.Count(play => play.result == GameHit.RUN)))
            yield return Figure(runs?.ToString() ?? NotPlayed, runs > 0 ? "strong" : "muted");

        // The total is read from the score itself, whereas the hits below are counted from the
        // plays.
        var total = Figure($"{(isHome ? game.Score.homeTeamScore : game.Score.visitorTeamScore)}", "h3");
        // True for the winner's line only: the home line after a home win, the visitors' line
        // otherwise.
        yield return isHome == game.HasHomeWon ? total.With("gold") : total;
        yield return Figure($"{log.Values.Sum(plays => plays.Count(play => play.IsHit()))}", "large");
    }

    private static TextBlock Figure(string text, string style) => new TextBlock { Text = text }.With("number", "center", style);

    private void AddLine(int row, IEnumerable<Control> cells)
    {
        foreach (var (column, cell) in cells.Index())
        {
            cell.VerticalAlignment = VerticalAlignment.Center;
            SetRow(cell, row);
            SetColumn(cell, column);
            Children.Add(cell);
        }
    }
}
