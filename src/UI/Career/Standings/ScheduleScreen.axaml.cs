/*
 * Steps through the season by a day index that counts from zero. Each move goes through ShowDay,
 * which stores the day and redraws; it holds only the lower bound, while the next button's enabled
 * state holds the upper one.
 */
namespace Orbellic.UI.Career.Standings;

/// <summary>The season's games, one day at a time.</summary>
[Screen("Schedule")]
public partial class ScheduleScreen : AbstractPlayerScreen
{
    private int currentDay;

    public ScheduleScreen() => InitializeComponent();

    /// <summary>Later days are reached only by opening the screen on them.</summary>
    private int LastDayAhead => season.daysInSeason - 2;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_SCHEDULE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // A new visit opens on the last played day. On day 0 that gives -1, which ShowDay raises
        // to 0. Coming back keeps the day the user had chosen.
        if (!fromBack)
            ShowDay(season.currentDay - 1);
    }

    public void OnGameScoreClick(GameScore gameScore) => SeeGameScore(season.getGameDay(currentDay), gameScore);

    private void ShowDay(int day)
    {
        currentDay = Math.Max(0, day);
        UpdateUi();
    }

    private void UpdateUi()
    {
        // With season.currentDay at 5, days 0 to 4 open their box scores and day 5 is still
        // upcoming.
        var isPlayed = currentDay < season.currentDay;
        Games.SetGameDay(season.getGameDay(currentDay), season, coachTeam, isPlayed ? OnGameScoreClick : null);
        CurrentDayLabel.Text = GetString("schedule_day", currentDay + 1);
        DayHint.Text = GetString(isPlayed ? "schedule_played_hint" : "schedule_upcoming_hint");
        PreviousDayButton.IsEnabled = currentDay > 0;
        NextDayButton.IsEnabled = currentDay < LastDayAhead;
    }

    private void OnPreviousDayClick(object? sender, RoutedEventArgs e) => ShowDay(currentDay - 1);

    private void OnNextDayClick(object? sender, RoutedEventArgs e) => ShowDay(currentDay + 1);
}
