namespace TarvoEngine20.Core.Utilities;

/// <summary>The one clock behind every timestamp and delay, so that a test can drive them all.</summary>
public static class GameClock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The local time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    public static Task Delay(TimeSpan delay, CancellationToken cancellation = default) =>
        Task.Delay(delay, Provider, cancellation);
}
