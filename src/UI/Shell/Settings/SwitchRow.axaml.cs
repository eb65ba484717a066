namespace Orbellic.UI.Shell.Settings;

/// <summary>A switch with its name and what it does. A click anywhere on the row flips it.</summary>
public partial class SwitchRow : VantrelComponent
{
    public SwitchRow() => InitializeComponent();

    /// <summary>Raised when the player has flipped the switch; never by setting <see cref="IsOn"/>.</summary>
    public event EventHandler? Toggled;

    public MaterialIconKind? Icon { get => Glyph.Kind; set => Glyph.Kind = value; }

    public string? Label { get => LabelText.Text; set => LabelText.Text = value; }

    public string? Description { get => DescriptionText.Text; set => DescriptionText.Text = value; }

    public bool IsOn { get => Switch.IsChecked == true; set => Switch.IsChecked = value; }

    private void OnToggleSettingsClick(object? sender, RoutedEventArgs e)
    {
        IsOn = !IsOn;
        Toggled?.Invoke(this, EventArgs.Empty);
    }
}
