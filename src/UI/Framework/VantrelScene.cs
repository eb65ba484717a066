using Orbellic.Online.Services;

namespace Orbellic.UI.Framework;

/// <summary>The content of the window: a stack of screens and its toasts. A scene change drops both.</summary>
public abstract class VantrelScene : UserControl
{
    private readonly CancellationTokenSource lifetime = new();

    public ScreenManager ScreenManager { get; } = new();

    public ToastService Toasts { get; } = new();

    public CancellationToken Lifetime => lifetime.Token;

    /// <summary>The scene's start-up sequence, run once it is in the window.</summary>
    protected internal abstract void Start();

    internal void End()
    {
        ScreenManager.CloseAll();
        lifetime.Cancel();
        FxManager.EndScene();
        PlayfabService.EndScene();
    }
}
