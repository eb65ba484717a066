/*
 * Checks the player and team ranking screens against the lists that PlayerRanking and TeamRanking
 * compute for the same season. Tests click a tab or a column title, then compare the rows on
 * screen with the expected order. The helpers at the end read rows by their vertical position, so
 * the comparison follows what is displayed.
 */
using Avalonia.VisualTree;
using Orbellic.UI.Team.Rankings;

namespace Orbellic.UI.Tests.Team;

public sealed class RankingsTests : ScreenTest
{
    [AvaloniaFact]
    public void ATabRanksTheLeagueByItsStatisticAndSurvivesAReturn()
    {
        var slugger = Game.Team.listBatters[^1];
        // 61 home runs are meant to put this batter first, so his name, his highlighted row and
        // the leader figure can all be checked. Leaving and returning must keep the chosen tab.
        slugger.seasonHomeruns = 61;
        var screen = Game.Open<RankingsScreen>();

        Game.Click("Home runs");
        Game.Open<BlankScreen>();
        Game.PressEscape();

        var first = Game.All<Button>().First(button => button.Classes.Contains("row"));
        Assert.Contains("highlighted", first.Classes);
        Assert.Equal(slugger.name, Game.All<PlayerRow>().First().PlayerName);
        Assert.Equal((25, "61"), (screen.Ranking.Rows.Count, screen.Leader.LeaderFigure.Text));
    }

    [AvaloniaFact]
    public void AStarterMovedToTheBullpenIsRankedWithTheRelievers()
    {
        var moved = Game.Team.listPitchers.First(pitcher => pitcher.isStarter);
        // The flag outweighs isStarter: the pitcher must leave list 0, the starters, and appear in
        // list 1, the relievers.
        moved.isSetAsReliever = true;

        Assert.DoesNotContain(PlayerRanking.SortListPitchers(Game.Season, 0), row => row.Player == moved);
        Assert.Contains(PlayerRanking.SortListPitchers(Game.Season, 1), row => row.Player == moved);
    }

    [AvaloniaFact]
    public void ATitleSortsTheTopTwentyFiveAndTheRankStaysWithThePlayer()
    {
        var screen = Start(CareerStage.MidSeason).Open<RankingsScreen>();
        // The 25 leaders are fixed before any sorting. A title only reorders these rows and must
        // not bring in a better-rated batter from further down the league.
        var top = PlayerRanking.SortListBatters(Game.Season, 0).Take(25).ToList();
        var byRating = top.OrderByDescending(row => row.Player.getPlayerRating()).ToList();

        Game.Click("Rating");
        Assert.Equal(byRating.Select(row => row.Player.name).Take(5), ShownNames().Take(5));
        // The rank is the place in the original statistic, counted from 1. If the best-rated
        // batter is at index 7 of the top list, his row still shows 8 when sorted to the top.
        Assert.Equal($"{top.IndexOf(byRating[0]) + 1}", RankOf(ShownRows().First()));

        // A second click on the same title reverses the order, and the # title brings back the
        // rank order.
        Game.Click("Rating");
        var lowestFirst = top.OrderBy(row => row.Player.getPlayerRating()).Select(row => row.Player.name);
        Assert.Equal(lowestFirst.Take(5), ShownNames().Take(5));

        Game.Click("#");
        Assert.Equal(top.Select(row => row.Player.name).Take(5), ShownNames().Take(5));
        Assert.Equal(25, screen.Ranking.Rows.Count);
    }

    [AvaloniaFact]
    public void ALowestFirstFigureSortsLowestFirstAndANewTabStartsFromTheRank()
    {
        var screen = Start(CareerStage.MidSeason).Open<RankingsScreen>(new RankingsArgs(IsBatters: false));
        var top = PlayerRanking.SortListPitchers(Game.Season, 0).Take(25).ToList();
        var inRankOrder = top.Select(row => row.Player.name).Take(5);

        Game.Click("Club");
        // Going to another tab and back must drop the sort by club and show the rank order again.
        Game.Click(screen.Toolbar.Children[2]);
        Game.Click(screen.Toolbar.Children[0]);
        Assert.Equal(inRankOrder, ShownNames().Take(5));

        // The last title is the statistic itself. For this pitching figure low is best, so the
        // first click gives the rank order and the second turns it round to highest first.
        Game.Click(Game.All<SortHeader>().Last());
        Assert.Equal(inRankOrder, ShownNames().Take(5));
        Game.Click(Game.All<SortHeader>().Last());
        Assert.Equal(top.OrderByDescending(row => row.Value).Select(row => row.Player.name).Take(5), ShownNames().Take(5));
    }

    [AvaloniaFact]
    public void EveryTeamTabShowsTheFigureItIsSortedBy()
    {
        var screen = Start(CareerStage.MidSeason).Open<TeamRankingsScreen>();
        // Tabs 4, 5 and 8 rank the lowest figure first; the other tabs rank the highest first.
        int[] lowestFirst = [4, 5, 8];

        foreach (var (index, tab) in screen.Toolbar.Children.Index())
        {
            Game.Click(tab);
            var ranking = TeamRanking.Of(Game.Season, index);
            // The unit is trimmed so that figures compare as numbers; as text, 9 would sort above
            // 10.
            var figures = ranking.Teams.ConvertAll(team => double.Parse(ranking.Figure(team).TrimEnd('%', 'M')));
            Assert.Equal(lowestFirst.Contains(index) ? figures.Order() : figures.OrderDescending(), figures);
            Assert.Equal((30, ranking.Figure(ranking.Teams[0])), (screen.Ranking.Rows.Count, screen.Leader.LeaderFigure.Text));
        }
    }

    [AvaloniaFact]
    public void TheClubTitleSortsTheClubsByName()
    {
        Start(CareerStage.MidSeason).Open<TeamRankingsScreen>();

        Game.Click("Club");

        var names = Game.All<TeamRow>().OrderBy(row => Game.CentreOf(row).Y).Select(row => row.TeamName).ToList();
        // Names are compared under the current culture, so the expected order follows the same
        // language rules as the machine running the test.
        Assert.Equal(names.Order(StringComparer.CurrentCulture), names);
    }

    /// <summary>
    /// Sorting by the centre's Y gives the rows from top to bottom, whatever order the control tree
    /// returns them in.
    /// </summary>
    private IEnumerable<Button> ShownRows() =>
        Game.All<Button>().Where(button => button.Classes.Contains("row")).OrderBy(row => Game.CentreOf(row).Y);

    private IEnumerable<string?> ShownNames() =>
        Game.All<PlayerRow>().OrderBy(row => Game.CentreOf(row).Y).Select(row => row.PlayerName);

    /// <summary>
    /// Relies on the rank being the first text block inside the row.
    /// </summary>
    private static string? RankOf(Button row) => row.GetVisualDescendants().OfType<TextBlock>().First().Text;
}
