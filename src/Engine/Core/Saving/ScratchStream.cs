namespace TarvoEngine20.Core.Saving;

/// <summary>One stream for each thread. Growing a new one to the size of a season leaves four times that in garbage.</summary>
internal static class ScratchStream
{
    [ThreadStatic]
    private static MemoryStream? stream;

    /// <summary>The bytes that an action writes. It must leave the stream open, and not come here again itself.</summary>
    public static byte[] Collect(Action<MemoryStream> write)
    {
        stream ??= new MemoryStream();
        stream.SetLength(0);
        write(stream);
        return stream.ToArray();
    }
}
