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
}
