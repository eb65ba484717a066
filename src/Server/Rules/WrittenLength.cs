using Orbellic.Server.Endpoints;

namespace Orbellic.Server.Rules;

/// <summary>How many bytes a value takes as a reply writes it.</summary>
public static class WrittenLength
{
    public static long Of<T>(T value)
    {
        // Into the pooled pieces that a reply goes out in, given back as soon as they are counted.
        using var written = new ReplyBuffer();
        JsonConverter.WriteJson<object?>(written, value);
        return written.Length;
    }
}
