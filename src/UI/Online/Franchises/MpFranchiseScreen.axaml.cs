/*
 * Shows one franchise and lets its own member leave it. A first entry looks the franchise up from
 * the id in the arguments; a return keeps it and only reads the tournament again before UpdateUi
 * repaints everything. Leaving runs from the menu through the points check to the dialog, and its
 * confirmation asks the server, reloads the account's membership and closes the screen.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Franchises;

/// <summary>
/// One franchise: its name, motto and crest, the tournaments it has won and the towns it holds. Its own member may leave
/// it from the menu while he has few tournament points.
/// </summary>
[Screen("MP/MpFranchise")]
public partial class MpFranchiseScreen : AbstractMpScreen
{
    public const int MAX_POINTS_TO_LEAVE_FRANCHISE = 25;

    private const int EmptyEntryCloseMilliseconds = 32;

    public MpFranchiseScreen() => InitializeComponent();

    public MpFranchise? franchise { get; private set; }

    public MpTournament? currentTournament { get; private set; }

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_FRANCHISE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            // Arguments of another type and an id that finds no franchise both end as null, and
            // the screen then closes itself.
            franchise = args is MpFranchiseArgs record ? MpFranchises.GetFranchiseById(record.FranchiseId) : null;
            if (franchise is null)
            {
                FinishAfter(EmptyEntryCloseMilliseconds);
                return;
            }
        }

        // Read on a return too, so that the wins follow what the service holds now.
        currentTournament = PellamService.Instance.GetTournamentInfo();
        UpdateUi();
    }

    public void UpdateUi()
    {
        if (franchise is not { } shown)
            return;

        // The ids are compared, not the objects. A player without a franchise gives null, which
        // equals no id, so the menu stays hidden.
        MenuButton.IsVisible = currentMpFranchise?.Id == shown.Id;
        ChatButton.IsVisible = AppSettings.Current.FranchiseChatUrl.Length > 0;
        FranchiseName.Text = shown.Name;
        var color = ColorUtils.ParseColor(shown.Color);
        FranchiseName.Foreground = Palette.TextOf(color);
        FranchiseColorBand.Background = Palette.FillOf(color);
        Motto.Text = shown.Description;
        FranchiseLogo.Source = MpCrests.OfFranchise(shown);

        ContestWinsCard.IsVisible = currentTournament is not null;
        // Without a tournament, or without an entry at this id, the count falls back to 0.
        ContestWins.Text = GetString("mp_tournament_franchise_contest_wins", GetFranchiseContestWins(shown));

        // A missing road trip and a franchise without towns both give an empty text, which the
        // next line turns into the "none" wording.
        var cities = PellamService.Instance.GetRoadTripInfo()?.GetOwnedCitiesByFranchise(shown) ?? "";
        CityOwned.Text = cities.Length > 0 ? cities : GetString("mp_franchise_cities_owned_none");
    }

    /// <summary>The franchise's wins in the running tournament; the tournament lists franchises by id.</summary>
    private int GetFranchiseContestWins(MpFranchise shown) =>
        currentTournament?.franchisePoints?.ElementAtOrDefault(shown.Id)?.wins ?? 0;

    private void OnMenuClick(object? sender, RoutedEventArgs e)
    {
        FxManager.Instance.PlaySound(AvailableSounds.MENU_CLICK);
        Menu.Show();
    }

    private void OnLeaveFranchiseClick(object? sender, RoutedEventArgs e)
    {
        Menu.Hide();
        // The limit is inclusive: 25 points open the dialog, 26 show the toast. A missing profile
        // counts as 0 points.
        if ((currentMpProfile?.tournamentPoints ?? 0) <= MAX_POINTS_TO_LEAVE_FRANCHISE)
            LeaveDialog.Show();
        else
            ToastWithTranslation("mp_franchise_leave_too_much_points");
    }

    private void OnValidateLeaveFranchise(object? sender, EventArgs e) => RunAction(async () =>
    {
        LeaveDialog.Hide();
        ShowLoadingLayout();
        try
        {
            // A null reply, an error and a success of false all count as a refusal.
            if (await VantrelApiHelper.LeaveFranchise(RequireSession()) is not { IsError: false, success: true })
            {
                HideLoadingLayout();
                ToastWithTranslation("tournament_load_error");
                return;
            }

            // Membership is reloaded only once the server has accepted; -1 stands for no
            // franchise.
            await ReloadAfterMembershipChange(franchiseId: -1);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // A cancellation is not caught here and passes on to RunAction.
            LogRequestFailure(error);
            HideLoadingLayout();
            ToastWithTranslation("tournament_load_error");
            return;
        }

        Finish();
        HideLoadingLayout();
    });

    private void OnDiscordClick(object? sender, RoutedEventArgs e) =>
        RunAction(() => OsTaskHelper.OpenLink(AppSettings.Current.FranchiseChatUrl));

    private void ShowLoadingLayout() => AnimationUtils.FadeIn(LoadingLayout);

    /// <summary>The overlay fades out but stops covering the screen at once.</summary>
    private void HideLoadingLayout()
    {
        LoadingLayout.IsHitTestVisible = false;
        // Hit testing comes back only after the fade, so that the overlay blocks clicks again at
        // the next request.
        AnimationUtils.FadeOut(LoadingLayout).Then(() => LoadingLayout.IsHitTestVisible = true);
    }
}
