/*
 * Queues the callbacks posted to this synchronization context and runs them on the thread that
 * calls RunUntil, in posting order, so a test decides when continuations run; Dispose puts back
 * the context that was current before.
 */
using System.Collections.Concurrent;

namespace Orbellic.Online.Tests;

/// <summary>Stands in for the window's thread: what is posted to it runs only while the test waits.</summary>
public sealed class MainThread : SynchronizationContext, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Field initializers run before the constructor body, so this still reads the context that the
    /// constructor then replaces.
    /// </summary>
    private readonly SynchronizationContext? previous = Current;
    private readonly BlockingCollection<Action> posted = [];

    public MainThread() => SetSynchronizationContext(this);

    public override void Post(SendOrPostCallback d, object? state) => posted.Add(() => d(state));

    public void RunUntil(Func<bool> isDone)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!isDone())
        {
            Assert.True(DateTime.UtcNow < deadline, "The awaited answer never came.");
            // The short wait goes back to isDone even when nothing is posted, because the
            // condition may come true through another thread.
            if (posted.TryTake(out var work, millisecondsTimeout: 5))
                work();
        }
    }

    public void Dispose() => SetSynchronizationContext(previous);
}
