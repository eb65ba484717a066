namespace Orbellic.UI.Framework.Controls;

/// <summary>The frame of a main screen: the rail on the left and the club's skyline behind the title.</summary>
public sealed class TabPage : ScreenPage
{
    public static readonly StyledProperty<MainTab> TabProperty = AvaloniaProperty.Register<TabPage, MainTab>(nameof(Tab));

    public static readonly StyledProperty<double> BannerHeightProperty =
        AvaloniaProperty.Register<TabPage, double>(nameof(BannerHeight), 148);

    public static readonly StyledProperty<string?> BackdropProperty =
        AvaloniaProperty.Register<TabPage, string?>(nameof(Backdrop));

    /// <summary>A drawing that takes the skyline's place.</summary>
    public string? Backdrop { get => GetValue(BackdropProperty); set => SetValue(BackdropProperty, value); }

    public MainTab Tab { get => GetValue(TabProperty); set => SetValue(TabProperty, value); }

    public double BannerHeight { get => GetValue(BannerHeightProperty); set => SetValue(BannerHeightProperty, value); }
}
