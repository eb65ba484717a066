/*
 * Shows the road trip from the kept copy first and from the server's answer once it arrives.
 * OnNavigateTo reads the kept trip and guild, starts both fetches, draws with UpdateUi, and then
 * either acts on the result a guild screen handed back or reloads the profile. The trip and its
 * stop are replaced together, and UpdateUi redraws from them and from the current profile and
 * franchise, so a change of state has to be followed by a call to it. Replies can arrive after the
 * screen has closed, which is why IsClosed is tested before drawing. Games run through one
 * ContestGameSequence, which gets UpdateUi as its callback.
 */
using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online.Contests;
using Orbellic.UI.Online.Franchises;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Online.Road;

/// <summary>
/// The road trip: this week's stop, who holds its town, the franchises' standing, the player's energy, tier and karma, his
/// guild, and road games for his franchise. The guild screens and the guild rankings open from here and come back here.
/// </summary>
[Screen("MP/Road/MpRoadTrip")]
public partial class MpRoadTripScreen : AbstractMpScreen
{
    public const string LEADERBOARD_ID = "roadTripPoints";
    public const string GuildScreen = "MP/Road/MpRoadGuild";
    public const string CreateGuildScreen = "MP/Road/MpRoadCreateGuild";
    public const string GuildLeaderboardsScreen = "MP/Road/MpGuildsLeaderboards";
    public const string FranchiseScreen = "MP/MpFranchise";

    private const int NoFranchiseCloseMilliseconds = 32;

    /// <summary>
    /// Null until the first game is played; read it through Games, which creates it.
    /// </summary>
    private ContestGameSequence? games;

    private readonly ContestEndCountdown countdown;

    public MpRoadTripScreen()
    {
        InitializeComponent();
        // The end date is passed as a function, so the countdown reads whichever trip is current
        // when it asks, and a trip fetched later needs no new countdown.
        countdown = new ContestEndCountdown(this, ContestEndLabel, "tournament_end_label_formatter", () => currentRoadTrip?.endDate);
    }

    public MpRoadTrip? currentRoadTrip { get; private set; }

    /// <summary>
    /// The stop that belongs to currentRoadTrip; whoever sets one must set the other, or the
    /// picture and the standings would tell of different trips.
    /// </summary>
    public MpRoadTripMetadata? roadTripMetadata { get; private set; }

    private ContestGameSequence Games => games ??= new ContestGameSequence(this, UpdateUi);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_ROAD;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Without a franchise there is nobody to play for: the screen closes after a short delay,
        // and the return keeps the loads below from starting.
        if (currentMpFranchise is null)
        {
            FinishAfter(NoFranchiseCloseMilliseconds);
            return;
        }

        // The kept trip fills the screen at once. It may be null, in which case RoadTripStops.Of
        // still gives the first stop, so the header has something to show.
        currentRoadTrip = PellamService.Instance.GetRoadTripInfo();
        roadTripMetadata = RoadTripStops.Of(currentRoadTrip);
        guild = PellamService.Instance.GetPlayerGuild();
        ChatButton.IsVisible = AppSettings.Current.ChatUrl.Length > 0;

        LoadRoadTripInfo();
        LoadGuildInfo();
        UpdateUi();
        // The kept guild is drawn early only if the profile names a guild too. Otherwise the guild
        // area waits for the answer to LoadGuildInfo.
        if (guild is not null && !string.IsNullOrEmpty(currentMpProfile?.GuildId))
            UpdateGuildUi();

        // Arguments count only on the way back, when they carry what was picked in a guild screen.
        // Both cases return before the profile reload below: JoinGuild and SabotageGuild update
        // the profile from their own replies.
        switch (fromBack ? args : null)
        {
            case MpJoinGuildResult join:
                // JoinGuild reads its tag from the field, so the picked tag has to be put there
                // first, as if it had been typed.
                JoinField.Text = join.GamerTag;
                RunAction(JoinGuild);
                return;
            case MpSabotageGuildResult sabotage:
                RunAction(() => SabotageGuild(sabotage));
                return;
        }

