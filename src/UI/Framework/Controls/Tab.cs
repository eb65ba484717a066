/*
 * A button whose caption is a property of its own, copied into the automation name on each change
 * so that assistive tools can announce it. Its clicks bubble up to the Tabs bar, which does the
 * selecting.
 */
using Avalonia.Automation;

namespace Orbellic.UI.Framework.Controls;

/// <summary>One choice of a <see cref="Tabs"/> bar.</summary>
public sealed class Tab : Button
{
    public static readonly StyledProperty<string?> TextProperty = AvaloniaProperty.Register<Tab, string?>(nameof(Text));

    public static readonly StyledProperty<bool> HasBadgeProperty = AvaloniaProperty.Register<Tab, bool>(nameof(HasBadge));

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    public bool HasBadge { get => GetValue(HasBadgeProperty); set => SetValue(HasBadgeProperty, value); }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TextProperty)
            AutomationProperties.SetName(this, Text);
    }
}
