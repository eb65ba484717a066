/*
 * Runs the trade table around one TradeNegotiation, which holds both sides and judges them. Every
 * visit enters through OnNavigateTo, which creates the deal or keeps it, applies a picked player
 * or an incoming offer, and refreshes. Changes go to Deal first and UpdateUi then redraws both
 * sides and the verdict from it, so the controls hold no trade state of their own. An accepted
 * deal is concluded after the undo popup has run out.
 */
using TarvoEngine20.Baseball.Trades;

namespace Orbellic.UI.Team.Trades;

/// <summary>The table where a trade is composed, judged and made. Whoever opens it checks that trades are open.</summary>
[Screen("Clubhouse/Trades")]
public partial class TradesScreen : AbstractPlayerScreen, ITeamPickerListener
{
    /// <summary>
    /// Marks the place of the other club's city in a refusal text. The match is case-sensitive, so
    /// translations must keep it in capitals.
    /// </summary>
    private const string CityToken = "CITY";

    public TradesScreen() => InitializeComponent();

    public TradeNegotiation Deal
    {
        // Throws until the first OnNavigateTo has set the deal, so handlers need no null check.
        get => field ?? throw new InvalidOperationException("The screen has not been opened.");
        private set;
    }

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_TRADE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back from the player picker keeps the deal; a new one here would lose the players
        // already at the table.
        if (!fromBack)
            Deal = new TradeNegotiation(season, coachTeam);

        // Done before a pick or an offer is applied, so that those meet an up-to-date table.
        Deal.DropDepartedPlayers();
        if (args is LineupResultArgs picked)
            OnPlayerPicked(picked);
        else if (args is TradeOfferArgs offer)
            FillTradeOfferFromArgs(offer);

        UpdateUi();
        // Checked after the refresh: the table is drawn even when a game in progress is about to
        // close the screen.
        if (!HasGameInProgress())
            return;

