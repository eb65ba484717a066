using System.Runtime.ExceptionServices;

namespace Orbellic.Server.Store;

/// <summary>A change waiting for the store's writer, and what became of it once its commit is over.</summary>
internal sealed class PendingWrite(Func<StoreSession, object?> change)
{
    public Func<StoreSession, object?> Change { get; } = change;

    public object? Result { get; set; }

    public ExceptionDispatchInfo? Failure { get; set; }

    /// <summary>What the change asked to run once it has committed.</summary>
    public List<Action> Committed { get; } = [];

    /// <summary>Set once the write has committed or failed.</summary>
    public ManualResetEventSlim Done { get; } = new();
}
