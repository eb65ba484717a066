namespace Orbellic.UI.Framework.Sound;

/// <summary>Adds the playing sources into one mono signal. Until an output listens, nothing plays or is decoded.</summary>
public static class Mixer
{
    public const int SampleRate = 22050;

    private static readonly List<AudioSource> Playing = [];

    /// <summary>Guards every source, which the main thread steers while the output's thread reads it.</summary>
    internal static Lock Gate { get; } = new();

    public static bool HasOutput { get; private set; }

    public static void Connect() => HasOutput = true;

    public static void Disconnect()
    {
        lock (Gate)
        {
            HasOutput = false;
            Playing.Clear();
        }
    }

    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (var i = Playing.Count - 1; i >= 0; i--)
            {
                if (!Playing[i].AddTo(output))
                    Playing.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static bool Contains(AudioSource source) => Playing.Contains(source);

    internal static void Add(AudioSource source)
    {
        if (HasOutput && !Playing.Contains(source))
            Playing.Add(source);
    }

    internal static void Remove(AudioSource source) => Playing.Remove(source);
}
