namespace Orbellic.UI.Framework;

/// <summary>The scene's toasts: one at a time, in the order they were asked for.</summary>
public sealed class ToastService : Panel
{
    private readonly Queue<string> listQueuedMessages = [];
    private bool isDisplayingSomething;

    public ToastService() => IsHitTestVisible = false;

    /// <summary>Raised for every text as it joins the queue.</summary>
    public static event Action<string>? Requested;

    public static ToastService? Instance => SceneHost.Current?.Scene?.Toasts;

    /// <summary>Toasts from any thread.</summary>
    public static void Toaster(string text, bool shouldTranslate = false)
    {
        if (Instance is not { } service)
            return;

        if (service.CheckAccess())
            service.Toast(shouldTranslate ? VantrelComponent.GetString(text) : text);
        else
            service.Dispatcher.Post(() => Toaster(text, shouldTranslate));
    }

    public void Toast(string text)
    {
        Requested?.Invoke(text);
        listQueuedMessages.Enqueue(text);
        if (!isDisplayingSomething)
            ShowNext();
    }

    private void ShowNext()
    {
        Children.Clear();
        isDisplayingSomething = listQueuedMessages.Count > 0;
        if (!isDisplayingSomething)
            return;

        var toast = new Toast();
        toast.ToastHiddenEvent += (_, _) => ShowNext();
        Children.Add(toast);
        toast.SetText(listQueuedMessages.Dequeue());
    }
}
