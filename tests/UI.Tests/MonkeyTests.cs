/*
 * Lets MonkeyRun send random input to the game and fails if anything throws. Both tests use the
 * sandbox's default seed and catch the exception, so that the failure message can list the last
 * actions. Each then checks that the input got somewhere: into a career, or onto several
 * multiplayer screens.
 */
using Orbellic.Harness.Careers;
using Orbellic.Harness.Monkey;
using Orbellic.UI.Online;
using Orbellic.UI.Shell;

namespace Orbellic.UI.Tests;

public class MonkeyTests() : ScreenTest(CareerStage.None)
{
    private const int Actions = 200;
    private const int OnlineActions = 400;

    /// <summary>
    /// Found by reflection, so a new concrete subclass is counted by itself. The dashboard is left
    /// out because the test opens it.
    /// </summary>
    private static readonly string[] OnlineScreens = typeof(AbstractMpScreen).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(AbstractMpScreen)) && !type.IsAbstract && type != typeof(MpDashboardScreen))
        .Select(type => type.Name)
        .ToArray();

    [AvaloniaTheory]
    [InlineData(CareerStage.None)]
    [InlineData(CareerStage.Offseason)]
    public void RandomInputFindsItsWayIntoACareerAndBreaksNothing(CareerStage stage)
    {
        var monkey = new MonkeyRun(Start(stage), Sandbox.DefaultSeed);

        var fault = Record.Exception(() => monkey.Play(Actions));

        Assert.True(fault is null, $"{fault}\n{string.Join('\n', monkey.LastActions)}");
        // A run that stayed outside a career would break nothing and prove nothing.
        Assert.NotEqual(0, monkey.Season);
    }

    [AvaloniaFact]
    public void RandomInputOnTheMultiplayerScreensBreaksNothing()
    {
        // Signed up already and roaming from the hub, so that the few actions go to the contests.
        var game = Start(CareerStage.MidSeason);
        game.GoOnline();
        var monkey = new MonkeyRun(game, Sandbox.DefaultSeed) { IsOnline = true, FirstOuting = OnlineActions };
        game.ShowScene(GameScene.SceneName);
        game.Open<MpDashboardScreen>();

        var fault = Record.Exception(() => monkey.Play(OnlineActions));

        Assert.True(fault is null, $"{fault}\n{string.Join('\n', monkey.LastActions)}");
        var neverReached = monkey.NeverReached<AbstractScreen>().ToList();
        // At least three of the screens must have been reached; the message names those that were.
        Assert.True(
            OnlineScreens.Count(screen => !neverReached.Contains(screen)) >= 3,
            $"few contests tried: {string.Join(", ", OnlineScreens.Except(neverReached))}");
    }
}
