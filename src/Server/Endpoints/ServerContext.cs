using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Server.Endpoints;

/// <summary>What every endpoint may use: the store, the tickets, the clock and the limits of this server.</summary>
/// <param name="ReportFailure">Hears of a fault that made a request a server error; never of the request's content.</param>
public sealed record ServerContext(
    ServerStore Store, Tickets Tickets, TimeProvider Clock, Action<Exception> ReportFailure, AddressLimits AddressLimits,
    AbuseLimits Limits)
{
    public long NowMs => Clock.GetUtcNow().ToUnixTimeMilliseconds();
}
