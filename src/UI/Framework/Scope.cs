namespace Orbellic.UI.Framework;

/// <summary>Runs a closing step once, at the end of a <c>using</c> block.</summary>
internal sealed class Scope(Action end) : IDisposable
{
    private Action? pending = end;

    public void Dispose() => Interlocked.Exchange(ref pending, null)?.Invoke();
}