        RunTask(async () =>
        {
            await ReloadProfile();
            if (!IsClosed)
                UpdateUi();
        });
    }

    /// <summary>Fetches the running trip and keeps it. A failure leaves the trip shown as it was.</summary>
    public void LoadRoadTripInfo() => RunTask(async () =>
    {
        try
        {
            // A null answer is treated like a failed request: a toast, with the kept trip and the
            // one on screen untouched.
            if (await VantrelApiHelper.GetRoadTripInfo(RequireSession()) is not { } trip)
            {
                ToastWithTranslation("tournament_load_error");
                return;
            }

            // Saved before the test for a closed screen, so that a trip arriving late is still
            // there for the next visit.
            PellamService.Instance.SaveRoadTripInfo(trip);
            if (IsClosed)
                return;

            currentRoadTrip = trip;
            roadTripMetadata = RoadTripStops.Of(trip);
            UpdateUi();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            ToastWithTranslation("tournament_load_error");
        }
    });

    /// <summary>
    /// Redraws everything but the guild area, which UpdateGuildUi handles. It may run at any time
    /// and repeatedly: a missing profile counts as zero energy, tier and karma, and a missing trip
    /// empties the lines that depend on it.
    /// </summary>
    public void UpdateUi()
    {
        if (IsClosed)
            return;

        var profile = currentMpProfile;
        EnergyLabel.Text = GetString("mp_road_energy_label", profile?.RoadTripEnergy ?? 0);
        // Tiers are counted from zero in the account and from one on screen: a stored 0 shows as
        // 1, a stored 4 as 5.
        TiersLabel.Text = GetString("mp_road_tiers", (profile?.RoadTripTiers ?? 0) + 1);
        KarmaLabel.Text = (profile?.Karma ?? 0).ToString(CultureInfo.InvariantCulture);
        ShowStop();
        ShowFranchise();

        if (currentRoadTrip is { } trip)
        {
            FranchiseRankingLabel.Text = RankingLine(trip.GetFranchiseRanking(currentMpFranchise?.Id ?? -1));
            ModifiersLabel.Text = ContestModifier.Line(trip.modifiers);
            OwnerLabel.Text = trip.GetOwnerOfCurrentTown(MpFranchises) is { } owner
                ? GetString("mp_road_owned_by", owner.Name)
                : GetString("mp_road_owned_by_none");
            countdown.Start();
            DisplayFranchises(trip);
            ShowSabotageGate(trip.SabotagePrice, profile?.Karma ?? 0);
        }
        else
        {
            FranchiseRankingLabel.Text = "";
            ModifiersLabel.Text = "";
            OwnerLabel.Text = "";
        }

        // Must come after both branches above, since it hides the row by the text they have just
        // set.
        ModifiersRow.IsVisible = ModifiersLabel.Text is { Length: > 0 };
    }

    /// <summary>A sabotage the karma does not cover is shut, and the line beside it says how much karma it takes.</summary>
    private void ShowSabotageGate(int price, int karma)
    {
        // Karma equal to the price is enough: at a price of 50, 50 karma opens the button and 49
        // shuts it. SabotageGuild applies the same limit again before it sends the request.
        SabotageButton.IsEnabled = karma >= price;
        SabotageHelpLabel.Text = SabotageButton.IsEnabled
            ? GetString("mp_road_sabotage_help", price.ToString(CultureInfo.InvariantCulture))
            : GetString("mp_road_sabotage_short", price.ToString(CultureInfo.InvariantCulture),
                karma.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A franchise's place and points; empty when the standings have no line for it.</summary>
    internal static string RankingLine(MpTournamentFranchiseRanking? ranking) => ranking is null
        ? ""
        : GetString("mp_franchise_ranking_formatter", Strings.getOrdinalFor(ranking.ranking), ranking.points);

    private void ShowStop()
    {
        // Without a stop the previous picture and texts stay.
        if (roadTripMetadata is not { } stop)
            return;

        var color = ColorUtils.ParseColor(stop.Color);
        StopImage.City = stop.Name;
        StopImage.Tint = color;
        StopGradient.Background = Palette.FillOf(color);
        StopTitle.Text = stop.Name;
        StopDescription.Text = stop.Description;
    }

    private void ShowFranchise()
    {
        if (currentMpFranchise is not { } franchise)
            return;

        FranchiseLogo.Source = MpCrests.OfFranchise(franchise);
        FranchiseName.Text = franchise.Name;
        FranchiseName.Foreground = Palette.TextOf(ColorUtils.ParseColor(franchise.Color));
    }

    /// <summary>
    /// Every other franchise by its place in the standings, found by id; one the standings do not hold comes last, and
    /// franchises level on place keep the list's order.
    /// </summary>
    private void DisplayFranchises(MpRoadTrip trip)
    {
        // The cells are rebuilt on every redraw, so the old ones go first or the list would
        // double.
        FranchisesContainer.Children.Clear();
        // The player's own franchise is left out, as it has its own place on the screen. If the
        // trip has no standings at all, every line is null, all rank as int.MaxValue and the
        // list's order stands. With places 3, none and 1 the order becomes 1, 3, none.
        var others = MpFranchises.ListFranchises
            .Where(franchise => franchise.Id != currentMpFranchise?.Id)
            .Select(franchise => (Franchise: franchise, Line: trip.ListFranchisePoints?.Find(line => line.id == franchise.Id)))
            .OrderBy(other => other.Line?.ranking ?? int.MaxValue);
        foreach (var (franchise, standing) in others)
        {
            var cell = new FranchiseCell();
            if (standing is { } line)
                cell.SetFranchise(franchise, line.ranking, line.points);
            else
                cell.SetFranchise(franchise);

            cell.Click += (_, _) => OpenFranchise(franchise);
            FranchisesContainer.Children.Add(cell);
        }
    }


    /// <summary>
    /// A failed request is logged and goes no further, so the caller carries on and draws the
    /// profile it already had.
    /// </summary>
    private async Task ReloadProfile()
    {
        try
        {
            await LoadUserInfo();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
        }
    }

    private void OnPlayGameClick(object? sender, RoutedEventArgs e) => RunAction(() => Games.Play(new ContestGame<MpRoadGameScore>
    {
        Gate = () => currentMpProfile is { RoadTripEnergy: > 0 },
        Request = VantrelApiHelper.PlayRoadTripGame,
        TravelTitle = _ => GetString("mp_road_title"),
        Outcome = RoadOutcome,
        ResultBeforeScore = DisplayResultLayout,
        WinSound = WinSoundMoment.AfterSequence,
        PlayEvent = AnalyticsConstants.EVENT_ROAD_PLAY,
        WinEvent = AnalyticsConstants.EVENT_ROAD_PLAY_WIN,
        Challenge = ChallengeType.PLAY_ROAD_GAMES,
        ChallengeAt = ChallengeMoment.AfterToast,
        RefreshInTravel = async () =>
        {
            // Started but not awaited, and it reports its own failures; only the reload of the
            // account on the next line is waited for.
            LoadRoadTripInfo();
            await LoadUserInfo();
        },
    }));

    /// <summary>The road points of the game, the karma it brought and the road energy left.</summary>
    private static IEnumerable<OutcomeLine> RoadOutcome(ContestResult<MpRoadGameScore> result)
    {
        var lines = result.EarnedAndEnergy("mp_outcome_road_points", result.After?.RoadTripEnergy).ToList();
        // No line is added when the change is unknown or zero. Index 1 puts karma straight after
        // the first line, so the list must already hold at least one.
        if (result.Change(user => user.Karma) is { } karma and not 0)
            lines.Insert(1, OutcomeLine.Change(OutcomeKind.Karma, "mp_outcome_karma", karma));

        return lines;
    }

    /// <summary>The game's points and the tier held before the account is reloaded.</summary>
    private void DisplayResultLayout(MpRoadGameScore game)
    {
        ResultLayout.IsVisible = true;
        // Tapping the card fades it out, so full opacity is restored before it is shown for the
        // next game.
        ResultLayout.Opacity = 1;
        EarnedPointsLabel.Text = game.EarnedPoints.ToString(CultureInfo.InvariantCulture);
        ResultTiersLabel.Text = GetString("mp_road_tiers", (currentMpProfile?.RoadTripTiers ?? 0) + 1);
        ResultGuildHint.IsVisible = guild is null;
    }

    private void OnResultLayoutClick(object? sender, RoutedEventArgs e) => AnimationUtils.FadeOut(ResultLayout);

    private void OnLeaderboardsClick(object? sender, RoutedEventArgs e)
    {
        SendEvent(AnalyticsConstants.EVENT_ROAD_LEADERBOARDS);
        ContestRankLine.Open(this, LEADERBOARD_ID);
    }

    private void OnFranchiseClick(object? sender, RoutedEventArgs e)
    {
        if (currentMpFranchise is { } franchise)
            OpenFranchise(franchise);
    }

    private void OpenFranchise(MpFranchise franchise)
    {
        // Navigates only if the franchise screen is registered; otherwise the player is told that
        // it is still to come.
        if (ScreenRegistry.All.ContainsKey(ScreenRegistry.FullName(FranchiseScreen)))
            NavigateToScreen(FranchiseScreen, new MpFranchiseArgs(franchise.Id));
        else
            ToastWithTranslation("mp_coming_soon");
    }

    private void OnTiersClick(object? sender, RoutedEventArgs e)
    {
        SendEvent(AnalyticsConstants.EVENT_ROAD_TIERS);
        ToastWithTranslation("mp_road_tiers_hint");
    }

    private void OnKarmaClick(object? sender, RoutedEventArgs e)
    {
        SendEvent(AnalyticsConstants.EVENT_ROAD_KARMA);
        ToastWithTranslation("mp_road_tiers_karma_hint");
    }

    private void OnChatClick(object? sender, RoutedEventArgs e) => RunAction(() => OsTaskHelper.OpenLink(AppSettings.Current.ChatUrl));
}
