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
/// Each limit is a bucket that holds an hour's allowance (a minute's, for games) and refills evenly over it, so a league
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
    private const int MinutesPerHour = 60;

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
            RateLimitPartition.GetTokenBucketLimiter(address, _ => PerHour(newIdentitiesPerHour)));
        gamesPerIdentityPerHour = limits.GamesPerIdentityPerMinute * MinutesPerHour;
        games = PartitionedRateLimiter.Create<long, long>(identity =>
            RateLimitPartition.GetTokenBucketLimiter(identity, _ => PerMinute(limits.GamesPerIdentityPerMinute)));
    }

    /// <summary>Registers the web host's limiter and the policies that endpoints name.</summary>
    public static void Register(IServiceCollection services, AbuseLimits limits) => services.AddRateLimiter(options =>
    {
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;

        // A refusal of a bucket carries its own wait; the newsletter's interval is only the fallback.
        options.OnRejected = (rejected, _) => new ValueTask(Replies.RefuseWithStatus(rejected.HttpContext,
            Refusal.TooManyRequests(RetryAfter(rejected.Lease, limits.NewsletterPostsPerAddressPerHour))));
        options.AddPolicy(NewsletterPolicy, http => RateLimitPartition.GetTokenBucketLimiter(
            AddressOf(http), _ => PerHour(limits.NewsletterPostsPerAddressPerHour)));
        options.AddPolicy(GamePolicy, http => RateLimitPartition.GetTokenBucketLimiter(
            AddressOf(http), _ => PerMinute(limits.GamesPerAddressPerMinute)));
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

    private static TokenBucketRateLimiterOptions PerHour(int allowance) => Bucket(allowance, Hour);

    private static TokenBucketRateLimiterOptions PerMinute(int allowance) => Bucket(allowance, Hour / MinutesPerHour);

    private static TokenBucketRateLimiterOptions Bucket(int allowance, TimeSpan window) => new()
    {
        TokenLimit = Math.Max(1, allowance),
        TokensPerPeriod = 1,
        ReplenishmentPeriod = window / Math.Max(1, allowance),
        QueueLimit = 0,

        // The partitioned limiter refills every bucket on its own timer, by the time gone since the last refill.
        AutoReplenishment = false,
    };

    private static TimeSpan RetryAfter(RateLimitLease lease, int allowance) =>
        lease.TryGetMetadata(MetadataName.RetryAfter, out var retryAfter) ? retryAfter : Interval(allowance);

    private static TimeSpan Interval(int allowance) => Hour / Math.Max(1, allowance);
}
