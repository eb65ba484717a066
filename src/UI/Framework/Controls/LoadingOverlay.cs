using Avalonia.Controls.Primitives;

namespace Orbellic.UI.Framework.Controls;

/// <summary>A spinner and a line of text over a scrim.</summary>
public sealed class LoadingOverlay : TemplatedControl
{
    public static readonly StyledProperty<string?> TextProperty =
        AvaloniaProperty.Register<LoadingOverlay, string?>(nameof(Text));

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }
}
