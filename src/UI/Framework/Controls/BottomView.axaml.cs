/*
 * Shows which main screen is open and switches between them. SelectedIndex drives the "selected"
 * class on the tab buttons; a click does not set it but asks for another screen.
 */
using Orbellic.Online.Services;

namespace Orbellic.UI.Framework.Controls;

/// <summary>The tab bar of the main screens, drawn as a rail. A tab replaces the top screen.</summary>
public partial class BottomView : VantrelComponent
{
    public static readonly StyledProperty<MainTab> SelectedIndexProperty =
        AvaloniaProperty.Register<BottomView, MainTab>(nameof(SelectedIndex));

    public BottomView()
    {
        // The tabs exist only after this call, so it must come before the lines that use them.
        InitializeComponent();
        // A SelectedIndex left at its default raises no change, so the first mark is made here.
        MarkSelectedTab();
        OnlineTab.HasBadge = PellamService.Instance.GetUserAccount() is null
            && DataContainer.Instance.AnalyticsSender.GetRemoteConfigBool(AnalyticsSender.CONFIG_PREDICTED_MP);
    }

    public MainTab SelectedIndex { get => GetValue(SelectedIndexProperty); set => SetValue(SelectedIndexProperty, value); }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == SelectedIndexProperty)
            MarkSelectedTab();
    }

    private void MarkSelectedTab()
    {
        // A tab is matched by its position, so the buttons must stand in the order of the MainTab
        // values.
        foreach (var (index, button) in Buttons.Children.Index())
            button.Classes.Set("selected", index == (int)SelectedIndex);
    }

    private void OnNextGameClick(object? sender, RoutedEventArgs e) => Screen.ReplaceWithScreen("NextGameScreen");

    private void OnSeasonClick(object? sender, RoutedEventArgs e) => Screen.ReplaceWithScreen("SeasonScreen");

    private void OnClubhouseClick(object? sender, RoutedEventArgs e) => Screen.ReplaceWithScreen("ClubhouseScreen");

    private void OnMpClick(object? sender, RoutedEventArgs e) => GoToMpMode();

    private void OnMoreClick(object? sender, RoutedEventArgs e) => Screen.ReplaceWithScreen("MoreScreen");
}
