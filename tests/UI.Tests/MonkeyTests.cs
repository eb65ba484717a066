using Orbellic.Harness.Careers;
using Orbellic.Harness.Monkey;

namespace Orbellic.UI.Tests;

public class MonkeyTests() : ScreenTest(CareerStage.None)
{
    private const int Actions = 200;
    private const int OnlineActions = 400;

    [AvaloniaTheory]
    [InlineData(CareerStage.None)]
    [InlineData(CareerStage.Offseason)]
    public void RandomInputFindsItsWayIntoACareerAndBreaksNothing(CareerStage stage)
    {
        var monkey = new MonkeyRun(Start(stage), Sandbox.DefaultSeed);

        var fault = Record.Exception(() => monkey.Play(Actions));

        Assert.True(fault is null, $"{fault}\n{string.Join('\n', monkey.LastActions)}");
        Assert.NotEqual(0, monkey.Season);
    }

    [AvaloniaFact]
    public void RandomInputOnTheMultiplayerScreensBreaksNothing()
    {
        var monkey = new MonkeyRun(Start(CareerStage.MidSeason), Sandbox.DefaultSeed) { IsOnline = true };

        var fault = Record.Exception(() => monkey.Play(OnlineActions));

        Assert.True(fault is null, $"{fault}\n{string.Join('\n', monkey.LastActions)}");
        Assert.DoesNotContain(nameof(Orbellic.UI.Online.MpDashboardScreen), monkey.NeverReached<AbstractScreen>());
    }
}
