using Orbellic.Online.Services;

namespace Orbellic.UI.Framework;

/// <summary>The base of screens, cards, cells and dialogs: texts, toasts, analytics, settings and asynchronous work.</summary>
public abstract class VantrelComponent : UserControl, IStringProvider
{
    private AbstractScreen? screen;

    /// <summary>The screen this component is part of. It is still known after the component has been taken off it.</summary>
    public AbstractScreen Screen => OwnerScreen ?? throw new InvalidOperationException($"{GetType().Name} is on no screen.");

    /// <summary>Ends when the screen closes.</summary>
    public virtual CancellationToken Lifetime => OwnerScreen?.Lifetime ?? this.FindLifetime();

    private protected AbstractScreen? OwnerScreen => screen = this.FindScreen() ?? screen;

    public virtual string getString(string key) => GetString(key);

    public virtual string[] getStringArray(string key) => GetStringArray(key);

    public static string GetString(string key) => TranslationService.Current.GetString(key);

    /// <summary>A sentence around names and figures. A name keeps its own direction, so that punctuation and figures stay where the sentence puts them.</summary>
    public static string GetString(string key, params object?[] arguments)
    {
        var format = GetString(key);
        return format.format(Bidi.IsolateTexts(format, arguments));
    }

    /// <summary>A text for a <see cref="RichText"/>. The arguments show as they were typed, never as markup.</summary>
    public static string GetMarkup(string key, params object?[] arguments) =>
        GetString(key, [.. arguments.Select(argument => argument is string text ? Markup.Escape(text) : argument)]);

    public static string[] GetStringArray(string key) => TranslationService.Current.GetStringsArray(key);

    public static void Toast(string text, bool translate = false) => ToastService.Toaster(text, translate);

    public static void ToastWithTranslation(string key) => Toast(key, translate: true);

    public static void SendEvent(string eventName) => DataContainer.Instance.AnalyticsSender.SendEvent(eventName);

    /// <summary>
    /// The entry to online play: the sign-up the first time, else the hub in the current screen's place. A flagged account
    /// is turned away.
    /// </summary>
    public void GoToMpMode()
    {
        if (PlayfabService.Instance.IsCheater())
            ToastWithTranslation("mp_account_flagged");
        else if (!PellamService.Instance.HasAccount())
            Screen.NavigateToScreen("MP/MpLogin");
        else
            Screen.ReplaceWithScreen("MP/MpDashboard");
    }

    public static Task<GameSettings> GetGameSettings() => Task.Run(GameSettings.Load);

    public static Task SaveGameSettings(GameSettings settings) => settings.SaveAsync();

    /// <summary>
    /// Runs what the player asked for. Until it ends the screen ignores input, except in a dialog that the action
    /// opens; a failure is logged and toasted.
    /// </summary>
    public void RunAction(Func<Task> action) => RunTask(async () =>
    {
        using (OwnerScreen?.Gate.Hold(this))
            await action();
    });

    public void RunAction(Action action) => RunAction(() =>
    {
        action();
        return Task.CompletedTask;
    });

    /// <summary>Runs work that leaves the screen usable, such as a loop the player may interrupt.</summary>
    public static async void RunTask(Func<Task> task)
    {
        try
        {
            await task();
        }
        catch (OperationCanceledException)
        {
            // The screen has closed, or the player has interrupted the work.
        }
        catch (Exception exception)
        {
            ReportFailure(exception);
        }
    }

    /// <summary>Waits on the game's clock. The code after it never runs once the screen has closed.</summary>
    public async Task Delay(double milliseconds, CancellationToken interruption = default)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(Lifetime, interruption);
        await GameClock.Delay(TimeSpan.FromMilliseconds(milliseconds), either.Token);
        either.Token.ThrowIfCancellationRequested();
    }

    /// <summary>Computes on a worker thread. The code after it never runs once the screen has closed.</summary>
    public async Task<T> InBackground<T>(Func<T> compute)
    {
        var result = await Task.Run(compute);
        Lifetime.ThrowIfCancellationRequested();
        return result;
    }

    internal static void ReportFailure(Exception exception)
    {
        Logger.logException(exception);
        ToastWithTranslation("action_failed");
    }

    protected override void OnAttachedToVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnAttachedToVisualTree(e);
        screen = this.FindScreen();
    }
}
