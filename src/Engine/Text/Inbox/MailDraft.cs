namespace TarvoEngine20.Text.Inbox;

/// <summary>A mail being written from a template, which itself never changes.</summary>
public sealed class MailDraft
{
    private MailDraft(PostmanMessage template, string? sender)
    {
        Sender = new TextTemplate(sender ?? template.sender);
        Subject = new TextTemplate(template.subject);
        Body = new TextTemplate(template.body);
    }

    public TextTemplate Sender { get; }

    public TextTemplate Subject { get; set; }

    public TextTemplate Body { get; set; }

    /// <summary>Draws one of the templates. A given sender takes the place of the template's own.</summary>
    public static MailDraft From(IEnumerable<PostmanMessage> templates, string? sender = null) => new(templates.DrawFresh(template => template.subject + template.body), sender);
}
