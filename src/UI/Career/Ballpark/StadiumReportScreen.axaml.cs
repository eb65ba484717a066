/*
 * Fills the ballpark's report from the stadium that the base screen supplies, and lets the user
 * buy the next extension. OnNavigateTo redraws the sections in turn, so the base call must come
 * first. The click handlers change the stadium, save the list and then redraw what depends on the
 * money.
 */
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Career.Ballpark;

/// <summary>The ballpark's season: its crowds, its place in the league, its cash and its next extension.</summary>
[Screen("Stadium/StadiumReport")]
public partial class StadiumReportScreen : StadiumBaseScreen
{
    public StadiumReportScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_STADIUM_REPORT;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Page.Subtitle = stadium.Name;
        ShowAttendance();
        ShowRank(RankingsAttendanceLabel, "stadium_rankings_attendance", park => park.GetAverageAttendance());
        ShowRank(RankingsFoodLabel, "stadium_rankings_food", park => park.GetFoodRating(stadiumData));
        ShowRank(RankingsTicketHolderLabel, "stadium_rankings_ticket_holders", park => park.SeasonTicketHolders);
        ShowRank(RankingsShoppingLabel, "stadium_rankings_shopping", park => park.GetShoppingRating(stadiumData));
        ShowMoney();
        ShowExtension();
    }

    private void ShowAttendance()
    {
        // The last entry is the latest game. An empty list means that no game has been played,
        // which LastOrDefault tolerates and the caption below puts into words.
        var crowds = stadium.ListSeasonAttendances;
        AttendanceLastGame.Value = GetString("stadium_attendance_last_game_formatter", crowds.LastOrDefault());
        AttendanceAverage.Value = GetString("stadium_attendance_average_formatter", stadium.GetAverageAttendance());
        var holders = stadium.SeasonTicketHolders;
        // The singular text is for exactly 1; zero takes the plural one.
        AttendanceSeasonTicketHolders.Value = GetString(
            holders == 1 ? "stadium_season_ticket_holders_formatter_one" : "stadium_season_ticket_holders_formatter", holders);
        Chart.SetCrowds(crowds, stadium.GetMaxAttendance());
        ChartCaption.Text = crowds.Count > 0
            ? GetString("stadium_attendance_chart", stadium.GetMaxAttendance())
            : GetString("stadium_attendance_no_game");
    }

    /// <summary>
    /// Ranks the league's stadiums from the highest measure down and passes on the place, counted
    /// from 1. Third of 30 gives index 2, rank 3 and a bar at 28 of 30. The sort is stable, so
    /// stadiums with equal measures keep their order in the list and get different ranks. The
    /// stadium must be in the list, as IndexOf would otherwise give -1 and so rank 0.
    /// </summary>
    private void ShowRank(StadiumRankRow row, string key, Func<Stadium, int> measure)
    {
        var ranking = (Engine.StadiumContainer.GetListStadiums() ?? []).OrderByDescending(measure).ToList();
        row.SetRank(key, ranking.IndexOf(stadium) + 1, ranking.Count);
    }

    private void ShowMoney() => MoneyEarned.Text = GetString("stadium_budgect_available", Strings.FormatKNumber(stadium.Money));

    private void ShowExtension()
    {
        StadiumExtensionCard.IsVisible = stadium.canBuildExtension();
        if (!stadium.canBuildExtension())
        {
            // Without the extension card, the attendance card takes over its row.
            Grid.SetRowSpan(AttendanceCard, 2);
            return;
        }

        var price = stadium.GetExtensionPrice();
        var canPay = stadium.CanAffordExtension();
        // Lack of money is named first, whatever the time of year. A club that can pay but is in
        // mid-season gets the offseason text, and the build button stays hidden.
        StadiumExtensionLabel.Text = DescribeExtension((canPay, season.isOffseason) switch
        {
            (false, _) => "stadium_extension_not_enough_money",
            (true, true) => "stadium_extension_label",
            (true, false) => "stadium_extension_label_offseason",
        });
        StadiumExtensionBuildButton.IsVisible = canPay && season.isOffseason;
        (SavingsMeter.Value, SavingsMeter.Maximum) = (stadium.Money, price);
        ExtensionPreview.SetExtensionOf(stadium, coachTeam);
    }

    private string DescribeExtension(string key) =>
        GetString(key, stadium.Name, Strings.FormatKNumber(stadium.GetExtensionPrice()));

    private void OnPricesClick(object? sender, RoutedEventArgs e) => StadiumPricesSheet.Show();

    private void OnValidatePricesClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        SaveListStadiums();
        ShowMoney();
        StadiumPricesSheet.Hide();
    });

    private void OnExtensionBuildClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        // Read before building, so that the spending reported below is the price of this extension
        // and not of the one after it.
        var price = stadium.GetExtensionPrice();
        // A refusal ends here: nothing is saved or reported, and the screen stays open.
        if (!stadium.BuildExtension())
            return;

        SaveListStadiums();
        ShowMoney();
        ShowExtension();
        ReportSpending(price);
        Toast(GetString("stadium_extension_success", stadium.Name));
        Finish();
    });
}
