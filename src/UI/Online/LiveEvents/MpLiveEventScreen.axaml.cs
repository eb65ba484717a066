using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Online.Contests;

namespace Orbellic.UI.Online.LiveEvents;

/// <summary>
/// A contest of limited time that the title data defines: its texts and colour, its rule of the week, the countdown, the
/// player's points, energy and rank, and its games, each of which shows the points it earned.
/// </summary>
[Screen("MP/MpLiveEventScreen")]
public partial class MpLiveEventScreen : AbstractMpScreen
{
    public const string TOURNAMENT_LEADERBOARD_ID = "liveEventPoints";

    /// <summary>The energy shown as the maximum while no event is held.</summary>
    private const int NoEventMaxEnergy = 2;

    private const int EmptyEntryCloseMilliseconds = 32;

    private ContestGameSequence? games;

    private readonly ContestEndCountdown countdown;

    public MpLiveEventScreen()
    {
        InitializeComponent();
        countdown = new ContestEndCountdown(this, ContestEndLabel, "mp_live_end_formatter", () => liveEvent?.endDateTs * 1000.0);
    }

    public LiveEvent? liveEvent { get; private set; }

    private ContestGameSequence Games => games ??= new ContestGameSequence(this, UpdateUi);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_LIVE_EVENT;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
            liveEvent = PellamService.GetCurrentLiveEvent();

        // Without an event on, the screen closes at once; the loads below still run once, and the account they read is kept.
        if (liveEvent is null || liveEvent.IsFinished())
            FinishAfter(EmptyEntryCloseMilliseconds);

        LoadTournamentInfo();
        LoadTournamentRanking();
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

            if (!IsClosed)
                UpdateUi();
        });
    }

    /// <summary>Reads the event again from fresh title data; a removed event leaves the screen without one.</summary>
    public void LoadTournamentInfo()
    {
        try
        {
            PlayfabService.Instance.LoadTitleData(isLoaded =>
            {
                if (!isLoaded || IsClosed)
                    return;

                liveEvent = PellamService.GetCurrentLiveEvent();
                UpdateUi();
            });
        }
        catch (Exception error)
        {
            Logger.logException(error);
            ToastWithTranslation("tournament_load_error");
        }
    }

    /// <summary>Starts filling the player's rank line; it keeps its text until the leaderboard answers.</summary>
    private void LoadTournamentRanking() => RunTask(() => ContestRankLine.Load(this, TOURNAMENT_LEADERBOARD_ID, RankLabel));

    public void UpdateUi()
    {
        var profile = currentMpProfile;
        if (liveEvent is { } shown)
        {
            EventTitle.Text = shown.Name;
            EventDescription.Text = shown.Description;
            EventPointsLabel.Text = shown.PointsLabel;
            RewardLabel.Text = PrizeText(shown.RewardLabel);
            var color = ColorUtils.ParseColor(shown.Color);
            var text = Palette.TextOf(color);
            EventTitle.Foreground = text;
            EventPoints.Foreground = text;
            EventPointsLabel.Foreground = text;
            HeaderTriangleBackground.Background = Palette.FillOf(color);
            SpecialModeLabel.Text = ModifierLine(shown.Modifiers);
            countdown.Start();
        }
        else
        {
            ContestEndLabel.Text = "";
            SpecialModeLabel.Text = "";
        }

        SpecialModeRow.IsVisible = SpecialModeLabel.Text is { Length: > 0 };
        EventPoints.Text = (profile?.LiveEventPoints ?? 0).ToString(CultureInfo.InvariantCulture);
        EnergyLabel.Text = GetString("tournament_rank_formatter", profile?.LiveEventEnergy ?? 0, liveEvent?.MaxEnergy ?? NoEventMaxEnergy);
    }

    /// <summary>The event's prize: a prize that the texts know by its id reads as their words, any other text as it stands.</summary>
    internal static string PrizeText(string? prize) =>
        prize is not null && TranslationService.Instance.Texts.ContainsKey(prize) ? GetString(prize) : prize ?? "";

    /// <summary>The first modifier's name and description; empty without one, or for one the texts do not know.</summary>
    internal static string ModifierLine(IReadOnlyList<int>? modifiers) =>
        modifiers is [var first, ..] ? ContestModifier.Line(first) : "";


    private void OnPlayGameClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        var pointsBefore = 0;
        return Games.Play(new ContestGame<MpLiveEventGameScore>
        {
            Gate = () =>
            {
                if (liveEvent is null)
                {
                    ToastWithTranslation("tournament_load_error");
                    return false;
                }

                if (currentMpProfile is not { LiveEventEnergy: > 0 })
                {
                    ToastWithTranslation("mp_energy_error");
                    return false;
                }

                return true;
            },
            Request = VantrelApiHelper.PlayLiveEventGame,
            BeforeTravel = game =>
            {
                // The last game's card goes as the next game sets out, so that none of it stands beside the travel sheet.
                ResultLayout.IsVisible = false;
                if (currentMpProfile is not { } profile)
                    return;

                pointsBefore = profile.LiveEventPoints;
                profile.LiveEventEnergy = game.LiveEventEnergy;
                profile.LiveEventPoints = game.LiveEventPoints;
                PellamService.Instance.SaveUserAccount(profile);
            },
            TravelTitle = _ => liveEvent?.Name ?? GetString("mp_live_event_title"),
            Outcome = result => result.EarnedAndEnergy("mp_outcome_event_points", result.Game.LiveEventEnergy),
            ResultAfterScore = _ => DisplayResultLayout(pointsBefore),
            PlayEvent = AnalyticsConstants.EVENT_LIVE_EVENT_PLAY,
            WinEvent = AnalyticsConstants.EVENT_LIVE_EVENT_PLAY_WIN,
        });
    });

    private void DisplayResultLayout(int pointsBefore)
    {
        ResultTeamLogo.Source = TeamUiUtils.GetTeamLogo(coachTeam.logo, coachTeam.FillColor());
        var gained = (currentMpProfile?.LiveEventPoints ?? pointsBefore) - pointsBefore;
        ResultPointsLabel.Text = gained.ToString(CultureInfo.InvariantCulture);
        ResultLayout.IsVisible = true;
        AnimationUtils.FadeIn(ResultLayout);
    }

    private void OnResultCloseClick(object? sender, RoutedEventArgs e) => ResultLayout.IsVisible = false;

    private void OnLeaderboardClick(object? sender, RoutedEventArgs e) => ContestRankLine.Open(this, TOURNAMENT_LEADERBOARD_ID);
}
