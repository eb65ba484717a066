/*
 * Carries out the actions that move a player or change his standing: release, minor team, pitching
 * role, watch list, trade block, trades and contract offers. Most handlers close the dialogs
 * through RunPlayerAction, call PlayerActions, and finish in ReportChange, which redraws before it
 * toasts. Rules that forbid an action come back as a RosterRefusal or a text key, and the handler
 * explains them instead of going on. Trades and contracts continue on other screens.
 */
using Orbellic.UI.Team.Players.Dialogs;
using TarvoEngine20.Baseball.Management;
using TarvoEngine20.Baseball.Trades;

namespace Orbellic.UI.Team.Players;

// The actions on a player's place in the club: his role, the minor team, trades, his contract, his release.
public partial class PlayerDetailsScreen
{
    /// <summary>Explains a refusal, and tells whether there was one.</summary>
    private static bool Refuses(RosterRefusal refusal)
    {
        if (refusal != RosterRefusal.None)
            ToastWithTranslation(refusal.TextKey());
        return refusal != RosterRefusal.None;
    }

    /// <summary>
    /// A player without a contract is listed with 0 remaining.
    /// </summary>
    private static string DescribeCandidate(BaseballPlayer player) => GetString(
        "trade_trade_around_candidate",
        player.name, player.GetPositionLetter(), Strings.FormatMoney(player.ContractFormatted), player.currentContract?.remainingDuration ?? 0);

    private void OnRetirePlayerClick(object? sender, RoutedEventArgs e) => RunPlayerAction(async () =>
    {
        // Checked before the question, so that the user is not asked to confirm a release that
        // would be refused.
        if (Refuses(season.CheckCanRetire(selectedTeam, selectedPlayer)))
            return;

        var release = GetString("player_release");
        if (await Confirm(release, GetTextAboutPlayer("release_player_message"), release, isDanger: true))
            OnRetirePlayerValidateClick();
    });

    private void OnRetirePlayerValidateClick()
    {
        // Release gives its own verdict after the confirmation, and a refusal here keeps the
        // screen open.
        if (Refuses(Actions.Release()))
            return;

        Toast(GetString(
            "release_player_success", selectedPlayer.name, selectedTeam.getTeamCompleteName(startsWithLowerCase: true)));
        Finish();
    }

    private void OnSendMinorTeamClick(object? sender, RoutedEventArgs e) => RunPlayerAction(async () =>
    {
        // Read before the move, so the message does not depend on what sending him down does to
        // his offers.
        var hadOffers = selectedPlayer.listOfferedContract.Count > 0;
        if (Refuses(await Actions.SendDownAsync()))
            return;

        // Offers do not block the move; they add a message of their own before the usual one.
        if (hadOffers)
            ToastAboutPlayer("minor_team_error_contract");
        ReportChange("minor_team_add_success", AnalyticsConstants.EVENT_PLAYER_SEND_MINOR_TEAM);
    });

    private void OnRemoveMinorTeamClick(object? sender, RoutedEventArgs e) => RunPlayerAction(async () =>
    {
        await Actions.RecallAsync();
        ReportChange("minor_team_remove_success", AnalyticsConstants.EVENT_PLAYER_RELEASE_MINOR_TEAM);
    });

    private void OnConvertToRelieverClick(object? sender, RoutedEventArgs e) => RunPlayerAction(async () =>
    {
        // These two refusals bypass Refuses because their texts need the minimum count and the
        // pitcher's name.
        var refusal = await Actions.ToggleStarterRoleAsync();
        if (refusal == RosterRefusal.TooFewStarters)
            Toast(GetString("starter_convert_reliever_error", BaseballGameConsts.MIN_STARTERS_COUNT, Pitcher.name));
        else if (refusal == RosterRefusal.TooFewRelievers)
            Toast(GetString("starter_convert_back_reliever_error", BaseballGameConsts.MIN_RELIEVERS_COUNT, Pitcher.name));
        else
            ReportChange(Pitcher.isSetAsReliever ? "start_set_reliever_success" : "start_set_back_reliever_success");
    });

    private void OnChangeCloserRole(object? sender, RoutedEventArgs e) => RunPlayerAction(async () =>
    {
        // No refusal is expected here, so the result is reported straight away.
        await Actions.ToggleCloserRoleAsync();
        ReportChange(Pitcher.IsSetAsCloser ? "reliever_set_as_closer_success" : "reliever_set_as_non_closer_success");
    });

    private void OnAddOrRemoveToWatchList(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        // Hides the menu alone, where the other actions use RunPlayerAction to close the dialogs.
        Menu.Hide();
        Actions.ToggleWatchList();
        // Read after the toggle: a player who is watched now has just been added.
        if (Actions.IsWatched)
            ReportChange("watch_list_add_success", AnalyticsConstants.EVENT_WATCH_LIST_ADD);
        else
            ReportChange("watch_list_remove_success", AnalyticsConstants.EVENT_WATCH_LIST_REMOVE);
    });

    private void OnAddOrRemoveToTradeBlock(object? sender, RoutedEventArgs e) => RunPlayerAction(async () =>
    {
        await Actions.ToggleTradeBlockAsync();
        if (Actions.IsOnTradeBlock)
            ReportChange("trade_block_success", AnalyticsConstants.EVENT_TRADE_BLOCK_ADD);
        else
            ReportChange("trade_block_remove_success", AnalyticsConstants.EVENT_TRADE_BLOCK_REMOVE);
    });

    private void OnTradeAroundClick(object? sender, RoutedEventArgs e) => RunPlayerAction(async () =>
    {
        var candidates = await BaseballTrader.TradeAroundGivenPlayer(coachTeam, selectedPlayer, season);
        // The search may outlast the screen. Throwing here keeps a picker or a new screen from
        // opening once the user has left.
        Lifetime.ThrowIfCancellationRequested();
        if (candidates.Count == 0)
        {
            ToastWithTranslation("trade_trade_around_empty");
            return;
        }

        var index = await Pick(GetString("trade_trade_around_title"), candidates.Select(DescribeCandidate));
        // A negative index means nothing was picked. The partner is looked up by the candidate's
        // id, and the action ends quietly if no team is found.
        if (index < 0 || season.GetPlayerTeamById(candidates[index].id) is not { } partner)
            return;

        // The coach's club and player come first, the partner and his player second: a one-for-one
        // swap with no draft picks on either side.
        var offer = new TradeOffer(
            coachTeam.id, partner.id, [selectedPlayer.id], [candidates[index].id],
            proposingTeamOffersPick: false, secondTeamOffersPick: false);
        NavigateToScreen("Clubhouse/Trades", new TradeOfferArgs(offer));
    });

    private void OnContractOfferClick(object? sender, RoutedEventArgs e)
    {
        // A null key means that an offer may be made; otherwise the key names the text that
        // explains why not.
        if (ContractProposal.FindRefusalKey(season, coachTeam, selectedPlayer) is { } refusal)
        {
            ToastAboutPlayer(refusal);
            return;
        }

        // Closed without animation, as the next screen opens at once.
        PlayerInfoDialog.Hide(animate: false);
        NavigateToScreen("ContractOfferScreen", new ContractOfferArgs(selectedTeam.id, selectedPlayer.id, isFreeAgent));
    }

    /// <summary>
    /// Redraws first, so the toast appears over the new state. Role changes pass no event name and
    /// are not sent to analytics.
    /// </summary>
    private void ReportChange(string toastKey, string? eventName = null)
    {
        UpdateUi();
        ToastAboutPlayer(toastKey);
        if (eventName is not null)
            SendEvent(eventName);
    }
}
