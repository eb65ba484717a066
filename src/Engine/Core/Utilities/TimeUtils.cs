namespace TarvoEngine20.Core.Utilities;

public static class TimeUtils
{
    /// <summary>The current time in Unix milliseconds.</summary>
    public static double GetCurrentTimestamp() => GameClock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>The time left until a timestamp, as "05:03:10" or with days "2 :05:03:10"; null once it has come.</summary>
    public static string? GetRemainingDuration(double target)
    {
        var milliseconds = target - GetCurrentTimestamp();
        if (milliseconds is not > 0)
            return null;

        var left = TimeSpan.FromMilliseconds(Math.Min(milliseconds, TimeSpan.MaxValue.TotalMilliseconds / 2));
        return left.Days > 0 ? $@"{left.Days} :{left:hh\:mm\:ss}" : $@"{left:hh\:mm\:ss}";
    }
}
