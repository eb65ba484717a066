/*
 * Shows the club's state between seasons and moves the offseason forward one step per click.
 * UpdateUi reads everything from the hub's season and team and keeps no copy, so it has to run
 * again after each change. Advancing goes through Offseason, redraws the card, and hands over to
 * the hub's spring training once the offseason has run out; the start button reaches that same
 * method earlier.
 */
namespace Orbellic.UI.Game.Hub;

/// <summary>Takes the hub's place between two seasons: the weeks are advanced here, and spring training is started.</summary>
public partial class OffseasonCard : VantrelComponent
{
    public OffseasonCard() => InitializeComponent();

    /// <summary>
    /// The cast makes NextGameScreen the only screen that can host this card.
    /// </summary>
    private NextGameScreen Hub => (NextGameScreen)Screen;

    public void UpdateUi()
    {
        var season = Hub.season;
        // The counter starts at 0 and the player's weeks at 1, so an offseasonDay of 3 is shown as
        // 4.
        OffseasonTitle.Text = GetString("offseason_week", season.offseasonDay + 1);
        OffseasonText.Text = season.offseasonDay switch
        {
            < GameConsts.OFFSEASON_FREE_AGENCY_DAY => GetString("offseason_hint_beginning"),
            GameConsts.OFFSEASON_FREE_AGENCY_DAY => GetString("offseason_hint_free_agents"),
            _ => GetString("offseason_hint"),
        };
        FreeAgentsButton.IsVisible = StartSeasonButton.IsVisible = Offseason.IsFreeAgencyOpen(season);
        ShowClub(Hub.coachTeam);
        Hub.UpdateHeaderUi();
    }

    private void ShowClub(BaseballTeam team)
    {
        BattersTile.Value = team.listBatters.Count.ToString();
        PitchersTile.Value = team.listPitchers.Count.ToString();
        PayrollTile.Value = Strings.FormatMoney(team.currentPayroll);
        BudgetTile.Value = Strings.FormatMoney(team.moneyForFreeAgents);
        // Set also takes the class away again, so the tile recovers once the budget is back at
        // zero or above.
        BudgetTile.Classes.Set("bad", team.moneyForFreeAgents < 0);
    }

    private void OnRosterClick(object? sender, RoutedEventArgs e) =>
        Hub.NavigateToScreen("LineupScreen", new LineupArgs { IsRosterMode = true, TeamId = Hub.coachTeam.id });

    private void OnFreeAgentsClick(object? sender, RoutedEventArgs e) => Hub.SeeFreeAgents();

    private void OnAdvanceTimeClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        await Offseason.Advance(Hub.season);
        // Stops here if the card's lifetime ended during the wait, before the toast and the
        // redraw.
        Lifetime.ThrowIfCancellationRequested();
        ToastWithTranslation("offseason_advance_success");
        UpdateUi();
        AnimationUtils.Refresh(OffseasonTitle);
        if (Offseason.HasRunOut(Hub.season))
            await Hub.StartSpringTraining();
    });

    private void OnStartSpringTrainingClick(object? sender, RoutedEventArgs e) => RunAction(Hub.StartSpringTraining);
}
