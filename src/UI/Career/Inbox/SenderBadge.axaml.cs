using System.Globalization;

namespace Orbellic.UI.Career.Inbox;

/// <summary>A sender's initial on the club's colour.</summary>
public partial class SenderBadge : VantrelComponent
{
    public SenderBadge() => InitializeComponent();

    public void SetSender(string sender) => SenderLetter.Text = StringInfo.GetNextTextElement(sender).ToUpperInvariant();
}
