using Orbellic.UI.Team.Rankings;

namespace Orbellic.UI.Tests.Team;

public sealed class RankingsTests : ScreenTest
{
    [AvaloniaFact]
    public void ATabRanksTheLeagueByItsStatisticAndSurvivesAReturn()
    {
        var slugger = Game.Team.listBatters[^1];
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
        moved.isSetAsReliever = true;

        Assert.DoesNotContain(PlayerRanking.SortListPitchers(Game.Season, 0), row => row.Player == moved);
        Assert.Contains(PlayerRanking.SortListPitchers(Game.Season, 1), row => row.Player == moved);
    }

    [AvaloniaFact]
    public void EveryTeamTabShowsTheFigureItIsSortedBy()
    {
        var screen = Start(CareerStage.MidSeason).Open<TeamRankingsScreen>();
        int[] lowestFirst = [4, 5, 8];

        foreach (var (index, tab) in screen.Toolbar.Children.Index())
        {
            Game.Click(tab);
            var (teams, figureOf) = TeamRanking.Of(Game.Season, index);
            var figures = teams.ConvertAll(team => double.Parse(figureOf(team).TrimEnd('%', 'M')));
            Assert.Equal(lowestFirst.Contains(index) ? figures.Order() : figures.OrderDescending(), figures);
            Assert.Equal((30, figureOf(teams[0])), (screen.Ranking.Rows.Count, screen.Leader.LeaderFigure.Text));
        }
    }
}
