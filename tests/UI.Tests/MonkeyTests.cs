using Orbellic.Harness.Careers;
using Orbellic.Harness.Monkey;

namespace Orbellic.UI.Tests;

public class MonkeyTests() : ScreenTest(CareerStage.None)
{
    private const int Actions = 200;

    [AvaloniaTheory]
    [InlineData(CareerStage.None)]
    [InlineData(CareerStage.SeasonEnd)]
    public void RandomInputBreaksNothingAndTheCareerMovesOn(CareerStage stage)
    {
        var monkey = new MonkeyRun(Start(stage), Sandbox.DefaultSeed);

        var fault = Record.Exception(() => monkey.Play(Actions));

        Assert.True(fault is null, $"{fault}\n{string.Join('\n', monkey.LastActions)}");
        Assert.Equal(stage == CareerStage.None ? 1 : 2, monkey.Season);
    }
}
