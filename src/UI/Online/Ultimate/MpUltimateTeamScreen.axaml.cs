using System.Globalization;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online.Contests;

namespace Orbellic.UI.Online.Ultimate;

/// <summary>
/// One strong club that every coach wears down together: its health, the player's energy and points, and its games,
/// each of which shows the points it earned. Once its health is gone it waits for next week's club.
/// </summary>
[Screen("MP/MpUltimateTeam")]
public partial class MpUltimateTeamScreen : AbstractMpScreen
{
    public const string LEADERBOARD_ID = "ultimateTeamPoints";

    // The health figure reads the same in every language.
    private const string HealthFormat = "{0}/{1} UP";

    private ContestGameSequence? games;

    /// <summary>The account and the club as the last game left them, shown once its score has been.</summary>
    private (PellamUser Profile, MpUltimateTeam Team)? played;

    public MpUltimateTeamScreen() => InitializeComponent();

    public MpUltimateTeam? currentUltimateTeam { get; private set; }

    private ContestGameSequence Games => games ??= new ContestGameSequence(this, UpdateUi);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_ULTIMATE_TEAM;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
            currentUltimateTeam = PellamService.Instance.GetUltimateTeamFromCache();

        UpdateUi();
        RunTask(async () =>
        {
            try
            {
                await LoadUserInfo();
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                LogRequestFailure(error);
            }

            if (IsClosed)
                return;

            UpdateUi();
            await LoadUltimateTeamInfo(toastsFailure: true);
        });
    }

    /// <summary>
    /// Fetches this week's club. A refusal or a failure leaves the club shown as it was; after a game that is only logged,
    /// since the game itself went through.
    /// </summary>
    public async Task LoadUltimateTeamInfo(bool toastsFailure)
    {
        try
        {
            var team = await PellamService.Instance.GetUltimateTeam(RequireSession(), allowFromCache: false);
            if (team is not { IsError: false, OpponentTeam: not null })
                throw new HttpRequestException(team?.message ?? "Null result");

            currentUltimateTeam = team;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            if (toastsFailure && !IsClosed)
                ToastWithTranslation("tournament_load_error");
        }

        if (!IsClosed)
            UpdateUi();
    }

    public void UpdateUi()
    {
        var opponent = currentUltimateTeam?.OpponentTeam;
        NoTeamState.IsVisible = opponent is null;
        NextLevelTeamLogo.IsVisible = opponent is not null;
        NextLevelTeamName.IsVisible = opponent is not null;
        if (currentUltimateTeam is { OpponentTeam: { } club } team)
        {
            var color = ColorUtils.ParseColor(club.color);
            NextLevelCityBackground.City = club.city;
            NextLevelCityBackground.Tint = color;
            NextLevelCityColorGradient.Tint = color;
            MpCrests.Show(NextLevelTeamLogo, club.logo, club.color);
            NextLevelTeamName.Text = club.getTeamCompleteName(false);
            ShowHealth(team.RemainingHealthPoints, team.TotalHealthPoints);
        }
        else
        {
            NextLevelCityBackground.City = null;
            ShowHealth(0, 0);
        }

        var profile = currentMpProfile;
        EnergyLabel.Text = GetString("mp_ultimate_team_energy_label", profile?.UltimateTeamEnergy ?? 0);
        UltimateTeamPoints.Text = (profile?.UltimateTeamPoints ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The bar runs from empty to the club's full health; without a full health there is nothing to show.</summary>
    private void ShowHealth(int remaining, int total)
    {
        HealthProgressBar.IsVisible = total > 0;
        HealthProgressBar.Maximum = Math.Max(1, total);
        HealthProgressBar.Value = Math.Clamp(remaining, 0, Math.Max(0, total));
        HealthProgressBarLabel.Text = total > 0 ? string.Format(CultureInfo.InvariantCulture, HealthFormat, remaining, total) : "";
    }

    private void OnPlayGameClick(object? sender, RoutedEventArgs e) => RunAction(() => Games.Play(new ContestGame<MpUltimateGameScore>
    {
        Gate = CanPlay,
        Request = PlayOnCopies,

        // The last game's card goes as the next game sets out, so that none of it stands beside the travel sheet.
        BeforeTravel = _ => ResultLayout.IsVisible = false,
        TravelTitle = _ => GetString("mp_ultimate_title"),
        Outcome = result =>
        [
            OutcomeLine.Change(OutcomeKind.Points, "mp_outcome_ultimate_points", result.Game.UltimateTeamPointsEarned),
            OutcomeLine.EnergyLeft(result.Game.UltimateTeamEnergy),
        ],
        ResultAfterScore = game =>
        {
            // The standing after the game shows only once its score has: nothing of it counts up behind the travel sheet.
            if (played is var (profile, team))
            {
                SetProfile(profile);
                currentUltimateTeam = team;
                played = null;
            }

            DisplayResultLayout(game);
        },
        PlayEvent = AnalyticsConstants.EVENT_MP_ULTIMATE_PLAY,
        WinEvent = AnalyticsConstants.EVENT_MP_ULTIMATE_PLAY_WIN,
        RefreshInTravel = () => LoadUltimateTeamInfo(toastsFailure: false),
    }));

    /// <summary>
    /// Plays on copies of the account and the club, which the game's reply changes and saves, so that the screen shows the
    /// standing from before the game until its score is shown.
    /// </summary>
    private async Task<MpUltimateGameScore?> PlayOnCopies(string session)
    {
        var (profile, team) = (ContestGameSequence.Copy(currentMpProfile!), ContestGameSequence.Copy(currentUltimateTeam!));
        var game = await PellamService.Instance.PlayUltimateTeamGame(session, profile, team);
        played = (profile, team);
        return game;
    }

    /// <summary>Energy first, then a club to play, then its health.</summary>
    private bool CanPlay()
    {
        if (currentMpProfile is not { UltimateTeamEnergy: > 0 })
        {
            ToastWithTranslation("mp_energy_error");
            return false;
        }

        if (currentUltimateTeam is not { OpponentTeam: not null } team)
        {
            ToastWithTranslation("tournament_load_error");
            return false;
        }

        if (team.RemainingHealthPoints <= 0)
        {
            ToastWithTranslation("mp_ultimate_dead");
            return false;
        }

        return true;
    }

    private void DisplayResultLayout(MpUltimateGameScore game)
    {
        var opponent = currentUltimateTeam?.OpponentTeam ?? game.visitorTeam;
        MpCrests.Show(ResultTeamLogo, opponent?.logo, opponent?.color);
        ResultPointsLabel.Text = game.UltimateTeamPointsEarned.ToString(CultureInfo.InvariantCulture);
        ResultLayout.IsVisible = true;
        ResultLayout.Opacity = 1;
    }

    private void OnResultCloseClick(object? sender, RoutedEventArgs e) => ResultLayout.IsVisible = false;

    private void OnLeaderboardClick(object? sender, RoutedEventArgs e) => ContestRankLine.Open(this, LEADERBOARD_ID);
}
