/*
 * Shows the tournament held locally first and the server's once it arrives. A fresh entry takes
 * the copy from PellamService, requests a new one and draws at once; a good reply is saved, put in
 * currentTournament and drawn again. UpdateUi reads currentTournament, currentMpProfile and
 * currentMpFranchise, so code that changes one of them must call it for the change to show. A game
 * runs through a ContestGameSequence, which receives the energy check, the request and the result
 * steps as delegates, and UpdateUi as its callback.
 */
using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online.Contests;
using Orbellic.UI.Online.Franchises;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Online.Tournament;

/// <summary>
/// The tournament between the franchises: the player's franchise and the four others with their places and points, the
/// rule of the week, the countdown, the player's tournament energy and rank, and the games whose points count for the
/// player and for his franchise.
/// </summary>
[Screen("MP/MpTournament")]
public partial class MpTournamentScreen : AbstractMpScreen
{
    public const string TOURNAMENT_LEADERBOARD_ID = "orbellicContest";

    /// <summary>The energy shown as the maximum.</summary>
    public const int TOURNAMENT_MAX_ENERGY = 2;

    public const string FranchiseScreen = "MP/MpFranchise";

    private const int EmptyEntryCloseMilliseconds = 32;

    private ContestGameSequence? games;

    private readonly ContestEndCountdown countdown;

    public MpTournamentScreen()
    {
        InitializeComponent();
        // Comes after InitializeComponent, which creates ContestEndLabel. The end date goes in as
        // a delegate because currentTournament is still null here and is replaced later; each call
        // reads the one then held.
        countdown = new ContestEndCountdown(this, ContestEndLabel, "tournament_end_label_formatter", () => currentTournament?.endDate);
    }

    public MpTournament? currentTournament { get; private set; }

    /// <summary>
    /// Built on first use, then reused for later games on this screen.
    /// </summary>
    private ContestGameSequence Games => games ??= new ContestGameSequence(this, UpdateUi);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_TOURNAMENT;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (currentMpFranchise is null)
        {
            // Without a franchise the entry ends here: nothing is requested or drawn, and the
            // screen closes after a short delay.
            ToastWithTranslation("mp_franchise_required");
            FinishAfter(EmptyEntryCloseMilliseconds);
            return;
        }

        // Coming back from another screen keeps the tournament already held; the request below
        // goes out in both cases.
        if (!fromBack)
            currentTournament = PellamService.Instance.GetTournamentInfo();

