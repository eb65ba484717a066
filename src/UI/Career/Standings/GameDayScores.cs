/*
 * Rebuilds a scrollable grid of scoreboard cells on each SetGameDay call, one for each game whose
 * two clubs the season can resolve. The same onClick that opens a game also tells its cell whether
 * the day has been played.
 */
namespace Orbellic.UI.Career.Standings;

/// <summary>Every game of one day, the user's first.</summary>
public sealed class GameDayScores : Decorator
{
    private readonly TileGrid games = new() { MinTileWidth = 330, MaxColumns = 3, Spacing = 12 };

    public GameDayScores() => Child = new ScrollViewer { Content = games }.With("gutter");

    /// <param name="onClick">Null for a day that is still to be played.</param>
    public void SetGameDay(BaseballGameDay? gameDay, BaseballSeason season, SportsTeam coachTeam, Action<GameScore>? onClick)
    {
        games.Children.Clear();
        // A null day gives an empty grid. False sorts before true, so descending order brings the
        // coach's game forward, and the stable sort leaves the others in their listed order.
        foreach (var score in (gameDay?.listGameScores ?? []).OrderByDescending(score => score.Involves(coachTeam.id)))
        {
            if (season.getTeamById(score.homeTeamId) is not { } home || season.getTeamById(score.visitorTeamId) is not { } visitor)
                continue;

            var cell = new ScoreboardCell();
            cell.SetGameScore(score, home, visitor);
            cell.SetAction(onClick is null ? null : () => onClick(score));
            if (score.Involves(coachTeam.id))
                cell.MarkAsPlayerGame();
            games.Children.Add(cell);
        }
    }
}
