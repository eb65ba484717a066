namespace TarvoEngine20.Text.Inbox;

/// <summary>The template of a letter that turns an offer down.</summary>
public class PostmanRefusalMessage(
    string? id, string? sender, string? subject, string? body, bool isPreferringAnotherOffer, bool isNegociating)
    : PostmanMessage(id, sender, subject, body, tag: null, tagId: null, senderTeamId: null, isNews: false)
{
    public readonly bool isPreferringAnotherOffer = isPreferringAnotherOffer;

    /// <summary>The talks go on.</summary>
    public readonly bool isNegociating = isNegociating;
}
