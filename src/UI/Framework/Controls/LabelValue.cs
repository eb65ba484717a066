namespace Orbellic.UI.Framework.Controls;

/// <summary>A muted label on the left and its value, a text or any control, on the right.</summary>
public sealed class LabelValue : ContentControl
{
    public static readonly StyledProperty<string?> LabelProperty = AvaloniaProperty.Register<LabelValue, string?>(nameof(Label));

    public LabelValue()
    {
    }

    public LabelValue(string label, object? value) => (Label, Content) = (label, value);

    public string? Label { get => GetValue(LabelProperty); set => SetValue(LabelProperty, value); }
}
