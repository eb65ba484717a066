using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orbellic.Server;

/// <summary>
/// The server's own faults, told once per cause in one line: the kind of fault and the place in the code it came from.
/// A cause seen again is only counted, and told again with its count at the 10th, 100th, 1,000th time and so on, so that
/// a client repeating one request cannot fill the log however often it asks.
/// </summary>
public sealed class FailureLog(TextWriter output)
{
    /// <summary>The frames of the place a fault came from that its line names, innermost first.</summary>
    private const int FramesTold = 4;

    /// <summary>Beyond these many causes a new one is still told but no longer counted.</summary>
    private const int MostCounted = 1_000;

    private const int CountFactor = 10;

    private readonly ConcurrentDictionary<string, int> counts = new(StringComparer.Ordinal);

    public void Report(Exception error)
    {
        var cause = error.GetBaseException();
        var key = $"{error.GetType().FullName} {cause.GetType().FullName} {Place(cause)}";
        int count;
        if (counts.Count >= MostCounted && !counts.ContainsKey(key))
            count = 1;
        else
            count = counts.AddOrUpdate(key, 1, (_, seen) => seen == int.MaxValue ? seen : seen + 1);

        if (count == 1)
            Tell($"Server error: {OneLine(error)}");
        else if (IsPowerOfTen(count))
            Tell($"Server error seen {count} times: {key}");
    }

    private void Tell(string line)
    {
        lock (output)
            output.WriteLine(line);
    }

    private static string OneLine(Exception error)
    {
        var cause = error.GetBaseException();
        var wrapped = ReferenceEquals(cause, error) ? "" : $" (in {error.GetType().Name})";
        return $"{cause.GetType().FullName}: {Flat(cause.Message)}{wrapped} at {Place(cause)}";
    }

    /// <summary>The innermost frames of the throw, as "Type.Method &lt; Type.Method".</summary>
    private static string Place(Exception error)
    {
        var frames = new StackTrace(error, fNeedFileInfo: false).GetFrames()
            .Select(frame => frame.GetMethod())
            .Where(method => method is not null)
            .Take(FramesTold)
            .Select(method => $"{method!.DeclaringType?.Name}.{method.Name}");
        return string.Join(" < ", frames) is { Length: > 0 } place ? place : "an unknown place";
    }

    private static string Flat(string text) => string.Join(' ', text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    private static bool IsPowerOfTen(int count)
    {
        while (count % CountFactor == 0)
            count /= CountFactor;
        return count == 1;
    }
}
