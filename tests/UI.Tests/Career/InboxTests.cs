/*
 * Drives the inbox, the news list and the article screen of a mid-season career. Letters enter
 * through the postman engine before a screen is opened, and clicks on the list cells then lead to
 * the details panel or on to another screen. A letter sent last stands first in the list, which is
 * why the tests reach for the first cell. Personal mail and news are kept apart by the isNews
 * flag, and what a test deletes or reads is counted again after a sandbox reload.
 */
using Orbellic.UI.Career.Inbox;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.UI.Tests.Career;

public sealed class InboxTests() : ScreenTest(CareerStage.MidSeason)
{
    /// <summary>
    /// Asked of the container on each use and not kept in a field, so that a read after
    /// Sandbox.Reload reaches the engine of the reloaded career.
    /// </summary>
    private static IPostmanEngine Postman => DataContainer.Instance.getPostmanEngine();

    private static List<PostmanMessage> Mail => Postman.GetListMessagesForInbox(isNews: false);

    [AvaloniaFact]
    public void ReadingAndDeletingSurviveARestartAndSpareTheNews()
    {
        var (count, news) = (Mail.Count, Postman.GetListMessagesForInbox(isNews: true).Count);
        Game.Open<InboxScreen>();
        var rows = Game.All<InboxCell>().ToList();

        Game.Click(rows[0]);
        // An unread subject carries the "strong" class: the opened first row has lost it and the
        // second still has it.
        Assert.Equal([false, true], rows.Take(2).Select(row => row.Subject.Classes.Contains("strong")));
        Game.Click(rows[1]);
        // One click is enough to delete, so the second click of the pair must not take the next
        // letter with it; the count below falls by exactly one.
        Game.DoubleClick("DeleteButton");
        Game.Sandbox.Reload();
        Assert.Equal((count - 1, true), (Mail.Count, Mail[0].IsRead));

        var screen = Game.Open<InboxScreen>();
        Game.Click("DeleteAllButton");
        Game.Sandbox.Reload();
        Assert.True(screen.EmptyView.IsVisible);
        Assert.Equal((0, news), (Mail.Count, Postman.GetListMessagesForInbox(isNews: true).Count));
    }

    /// <summary>
    /// A null destination means that the letter offers no action button. The power rankings row
    /// does show one, and using it leaves the inbox on top.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(BasePostmanEngine.DRAFT_TAG, "Clubhouse/DraftScreen")]
    [InlineData(BasePostmanEngine.FREE_AGENCY_TAG, "LineupScreen")]
    [InlineData(BasePostmanEngine.MVP_PITCHERS_RACE_TAG, "Lineup/RankingsScreen")]
    [InlineData(BasePostmanEngine.TRADES_TAG, "Clubhouse/TradesListScreen")]
    [InlineData(BasePostmanEngine.POWER_RANKINGS_TAG, "InboxScreen")]
    [InlineData(BasePostmanEngine.LEGENDS_CONTEST_TAG, null)]
    [InlineData(BasePostmanEngine.PLOT_TAG, null)]
    public void ALetterWithoutAnIdLeadsWhereItsTagSays(string tag, string? destination)
    {
        var screen = OpenLetter(tag);

        Assert.Equal(destination is not null, screen.ActionButton.IsVisible);
        if (destination is null)
            return;

        Game.Click("ActionButton");
        Assert.Equal(destination, Game.Top.ScreenName);
    }

    [AvaloniaFact]
    public void AClosingLetterAnswersNoClickAndTheNextOneOutlivesItsFade()
    {
        var screen = OpenLetter(BasePostmanEngine.FREE_AGENCY_TAG);

        // The taps go to points on the screen right after closing has begun, while the details
        // panel may still be fading. Neither the action nor the author button may navigate then.
        Game.Tap(Game.CentreOf(screen.CloseButton));
        Game.Tap(Game.CentreOf(screen.ActionButton));
        Game.Tap(Game.CentreOf(screen.AuthorButton));
        Game.Click(Game.All<InboxCell>().ElementAt(1));

        Assert.Same(screen, Game.Top);
        // Full opacity shows that the fade begun for the closed letter did not carry on and hide
        // the one opened after it.
        Assert.Equal((true, 1), (screen.DetailsLayout.IsVisible, screen.DetailsLayout.Opacity));
    }

