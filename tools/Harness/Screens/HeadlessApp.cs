using Avalonia.Headless;
using Orbellic.UI;

namespace Orbellic.Harness.Screens;

/// <summary>The real application, drawing real pixels without a display.</summary>
public static class HeadlessApp
{
    public static AppBuilder BuildAvaloniaApp() => AppBuilder.Configure<App>()
        .UseSkia()
        .UseHarfBuzz()
        .UseHeadless(new AvaloniaHeadlessPlatformOptions { UseHeadlessDrawing = false, OverlayPopups = true })
        .WithInterFont();

    /// <summary>Makes the calling thread the interface's thread. A command calls it once, before its first driver.</summary>
    public static void Start()
    {
        BuildAvaloniaApp().SetupWithoutStarting();
        AvaloniaSynchronizationContext.InstallIfNeeded();
    }
}
