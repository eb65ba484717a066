using Avalonia.Automation;

namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// A text that acts on a click, or on Enter or Space while it has the focus. It is far lighter than a button, for the
/// many small targets of a long table; it lights up under the pointer. A click on it never reaches a row behind it.
/// </summary>
public class TextButton : Decorator
{
    public static readonly StyledProperty<string?> TextProperty = AvaloniaProperty.Register<TextButton, string?>(nameof(Text));

    private static readonly Cursor Hand = new(StandardCursorType.Hand);

    private bool isPressed;

    static TextButton()
    {
        FocusableProperty.OverrideDefaultValue<TextButton>(true);
        HorizontalAlignmentProperty.OverrideDefaultValue<TextButton>(HorizontalAlignment.Left);
        VerticalAlignmentProperty.OverrideDefaultValue<TextButton>(VerticalAlignment.Center);
    }

    public TextButton()
    {
        Classes.Add("text-button");
        Child = Label;
        Cursor = Hand;
    }

    /// <summary>Raised on a click, or on Enter or Space while the text has the focus.</summary>
    public event EventHandler? Clicked;

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    /// <summary>The text itself, which takes the classes of its look.</summary>
    public TextBlock Label { get; } = new();

    public TextButton OnClick(Action handler)
    {
        Clicked += (_, _) => handler();
        return this;
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property != TextProperty)
            return;

        Label.Text = Text;
        AutomationProperties.SetName(this, Text);
    }

    protected override void OnPointerPressed(PointerPressedEventArgs e)
    {
        base.OnPointerPressed(e);
        if (!e.GetCurrentPoint(this).Properties.IsLeftButtonPressed)
            return;

        isPressed = e.Handled = true;
        Focus(NavigationMethod.Pointer);
    }

    protected override void OnPointerReleased(PointerReleasedEventArgs e)
    {
        base.OnPointerReleased(e);
        var wasPressed = isPressed;
        isPressed = false;
        if (!wasPressed || !new Rect(Bounds.Size).Contains(e.GetPosition(this)))
            return;

        e.Handled = true;
        Clicked?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnKeyDown(KeyEventArgs e)
    {
        base.OnKeyDown(e);
        if (e.Key is not (Key.Enter or Key.Space))
            return;

        e.Handled = true;
        Clicked?.Invoke(this, EventArgs.Empty);
    }
}
