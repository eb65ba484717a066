/*
 * Carries the contents of a tile as styled properties and draws nothing itself. As a templated
 * control it gets its visuals from a control template, which can bind to these properties and so
 * follow later changes.
 */
using Avalonia.Controls.Primitives;

namespace Orbellic.UI.Framework.Controls;

/// <summary>One large figure under its label. The foreground colours the figure.</summary>
public sealed class StatTile : TemplatedControl
{
    public static readonly StyledProperty<string?> LabelProperty = AvaloniaProperty.Register<StatTile, string?>(nameof(Label));

    /// <summary>
    /// The figure is text, so the caller formats numbers, units and signs before setting it.
    /// </summary>
    public static readonly StyledProperty<string?> ValueProperty = AvaloniaProperty.Register<StatTile, string?>(nameof(Value));

    public static readonly StyledProperty<string?> DetailProperty = AvaloniaProperty.Register<StatTile, string?>(nameof(Detail));

    /// <summary>
    /// Nullable so that an unset icon is null; a plain enum would default to its zero value, which
    /// cannot be told from a chosen icon.
    /// </summary>
    public static readonly StyledProperty<MaterialIconKind?> IconProperty =
        AvaloniaProperty.Register<StatTile, MaterialIconKind?>(nameof(Icon));

    public static readonly StyledProperty<MaterialIconKind?> ValueIconProperty =
        AvaloniaProperty.Register<StatTile, MaterialIconKind?>(nameof(ValueIcon));

    public string? Label { get => GetValue(LabelProperty); set => SetValue(LabelProperty, value); }

    public string? Value { get => GetValue(ValueProperty); set => SetValue(ValueProperty, value); }

    public string? Detail { get => GetValue(DetailProperty); set => SetValue(DetailProperty, value); }

    public MaterialIconKind? Icon { get => GetValue(IconProperty); set => SetValue(IconProperty, value); }

    /// <summary>A glyph before the figure that says what it counts, such as a star before titles.</summary>
    public MaterialIconKind? ValueIcon { get => GetValue(ValueIconProperty); set => SetValue(ValueIconProperty, value); }
}
