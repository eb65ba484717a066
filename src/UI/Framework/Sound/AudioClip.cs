using NVorbis;

namespace Orbellic.UI.Framework.Sound;

/// <summary>One mono Ogg file of content/audio, decoded on a worker the first time it is played.</summary>
public sealed class AudioClip
{
    private static readonly string Folder = ContentFiles.PathOf("audio");

    private readonly Lazy<Task<float[]>> samples;

    private AudioClip(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        samples = new(() => Task.Run(() => Decode(path)));
    }

    public string Name { get; }

    public Task<float[]> Samples => samples.Value;

    public static AudioClip Named(string name) => new(Path.Combine(Folder, name + ".ogg"));

    /// <summary>The takes of one sound: "hit_1", "hit_2" and so on.</summary>
    public static IReadOnlyList<AudioClip> Takes(string name) => Directory.Exists(Folder)
        ? [.. Directory.EnumerateFiles(Folder, name + "_?.ogg").Order().Select(path => new AudioClip(path))]
        : [];

    /// <summary>Any one take. The choice stays off the career's random source, so sound never changes a result.</summary>
    public static AudioClip? AnyOf(IReadOnlyList<AudioClip> takes) =>
        takes.Count > 0 ? takes[Random.Shared.Next(takes.Count)] : null;

    private static float[] Decode(string path)
    {
        try
        {
            using var reader = new VorbisReader(path);
            var decoded = new float[reader.TotalSamples];
            return decoded[..reader.ReadSamples(decoded, 0, decoded.Length)];
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            Logger.logException(error);
            return [];
        }
    }
}
