/*
 * Lists the coach's messages that are not news and shows the clicked one in a details pane on the
 * same screen. OnNavigateTo calls UpdateUi, which rebuilds the rows from the postman engine; a
 * click on a row leads to OnMessageClick, which fills the pane and marks the message as read. Rows
 * and pane share selectedMessage, so a change to it has to be followed by RefreshRows for the
 * cells to learn of it. Both deletions go through UpdateUi and then CloseDetails.
 */
using Avalonia.VisualTree;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.UI.Career.Inbox;

/// <summary>The coach's mail, newest first, beside the open letter.</summary>
[Screen("InboxScreen")]
public partial class InboxScreen : AbstractPlayerScreen
{
    /// <summary>Null as soon as the letter starts to fade, so that its buttons stop answering.</summary>
    private PostmanMessage? selectedMessage;

    public InboxScreen() => InitializeComponent();

    private static IPostmanEngine Postman => DataContainer.Instance.getPostmanEngine();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_INBOX_LIST;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    public void OnMessageClick(PostmanMessage message)
    {
        selectedMessage = message;
        FillDetails(message);
        ShowDetails();
        DisplayActionButtonIfNeeded(message);
        // Comes before RefreshRows, which counts the unread messages again: opening one of three
        // unread letters brings the subtitle down to two, and opening the last one clears it.
        Postman.MarkAsRead(message, shouldSave: true);
        RefreshRows();
        SendEvent(AnalyticsConstants.SCREEN_INBOX_DETAILS);
    }

    private void UpdateUi()
    {
        var messages = Postman.GetListMessagesForInbox(isNews: false);
        MessageList.SetItems(messages, CreateRow);
        EmptyView.IsVisible = messages.Count == 0;
        Mailbox.IsVisible = DeleteAllButton.IsVisible = messages.Count > 0;
        UpdateUnreadCount();
    }

    /// <summary>
    /// Hands the current selection to the new cell, because UpdateUi can rebuild the list while a
    /// letter is open.
    /// </summary>
    private InboxCell CreateRow(PostmanMessage message)
    {
        var cell = new InboxCell();
        cell.SetMessage(message);
        cell.Refresh(selectedMessage);
        cell.CellButton.OnClick(() => OnMessageClick(message));
        return cell;
    }

    /// <summary>
    /// Updates the existing cells in place instead of building new ones. It finds them by walking
    /// the visual tree, so a cell has to be attached there to be reached.
    /// </summary>
    private void RefreshRows()
    {
        foreach (var cell in MessageList.GetVisualDescendants().OfType<InboxCell>())
            cell.Refresh(selectedMessage);
        UpdateUnreadCount();
    }

    private void UpdateUnreadCount()
    {
        var unread = Postman.GetListMessagesForInbox(isNews: false).Count(message => !message.IsRead);
        Page.Subtitle = unread > 0 ? GetString("inbox_unread", unread) : null;
    }

    private void FillDetails(PostmanMessage message)
    {
        DetailsSubject.Text = message.subject;
        DetailsText.Markup = message.body.FromHtml();
        DetailsSender.Text = message.sender;
        DetailsSenderLetter.SetSender(message.sender);
        // An unknown team gives an empty text, which hides the label on the next line.
        DetailsTeamSender.Text = season.getTeamById(message.senderTeamId)?.teamCompleteName ?? "";
        DetailsTeamSender.IsVisible = DetailsTeamSender.Text.Length > 0;

        AuthorChevron.IsVisible = FindAuthor(message) is not null;
        AuthorButton.Classes.Set("passive", !AuthorChevron.IsVisible);
    }

    private void ShowDetails()
    {
        NoSelectionView.IsVisible = false;
        DetailsScroller.ScrollToHome();
        AnimationUtils.RevealFromBelow(DetailsLayout);
    }

    private void CloseDetails()
    {
        selectedMessage = null;
        NoSelectionView.IsVisible = true;
        RefreshRows();
        AnimationUtils.Conceal(DetailsLayout);
    }

    /// <summary>
    /// Needs two matches: senderTeamId has to name a team, and tagId has to be the id of a player
    /// in that same team. If either fails the result is null, which hides the chevron and makes a
    /// click on the author do nothing.
    /// </summary>
    private (SportsTeam Team, SportsPlayer Player)? FindAuthor(PostmanMessage message) =>
        season.getTeamById(message.senderTeamId) is { } team && team.getPlayerById(message.tagId) is { } player
            ? (team, player)
            : null;

    private void OnCloseDetailsClick(object? sender, RoutedEventArgs e) => CloseDetails();

    private void OnDeleteMessageClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        if (selectedMessage is null)
            return;

        Postman.DeleteMessage(selectedMessage);
        // Reads the list back from the engine, so it has to follow the deletion. CloseDetails then
        // clears the selection that DeleteMessage needed.
        UpdateUi();
        CloseDetails();
    });

    private void OnDeleteAllMessagesClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        Postman.DeleteAllMessages();
        UpdateUi();
        CloseDetails();
    });

    private void OnAuthorClick(object? sender, RoutedEventArgs e)
    {
        if (selectedMessage is not null && FindAuthor(selectedMessage) is var (team, player))
            SeePlayerDetails(team, player);
    }
}
