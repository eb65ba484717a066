/*
 * Covers the user's minor team: sending a player down and recalling him, its rank in the division
 * and the rules that refuse a send-down. The first test uses a full career, because payroll and
 * saving involve the club, the season and the minor team together. The other two build only the
 * objects they need, and CheckCanSendDown gives its verdict without moving anyone.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Players;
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
        // A batter with a paid contract is needed, since one who costs nothing would leave the
        // payroll unchanged even if it forgot him.
        var batter = TestCareer.UserTeam.listBatters.First(batter => batter.ContractFormatted > 0);

        Minors.AddPlayerToMinorTeam(TestCareer.UserTeam, batter);
        // The minor team and the season are saved by separate calls. Both are needed, or after the
        // reload the player could be missing from both sides or present on both.
        Data.saveMinorTeam();
        BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
        Sandbox.Reload();

        Assert.Null(TestCareer.UserTeam.getPlayerById(batter.id));
        Assert.Equal(payroll, TestCareer.UserTeam.currentPayroll);

        Minors.RecallPlayerFromMinorTeam(TestCareer.UserTeam, batter);

        // He returns at the end of the batting list, not to his old place.
        Assert.Equal(batter, TestCareer.UserTeam.listBatters[^1]);
        Assert.Empty(Minors.getListPlayers());
    }

    [Fact]
    public void TiesInTheDivisionGoToTheMinorTeamAndIdleRivalsAreNotRanked()
    {
        var minors = new BaseballMinorTeam { listOtherDivisionTeamsRecord = [new(12, 8), new(10, 10), new(9, 11), new(0, 0)] };
        // Before its first game the minor team ranks first, even with a 12-8 rival in the
        // division.
        Assert.Equal(1, minors.GetDivisionRank());

        (minors.Wins, minors.Losses) = (10, 10);

        // At 10-10 only the 12-8 club is ahead; the rival with the same record ranks below.
        Assert.Equal(2, minors.GetDivisionRank());
    }

    /// <param name="role">"bullpen starter" is a natural starter used in relief.</param>
    /// <param name="spare">Players in his group beyond the minimum of 12 batters, 4 starters or 2 relievers.</param>
    [Theory]
    [InlineData("batter", 1, false, false, RosterRefusal.None)]
    [InlineData("batter", 0, false, false, RosterRefusal.TooFewBatters)]
    [InlineData("batter", 1, true, false, RosterRefusal.FavoritePlayer)]
    [InlineData("batter", 0, true, false, RosterRefusal.TooFewBatters)]
    [InlineData("starter", 0, true, true, RosterRefusal.InternationalContract)]
    [InlineData("starter", 0, true, false, RosterRefusal.FavoritePlayer)]
    [InlineData("starter", 0, false, false, RosterRefusal.TooFewStarters)]
    [InlineData("starter", 1, false, false, RosterRefusal.None)]
    [InlineData("reliever", 0, false, false, RosterRefusal.TooFewRelievers)]
    [InlineData("reliever", 1, false, false, RosterRefusal.None)]
    [InlineData("bullpen starter", 0, false, false, RosterRefusal.TooFewRelievers)]
    [InlineData("bullpen starter", 1, false, false, RosterRefusal.None)]
    public void ASendDownIsRefusedByTheFirstRuleItBreaks(
        string role, int spare, bool isFavorite, bool isInternational, RosterRefusal refusal)
    {
        // The plain club has exactly the minimum of 12 batters. The order of the rules differs by
        // role: a favorite batter without a spare is refused for the roster, but a favorite
        // starter without a spare for being a favorite, and an international contract comes before
        // both.
        var club = PlainClubs.Club();
        var (starterCount, relieverCount) = role switch
        {
            "starter" => (4 + spare, 2),
            "reliever" or "bullpen starter" => (4, 2 + spare),
            _ => (4, 2),
        };
        List<BaseballPitcher> starters = [.. Enumerable.Range(0, starterCount).Select(_ => PlainClubs.Pitcher())];
        List<BaseballPitcher> relievers =
            [.. Enumerable.Range(0, relieverCount).Select(_ => PlainClubs.Pitcher(isStarter: false))];
        // He replaces a reliever, so the bullpen count stays the same. His current use decides
        // which minimum applies, not his natural role.
        if (role == "bullpen starter")
            relievers[0] = new BaseballPitcher { isStarter = true, isSetAsReliever = true };
        // Replaces the plain club's own pitchers, so that the numbers of starters and relievers
        // are exactly those chosen above.
        club.listPitchers = [.. starters, .. relievers];
        if (role == "batter")
            club.listBatters.AddRange(Enumerable.Range(0, spare).Select(_ => PlainClubs.Batter()));

        BaseballPlayer player = role switch
        {
            "batter" => club.listBatters[0],
            "starter" => starters[0],
            _ => relievers[0],
        };
        player.currentContract =
            new SportsContract(1, 1, isExtension: false, isMinorTeam: false) { isInternational = isInternational };

        Assert.Equal(refusal, BaseballMinorTeam.CheckCanSendDown(club, player, isFavorite));
    }
}
