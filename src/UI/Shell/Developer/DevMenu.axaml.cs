/*
 * Testing shortcuts that change the running career through CareerShortcuts, the user's club or
 * ChallengesEngine. Handlers that skip days or the playoffs go through Simulate, which shows a
 * loading state, awaits the work and then hides the menu; the rest act at once, toast and leave it
 * open. Season and UserTeam are looked up on each use, so no handler keeps an old career.
 */
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Shell.Developer;

/// <summary>Shortcuts for testing a career. Its host reads the season and the user's club again once it is hidden.</summary>
public partial class DevMenu : GamePopup
{
    private const int DaysPerJump = 10;
    private const int GiftedTrainingPoints = 500;

    public DevMenu() => InitializeComponent();

    private static BaseballSeason Season => BaseballDataContainer.Instance.RequireSeason();

    private static BaseballTeam UserTeam => BaseballDataContainer.RequireUserTeam();

    private void OnAdvanceTenDaysClick(object? sender, RoutedEventArgs e) => AdvanceXDays(DaysPerJump);

    private void OnAdvanceToPlayoffsClick(object? sender, RoutedEventArgs e) => AdvanceXDays(Season.daysInSeason);

    /// <summary>
    /// With the draft on day 120 and today day 100 this asks for 20 days; on the draft day it asks
    /// for 0.
    /// </summary>
    private void OnAdvanceToDraftClick(object? sender, RoutedEventArgs e) => AdvanceXDays(Season.draftDay - Season.currentDay);

    private void OnSkipPlayoffsClick(object? sender, RoutedEventArgs e) =>
        Simulate(analytics => CareerShortcuts.SkipPlayoffs(Season, analytics));

    private void OnAddTrainingPoints(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        UserTeam.AddTrainingPoints(GiftedTrainingPoints);
        ToastWithTranslation("dev_done");
    });

    private void TakeOwnershipOfBestTeam(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        CareerShortcuts.TakeOwnershipOfBestTeam(Season);
        // Must follow the change of club: UserTeam is looked up again here, so the look comes from
        // the club just taken.
        ClubLook.Apply(UserTeam);
        ToastWithTranslation("dev_done");
    });

    private void ResetChallenges(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        ChallengesEngine.GetInstance().ResetChallenges();
        ToastWithTranslation("dev_done");
    });

    private void AdvanceXDays(int days) => Simulate(analytics => CareerShortcuts.AdvanceXDays(Season, days, analytics));

    /// <summary>The sender is left unstarted, so that skipped days report nothing.</summary>
    private void Simulate(Func<IAnalyticsSender, Task> days) => RunAction(async () =>
    {
        using (Screen.ShowLoading())
            await days(new AnalyticsSender());

        // Reached only when the work succeeds, after the loading state is gone; if it throws, the
        // menu stays open.
        Hide();
    });
}
