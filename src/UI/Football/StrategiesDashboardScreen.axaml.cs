using TarvoEngine20.Football;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;

namespace Orbellic.UI.Football;

/// <summary>What a football club has learnt of its play cards: the cards it ran on offence, then those run against it.</summary>
/// <remarks>No menu leads here: no career of this edition plays football, so only its name opens the dashboard.</remarks>
[Screen("Football/StrategiesDashboard")]
public partial class StrategiesDashboardScreen : AbstractScreen
{
    private FootballSeason? season;
    private FootballTeam? selectedTeam;

    public StrategiesDashboardScreen() => InitializeComponent();

    /// <summary>The rows shown, offensive cards first.</summary>
    public int RowCount => OffenseRows.Count + DefenseRows.Count;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_STRATEGIES;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (!fromBack)
        {
            season = FootballDataContainer.Instance.GetSeason();
            var teamId = (args as StrategiesDashboardArgs)?.TeamId ?? DataContainer.Instance.GetPlayer()?.TeamId;
            selectedTeam = season?.getTeamById(teamId);
        }

        UpdateUi();
    }

    /// <summary>Builds the rows afresh, so that coming back from another screen shows each card once.</summary>
    private void UpdateUi()
    {
        var learner = selectedTeam?.StrategyLearner;
        if (selectedTeam is not null)
            Page.Subtitle = GetString("strategies_dashboard_subtitle", selectedTeam.teamCompleteName);

        OffenseRows.SetItems(learner?.GetListOffenseNodes() ?? [], node => CreateCell(node, isOffense: true));
        DefenseRows.SetItems(learner?.GetListDefenseNodes() ?? [], node => CreateCell(node, isOffense: false));
    }

    private static StrategyDashboardCell CreateCell(FootballStrategyNode node, bool isOffense)
    {
        var cell = new StrategyDashboardCell();
        cell.SetStrategyNode(node, isOffense);
        return cell;
    }
}
