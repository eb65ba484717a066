using Avalonia.Controls.Primitives;

namespace Orbellic.UI.Framework.Dialogs;

/// <summary>A titled card over a scrim, hidden until shown. It takes no input once it starts to hide.</summary>
public abstract class GameDialog : VantrelComponent
{
    public static readonly StyledProperty<string?> TitleProperty = AvaloniaProperty.Register<GameDialog, string?>(nameof(Title));

    public static readonly StyledProperty<string?> SubtitleProperty =
        AvaloniaProperty.Register<GameDialog, string?>(nameof(Subtitle));

    public static readonly StyledProperty<object?> ButtonsProperty =
        AvaloniaProperty.Register<GameDialog, object?>(nameof(Buttons));

    public static readonly StyledProperty<double> CardWidthProperty =
        AvaloniaProperty.Register<GameDialog, double>(nameof(CardWidth), 480);

    public static readonly StyledProperty<bool> CanDismissProperty =
        AvaloniaProperty.Register<GameDialog, bool>(nameof(CanDismiss), true);

    public static readonly StyledProperty<bool> ScrollsProperty =
        AvaloniaProperty.Register<GameDialog, bool>(nameof(Scrolls), true);

    private static int lastLayer;

    private TaskCompletionSource? closing;
    private IInputElement? focusBefore;

    protected GameDialog()
    {
        IsVisible = false;
        Focusable = true;
        IsTabStop = false;
        FocusAdorner = null;
    }

    /// <summary>Raised when the dialog has faded out.</summary>
    public event EventHandler? Hidden;

    public string? Title { get => GetValue(TitleProperty); set => SetValue(TitleProperty, value); }

    public string? Subtitle { get => GetValue(SubtitleProperty); set => SetValue(SubtitleProperty, value); }

    /// <summary>The footer, which stays in view while the content scrolls.</summary>
    public object? Buttons { get => GetValue(ButtonsProperty); set => SetValue(ButtonsProperty, value); }

    public double CardWidth { get => GetValue(CardWidthProperty); set => SetValue(CardWidthProperty, value); }

    /// <summary>Whether Escape, the scrim and a close button hide the dialog.</summary>
    public bool CanDismiss { get => GetValue(CanDismissProperty); set => SetValue(CanDismissProperty, value); }

    /// <summary>Turn off when the content is a table or list that scrolls by itself.</summary>
    public bool Scrolls { get => GetValue(ScrollsProperty); set => SetValue(ScrollsProperty, value); }

    /// <summary>In a form, the field that the player can type in as soon as the dialog opens.</summary>
    public TextBox? FirstField { get; set; }

    /// <summary>True from the show until the hide starts. <see cref="Visual.IsVisible"/> also covers the fade-out.</summary>
    public bool IsOpen { get; private set; }

    protected override Type StyleKeyOverride => typeof(GameDialog);

    private protected abstract double FadeTime { get; }

    /// <summary>Completes when the dialog starts to hide; is cancelled if its screen closes first.</summary>
    public Task WhenClosed() => closing?.Task.WaitAsync(Lifetime) ?? Task.CompletedTask;

    internal void RequestDismiss()
    {
        if (CanDismiss && IsOpen)
            Dismiss();
    }

    /// <summary>What Escape, the scrim and the close button do.</summary>
    protected abstract void Dismiss();

    protected void OnCancelClick(object? sender, RoutedEventArgs e) => Dismiss();

    protected override void OnApplyTemplate(TemplateAppliedEventArgs e)
    {
        base.OnApplyTemplate(e);
        e.NameScope.Get<Control>("Scrim").PointerPressed += (_, _) => RequestDismiss();
        e.NameScope.Get<Button>("DialogCloseButton").OnClick(RequestDismiss);
    }

    private protected void Open()
    {
        if (!IsOpen)
            focusBefore = TopLevel.GetTopLevel(this)?.FocusManager?.GetFocusedElement();

        closing ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        IsOpen = IsVisible = true;
        ZIndex = ++lastLayer;
        Screen.Gate.SetOpen(this, true);
        if (Screen.IsTop)
            TakeFocus();

        Opacity = 0;
        Tween.Fade(this, 1, FadeTime, AnimationUtils.GetShowEase());
    }

    private protected void Close(bool animate)
    {
        if (!IsVisible || (animate && !IsOpen))
            return;

        IsOpen = false;
        Screen.Gate.SetOpen(this, false);
        if (IsKeyboardFocusWithin && focusBefore?.Focus(InputGate.FocusMethod) != true)
            Screen.Focus();

        closing?.SetResult();
        closing = null;
        if (animate)
        {
            Tween.Fade(this, 0, FadeTime, AnimationUtils.GetHideEase()).Then(Disappear);
            return;
        }

        Tween.Cancel(this, nameof(Tween.Fade));
        Disappear();
    }

    private void TakeFocus()
    {
        Focus();
        if (FirstField is null)
            return;

        // A dialog that opens for the first time has not been laid out, and until then its fields cannot be focused.
        UpdateLayout();
        FirstField.Focus();
        FirstField.SelectAll();
    }

    private void Disappear()
    {
        IsVisible = false;
        Hidden?.Invoke(this, EventArgs.Empty);
    }
}
