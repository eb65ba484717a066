using Avalonia.Automation;

namespace Orbellic.UI.Framework.Controls;

/// <summary>A button with an icon before its content. Without content it is square, and its tooltip is its name.</summary>
public class IconButton : Button
{
    public static readonly StyledProperty<MaterialIconKind?> IconProperty =
        AvaloniaProperty.Register<IconButton, MaterialIconKind?>(nameof(Icon));

    public static readonly StyledProperty<IBrush?> IconBrushProperty =
        AvaloniaProperty.Register<IconButton, IBrush?>(nameof(IconBrush));

    public static readonly StyledProperty<bool> HasBadgeProperty = AvaloniaProperty.Register<IconButton, bool>(nameof(HasBadge));

    public IconButton() => PseudoClasses.Add(":square");

    public MaterialIconKind? Icon { get => GetValue(IconProperty); set => SetValue(IconProperty, value); }

    /// <summary>The icon's colour, when it differs from the text's.</summary>
    public IBrush? IconBrush { get => GetValue(IconBrushProperty); set => SetValue(IconBrushProperty, value); }

    /// <summary>Shows the gold dot that says there is something new.</summary>
    public bool HasBadge { get => GetValue(HasBadgeProperty); set => SetValue(HasBadgeProperty, value); }

    protected override Type StyleKeyOverride => typeof(IconButton);

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == ContentProperty)
            PseudoClasses.Set(":square", Content is null);
        else if (change.Property == IconBrushProperty)
            PseudoClasses.Set(":tinted", IconBrush is not null);
        else if (change.Property == ToolTip.TipProperty && change.NewValue is string tip)
            AutomationProperties.SetName(this, tip);
    }
}