        ToastWithTranslation("trade_error_game_progress");
        FinishSoon();
    }

    public void OnTeamClick(SportsTeam team)
    {
        // The picker hands over a plain SportsTeam; its id finds the season's own team, which the
        // deal works with.
        Deal.ChangeSecondTeam(season.RequireTeam(team.id));
        UpdateUi();
    }

    public void OnRemovePlayer(BaseballPlayer player) => RunAction(() =>
    {
        Deal.Remove(player);
        UpdateUi();
    });

    private void FillTradeOfferFromArgs(TradeOfferArgs args) => Deal.FillFromOffer(args.TradeOffer);

    private void OnPlayerPicked(LineupResultArgs picked)
    {
        // A null result means the player was added; otherwise it is the key of the text that says
        // why not.
        if (Deal.AddPickedPlayer(picked.TeamId, picked.PlayerId) is { } refusal)
            ToastWithTranslation(refusal);
    }

    private void OpenTeamPicker(object? sender, RoutedEventArgs e)
    {
        var picker = AddDialog(new TeamPickerPopup());
        // The user's own club is left out, as it already holds the other side of the table.
        picker.SetTeams(this, season.ListTeams.Where(team => team.id != coachTeam.id));
        picker.Show();
    }

    private void OnAddCoachTeamPlayerClick(object? sender, EventArgs e) => PickPlayerOf(coachTeam);

    /// <summary>
    /// The second team is read at the click, so the pick follows a club changed in the meantime.
    /// </summary>
    private void OnAddSecondTeamPlayerClick(object? sender, EventArgs e) => PickPlayerOf(Deal.secondTeam);

    private void PickPlayerOf(SportsTeam club) =>
        NavigateToScreen("LineupScreen", new LineupArgs { IsPlayerPicker = true, TeamId = club.id });

    private void OnMakeItWorkClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        // Read before TryMakeItWork, which can change the deal. A success with a side that was
        // already full shows a toast in place of a refresh.
        var wasFull = Deal.Sent.Count == TradeNegotiation.MAX_PLAYERS_IN_TRADE;
        if (!Deal.TryMakeItWork())
            ToastWithTranslation("trade_make_it_work_error");
        else if (wasFull)
            ToastWithTranslation("trade_side_full");
        else
            UpdateUi();
    });

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        // Hidden during the wait, so a second click cannot start another popup. An undo shows it
        // again.
        ValidateTradeButton.IsVisible = false;
        // True arrives when the popup's 3.5 seconds have run out; an undo gives false and leaves
        // the deal as it was.
        if (await AddDialog(new DealPendingPopup()).Show(coachTeam, Deal.secondTeam))
            await ValidateTradeForReal();
        else
            ValidateTradeButton.IsVisible = true;
    });

    private async Task ValidateTradeForReal()
    {
        if (!await Deal.TryConclude())
        {
            ToastWithTranslation("trade_fell_through");
            Deal.DropDepartedPlayers();
            // Judges the deal again, which also decides whether the validate button, hidden since
            // the click, comes back.
            UpdateUi();
            return;
        }

        SendEvent(AnalyticsConstants.EVENT_TRADE_SUCCESS);
        ToastWithTranslation("trade_success");
        Finish();
    }

    /// <summary>The user's club keeps its colour, and the other club gives way when the two are alike.</summary>
    private MatchupColors Colors => MatchupColors.Of(coachTeam, Deal.secondTeam);

    private void UpdateUi()
    {
        // ShowClub goes before UpdateSelectedPlayersUi on both sides, because the player rows take
        // their colour from the matchup it stores.
        CoachTeamSide.ShowClub(coachTeam, Colors);
        UpdateSecondTeamUi();
        CoachTeamSide.UpdateSelectedPlayersUi(coachTeam, Deal.Sent, OnRemovePlayer);
        SecondTeamSide.UpdateSelectedPlayersUi(Deal.secondTeam, Deal.Received, OnRemovePlayer);
        UpdateTradeNegociation(Deal.Judge());
    }

    private void UpdateSecondTeamUi()
    {
        SecondTeamSide.ShowClub(Deal.secondTeam, Colors);
        FeedbackTradeTitle.Text = GetString("trade_feedback_title_formatter", Deal.secondTeam.city);
        FeedbackTradeTitle.Foreground = Colors.TextBrushOf(Deal.secondTeam);
    }

    private void UpdateTradeNegociation(TradeVerdict verdict)
    {
        var city = Deal.secondTeam.city;
        FeedbackTradeTitle.IsVisible = verdict is TradeVerdict.Accepted or TradeVerdict.Refused;
        (FeedbackTradeLabel.Text, FeedbackIcon.Kind, FeedbackIcon.Foreground) = verdict switch
        {
            TradeVerdict.Accepted => (GetString("trade_feedback_okay"), MaterialIconKind.ThumbUp, Palette.Great),
            TradeVerdict.Refused no => (GetString(no.TextKey).Replace(CityToken, city), MaterialIconKind.ThumbDown, Palette.Poor),
            TradeVerdict.Blocked rule => (GetString(rule.TextKey, rule.Arguments), MaterialIconKind.Gavel, Palette.Bad),
            _ => ("", MaterialIconKind.PhoneInTalk, Palette.Muted),
        };
        // The hint and the feedback label take turns: an incomplete deal shows the hint, any other
        // verdict the label.
        StartHint.IsVisible = verdict is TradeVerdict.Incomplete;
        FeedbackTradeLabel.IsVisible = !StartHint.IsVisible;

        Interest.IsVisible = verdict is TradeVerdict.Refused;
        // The interest is carried by a refusal alone, so the meter is left untouched while it is
        // hidden.
        if (verdict is TradeVerdict.Refused { Interest: var interest })
        {
            InterestMeter.Value = interest;
            FeedbackInterestLabel.Text = GetString("trade_team_interest_formatter", interest).FromHtml();
        }

        ValidateTradeButton.IsVisible = verdict is TradeVerdict.Accepted;
        // An incomplete deal offers help once a player is at the table: one sent and none received
        // gives 1 > 0. A blocked deal keeps the button as it was, a refused one shows it and an
        // accepted one hides it.
        MakeItWorkButton.IsVisible = verdict switch
        {
            TradeVerdict.Incomplete => Deal.Sent.Count + Deal.Received.Count > 0,
            TradeVerdict.Blocked => MakeItWorkButton.IsVisible,
            _ => verdict is TradeVerdict.Refused,
        };
        applyFeedbackForTradePossibility(verdict is TradeVerdict.Accepted);
    }

    private void applyFeedbackForTradePossibility(bool isAcceptable)
    {
        var color = isAcceptable ? ColorUtils.Instance.PrimaryColor : ColorUtils.Instance.TextColor;
        UpperSeparator.Background = LowerSeparator.Background = SwapIcon.Foreground = color.ToBrush();
        if (isAcceptable)
            AnimationUtils.Pop(FeedbackIcon);
    }
}
