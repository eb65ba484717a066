/*
 * Chooses the button for the open letter and carries out its action. DisplayActionButtonIfNeeded
 * asks FindAction for a label and an action that fit the letter's tag, and keeps them in
 * selectedAction until OnInboxActionClick runs them. A letter without a match hides the button.
 */
using TarvoEngine20.Text.Inbox;
using static TarvoEngine20.Text.Inbox.BasePostmanEngine;

namespace Orbellic.UI.Career.Inbox;

// The button under a letter, which leads to what the letter talks about.
public partial class InboxScreen
{
    /// <summary>
    /// Belongs to the letter shown last and is replaced, possibly by null, whenever another one is
    /// displayed.
    /// </summary>
    private MailAction? selectedAction;

    private void DisplayActionButtonIfNeeded(PostmanMessage message)
    {
        selectedAction = FindAction(message);
        ActionButton.IsVisible = selectedAction is not null;
        ActionButton.Content = selectedAction?.Label;
        // Hidden again for each letter, as only RateTheApp brings it up.
        DiscordButton.IsVisible = false;
    }

    /// <summary>
    /// Two tags carry a condition: a trade letter needs open offers, and a legends contest letter
    /// needs a tagId. When the condition fails, the letter falls through to the last case and gets
    /// no button.
    /// </summary>
    private MailAction? FindAction(PostmanMessage message)
    {
        return message.tag switch
        {
            DRAFT_TAG => new(GetString("inbox_draft_action"), OpenDraftScreen),
            DRAFT_RANKINGS_TAG => new(GetString("inbox_draft_rankings_action"), OpenArticle),
            FREE_AGENCY_TAG => new(GetString("free_agents"), SeeFreeAgents),
            POWER_RANKINGS_TAG => new(GetString("inbox_power_rankings"), OpenArticle),
            MVP_BATTERS_RACE_TAG or MVP_PITCHERS_RACE_TAG => new(GetString("inbox_rankings"), OpenRankings),
            TRADES_TAG when HasTradeOffers => new(GetString("trade_offers"), OpenTradesScreen),
            LEGENDS_CONTEST_TAG when message.tagId.isNotEmpty() => new(GetString("season_legends_contest"), OpenArticle),
            MINOR_TEAM_TAG => new(GetString("minor_team"), () => NavigateToScreen("Clubhouse/MinorTeamScreen")),
            POSITION_PLAYERS_YEAR_TAG => new(GetString("awards_position_players_year"), OpenArticle),
            DEFENSIVE_PLAYERS_YEAR_TAG => new(GetString("awards_defense_players_year"), OpenArticle),
            BALLPARK_TAG => new(GetString("stadium_title"), () => NavigateToScreen("Stadium/StadiumMainScreen")),
            BALLPARK_AWARDS_TAG => new(GetString("stadium_awards"), OpenArticle),
            RATE_APP_TAG => new(RATE_APP_TAG, RateTheApp),
            MP_TAG => new(MP_TAG, VisitMultiplayer),
            _ => null,
        };

        // Other article letters get their button even with an empty tagId, and the click then does
        // nothing. Both local functions use the message given to FindAction, not the one selected
        // at the time of the click.
        void OpenArticle()
        {
            if (message.tagId.isNotEmpty())
                DisplayOrvikArticle(message.tagId);
        }

        // One screen serves both races; the argument is true for batters and false for pitchers.
        void OpenRankings() => NavigateToScreen("Lineup/Rankings", new RankingsArgs(message.tag == MVP_BATTERS_RACE_TAG));
    }

    private void RateTheApp()
    {
        SendEvent(AnalyticsConstants.EVENT_INBOX_RATE_APP);
        // Rating also reveals the chat button, provided that a chat address is configured.
        DiscordButton.IsVisible = AppSettings.Current.ChatUrl.isNotEmpty();
        RunAction(OsTaskHelper.OpenStorePage);
    }

    /// <summary>
    /// Leaves a flag in the shared data container and closes the inbox, without navigating to
    /// multiplayer itself. The flag has to be set before the screen finishes.
    /// </summary>
    private void VisitMultiplayer()
    {
        DataContainer.Instance.WantsToVisitMp = true;
        Finish();
    }

    private void OnInboxActionClick(object? sender, RoutedEventArgs e)
    {
        if (selectedMessage is not null)
            selectedAction?.Run();
    }

    private void OnDiscordClick(object? sender, RoutedEventArgs e) =>
        RunAction(() => OsTaskHelper.OpenLink(AppSettings.Current.ChatUrl));

    /// <summary>
    /// Holds label and action together, so the button's text can't get out of step with what it
    /// does.
    /// </summary>
    private sealed record MailAction(string Label, Action Run);
}
