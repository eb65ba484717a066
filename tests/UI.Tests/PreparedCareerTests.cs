/*
 * Opens each prepared career in a driver of its own and compares its next step and date with fixed
 * values, because other tests count on those starting points. DevMenuTests, for one, expects ten
 * days from MidSeason's day 41 to end on day 51.
 */
using Orbellic.Harness.Careers;

namespace Orbellic.UI.Tests;

public sealed class PreparedCareerTests
{
    [AvaloniaTheory]
    [InlineData(CareerStage.MidSeason, CareerStep.PlayGame, "season 1, day 41")]
    [InlineData(CareerStage.DraftDay, CareerStep.Draft, "season 1, day 60")]
    [InlineData(CareerStage.Playoffs, CareerStep.PlayGame, "season 1, day 83")]
    [InlineData(CareerStage.FreeAgency, CareerStep.AdvanceOffseason, "season 2, off-season step 3")]
    [InlineData(CareerStage.InternationalPick, CareerStep.InternationalPick, "season 2, spring day 0")]
    [InlineData(CareerStage.LaterSeason, CareerStep.PlayGame, "season 3, day 41")]
    public void AStageOpensWhereItPromises(CareerStage stage, CareerStep nextStep, string date)
    {
        using var game = new GameDriver(stage);

        Assert.Equal((nextStep, date), (CareerDriver.NextStep, CareerDriver.Describe()));
    }
}
