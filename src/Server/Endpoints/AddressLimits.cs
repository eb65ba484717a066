using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>
/// How often one address may make the server keep something new. Each limit is a bucket per address that holds an
/// hour's allowance and refills evenly over the hour (<see cref="HourlyAllowance"/>), so a league that signs up together
/// is let in at once and a loop is held to the hourly rate. A refused request hears 429 with the seconds until the next
/// one would pass.
/// </summary>
public sealed class AddressLimits : IDisposable
{
    /// <summary>The policy of the newsletter's sign-up, which needs no ticket.</summary>
    public const string NewsletterPolicy = "newsletter";

    // An IPv6 host is handed a whole /64 network, so its addresses count as one.
    private const int IPv6NetworkBytes = 8;

    private readonly PartitionedRateLimiter<string> newIdentities;
    private readonly int newIdentitiesPerHour;

    public AddressLimits(AbuseLimits limits)
    {
        newIdentitiesPerHour = limits.NewIdentitiesPerAddressPerHour;
        newIdentities = PartitionedRateLimiter.Create<string, string>(address =>
            RateLimitPartition.Get(address, _ => new HourlyAllowance(newIdentitiesPerHour)));
    }

    /// <summary>Registers the web host's limiter and the policies that endpoints name.</summary>
    public static void Register(IServiceCollection services, AbuseLimits limits) => services.AddRateLimiter(options =>
    {
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;

        // The newsletter's is the only policy of the web host's limiter.
        options.OnRejected = (rejected, _) => new ValueTask(Replies.RefuseWithStatus(rejected.HttpContext,
            Refusal.TooManyRequests(RetryAfter(rejected.Lease, limits.NewsletterPostsPerAddressPerHour))));
        options.AddPolicy(NewsletterPolicy, http => RateLimitPartition.Get<string>(
            AddressOf(http), _ => new HourlyAllowance(limits.NewsletterPostsPerAddressPerHour)));
    });

    /// <summary>Counts a new identity against the caller's address.</summary>
    /// <exception cref="Refusal">The address has made its hour's share.</exception>
    public void AdmitNewIdentity(string address)
    {
        using var lease = newIdentities.AttemptAcquire(address);
        if (!lease.IsAcquired)
            throw Refusal.TooManyRequests(RetryAfter(lease, newIdentitiesPerHour));
    }

    /// <summary>The key that the caller's address counts under.</summary>
    public static string AddressOf(HttpContext http)
    {
        var address = http.Connection.RemoteIpAddress;
        if (address is null)
            return "";

        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();

        var network = address.GetAddressBytes();
        Array.Clear(network, IPv6NetworkBytes, network.Length - IPv6NetworkBytes);
        return new IPAddress(network).ToString();
    }

    public void Dispose() => newIdentities.Dispose();

    private static TimeSpan RetryAfter(RateLimitLease lease, int allowance) =>
        lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter) ? retryAfter : HourlyAllowance.Interval(allowance);
}
