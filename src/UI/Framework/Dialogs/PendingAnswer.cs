namespace Orbellic.UI.Framework.Dialogs;

/// <summary>The answer that a dialog owes. Asking again, or the screen closing, settles it with the refusal.</summary>
public sealed class PendingAnswer<T>(T refusal)
{
    private TaskCompletionSource<T>? source;
    private CancellationTokenRegistration onScreenClosed;

    public Task<T> Ask(CancellationToken lifetime)
    {
        Refuse();
        source = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        onScreenClosed = lifetime.Register(Refuse);
        return source.Task;
    }

    /// <summary>Only the first answer counts.</summary>
    public void Give(T answer)
    {
        onScreenClosed.Dispose();
        source?.TrySetResult(answer);
    }

    public void Refuse() => Give(refusal);
}
