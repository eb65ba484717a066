using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.Serialization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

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

    /// <summary>Only a season is larger. It is saved at every step, and halving it takes longer than writing it whole.</summary>
    private const int LargestCompressed = 256 * 1024;

    /// <summary>Shared by the threads that save side by side: its type resolver keeps nothing but concurrent maps.</summary>
    private static readonly DataContractSerializer Serializer = new(typeof(object), new DataContractSerializerSettings
    {
        PreserveObjectReferences = true,
        MaxItemsInObjectGraph = MaxItems,
        DataContractResolver = new SavedTypeResolver(),
    });

    /// <summary>
    /// Declared once, at the root. Left alone, the serialiser declares them anew on each inherited field and list.
    /// </summary>
    private static readonly string[] CommonNamespaces =
    [
        "http://schemas.microsoft.com/2003/10/Serialization/Arrays",
        "http://schemas.datacontract.org/2004/07/" + typeof(SportsPlayer).Namespace,
    ];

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
        try
        {
            return BinaryXml.Write(writer => WriteRecord(writer, record));
        }
        catch (EncoderFallbackException)
        {
            return BinaryXml.Write(WithWellFormedTexts(record).WriteTo);
        }
    }

    internal static object Rebuild(byte[] captured)
    {
        using var reader = BinaryXml.Read(captured, Quotas);
        return Serializer.ReadObject(reader) ?? throw new InvalidDataException("The entry holds no record.");
    }

    internal static byte[] Pack(byte[] captured) => ScratchStream.Collect(file =>
    {
        var level = captured.Length <= LargestCompressed ? CompressionLevel.Fastest : CompressionLevel.NoCompression;
        using var gzip = new GZipStream(file, level, leaveOpen: true);
        gzip.Write(captured);
    });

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

    private static void WriteRecord(XmlDictionaryWriter writer, object record)
    {
        Serializer.WriteStartObject(writer, record);
        foreach (var commonNamespace in CommonNamespaces)
            writer.WriteXmlnsAttribute(prefix: null, commonNamespace);

        Serializer.WriteObjectContent(writer, record);
        Serializer.WriteEndObject(writer);
    }

    /// <summary>A typed name cut in the middle of a character has no UTF-8 form. It must not make a career unsavable.</summary>
    private static XElement WithWellFormedTexts(object record)
    {
        var document = new XDocument();
        using (var writer = document.CreateWriter())
            Serializer.WriteObject(writer, record);

        foreach (var text in document.DescendantNodes().OfType<XText>())
            text.Value = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text.Value));

        return document.Elements().Single();
    }
}
