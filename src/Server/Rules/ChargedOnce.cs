using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// A purchase that the game names with an id of its own is charged once: sent again, after a reply that was lost, it
/// is answered as the first time and charges nothing more. Without an id a request is charged each time it comes.
/// </summary>
public static class ChargedOnce
{
    public const int LongestRequestId = 64;

    /// <param name="charge">Takes the price and grants the item, in the session's transaction.</param>
    public static T Run<T>(StoreSession session, long identityId, string? requestId, Func<T> charge)
    {
        if (string.IsNullOrEmpty(requestId))
            return charge();

        if (requestId.Length > LongestRequestId)
            throw Refusal.BadRequest("The request id is too long.");

        if (session.FindChargedReply(identityId, requestId) is { } stored)
            return JsonConverter.FromJson<T>(stored);

        var reply = charge();
        session.RecordCharge(identityId, requestId, JsonConverter.ToJson(reply));
        return reply;
    }
}
