using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Orbellic.Online.Models;

namespace Orbellic.Harness.ServerLoad;

/// <summary>
/// Every request of a run, timed by endpoint, and every reply that no player should ever see: a server error, a hang, or
/// (while the server is not being killed) a broken connection.
/// </summary>
public sealed class LatencyBook(bool expectsOutages)
{
    private readonly ConcurrentDictionary<string, ConcurrentQueue<double>> times = new();
    private readonly ConcurrentQueue<string> faults = new();
    private readonly HashSet<string> skipped = [];

    public IReadOnlyCollection<string> Faults => faults;

    public int Requests => times.Values.Sum(samples => samples.Count);

    public IEnumerable<string> Skipped => skipped.Order(StringComparer.Ordinal);

    /// <summary>Leaves out an endpoint that this server does not serve yet.</summary>
    public void Skip(string endpoint) => skipped.Add(endpoint);

    public bool IsSkipped(string endpoint) => skipped.Contains(endpoint);

    /// <summary>Sends one request and sorts its outcome. A reply that carries a refusal, or none, is a refusal.</summary>
    public async Task<Answer<T>> Send<T>(string endpoint, Func<Task<T?>> send)
        where T : class
    {
        if (IsSkipped(endpoint))
            return new(Outcome.Refused, null);

        var start = Stopwatch.GetTimestamp();
        try
        {
            var reply = await send();
            Record(endpoint, start);
            return reply is null or MpApiResponse { success: false } ? new(Outcome.Refused, null) : new(Outcome.Done, reply);
        }
        catch (HttpRequestException error) when (error.StatusCode is { } status)
        {
            Record(endpoint, start);
            if ((int)status >= (int)HttpStatusCode.InternalServerError)
                faults.Enqueue($"{endpoint} answered {(int)status}");

            return new(Outcome.Refused, null);
        }
        catch (Exception error) when (error is HttpRequestException or TimeoutException)
        {
            if (!expectsOutages || error is TimeoutException)
                faults.Enqueue($"{endpoint}: {error.Message}");

            return new(Outcome.Unknown, null);
        }
    }

    /// <summary>The same for a back-end operation, whose reply is never null.</summary>
    public Task<Answer<T>> Ask<T>(string endpoint, Func<Task<T>> send)
        where T : class => Send<T>(endpoint, async () => await send());

    /// <summary>The same for a request that has no reply to read.</summary>
    public async Task<Outcome> SendWithoutReply(string endpoint, Func<Task> send) =>
        (await Send(endpoint, async () =>
        {
            await send();
            return new MpApiResponse { success = true };
        })).Outcome;

    /// <summary>"endpoint: p50 X ms, p99 Y ms, N requests", slowest first.</summary>
    public IEnumerable<(string Endpoint, string Figures)> Figures() => times
        .Select(entry => (entry.Key, Samples: entry.Value.Order().ToList()))
        .OrderByDescending(entry => Percentile(entry.Samples, 0.99))
        .Select(entry => (entry.Key,
            $"p50 {Percentile(entry.Samples, 0.5):0.0} ms, p99 {Percentile(entry.Samples, 0.99):0.0} ms, {entry.Samples.Count} requests"));

    public List<double> SamplesOf(string endpoint) => [.. SamplesInOrderOf(endpoint).Order()];

    /// <summary>The times of an endpoint in the order its requests ended.</summary>
    public List<double> SamplesInOrderOf(string endpoint) => times.TryGetValue(endpoint, out var samples) ? [.. samples] : [];

    public static double Percentile(IReadOnlyList<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))];

    private void Record(string endpoint, long start) =>
        times.GetOrAdd(endpoint, _ => new()).Enqueue(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
}
