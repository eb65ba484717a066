using Avalonia.Controls.Primitives;

namespace Orbellic.UI.Framework;

/// <summary>A full screen on the stack. Give the class a <see cref="ScreenAttribute"/> to open it by name.</summary>
public abstract class AbstractScreen : VantrelComponent
{
    private const int FrameMilliseconds = 16;

    private readonly CancellationTokenSource lifetime = new();
    private readonly Panel dialogLayer = new();
    private ScreenManager? manager;

    protected AbstractScreen()
    {
        Gate = new InputGate(this);
        Background = Palette.Background;
        Focusable = true;
        IsTabStop = false;
        FocusAdorner = null;
        LogicalChildren.Add(dialogLayer);
    }

    public ScreenManager ScreenManager
    {
        get => manager ?? throw new InvalidOperationException($"{GetType().Name} has not been opened.");
        internal set => manager = value;
    }

    /// <summary>The name the screen was opened under, with its suffix.</summary>
    public string ScreenName { get; internal set; } = "";

    /// <summary>What lies over the whole screen: its dialogs, sheets and banners.</summary>
    public Avalonia.Controls.Controls Dialogs => dialogLayer.Children;

    public override CancellationToken Lifetime => lifetime.Token;

    public bool IsClosed => lifetime.IsCancellationRequested;

    public bool IsTop => !IsClosed && manager?.CurrentScreen == this;

    /// <summary>Whether input is being ignored until an action ends.</summary>
    public bool IsBusy => Gate.IsBusy;

    /// <summary>The open dialog in front of all others.</summary>
    public GameDialog? FrontDialog => Gate.FrontDialog;

    internal InputGate Gate { get; }

    /// <summary>What fades in when the screen opens. A page's bars stay still, so that changing tabs does not flicker.</summary>
    internal Control CanvasGroup => Content is ScreenPage { Content: Control body } ? body : this;

    public abstract void OnNavigateTo(INavigationArgs? args, bool fromBack);

    /// <summary>The event reported when the screen opens; null for a screen that reports none.</summary>
    public abstract string? GetScreenNameForAnalytics();

    /// <summary>Called when another screen covers or replaces this one.</summary>
    public virtual void OnNavigateFrom()
    {
    }

    /// <summary>Closes this screen. Escape and the back button come through here; a late or repeated call does nothing.</summary>
    public virtual void Finish(bool shouldEnablePreviousScreen = true)
    {
        if (IsTop)
            ScreenManager.GoBack(shouldEnablePreviousScreen);
    }

    /// <summary>Closes a screen that finds, on entry, that it has nothing to show.</summary>
    public void FinishSoon(int frames = 2) => FinishAfter(frames * FrameMilliseconds);

    public void FinishAfter(double milliseconds) => RunTask(async () =>
    {
        await Delay(milliseconds);
        Finish();
    });

    /// <summary>Closes this screen and hands a result to the one below.</summary>
    public void FinishWithResult(INavigationArgs result)
    {
        if (IsTop)
            ScreenManager.GoBack(true, result);
    }

    public void NavigateToScreen(string screenName, INavigationArgs? args = null)
    {
        if (!IsClosed)
            ScreenManager.LoadScreen(screenName, animate: true, args);
    }

    /// <summary>Opens a screen in this one's place.</summary>
    public void ReplaceWithScreen(string screenName, INavigationArgs? args = null)
    {
        if (IsTop)
            ScreenManager.ReplaceScreen(screenName, args);
    }

    public void SeePlayerDetails(SportsTeam? team, SportsPlayer? player)
    {
        if (team?.id is not { } teamId || player?.id is not { } playerId)
            return;

        try
        {
            NavigateToScreen("PlayerDetailsScreen", new PlayerDetailsArgs(teamId, playerId));
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
        }
    }

    public void SeeLineup(string teamId) => NavigateToScreen("LineupScreen", new LineupArgs { TeamId = teamId });

    public void SeeFreeAgents() => NavigateToScreen("LineupScreen", new LineupArgs { IsFreeAgents = true });

    public void SeeBeginnerGuide() => NavigateToScreen("More/Help", new HelpArgs(isBeginnerGuide: true));

    public void DisplayOrvikArticle(string articleId) => NavigateToScreen("Inbox/OrvikScreen", new OrvikArgs(articleId));

    /// <summary>Puts a dialog built in code on this screen, until it has been shown and hidden.</summary>
    public T AddDialog<T>(T dialog) where T : GameDialog
    {
        Dialogs.Add(dialog);
        dialog.Hidden += (_, _) => Dialogs.Remove(dialog);
        return dialog;
    }

    /// <summary>Asks a question. Any way out but the confirm button answers false.</summary>
    public Task<bool> Confirm(string title, string message, string? confirmText = null, bool isDanger = false) =>
        AddDialog(new ConfirmPopup
        {
            Title = title,
            Message = message,
            ConfirmText = confirmText ?? GetString("dialog_confirm"),
            IsDanger = isDanger,
        }).Show();

    /// <summary>Asks for one of the texts and answers its index, or -1.</summary>
    /// <param name="shortenFirst">For a text too long for its row, the part of it that gives way first, by index.</param>
    public Task<int> Pick(string title, IEnumerable<string> items, Func<int, string?>? shortenFirst = null) =>
        AddDialog(new GenericStringPickerPopup()).Show(title, items, shortenFirst);

    /// <summary>Covers the screen with a spinner, and ignores input, until the result is disposed.</summary>
    public IDisposable ShowLoading(string? text = null)
    {
        var overlay = new LoadingOverlay { Text = text, ZIndex = int.MaxValue };
        var hold = Gate.Hold(FrontDialog ?? (Control)this);
        Dialogs.Add(overlay);
        AnimationUtils.FadeIn(overlay);
        return new Scope(() =>
        {
            Dialogs.Remove(overlay);
            hold.Dispose();
        });
    }

    /// <summary>Takes a key that no control has claimed. Enter confirms from a field, or when nothing has the focus.</summary>
    internal void OnUnclaimedKey(KeyEventArgs e)
    {
        var front = FrontDialog ?? (Control)this;
        switch (e.Key)
        {
            case Key.Escape:
                OnBackKey();
                break;
            case Key.Tab:
                KeyboardRoute.Tab(front, e.Source as Visual, isBackwards: e.KeyModifiers.HasFlag(KeyModifiers.Shift));
                break;
            case Key.Enter when !IsBusy && e.Source is TextBox or GameDialog or AbstractScreen or Window:
                KeyboardRoute.PressPrimaryButton(front);
                break;
            default:
                return;
        }

        e.Handled = true;
    }

    /// <summary>Escape closes the front dialog, or else the screen.</summary>
    internal void OnBackKey()
    {
        if (IsBusy)
            return;

        if (FrontDialog is { } dialog)
            dialog.RequestDismiss();
        else if (ScreenManager.CanGoBack())
            Finish(true);
        else
            OnBackFromFirstScreen();
    }

    /// <summary>Escape on the first screen of a scene, where no screen lies beneath. Most such screens stay.</summary>
    protected virtual void OnBackFromFirstScreen()
    {
    }

    internal void EndLifetime() => lifetime.Cancel();

    protected override void OnApplyTemplate(TemplateAppliedEventArgs e)
    {
        base.OnApplyTemplate(e);
        VisualChildren.Add(dialogLayer);
    }
}
