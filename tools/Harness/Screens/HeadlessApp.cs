using System.Diagnostics;
using System.Reflection;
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

    /// <summary>
    /// A headless window stamps its input with real time, so a busy machine would split a double click in two. With
    /// that watch stopped, the game's own clock alone says how far apart two clicks are. No public switch exists for it.
    /// </summary>
    public static void StopInputTime(TopLevel window)
    {
        var watch = window.PlatformImpl?.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(field => field.GetValue(window.PlatformImpl)).OfType<Stopwatch>().SingleOrDefault();
        (watch ?? throw new InvalidOperationException("The headless window no longer times its input with a stopwatch.")).Stop();
    }
}
