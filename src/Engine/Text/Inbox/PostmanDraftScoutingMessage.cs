namespace TarvoEngine20.Text.Inbox;

/// <summary>The template of a scout's letter about a prospect of one potential, or of any (-1).</summary>
public class PostmanDraftScoutingMessage(string? id, string? sender, string? subject, string? body, int? potential)
    : PostmanMessage(id, sender, subject, body, tag: null, tagId: null, senderTeamId: null, isNews: false)
{
    public readonly int potential = potential ?? -1;
}
