using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>
/// How often one address may make the server keep something new, and how many games an address or an identity may start.
/// Each limit is a bucket that holds an hour's allowance (a minute's, for games) and refills evenly over it
/// (<see cref="Allowance"/>), so a league
/// that signs up together is let in at once and a loop is held to the even rate. A refused request hears 429 with the
/// seconds until the next one would pass.
/// </summary>
public sealed class AddressLimits : IDisposable
{
    /// <summary>The policy of the newsletter's sign-up, which needs no ticket.</summary>
    public const string NewsletterPolicy = "newsletter";

    /// <summary>The policy of every endpoint that plays a game, counted per address.</summary>
    public const string GamePolicy = "games";

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    // An IPv6 host is handed a whole /64 network, so its addresses count as one.
    private const int IPv6NetworkBytes = 8;

    private readonly PartitionedRateLimiter<string> newIdentities;
    private readonly int newIdentitiesPerHour;
    private readonly PartitionedRateLimiter<long> games;
    private readonly int gamesPerIdentityPerHour;

    public AddressLimits(AbuseLimits limits)
    {
        newIdentitiesPerHour = limits.NewIdentitiesPerAddressPerHour;
        newIdentities = PartitionedRateLimiter.Create<string, string>(address =>
            RateLimitPartition.Get(address, _ => new Allowance(newIdentitiesPerHour, Hour)));
        gamesPerIdentityPerHour = limits.GamesPerIdentityPerMinute * (int)(Hour / Minute);
        games = PartitionedRateLimiter.Create<long, long>(identity =>
            RateLimitPartition.Get(identity, _ => new Allowance(limits.GamesPerIdentityPerMinute, Minute)));
    }

    /// <summary>Registers the web host's limiter and the policies that endpoints name.</summary>
    public static void Register(IServiceCollection services, AbuseLimits limits) => services.AddRateLimiter(options =>
    {
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;

        // A refusal of a bucket carries its own wait; the newsletter's interval is only the fallback.
        options.OnRejected = (rejected, _) => new ValueTask(Replies.RefuseWithStatus(rejected.HttpContext,
            Refusal.TooManyRequests(RetryAfter(rejected.Lease, limits.NewsletterPostsPerAddressPerHour))));
        options.AddPolicy(NewsletterPolicy, http => RateLimitPartition.Get<string>(
            AddressOf(http), _ => new Allowance(limits.NewsletterPostsPerAddressPerHour, Hour)));
        options.AddPolicy(GamePolicy, http => RateLimitPartition.Get<string>(
            AddressOf(http), _ => new Allowance(limits.GamesPerAddressPerMinute, Minute)));
    });

    /// <summary>Counts a new identity against the caller's address.</summary>
    /// <exception cref="Refusal">The address has made its hour's share.</exception>
    public void AdmitNewIdentity(string address)
    {
        using var lease = newIdentities.AttemptAcquire(address);
        if (!lease.IsAcquired)
            throw Refusal.TooManyRequests(RetryAfter(lease, newIdentitiesPerHour));
    }

    /// <summary>Counts a game against the caller's identity.</summary>
    /// <exception cref="Refusal">The identity has played its minute's share.</exception>
    public void AdmitGame(long identity)
    {
        using var lease = games.AttemptAcquire(identity);
        if (!lease.IsAcquired)
            throw Refusal.TooManyRequests(RetryAfter(lease, gamesPerIdentityPerHour));
    }

    /// <summary>The key that the caller's address counts under.</summary>
    public static string AddressOf(HttpContext http) => KeyOf(http.Connection.RemoteIpAddress);

    /// <summary>The key that an address counts under.</summary>
    public static string KeyOf(IPAddress? address)
    {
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

    public void Dispose()
    {
        newIdentities.Dispose();
        games.Dispose();
    }

    private static TimeSpan RetryAfter(RateLimitLease lease, int allowance) =>
        lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter) ? retryAfter : Allowance.Interval(allowance, Hour);
}
