namespace Orbellic.UI.Online.Franchises;

/// <summary>Asks a member to confirm that he leaves his franchise.</summary>
public partial class MpLeaveFranchiseSheet : GameBottomSheet
{
    public MpLeaveFranchiseSheet() => InitializeComponent();

    public event EventHandler? Validated;

    private void OnValidateClick(object? sender, RoutedEventArgs e) => Validated?.Invoke(this, EventArgs.Empty);
}
