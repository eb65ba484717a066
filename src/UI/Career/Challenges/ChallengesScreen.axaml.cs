/*
 * Shows the challenges of one tab, with a countdown to their end and a badge on tabs where a
 * reward is waiting. A first visit runs Enter, which refreshes the challenges, picks the tab and
 * then keeps the countdown going until the screen closes. Whatever changes the tab or the
 * challenges must call UpdateUi, which rebuilds the rows and sets the challenge that the countdown
 * follows.
 */
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Career.Challenges;

/// <summary>The daily, weekly and starter challenges, and the collecting of their rewards.</summary>
[Screen("Challenges")]
public partial class ChallengesScreen : AbstractPlayerScreen
{
    public const string DAY_FORMATTER = @"{0:hh\:mm\:ss}";
    /// <summary>
    /// Days come first: six days and three hours read 6:03:00:00.
    /// </summary>
    public const string WEEK_FORMATTER = @"{0:d\:hh\:mm\:ss}";

    private const int WeeklyTab = 1;
    private const int StarterTab = 2;
    /// <summary>
    /// Ticking ten times a second keeps the displayed seconds from visibly lagging or skipping.
    /// </summary>
    private const int CountdownTickMs = 100;

    /// <summary>
    /// First challenge of the tab on show, set by UpdateUi and read at each tick of the countdown;
    /// null when the tab is empty.
    /// </summary>
    private Challenge? currentFirstChallenge;

    public ChallengesScreen() => InitializeComponent();

    public int SelectedTabIndex { get; private set; }

    private static ChallengesEngine Engine => ChallengesEngine.GetInstance();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_CHALLENGES;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back just redraws, because Enter would start another countdown loop and could
        // move the user to the starter tab.
        if (fromBack)
            UpdateUi();
        else
            RunTask(Enter);
    }

    public void SetCurrentTabIndex(int index)
    {
        SelectedTabIndex = index;
        UpdateUi();
    }

    private static List<Challenge> ChallengesOf(int tabIndex) => tabIndex switch
    {
        StarterTab => Engine.GetStarterChallenges(),
        WeeklyTab => Engine.GetWeeklyChallenges(),
        _ => Engine.GetDailyChallenges(),
    };

    private async Task Enter()
    {
        // The refresh must end before the starter challenges are counted, as the count decides
        // between the achievement and the opening tab.
        await Engine.UpdateChallenges();
        if (Engine.GetStarterChallenges().Count == 0)
            UnlockAchievement(AchievementIndex.StarterChallengesDone);
        else
            SelectedTabIndex = StarterTab;

        UpdateUi();
        // This loop lasts as long as the screen, so nothing placed after it would run before the
        // screen closes.
        while (!IsClosed)
        {
            await Delay(CountdownTickMs);
            UpdateCountdown();
        }
    }

    private void UpdateUi()
    {
        var listChallenges = ChallengesOf(SelectedTabIndex);
        var isStarterTab = SelectedTabIndex == StarterTab;
        currentFirstChallenge = listChallenges.FirstOrDefault();

        ShowRows(listChallenges);
        StarterEventsAllDone.IsVisible = listChallenges.Count == 0 && isStarterTab;
        AllCollectedView.IsVisible = listChallenges.Count == 0 && !isStarterTab;
        ExpireLabel.IsVisible = !isStarterTab;
        PointsTile.Value = $"{coachTeam.TrainingPoints:N0}";
        UpdateTabs();
        UpdateCountdown();
    }

    private void ShowRows(List<Challenge> challenges)
    {
        // Collected challenges leave gaps, which slots fill up to the number generated: with 3
        // generated and 2 left, one slot is added. An empty tab gets none, as a message takes the
        // place of the whole list, and Max covers a list longer than that number.
        var openSlots = challenges.Count == 0 ? 0 : Math.Max(0, ChallengesEngine.CHALLENGES_TO_GENERATE - challenges.Count);
        ChallengeRows.SetChildren(challenges.Select(CreateRow));
        ChallengeRows.Children.AddRange(Enumerable.Range(0, openSlots).Select(CreateSlot));
    }

    /// <summary>
    /// On the starter tab the first slot and the later ones carry different hints; the other tabs
    /// repeat a single one.
    /// </summary>
    private ChallengeSlot CreateSlot(int index) => (SelectedTabIndex, index) switch
    {
        (StarterTab, 0) => new(MaterialIconKind.ShoePrint, GetString("challenge_slot_starter")),
        (StarterTab, _) => new(MaterialIconKind.TimerOffOutline, GetString("challenge_slot_starter_no_clock")),
        _ => new(MaterialIconKind.Check, GetString("challenge_slot_collected")),
    };

    private void UpdateTabs()
    {
        Toolbar.SelectedIndex = SelectedTabIndex;
        // The order of the tabs in the toolbar must match the tab constants and the two string
        // arrays below, since one index serves them all.
        foreach (var (index, tab) in Toolbar.Children.OfType<Tab>().Index())
            tab.HasBadge = ChallengesOf(index).Exists(challenge => challenge.State == ChallengeState.WAITING);

        TabTitle.Text = GetStringArray("challenges_tab_titles")[SelectedTabIndex];
        TabHint.Text = GetStringArray("challenges_tab_hints")[SelectedTabIndex];
    }

    /// <summary>The challenges of one tab are drawn together, so the first one's end stands for them all.</summary>
    private void UpdateCountdown()
    {
        // An empty tab and starter challenges have no end to count down to.
        if (currentFirstChallenge is not { } challenge || !(challenge.IsDaily || challenge.IsWeekly))
        {
            ExpireLabel.Text = GetString("challenge_done");
            return;
        }

        // The daily format has no days, in which a full day would read as zero.
        var longestMs = challenge.IsWeekly ? double.MaxValue : ChallengesEngine.DAY_DURATION_TS - 1;
        // An end already past shows as zero rather than as a negative time. A daily challenge with
        // a full 24 hours left loses one millisecond and reads 23:59:59.
        var remainingMs = Math.Clamp(challenge.EndChallengeTs - Engine.GetCurrentTimestamp(), 0, longestMs);
        var formatter = challenge.IsWeekly ? WEEK_FORMATTER : DAY_FORMATTER;
        ExpireLabel.Text = GetString("challenge_end_time_formatter", formatter.format(TimeSpan.FromMilliseconds(remainingMs)));
    }

    private ChallengeCell CreateRow(Challenge challenge)
    {
        var cell = new ChallengeCell();
        cell.SetChallenge(challenge);
        // Rows still in progress get no handler. The cells are made anew at each redraw, so
        // handlers never pile up on one.
        if (challenge.State == ChallengeState.WAITING)
            cell.CellButton.Click += (_, _) => RunAction(() => FinishChallenge(challenge));
        return cell;
    }

    private void OnTabSelected(object? sender, int index)
    {
        // The banner hides the board, so it has to go before the new tab's rows can be seen.
        HideRewardLayout();
        SetCurrentTabIndex(index);
    }
}
