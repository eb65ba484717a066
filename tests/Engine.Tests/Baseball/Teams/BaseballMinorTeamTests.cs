using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Engine.Tests.Baseball.Teams;

public class BaseballMinorTeamTests : EngineTest
{
    private static BaseballMinorTeam Minors => TestCareer.MinorTeam;

    [Fact]
    public void APlayerSentDownIsStillPaidSurvivesAReloadAndReturnsToTheBench()
    {
        TestCareer.Create();
        var payroll = TestCareer.UserTeam.currentPayroll;
        var batter = TestCareer.UserTeam.listBatters.First(batter => batter.ContractFormatted > 0);

        Minors.AddPlayerToMinorTeam(TestCareer.UserTeam, batter);
        Data.saveMinorTeam();
        BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
        Sandbox.Reload();

        Assert.Null(TestCareer.UserTeam.getPlayerById(batter.id));
        Assert.Equal(payroll, TestCareer.UserTeam.currentPayroll);

        Minors.RecallPlayerFromMinorTeam(TestCareer.UserTeam, batter);

        Assert.Equal(batter, TestCareer.UserTeam.listBatters[^1]);
        Assert.Empty(Minors.getListPlayers());
    }

    [Fact]
    public void TiesInTheDivisionGoToTheMinorTeamAndIdleRivalsAreNotRanked()
    {
        var minors = new BaseballMinorTeam { listOtherDivisionTeamsRecord = [new(12, 8), new(10, 10), new(9, 11), new(0, 0)] };
        Assert.Equal(1, minors.GetDivisionRank());

        (minors.Wins, minors.Losses) = (10, 10);

        Assert.Equal(2, minors.GetDivisionRank());
    }
}
