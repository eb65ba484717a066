/*
 * Checks the club's draft staff: hiring, training, ageing, changes of job and the yearly title.
 * ScoutingOffice is the way that costs training points, whereas Appoint puts a candidate into a
 * job directly and leaves the points alone. Staff is looked up at each use, so after Reload or
 * Kill the assertions read what was stored.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Features.Scouting;
using Job = TarvoEngine20.Features.Scouting.DraftScouts.ScoutType;

namespace Orbellic.Engine.Tests.Features.Scouting;

public sealed class DraftStaffTests : EngineTest
{
    public DraftStaffTests() => TestCareer.Create();

    private static ScoutingEngine Scouting => ScoutingEngine.GetInstance();

    private static DraftScouts Staff => Scouting.GetDraftScouts();

    [Theory]
    [InlineData(33, 90, true)]
    [InlineData(50, 300, true)]
    [InlineData(100, 1200, false)]
    public async Task HiringChargesOnceAndOnlyWhatTheClubHas(int eachSkill, int price, bool isAffordable)
    {
        var candidate = ScoutingOffice.GetCandidates()[0];
        // The Improve methods add to a skill, so passing the difference brings it to exactly the
        // wanted value, even when the difference is negative.
        candidate.ImproveLeadership(eachSkill - candidate.LeaderSkill);
        candidate.ImprovePitching(eachSkill - candidate.PitchingSkill);
        candidate.ImproveBatting(eachSkill - candidate.BattingSkill);
        var points = TestCareer.UserTeam.TrainingPoints;

        Assert.Equal(price, candidate.GetRecruitingPrice());
        Assert.Equal(isAffordable, await ScoutingOffice.HireAsync(candidate, Job.PITCHING, TestCareer.UserTeam));
        // A repeated call must fail in each row, for a scout who has just been hired as well as
        // for one the club cannot pay.
        Assert.False(await ScoutingOffice.HireAsync(candidate, Job.PITCHING, TestCareer.UserTeam));
        Sandbox.Kill();

        // There are seven candidates to begin with. A hire takes one away without a replacement,
        // and a refusal leaves points, job and candidates as they were.
        Assert.Equal(
            isAffordable ? (points - price, candidate.Id, 6) : (points, null, 7),
            (TestCareer.UserTeam.TrainingPoints, Staff.PitchingScout?.Id, Staff.ListAvailableScouts.Count));
    }

    [Fact]
    public async Task RevealedProspectsEarnALevelThatIsPaidForOnce()
    {
        var (leader, pitching, batting) = (Appoint(Job.LEADER), Appoint(Job.PITCHING), Appoint(Job.BATTING));
        var team = TestCareer.UserTeam;
        var points = team.TrainingPoints;
        for (var revealed = 0; revealed < 9; revealed++)
            Scouting.OnDraftProspectScouted(team.listPitchers[0]);
        // A prospect of unknown kind counts for the leader alone. Together with the nine pitchers
        // that makes ten for the leader, nine for the pitching scout and none for the batting
        // scout.
        Scouting.OnDraftProspectScouted(null);

        Assert.Equal((10, 9, 0), (leader.ScoutedPlayers, pitching.ScoutedPlayers, batting.ScoutedPlayers));
        // Nine revealed prospects are one short of a level. The leader's ten buy exactly one for
        // 200 points, after which the next attempt is refused.
        Assert.False(await ScoutingOffice.TrainAsync(pitching, team));
        Assert.True(await ScoutingOffice.TrainAsync(leader, team));
        Assert.False(await ScoutingOffice.TrainAsync(leader, team));
        Sandbox.Kill();

        Assert.Equal((2, points - 200), (Staff.LeaderScout?.Level, TestCareer.UserTeam.TrainingPoints));
    }

    [Fact]
    public void TheSeasonsEndAgesOnlyJobHoldersRetiresTheOldAndRefillsTheCandidates()
    {
        // The tuple is evaluated from left to right, so the candidate is read after both
        // appointments have taken someone off the front of the list.
        var (young, old, candidate) = (Appoint(Job.LEADER), Appoint(Job.BATTING), Staff.ListAvailableScouts[0]);
        (young.Age, old.Age, candidate.Age) = (40, 120, 50);

        ScoutingOffice.EndSeason();
        Sandbox.Reload();

        // Single also proves that the old scout has left his job. The young one has aged from 40
        // to 41.
        Assert.Equal(41, Assert.Single(Staff.JobHolders).Age);
        // The list is filled up to seven again behind the candidate who was already there, and his
        // age has not changed.
        Assert.Equal((7, 50), (Staff.ListAvailableScouts.Count, Staff.ListAvailableScouts[0].Age));
        Assert.Equal(old.Name, Data.getPostmanEngine().GetListAllMessages()[^1].sender);
    }

    [Fact]
    public void TwoHoldersSwapJobsAndAReplacedOneIsGone()
    {
        var (first, second) = (Appoint(Job.LEADER), Appoint(Job.BATTING));

        Staff.SetScoutAtJob(first, Job.BATTING);
        Staff.SetScoutAtJob(second, Job.LEADER);
        // JobHolders lists the leader before the batting scout, so the swapped pair comes out in
        // reverse.
        Assert.Equal([second, first], Staff.JobHolders);

        Appoint(Job.LEADER);
        // The replaced leader loses his job and does not return to the candidates either.
        Assert.Null(Staff.GetScoutJob(second));
        Assert.DoesNotContain(second, Staff.ListAvailableScouts);
    }

    [Fact]
    public void ScoutOfTheYearNeedsSomeoneInTheJob()
    {
        var inbox = Data.getPostmanEngine();
        var mails = inbox.GetListAllMessages().Count;
        // Nobody holds a job yet, so neither a title nor a mail may result.
        Scouting.AddScoutOfYearTitle(TestCareer.UserTeam, inbox);
        Assert.Equal(mails, inbox.GetListAllMessages().Count);

        foreach (var job in Enum.GetValues<Job>())
            Appoint(job);
        Scouting.AddScoutOfYearTitle(TestCareer.UserTeam, inbox);
        Sandbox.Reload();

        // One title among three holders: the award goes to a single scout and survives the reload.
        Assert.Equal([DraftScout.TITLE_SCOUT_YEAR], Staff.JobHolders.SelectMany(scout => scout.ListTitles));
        Assert.Equal(mails + 1, Data.getPostmanEngine().GetListAllMessages().Count);
    }

    /// <summary>
    /// Fills a job without payment. The appointed scout leaves the candidates, so a later call gets
    /// somebody else.
    /// </summary>
    private static DraftScout Appoint(Job job)
    {
        var scout = ScoutingOffice.GetCandidates()[0];
        Staff.SetScoutAtJob(scout, job);
        return scout;
    }
}
