using System.Buffers.Binary;
using System.Text;
using System.Xml;

namespace TarvoEngine20.Core.Saving;

/// <summary>
/// Binary XML in which each name is a number, which makes a season a fifth of the size.
/// The layout is the document, the names in the order of their numbers, then the document's length.
/// </summary>
internal static class BinaryXml
{
    public static byte[] Write(Action<XmlDictionaryWriter> writeDocument) => ScratchStream.Collect(bytes =>
    {
        var names = new NameList();
        using (var document = XmlDictionaryWriter.CreateBinaryWriter(bytes, dictionary: null, names, ownsStream: false))
            writeDocument(document);

        var documentLength = (int)bytes.Length;
        using var trailer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true);
        names.Added.ForEach(trailer.Write);
        trailer.Write(documentLength);
    });

    public static XmlDictionaryReader Read(byte[] bytes, XmlDictionaryReaderQuotas quotas)
    {
        var documentLength = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(^sizeof(int)));
        using var trailer = new BinaryReader(new MemoryStream(bytes[documentLength..^sizeof(int)]));
        var names = new XmlBinaryReaderSession();
        for (var number = 0; trailer.BaseStream.Position < trailer.BaseStream.Length; number++)
            names.Add(number, trailer.ReadString());

        return XmlDictionaryReader.CreateBinaryReader(bytes, 0, documentLength, dictionary: null, quotas, names);
    }

    private sealed class NameList : XmlBinaryWriterSession
    {
        public List<string> Added { get; } = [];

        public override bool TryAdd(XmlDictionaryString value, out int key)
        {
            Added.Add(value.Value);
            return base.TryAdd(value, out key);
        }
    }
}
