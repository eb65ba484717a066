/*
 * Covers collecting challenge rewards and the countdown to the end of the daily challenges. The
 * tests change the shared challenges engine first and then open the screen, which reads that
 * state. Rewards are checked through training points, the countdown by moving the test clock.
 */
using Orbellic.UI.Career.Challenges;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Tests.Career;

public sealed class ChallengesTests : ScreenTest
{
    private static ChallengesEngine Engine => ChallengesEngine.GetInstance();

    [AvaloniaFact]
    public void ARewardIsPaidOnceAndSurvivesAnImmediateRestart()
    {
        Engine.AccomplishStarterChallenge(StarterStep.OpenLineup);
        var points = Game.Team.TrainingPoints;
        var screen = Game.Open<ChallengesScreen>();

        Game.DoubleClick("GetRewardButton");
        Assert.True(screen.RewardLayout.IsVisible);
        // The reward covers the board for a while and then gives way to it without another click.
        Game.Advance(3000);
        Assert.Equal((false, true), (screen.RewardLayout.IsVisible, screen.Board.IsVisible));

        Game.Sandbox.Reload();
        // The double click must pay 50 points once, and the reload shows that both the payment and
        // the collected state were saved.
        Assert.Equal((points + 50, false), (Game.Team.TrainingPoints, Engine.HasWaitingChallenges()));
    }

    [AvaloniaFact]
    public void NothingIsCollectedDuringAGame()
    {
        Engine.AccomplishStarterChallenge(StarterStep.OpenLineup);
        // Stopping while the visitors bat leaves a game in progress, which is what makes the
        // reward refuse. The challenge must stay waiting, so it can be collected later.
        Game.PlayUntil(game => !game.IsHomeAtBat);
        var points = Game.Team.TrainingPoints;
        Game.Open<ChallengesScreen>();

        Game.Click("GetRewardButton");

        Assert.True(Game.Toasted("challenge_reward_error"));
        Assert.Equal((points, true), (Game.Team.TrainingPoints, Engine.HasWaitingChallenges()));
    }

    [AvaloniaFact]
    public void AFinishedStarterChainOpensOnACountdownThatStopsAtZero()
    {
        // With no starter challenge left the chain counts as finished; the achievement is looked
        // up only after the screen has opened.
        Engine.ListChallenges.RemoveAll(challenge => challenge.IsStarter);
        var screen = Game.Open<ChallengesScreen>();
        var achievements = AchievementsEngine.GetInstance();
        Assert.Contains(
            achievements.Achievements.ListAchievements[AchievementIndex.StarterChallengesDone].Id,
            achievements.GetListUnlockedAchievements());

        var end = DateTimeOffset.FromUnixTimeMilliseconds((long)Engine.GetDailyChallenges()[0].EndChallengeTs);
        // Half a second passes after the clock is set, leaving 5:03:09.5, and the label drops the
        // fraction to show 05:03:09.
        Game.Clock.SetUtcNow(end - new TimeSpan(5, 3, 10));
        Game.Advance(500);
        Assert.Equal("Ends in 05:03:09", screen.ExpireLabel.Text);

        // An hour past the end, the label has to stay at zero and not show a negative time.
        Game.Clock.SetUtcNow(end.AddHours(1));
        Game.Advance(500);
        Assert.Equal("Ends in 00:00:00", screen.ExpireLabel.Text);
    }
}
