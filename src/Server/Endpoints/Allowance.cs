using System.Threading.RateLimiting;

namespace Orbellic.Server.Endpoints;

/// <summary>
/// A token bucket that holds a window's allowance of requests (an hour's, a minute's) and refills it evenly over the
/// window, counted in seconds of waiting: a request takes the seconds between two of the allowance, and a second comes
/// back each second. A bucket of
/// whole requests says a refusal must wait a whole interval however much of it has passed; this one's wait is the time
/// really left, to the second.
/// </summary>
internal sealed class Allowance : ReplenishingRateLimiter
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly TokenBucketRateLimiter bucket;
    private readonly int cost;

    public Allowance(int allowance, TimeSpan window)
    {
        // An allowance of more than one a second, as for load tests, counts in its own interval instead.
        var interval = Interval(allowance, window);
        var unit = interval < Second ? interval : Second;
        cost = (int)(interval / unit);
        bucket = new TokenBucketRateLimiter(new TokenBucketRateLimiterOptions
        {
            TokenLimit = (int)(window / unit),
            TokensPerPeriod = 1,
            ReplenishmentPeriod = unit,
            QueueLimit = 0,

            // The partitioned limiter refills every bucket on its own timer, by the time gone since the last refill.
            AutoReplenishment = false,
        });
    }

    /// <summary>The time between two requests of the allowance.</summary>
    public static TimeSpan Interval(int allowance, TimeSpan window) => window / Math.Max(1, allowance);

    public override TimeSpan? IdleDuration => bucket.IdleDuration;

    public override bool IsAutoReplenishing => false;

    public override TimeSpan ReplenishmentPeriod => bucket.ReplenishmentPeriod;

    public override bool TryReplenish() => bucket.TryReplenish();

    public override RateLimiterStatistics? GetStatistics() => bucket.GetStatistics();

    protected override RateLimitLease AttemptAcquireCore(int permitCount) => bucket.AttemptAcquire(permitCount * cost);

    protected override ValueTask<RateLimitLease> AcquireAsyncCore(int permitCount, CancellationToken cancellationToken) =>
        bucket.AcquireAsync(permitCount * cost, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            bucket.Dispose();

        base.Dispose(disposing);
    }
}
