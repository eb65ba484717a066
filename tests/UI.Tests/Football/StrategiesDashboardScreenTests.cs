/*
 * Checks the football strategies screen, which shows one row per learnt card, and the cell that
 * draws such a row. The fixture starts with no career, so each test sets up its football state
 * before it opens a screen or fills a cell. Expected row counts come from the learner's own
 * offence and defence lists, not from fixed numbers.
 */
using Orbellic.Harness.Careers.Football;
using Orbellic.Harness.Gallery;
using Orbellic.UI.Football;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Strategies;

namespace Orbellic.UI.Tests.Football;

public sealed class StrategiesDashboardScreenTests() : ScreenTest(CareerStage.None)
{
    [AvaloniaFact]
    public void ShowsOneRowPerLearntCardOffenceFirstAndTheSameRowsAfterComingBack()
    {
        FootballShots.PlayFootballDays(Game, days: 2);
        var learner = FootballCareer.UserTeam.StrategyLearner!;
        var offense = learner.GetListOffenseNodes();
        var defense = learner.GetListDefenseNodes();
        // The first offence node is read below, and an empty list would leave the order of the
        // rows unproven.
        Assert.NotEmpty(offense);

        var screen = Assert.IsType<StrategiesDashboardScreen>(Game.Open("Football/StrategiesDashboard"));
        Assert.Equal(offense.Count + defense.Count, screen.RowCount);
        // Searched among the offence cards alone, because a defence card can carry the same id.
        var firstCard = FootballDataContainer.Instance.getGameStrategies().listOffenseStrategies.Find(card => card.id == offense[0].StrategyId)!;
        var cells = Game.All<StrategyDashboardCell>().ToList();
        Assert.Equal(firstCard.name, cells[0].StrategyName.Text);
        // Formatted in the current culture, so that the decimal separator agrees with the cell's
        // on any machine.
        Assert.Equal(offense[0].GetSuccessRate().ToString("0.0", System.Globalization.CultureInfo.CurrentCulture), cells[0].StrategySuccessRate.Text);

        // Another club's cards on top, then back with the button: the user's rows, each once.
        var rival = FootballCareer.Season.listTeams[1];
        var above = Game.Open<StrategiesDashboardScreen>(new StrategiesDashboardArgs(rival.id));
        Assert.Equal(rival.StrategyLearner!.GetListOffenseNodes().Count + rival.StrategyLearner.GetListDefenseNodes().Count, above.RowCount);
        Game.Click("BackButton");
        Game.Settle();

        Assert.Same(screen, Game.Top);
        // Rows added again on the return, instead of replaced, would double this count.
        Assert.Equal(offense.Count + defense.Count, screen.RowCount);
    }

    [AvaloniaFact]
    public void AClubThatHasLearntNothingOrIsUnknownShowsNoRowsAndSaysWhy()
    {
        FootballCareer.Create(Game.Sandbox);
        // A new learner has no nodes, which gives the empty case without playing any days.
        FootballCareer.UserTeam.StrategyLearner = new FootballStrategyLearner();

        Assert.Equal(0, Game.Open<StrategiesDashboardScreen>().RowCount);
        Assert.True(Game.Shows(VantrelComponent.GetString("strategies_dashboard_empty")));
        Assert.Equal(0, Game.Open<StrategiesDashboardScreen>(new StrategiesDashboardArgs("no such club")).RowCount);
    }

    [AvaloniaFact]
    public void ACardIsNamedFromItsOwnSideAndAGoneCardByItsNumber()
    {
        FootballCareer.Create(Game.Sandbox);
        var strategies = FootballDataContainer.Instance.getGameStrategies();
        var defenseCard = strategies.listDefenseStrategies[^1];
        // One cell serves the three cases, so each call must also replace the name left by the one
        // before.
        var cell = new StrategyDashboardCell();

        cell.SetStrategyNode(new FootballStrategyNode(defenseCard.id), isOffense: false);
        Assert.Equal(defenseCard.name, cell.StrategyName.Text);

        // This id exists on both sides; with isOffense false the defence card's name has to win.
        var sharedId = strategies.listOffenseStrategies[0].id;
        cell.SetStrategyNode(new FootballStrategyNode(sharedId), isOffense: false);
        Assert.Equal(strategies.listDefenseStrategies.Find(card => card.id == sharedId)!.name, cell.StrategyName.Text);

        // No offence card has the id 99, so the cell falls back to the number itself.
        cell.SetStrategyNode(new FootballStrategyNode(99), isOffense: true);
        Assert.Equal("99", cell.StrategyName.Text);
    }
}
