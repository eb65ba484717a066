namespace TarvoEngine20.Text.Inbox;

/// <summary>A mail or news item of the inbox, and also the template that one is written from.</summary>
[Serializable]
public class PostmanMessage
{
    public string id;

    /// <summary>Plain text, as is <see cref="subject"/>. Only <see cref="body"/> holds markup.</summary>
    public string sender;
    public string subject;
    public string body;

    /// <summary>One of the tags of <see cref="BasePostmanEngine"/>, or empty.</summary>
    public string tag;

    /// <summary>The article, player, club or university that the mail points to, or empty.</summary>
    public string tagId;

    /// <summary>The sender's club when the sender is a player, else empty.</summary>
    public string senderTeamId;
    public bool IsRead;
    public bool IsNews;

    public PostmanMessage(
        string? id, string? sender, string? subject, string? body, string? tag, string? tagId, string? senderTeamId, bool isNews)
    {
        this.id = id ?? "";
        this.sender = sender ?? "";
        this.subject = subject ?? "";
        this.body = body ?? "";
        this.tag = tag ?? "";
        this.tagId = tagId ?? "";
        this.senderTeamId = senderTeamId ?? "";
        IsNews = isNews;
    }

    public void SetHasReadIt() => IsRead = true;
}
