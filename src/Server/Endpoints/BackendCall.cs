namespace Orbellic.Server.Endpoints;

/// <summary>One request to the back-end service.</summary>
/// <param name="CallerId">The identity that owns the ticket; 0 for the login, which has none.</param>
/// <param name="BackendAddress">The service's address as the caller reached it, for the addresses it is given back.</param>
/// <param name="ClientAddress">The key of the caller's network address, which the per-address limits count under.</param>
public sealed record BackendCall(ServerContext Server, long CallerId, string BackendAddress, string ClientAddress);
