/*
 * Stages the inbox as a list, a letter, an emptied list, the news and one article. The letter and
 * the article come from the career's own messages, found by tag through Latest, so the mid-season
 * career must already hold a message with each of these two tags.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Career.Inbox;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Harness.Gallery;

public sealed class InboxShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("inbox-list", CareerStage.MidSeason, game => game.Open<InboxScreen>()),
        new("inbox-letter", CareerStage.MidSeason, game =>
            game.Open<InboxScreen>().OnMessageClick(Latest(BasePostmanEngine.DRAFT_TAG))),
        new("inbox-empty", CareerStage.MidSeason, game =>
        {
            game.Open<InboxScreen>();
            game.Click("DeleteAllButton");
        }),
        new("inbox-news", CareerStage.MidSeason, game => game.Open<InboxNewsScreen>()),
        new("inbox-article", CareerStage.MidSeason, game =>
            game.Open<OrvikScreen>(new OrvikArgs(Latest(BasePostmanEngine.POWER_RANKINGS_TAG).tagId))),
    ];

    /// <summary>
    /// Last goes by list order, not by a date, and throws when no message carries the tag.
    /// </summary>
    private static PostmanMessage Latest(string tag) =>
        DataContainer.Instance.getPostmanEngine().GetListAllMessages().Last(message => message.tag == tag);
}
