namespace Orbellic.Server.Store;

public sealed partial class StoreSession
{
    /// <summary>The reply stored with a request that was already charged; null for a request not seen before.</summary>
    public string? FindChargedReply(long identityId, string requestId) => Scalar(
        "SELECT reply FROM charged_requests WHERE identity_id = $id AND request_id = $request",
        ("$id", identityId), ("$request", requestId)) as string;

    /// <summary>Remembers a charged request and its reply, in the transaction that charges it.</summary>
    public void RecordCharge(long identityId, string requestId, string reply) => Execute(
        """
        INSERT INTO charged_requests (identity_id, request_id, reply, created_ms)
        VALUES ($id, $request, $reply, $now)
        """,
        ("$id", identityId), ("$request", requestId), ("$reply", reply), ("$now", NowMs));
}
