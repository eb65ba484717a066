/*
 * Reports no vibrator and does nothing on the other calls, so callers need no check of their own.
 */
namespace Orbellic.UI.Framework.Device;

/// <summary>A desktop has nothing that vibrates.</summary>
public static class Vibrator
{
    public static bool HasVibrator() => false;

    public static void Vibrate(long milliseconds = 16) { }

    public static void Vibrate(long[] pattern, int repeat) { }

    public static void LongVibrate() { }

    public static void Cancel() { }
}
