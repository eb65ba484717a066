using System.Globalization;

namespace Orbellic.UI.Career.Inbox;

/// <summary>A sender's initial in a colour of the sender's own.</summary>
public partial class SenderBadge : VantrelComponent
{
    public SenderBadge() => InitializeComponent();

    public void SetSender(string sender)
    {
        SenderLetter.Text = StringInfo.GetNextTextElement(sender).ToUpperInvariant();
        SenderLetter.Foreground = Palette.Assorted(sender);
    }
}
