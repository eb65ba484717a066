/*
 * Checks how challenges are drawn, progressed, paid and saved. Starter challenges form a chain in
 * which finishing a step opens others, while daily and weekly ones expire on the fake clock. Each
 * test begins from a career that was created and reloaded. OtherSport is a bare container that
 * counts season saves, which shows where a reward is stored when the edition changes.
 */
using Orbellic.Engine.Tests.Core.Model;
using Orbellic.Harness.Careers;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.Engine.Tests.Features.Challenges;

public sealed class ChallengeTests : EngineTest
{
    public ChallengeTests()
    {
        TestCareer.Create();
        Sandbox.Reload();
    }

    private static ChallengesEngine Engine => ChallengesEngine.GetInstance();

    [Fact]
    public void RewardIsPaidOnceAndSurvivesARestart()
    {
        var points = TestCareer.UserTeam.TrainingPoints;
        var first = Assert.Single(Engine.GetStarterChallenges());
        // A challenge still in progress cannot be cashed in, and neither can one already paid;
        // only the call between the two adds the 50 points.
        Assert.False(Engine.FinishChallenge(first, TestCareer.UserTeam));

        Engine.AccomplishStarterChallenge(StarterStep.OpenLineup);
        Assert.True(Engine.FinishChallenge(first, TestCareer.UserTeam));
        Assert.False(Engine.FinishChallenge(first, TestCareer.UserTeam));
        // The kill makes both halves prove that they were saved: the points on the team and the
        // removal of the challenge.
        Sandbox.Kill();

        Assert.Equal(points + 50, TestCareer.UserTeam.TrainingPoints);
        Assert.DoesNotContain(Engine.ListChallenges, challenge => challenge.StarterId == StarterStep.OpenLineup);
    }

    [Fact]
    public void AClubOfAnotherSportIsPaidAndSavedWithItsOwnSeason()
    {
        var (sport, club) = (new OtherSport(), new PlainTeam());
        var points = club.TrainingPoints;
        // Only the container lookup is replaced, so the one save counted below must have gone
        // through the edition rather than straight to the baseball data.
        Data.Edition = SportEdition.Baseball with { GetDataContainer = () => sport };
        Engine.AccomplishStarterChallenge(StarterStep.OpenLineup);

        Assert.True(Engine.FinishChallenge(Engine.GetStarterChallenges()[0], club));

        Assert.Equal((points + 50, 1), (club.TrainingPoints, sport.Saves));
    }

    [Fact]
    public async Task TimedChallengesAreRedrawnOnTheClockWhileStartersStay()
    {
        var firstDraw = Engine.GetDailyChallenges();
        // The boundary is exact: after one full day the challenges still stand, and one
        // millisecond later they are replaced.
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(await Engine.UpdateChallenges());

        Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.True(await Engine.UpdateChallenges());
        Assert.Empty(Engine.ListChallenges.Intersect(firstDraw));

        // Eight days outlast both the daily and the weekly term. The counts show that a redraw
        // replaces the old challenges instead of adding to them, and leaves the starter alone.
        Clock.Advance(TimeSpan.FromDays(8));
        Sandbox.Reload();
        Assert.Equal(
            (3, 3, 1),
            (Engine.GetDailyChallenges().Count, Engine.GetWeeklyChallenges().Count, Engine.GetStarterChallenges().Count));
    }

    [Fact]
    public async Task ProgressStopsAtTheTargetAndNoSaveIsDropped()
    {
        // Equal limits fix the drawn target at 5, and the factor of 12 then gives a reward of 5 ×
        // 12 = 60.
        var model = new ChallengeModel
        {
            Description = "Hit X now",
            Type = ChallengeType.HR,
            XFactor = 12,
            XMinValue = 5,
            XMaxValue = 5,
        };
        Engine.ListChallenges.Insert(0, new Challenge(model, isDaily: true, Engine.GetCurrentTimestamp()));

        Engine.AddHrs(4);
        var firstSave = Engine.SaveChallenges();
        // These runs arrive while the first save may still be under way. 4 + 3 stops at the target
        // of 5, the lower report of 1 must not take it back, and the second save must carry the
        // later state.
        Engine.AddHrs(3);
        Engine.SetProgressToChallengesOfType(ChallengeType.HR, 1, shouldSave: false);
        await Task.WhenAll(firstSave, Engine.SaveChallenges());
        Sandbox.Kill();

        var saved = Engine.ListChallenges[0];
        Assert.Equal(("Hit 5 now", 5f, 60, ChallengeState.WAITING),
            (saved.Description, saved.Progress, saved.RewardValue, saved.State));
    }

    [Fact]
    public void StarterChainOpensEveryStepExactlyOnce()
    {
        // Accomplishing a step moves it out of IN_PROGRESS and may open others, so the loop ends
        // when the chain has nothing left to open.
        while (Engine.GetStarterChallenges().Find(step => step.State == ChallengeState.IN_PROGRESS) is { } open)
            Engine.AccomplishStarterChallenge(open.StarterId);

        // Sorting allows any order of opening, but a missing or doubled step still breaks the
        // match with 0 to 10.
        Assert.Equal(Enumerable.Range(0, 11), Engine.GetStarterChallenges().Select(step => step.StarterId).Order());
        Assert.Distinct(Engine.StarterChallengeModels.ListChallengeModels.SelectMany(model => model.UnlockedChallengeId));
    }

    [Fact]
    public void EveryTimedChallengeCanBeMetAndStatesItsTarget() => Assert.All(Engine.ChallengeModels.ListChallengeModels, model =>
    {
        // This is the most that a challenge of each type can be brought to: 1 for events that are
        // reported singly, the top training level for training, and no limit for the rest.
        var highestReport = model.Type switch
        {
            ChallengeType.STADIUM_EVENT or ChallengeType.PLAYER_WEEK_TITLE
                or ChallengeType.MVP_TITLE or ChallengeType.COTY_TITLE => 1,
            ChallengeType.TRAIN_PLAYER => GameConsts.TRAINING_MAX_LEVEL,
            _ => float.MaxValue,
        };
        // The upper limit is exclusive unless it equals the lower one: limits of 3 and 6 give 5 at
        // most, and 5 and 5 give 5.
        var highestTarget = Math.Max(model.XMinValue, model.XMaxValue - 1);

        Assert.InRange(model.XMinValue, 1, model.XMaxValue);
        Assert.True(highestTarget <= highestReport);
        // The description needs the placeholder exactly when the target can exceed one, because
        // the drawn number is put in its place.
        Assert.Equal(highestTarget > 1, model.Description.Contains(" X "));
    });

    private sealed class OtherSport : ISportDataContainer
    {
        public IDataSaver DataSaver { get; set; } = Saver;

        public int Saves { get; private set; }

        public void SaveSeason(bool saveGameDays) => Saves++;

        public void RestartGame()
        {
        }

        public void RevertToStored()
        {
        }
    }
}
