using Avalonia.Animation.Easings;

namespace Orbellic.UI.Framework;

/// <summary>
/// The stack of screens of a scene. It is re-entrant: a screen may open, replace or close screens while it is being
/// entered.
/// </summary>
public sealed class ScreenManager : Panel
{
    /// <summary>The opacity that an opening screen gains per second.</summary>
    private const double fadeSpeed = 3;

    /// <summary>The live screens, bottom first.</summary>
    public IReadOnlyList<AbstractScreen> Screens => [.. Children.Cast<AbstractScreen>()];

    /// <summary>The top screen or, between the two halves of a replacement, the one just closed.</summary>
    public AbstractScreen? CurrentScreen { get; private set; }

    public string CurrentScreenName => CurrentScreen?.ScreenName ?? "";

    public static void DisplayScene(string sceneName) => SceneHost.Current?.Show(sceneName);

    /// <summary>Changes the scene once the present one has had its turn to draw.</summary>
    public static async Task DisplaySceneAsync(string sceneName) =>
        await Dispatcher.UIThread.InvokeAsync(() => DisplayScene(sceneName), DispatcherPriority.Background);

    public bool CanGoBack() => Children.Count > 1;

    public AbstractScreen LoadScreen(string screenName, bool animate = true, INavigationArgs? args = null)
    {
        var screen = ScreenRegistry.Create(screenName);
        Push(screen, animate, args);
        return screen;
    }

    /// <summary>Closes the top screen and opens another in its place. An unknown name closes nothing.</summary>
    public void ReplaceScreen(string screenName, INavigationArgs? args = null)
    {
        var screen = ScreenRegistry.Create(screenName);
        GoBack(false);
        Push(screen, animate: true, args);
    }

    public void GoBack(bool shouldEnablePreviousScreen = true, INavigationArgs? result = null)
    {
        if (Screens is not [.., var top])
            return;

        RemoveScreen(top);
        if (!shouldEnablePreviousScreen || Screens is not [.., var below])
            return;

        Activate(below);
        Tween.Cancel(below.CanvasGroup, nameof(Tween.Fade));
        below.CanvasGroup.Opacity = 1;
        below.OnNavigateTo(result, fromBack: true);
    }

    /// <summary>Closes every screen above the lowest one, which is entered from back.</summary>
    public void GoBackToFirst()
    {
        while (Screens is [_, .., var covered, _])
            RemoveScreen(covered);

        if (CanGoBack())
            GoBack();
    }

    /// <summary>Takes a screen out of the stack, wherever it is, without telling its neighbours.</summary>
    public void RemoveScreen(AbstractScreen screen)
    {
        Children.Remove(screen);
        screen.EndLifetime();
    }

    internal void CloseAll()
    {
        foreach (var screen in Screens.Reverse())
            RemoveScreen(screen);
    }

    private void Push(AbstractScreen screen, bool animate, INavigationArgs? args)
    {
        var previous = CurrentScreen;
        screen.ScreenManager = this;
        Children.Add(screen);
        Activate(screen);
        try
        {
            screen.OnNavigateTo(args, fromBack: false);
        }
        catch when (previous is { IsClosed: false } && screen.IsTop)
        {
            // The player stays where they were rather than on a half-filled screen.
            RemoveScreen(screen);
            Activate(previous);
            throw;
        }

        if (screen.GetScreenNameForAnalytics() is { Length: > 0 } analyticsName)
            VantrelComponent.SendEvent(analyticsName);

        if (!animate)
            return;

        screen.CanvasGroup.Opacity = 0;
        Tween.Fade(screen.CanvasGroup, 1, 1 / fadeSpeed, new LinearEasing());

        // A screen that closed itself on entry has made the previous one the top again.
        if (previous is { IsTop: false })
        {
            previous.OnNavigateFrom();
            previous.IsVisible = false;
        }
    }

    private void Activate(AbstractScreen screen)
    {
        CurrentScreen = screen;
        screen.IsVisible = true;
        screen.Gate.NoteShown();
        (screen.FrontDialog ?? (Control)screen).Focus();
    }
}
