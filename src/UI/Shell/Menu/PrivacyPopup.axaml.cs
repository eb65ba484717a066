using Orbellic.UI.Shell.Legal;

namespace Orbellic.UI.Shell.Menu;

/// <summary>Asks the player to accept the terms, once, before the first career.</summary>
public partial class PrivacyPopup : GamePopup
{
    public PrivacyPopup() => InitializeComponent();

    public event EventHandler? Validated;

    private void OnTermsClick(object? sender, RoutedEventArgs e) => LegalPages.OpenTerms(Screen);

    private void OnPrivacyPolicyClick(object? sender, RoutedEventArgs e) => LegalPages.OpenPrivacyPolicy(Screen);

    private void OnValidateClick(object? sender, RoutedEventArgs e) => Validated?.Invoke(this, EventArgs.Empty);
}
