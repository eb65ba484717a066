using Avalonia.Controls.Primitives;

namespace Orbellic.UI.Framework.Controls;

/// <summary>A short tag. The classes accent, gold, good, bad and info colour it.</summary>
public sealed class Badge : TemplatedControl
{
    public static readonly StyledProperty<string?> TextProperty = AvaloniaProperty.Register<Badge, string?>(nameof(Text));

    public static readonly StyledProperty<MaterialIconKind?> IconProperty =
        AvaloniaProperty.Register<Badge, MaterialIconKind?>(nameof(Icon));

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    public MaterialIconKind? Icon { get => GetValue(IconProperty); set => SetValue(IconProperty, value); }
}