        RunTask(LoadTournamentInfo);
        LoadTournamentRanking();
        UpdateUi();
    }

    /// <summary>Replaces the tournament shown with the server's. A failure leaves the one held on screen.</summary>
    public async Task LoadTournamentInfo()
    {
        try
        {
            var tournament = await VantrelApiHelper.GetTournamentInfo(RequireSession());
            // The pattern fails for a null reply as well as for one flagged as an error, so both
            // end in the catch below.
            if (tournament is not { IsError: false })
                throw new HttpRequestException(tournament?.message ?? "Null result");

            // Saved before the closed check, so a reply that arrives after the player has left
            // still serves the next entry.
            PellamService.Instance.SaveTournamentInfo(tournament);
            if (IsClosed)
                return;

            currentTournament = tournament;
            UpdateUi();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Logged even when the screen is closed; only the toast needs it open. Cancellation
            // passes the filter and reaches the caller.
            LogRequestFailure(error);
            if (!IsClosed)
                ToastWithTranslation("tournament_load_error");
        }
    }

    /// <summary>Starts filling the player's rank line; it keeps its text until the leaderboard answers.</summary>
    private void LoadTournamentRanking() => RunTask(() => ContestRankLine.Load(this, TOURNAMENT_LEADERBOARD_ID, RankLabel));

    public void UpdateUi()
    {
        if (currentTournament is { } tournament)
        {
            SpecialModeLabel.Text = ModifierLine(tournament.modifiers);
            // Reached on every redraw with a tournament held, so Start has to bear repeated calls.
            countdown.Start();
        }
        else
        {
            ContestEndLabel.Text = "";
            SpecialModeLabel.Text = "";
        }

        // Depends on the text set in either branch above, so it must stay after them.
        SpecialModeRow.IsVisible = SpecialModeLabel.Text is { Length: > 0 };
        EnergyLabel.Text = GetString("tournament_rank_formatter", currentMpProfile?.tournamentEnergy ?? 0, TOURNAMENT_MAX_ENERGY);

        // Both are needed: the points come from the tournament, the player's own band from his
        // franchise. The null-forgiving marks below rest on this check.
        var hasStandings = currentTournament is not null && currentMpFranchise is not null;
        PlayerFranchiseBand.IsVisible = hasStandings;
        FranchisesContainer.IsVisible = hasStandings;
        NoTournamentState.IsVisible = !hasStandings;
        if (hasStandings)
        {
            ShowStanding(PlayerFranchiseCell, currentMpFranchise!);
            PlayerFranchiseWash.Tint = ColorUtils.ParseColor(currentMpFranchise!.Color);
            PlayerFranchiseMotto.Text = currentMpFranchise.Description;
            DisplayFranchises();
        }
    }

    /// <summary>The first modifier of the comma-separated list, with its description; empty without one.</summary>
    internal static string ModifierLine(string? modifiers)
    {
        // "4, 7" gives "4"; null gives an empty text, which does not parse. NumberStyles.None
        // refuses signs, so "-1" also yields an empty line.
        var first = (modifiers ?? "").Split(',')[0].Trim();
        return int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var modifier)
            ? ContestModifier.Line(modifier)
            : "";
    }

    /// <summary>Every franchise but the player's, in the catalogue's order.</summary>
    private void DisplayFranchises()
    {
        // Cells are rebuilt on each redraw; without clearing, a second UpdateUi would list the
        // franchises twice.
        FranchisesContainer.Children.Clear();
        foreach (var franchise in MpFranchises.ListFranchises.Where(franchise => franchise.Id != currentMpFranchise?.Id))
        {
            var cell = new FranchiseCell();
            ShowStanding(cell, franchise);
            cell.Click += (_, _) => OnFranchiseClick(franchise);
            FranchisesContainer.Children.Add(cell);
        }
    }

    /// <summary>A franchise that the standings do not list shows no place and no points.</summary>
    private void ShowStanding(FranchiseCell cell, MpFranchise franchise)
    {
        // A missing tournament or points list also falls to the plain cell; should an id occur
        // twice, the first entry counts.
        if (currentTournament?.franchisePoints?.FirstOrDefault(entry => entry.id == franchise.Id) is { } standing)
            cell.SetFranchise(franchise, standing.ranking, standing.points);
        else
            cell.SetFranchise(franchise);
    }


    private void OnPlayGameClick(object? sender, RoutedEventArgs e) => RunAction(() => Games.Play(new ContestGame<MpGameScore>
    {
        Gate = () =>
        {
            // A missing profile is refused like zero energy, with the same toast.
            if (currentMpProfile is { tournamentEnergy: > 0 })
                return true;

            ToastWithTranslation("mp_energy_error");
            return false;
        },
        Request = VantrelApiHelper.PlayTournamentGame,
        TravelTitle = _ => GetString("tournament_title"),
        Outcome = result => result.EarnedAndEnergy("mp_outcome_tournament_points", result.After?.tournamentEnergy),
        ResultBeforeScore = DisplayResultLayout,
        PlayEvent = AnalyticsConstants.EVENT_TOURNAMENT_PLAY,
        WinEvent = AnalyticsConstants.EVENT_TOURNAMENT_PLAY_WIN,
        Challenge = ChallengeType.PLAY_CONTEST_GAMES,
        RefreshInTravel = async () =>
        {
            // LoadTournamentInfo handles its own request failures, so the profile is still
            // reloaded after one.
            await LoadTournamentInfo();
            await LoadUserInfo();
        },
    }));

    /// <summary>Waits on the screen, under the score screen, for the player's return.</summary>
    private void DisplayResultLayout(MpGameScore game)
    {
        if (currentMpFranchise is { } franchise)
            ResultLayout.Show(game, franchise);
    }

    private void OnPlayerFranchiseClick(object? sender, RoutedEventArgs e)
    {
        if (currentMpFranchise is { } franchise)
            OnFranchiseClick(franchise);
    }

    private void OnFranchiseClick(MpFranchise franchise)
    {
        // The registry is checked first, so an unregistered franchise screen gives a toast instead
        // of a navigation.
        if (ScreenRegistry.All.ContainsKey(ScreenRegistry.FullName(FranchiseScreen)))
            NavigateToScreen(FranchiseScreen, new MpFranchiseArgs(franchise.Id));
        else
            ToastWithTranslation("mp_coming_soon");
    }

    private void OnLeaderboardClick(object? sender, RoutedEventArgs e) => ContestRankLine.Open(this, TOURNAMENT_LEADERBOARD_ID);
}
