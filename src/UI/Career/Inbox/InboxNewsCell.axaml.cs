/*
 * Shows one news story, either as a short item or as the lead of a page. SetBigMessage builds on
 * SetMessage and adds larger type and a cover in the colours of the given team.
 */
using TarvoEngine20.Text.Inbox;

namespace Orbellic.UI.Career.Inbox;

public partial class InboxNewsCell : VantrelComponent
{
    private const double CoverZoom = 1.2;
    private const double CoverZoomSeconds = 3;

    public InboxNewsCell() => InitializeComponent();

    public void SetMessage(PostmanMessage message)
    {
        Headline.Text = message.subject;
        Story.Markup = message.body.FromHtml();
        AuthorLabel.Text = message.sender;
        // Offered only when the message has both a tag and a tagId.
        ReadArticleButton.IsVisible = message.tag.isNotEmpty() && message.tagId.isNotEmpty();
    }

    public void SetBigMessage(PostmanMessage message, SportsTeam team, bool shouldAnimate)
    {
        SetMessage(message);
        Headline.Classes.Replace(["h1", "wrap"]);
        Story.With("large");
        Cover.IsVisible = true;
        BackgroundImage.City = team.city;
        BackgroundImage.Tint = team.ClubColor();
        // The picture starts at 1.2 times its size and settles to its normal size over three
        // seconds.
        if (shouldAnimate)
            Tween.Scale(BackgroundImage, CoverZoom, 1, CoverZoomSeconds);
    }
}
