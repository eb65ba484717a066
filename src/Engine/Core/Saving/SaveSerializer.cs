using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.Serialization;
using System.Xml;

namespace TarvoEngine20.Core.Saving;

/// <summary>
/// Turns a graph of [Serializable] records into bytes and back: every field by name, with subtypes and shared references,
/// running no constructor or accessor. A file holds those bytes inside gzip, whose checksum exposes damage.
/// </summary>
public static class SaveSerializer
{
    // Far above any real career, so that a foreign file cannot exhaust memory or the stack.
    private const int MaxBytes = 256 * 1024 * 1024;
    private const int MaxItems = 10_000_000;
    private const int MaxDepth = 128;

    private const int GzipFrameLength = 18;

    private static readonly DataContractSerializer Serializer = new(typeof(object), new DataContractSerializerSettings
    {
        PreserveObjectReferences = true,
        MaxItemsInObjectGraph = MaxItems,
        DataContractResolver = new SavedTypeResolver(),
    });

    private static readonly XmlDictionaryReaderQuotas Quotas = new()
    {
        MaxDepth = MaxDepth,
        MaxArrayLength = MaxItems,
        MaxStringContentLength = MaxBytes,
        MaxBytesPerRead = MaxBytes,
        MaxNameTableCharCount = MaxBytes,
    };

    /// <summary>A record in the form of a save file.</summary>
    public static byte[] ToBytes(object record) => Pack(Capture(record));

    public static T FromBytes<T>(byte[] file) => (T)Rebuild(Unpack(file));

    /// <summary>A copy that shares no object with the record, exactly as a save and a load would give it.</summary>
    public static T Copy<T>(T record) where T : notnull => (T)Rebuild(Capture(record));

    internal static byte[] Capture(object record)
    {
        using var bytes = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(bytes))
            Serializer.WriteObject(writer, record);

        return bytes.ToArray();
    }

    internal static object Rebuild(byte[] captured)
    {
        using var reader = XmlDictionaryReader.CreateBinaryReader(captured, Quotas);
        return Serializer.ReadObject(reader) ?? throw new InvalidDataException("The entry holds no record.");
    }

    internal static byte[] Pack(byte[] captured)
    {
        using var file = new MemoryStream();
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest))
            gzip.Write(captured);

        return file.ToArray();
    }

    internal static byte[] Unpack(byte[] file)
    {
        // GZipStream takes a cut file for a short one, so the length that closes a whole file is checked here.
        var length = file.Length < GzipFrameLength ? -1 : BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(^sizeof(int)));
        if (length is <= 0 or > MaxBytes)
            throw new InvalidDataException("The entry is not a whole save file.");

        var captured = new byte[length];
        using var gzip = new GZipStream(new MemoryStream(file), CompressionMode.Decompress);
        if (gzip.ReadAtLeast(captured, length, throwOnEndOfStream: false) < length || gzip.ReadByte() >= 0)
            throw new InvalidDataException("The entry is not a whole save file.");

        return captured;
    }
}