    [AvaloniaFact]
    public void APlayersLetterNamesTheClubAndOpensItsAuthor()
    {
        var (club, author) = (Game.Team, Game.Team.listBatters[0]);
        // The message goes straight into the engine's own list, because SendGenericMessage takes
        // no player or club id.
        Postman.GetListAllMessages().Add(new PostmanMessage("1", author.name, "Hello", "Text", null, author.id, club.id, false));
        Game.Open<InboxScreen>();

        Game.Click(Game.All<InboxCell>().First());
        Assert.True(Game.Shows(club.teamCompleteName));
        Game.Click("AuthorButton");
        Assert.Equal("PlayerDetailsScreen", Game.Top.ScreenName);
    }

    [AvaloniaFact]
    public void DeletingAnOldLetterKeepsThePlaceInTheList()
    {
        // The full stop keeps one subject from being the start of another, as "Letter 2" would be
        // of "Letter 22". With the newest first, letter 22 has index 37 and letter 21 index 38.
        for (var letter = 0; letter < 60; letter++)
            Postman.SendGenericMessage("Desk", $"Letter {letter}.", "Text", null, isNews: false);
        var screen = Game.Open<InboxScreen>();
        screen.MessageList.ScrollTo(40);
        Game.Advance(100);

        Game.Click("Letter 22.");
        Game.Click("DeleteButton");

        // There is no scrolling between the deletion and this click, so the neighbour is looked
        // for where the list was left.
        Game.Click("Letter 21.");
        Assert.Equal("Letter 21.", screen.DetailsSubject.Text);
    }

    [AvaloniaFact]
    public void ATypedNameIsReadInALetterAsItWasTyped()
    {
        Game.Team.coachName = "<b>Al<br/>";
        Postman.sendDraftBeginningMessage(Game.Team);
        Game.Open<InboxScreen>();

        Game.Click(Game.All<InboxCell>().First());

        // The displayed text may hold word joiners between the typed characters. They are stripped
        // before comparing, and the tags in the name must then be found character for character.
        Assert.Contains(Game.Texts, text => text.Replace($"{Markup.WordJoiner}", "").Contains(Game.Team.coachName));
    }

    [AvaloniaFact]
    public void TheNewsListsTheLatestSixteenWithThreeLeadStories()
    {
        // Twenty stories exceed the limit of sixteen, so stories 19 down to 4 are listed. Covers
        // appear at index 0, 7 and 14, one in each run of seven.
        for (var item = 0; item < 20; item++)
            Postman.SendGenericMessage("Desk", $"Story {item}", "Text", null, isNews: true);

        Game.Open<InboxNewsScreen>();

        var cells = Game.All<InboxNewsCell>().ToList();
        Assert.Equal((16, "Story 19"), (cells.Count, cells[0].Headline.Text));
        Assert.Equal([0, 7, 14], cells.Index().Where(cell => cell.Item.Cover.IsVisible).Select(cell => cell.Index));
        // No story was clicked, so opening the list is what marks the news as read.
        Assert.False(Postman.HasUnreadMessages(isNews: true));
    }

    [AvaloniaFact]
    public void AMissingArticleReturnsToAUsableList()
    {
        var news = Game.Open<InboxNewsScreen>();

        // No article has this id, so the article screen must give way and leave the same news
        // screen on top, still able to open a real article.
        Game.Open<OrvikScreen>(new OrvikArgs("gone"));
        Assert.Same(news, Game.Top);

        Game.Click("ReadArticleButton");
        Assert.NotEmpty(Assert.IsType<OrvikScreen>(Game.Top).ArticleContent.Markup ?? "");
    }

    /// <summary>
    /// Sends the letter before opening the inbox, so that it is the first cell, and returns the
    /// screen with that letter already open.
    /// </summary>
    private InboxScreen OpenLetter(string tag)
    {
        Postman.SendGenericMessage("Desk", "Subject", "Text", tag, isNews: false);
        var screen = Game.Open<InboxScreen>();
        Game.Click(Game.All<InboxCell>().First());
        return screen;
    }
}
