namespace Orbellic.Server.Rules;

/// <summary>
/// Work that keeps a core busy for milliseconds, such as playing a game or writing its reply, takes one of as many turns
/// as the machine has cores. Hundreds of players at once would otherwise share the cores by the thread, and the store's
/// one writer, whom every request waits for, would get no more of them than any one game.
/// </summary>
public static class SlowWork
{
    private static readonly SemaphoreSlim Turns = new(Environment.ProcessorCount);

    public static T Run<T>(Func<T> work)
    {
        Turns.Wait();
        try
        {
            return work();
        }
        finally
        {
            Turns.Release();
        }
    }

    public static async Task RunAsync(Action work)
    {
        await Turns.WaitAsync();
        try
        {
            work();
        }
        finally
        {
            Turns.Release();
        }
    }
}
