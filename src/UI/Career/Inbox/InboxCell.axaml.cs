/*
 * Shows one letter in the inbox list. SetMessage stores the letter and fills in the sender and
 * subject, while Refresh can be called again later to update only the read and open marks.
 */
using TarvoEngine20.Text.Inbox;

namespace Orbellic.UI.Career.Inbox;

public partial class InboxCell : VantrelComponent
{
    private const double ReadOpacity = 0.5;

    private PostmanMessage? message;

    public InboxCell() => InitializeComponent();

    public void SetMessage(PostmanMessage message)
    {
        this.message = message;
        SenderImage.SetSender(message.sender);
        Sender.Text = message.sender;
        Subject.Text = message.subject;
        Refresh();
    }

    public void Refresh(PostmanMessage? openMessage = null)
    {
        // False as well when no message has been set.
        var isUnread = message is { IsRead: false };
        var isOpen = message == openMessage;
        Subject.Classes.Set("strong", isUnread);
        UnreadDot.IsVisible = isUnread;
        // A letter that is open keeps full strength although it is read; other read letters fade
        // to half.
        SenderImage.Opacity = isUnread || isOpen ? 1 : ReadOpacity;
        CellButton.Classes.Set("selected", isOpen);
    }
}
