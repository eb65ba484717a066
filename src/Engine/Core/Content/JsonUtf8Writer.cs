using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Unicode;
using Newtonsoft.Json;

namespace TarvoEngine20.Core.Content;

/// <summary>
/// Writes the library's compact JSON text as UTF-8 bytes straight into a stream. The library's own writer makes UTF-16
/// text that is encoded afterwards, and a string of every number on the way; a game's reply is some hundred kilobytes of
/// text and thousands of numbers. The serializer still decides everything but the bytes: what is written, in what order,
/// and under what type; or a <see cref="PlainJsonWriter"/>, by the serializer's own contracts, through the same Put methods.
/// The bytes are those of the library's text, encoded as UTF-8 with a lone surrogate replaced by U+FFFD. The stream stays
/// open: it is the caller's.
/// </summary>
internal sealed class JsonUtf8Writer : JsonWriter
{
    /// <summary>A few writes to the stream a reply, and small enough to stay off the large heap.</summary>
    private const int BufferBytes = 16 * 1024;

    /// <summary>The longest UTF-8 form of one character: a surrogate pair is written in one go.</summary>
    private const int MaxBytesPerScalar = 4;

    /// <summary>Room for the longest round-trip form of a double, such as "-2.2250738585072014E-308".</summary>
    private const int MaxNumberBytes = 32;

    /// <summary>A whole number below this has no more digits than a double holds exactly, and never an exponent.</summary>
    private const double LargestPlainWhole = 1e15;

    private const int HexDigitBits = 4;

    private const char LastAscii = '\u007f';

    private const int UnicodeEscapeDigits = 4;

    /// <summary>
    /// The printable ASCII that a string holds as it is. The library also escapes, beyond the rest of ASCII, three line
    /// breaks that some readers of JSON take for the end of a line; the other characters past ASCII are written raw.
    /// </summary>
    private static readonly SearchValues<char> PlainAscii = SearchValues.Create(
        " !#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[]^_`abcdefghijklmnopqrstuvwxyz{|}~\u007f");

    private static ReadOnlySpan<byte> WholeSuffix => ".0"u8;

    private readonly Stream output;
    private byte[] buffer = ArrayPool<byte>.Shared.Rent(BufferBytes);
    private int used;

    /// <summary>The library's own writer, for the rare values whose text is left to it, such as dates.</summary>
    private JsonTextWriter? library;
    private StringBuilder? libraryText;

    public JsonUtf8Writer(Stream output) => this.output = output;

    public override void WriteStartObject()
    {
        base.WriteStartObject();
        Put((byte)'{');
    }

    public override void WriteStartArray()
    {
        base.WriteStartArray();
        Put((byte)'[');
    }

    public override void WriteStartConstructor(string name)
    {
        base.WriteStartConstructor(name);
        Put("new "u8);
        PutText(name);
        Put((byte)'(');
    }

    public override void WritePropertyName(string name)
    {
        base.WritePropertyName(name);
        PutString(name);
        Put((byte)':');
    }

    public override void WritePropertyName(string name, bool escape)
    {
        if (escape)
        {
            WritePropertyName(name);
            return;
        }

        base.WritePropertyName(name);
        Put((byte)'"');
        PutText(name);
        Put("\":"u8);
    }

    public override void WriteNull()
    {
        base.WriteNull();
        PutNull();
    }

    public override void WriteUndefined()
    {
        base.WriteUndefined();
        Put("undefined"u8);
    }

    public override void WriteRaw(string? json)
    {
        base.WriteRaw(json);
        PutText(json);
    }

    public override void WriteComment(string? text)
    {
        base.WriteComment(text);
        Put("/*"u8);
        PutText(text);
        Put("*/"u8);
    }

    public override void WriteWhitespace(string ws)
    {
        base.WriteWhitespace(ws);
        PutText(ws);
    }

    public override void WriteValue(string? value)
    {
        if (value is null)
        {
            WriteNull();
            return;
        }

        SetWriteState(JsonToken.String, null!);
        PutString(value);
    }

    public override void WriteValue(bool value)
    {
        SetWriteState(JsonToken.Boolean, null!);
        PutBoolean(value);
    }

    public override void WriteValue(int value) => PutInteger(value);

    public override void WriteValue(uint value) => PutInteger(value);

    public override void WriteValue(long value) => PutInteger(value);

    public override void WriteValue(ulong value) => PutInteger(value);

    public override void WriteValue(short value) => PutInteger(value);

    public override void WriteValue(ushort value) => PutInteger(value);

    public override void WriteValue(byte value) => PutInteger(value);

    public override void WriteValue(sbyte value) => PutInteger(value);

    public override void WriteValue(double value)
    {
        SetWriteState(JsonToken.Float, null!);
        PutDouble(value);
    }

    public override void WriteValue(double? value)
    {
        SetWriteState(TokenOf(value, JsonToken.Float), null!);
        PutDouble(value);
    }

    public override void WriteValue(float value)
    {
        SetWriteState(JsonToken.Float, null!);
        PutSingle(value);
    }

    public override void WriteValue(float? value)
    {
        SetWriteState(TokenOf(value, JsonToken.Float), null!);
        PutSingle(value);
    }

    public override void WriteValue(decimal value)
    {
        SetWriteState(JsonToken.Float, null!);
        PutDecimal(value);
    }

    public override void WriteValue(char value) =>
        PutAsLibrary(JsonToken.String, value, static (library, character) => library.WriteValue(character));

    public override void WriteValue(DateTime value) =>
        PutAsLibrary(JsonToken.Date, value, static (library, date) => library.WriteValue(date));

    public override void WriteValue(DateTimeOffset value) =>
        PutAsLibrary(JsonToken.Date, value, static (library, date) => library.WriteValue(date));

    public override void WriteValue(Guid value) =>
        PutAsLibrary(JsonToken.String, value, static (library, guid) => library.WriteValue(guid));

    public override void WriteValue(TimeSpan value) =>
        PutAsLibrary(JsonToken.String, value, static (library, span) => library.WriteValue(span));

    public override void WriteValue(Uri? value) =>
        PutAsLibrary(TokenOf(value, JsonToken.String), value, static (library, uri) => library.WriteValue(uri));

    public override void WriteValue(byte[]? value) =>
        PutAsLibrary(TokenOf(value, JsonToken.Bytes), value, static (library, bytes) => library.WriteValue(bytes));

    public override void WriteValue(object? value)
    {
        // The one kind of value that the general writer cannot pass on to a typed one.
        if (value is BigInteger)
            PutAsLibrary(JsonToken.Integer, value, static (library, number) => library.WriteValue(number));
        else
            base.WriteValue(value);
    }

    public override void Flush()
    {
        PutBuffer();
        output.Flush();
    }

    public override void Close()
    {
        base.Close();
        PutBuffer();
        if (buffer.Length == 0)
            return;

        ArrayPool<byte>.Shared.Return(buffer);
        buffer = [];
    }

    protected override void WriteEnd(JsonToken token) => Put(token switch
    {
        JsonToken.EndObject => (byte)'}',
        JsonToken.EndArray => (byte)']',
        JsonToken.EndConstructor => (byte)')',
        _ => throw new JsonWriterException($"{token} ends nothing."),
    });

    protected override void WriteValueDelimiter() => Put((byte)',');

    // The shared settings write compact text; indented text would need the library's line breaks and indent rules.
    protected override void WriteIndent() =>
        throw new NotSupportedException("Only compact text is written as UTF-8.");

    protected override void WriteIndentSpace() =>
        throw new NotSupportedException("Only compact text is written as UTF-8.");

    private void PutInteger<T>(T value)
        where T : IUtf8SpanFormattable
    {
        SetWriteState(JsonToken.Integer, null!);
        PutNumber(value);
    }

    // The Put methods below write a value's text alone, for a writer that keeps its own account of where it is.

    internal void PutNumber<T>(T value)
        where T : IUtf8SpanFormattable => PutFormatted(value, default);

    internal void PutNull() => Put("null"u8);

    internal void PutBoolean(bool value) => Put(value ? "true"u8 : "false"u8);

    internal void PutDouble(double value)
    {
        // What a number that is not finite becomes is the library's to say.
        if (!double.IsFinite(value))
        {
            PutLibraryText(value, static (library, number) => library.WriteValue(number));
            return;
        }

        // Most of a game's numbers are whole: their digits are those of the integer, formatted far faster than a
        // fraction's shortest form. Past this size the fraction's form may turn to an exponent; a negative zero keeps
        // its sign.
        if (Math.Abs(value) < LargestPlainWhole && value == Math.Truncate(value) && (value != 0 || !double.IsNegative(value)))
        {
            PutFormatted((long)value, default);
            Put(WholeSuffix);
            return;
        }

        PutFraction(value);
    }

    /// <summary>A missing number that is not finite may become null where a plain one becomes a zero.</summary>
    internal void PutDouble(double? value)
    {
        if (value is { } number && double.IsFinite(number))
            PutDouble(number);
        else
            PutLibraryText(value, static (library, number) => library.WriteValue(number));
    }

    internal void PutSingle(float value)
    {
        if (float.IsFinite(value))
            PutFraction(value);
        else
            PutLibraryText(value, static (library, number) => library.WriteValue(number));
    }

    internal void PutSingle(float? value)
    {
        if (value is { } number && float.IsFinite(number))
            PutFraction(number);
        else
            PutLibraryText(value, static (library, number) => library.WriteValue(number));
    }

    internal void PutDecimal(decimal value) =>
        PutLibraryText(value, static (library, number) => library.WriteValue(number));

    /// <summary>The shortest text that reads back as the same number; a whole number still reads back as a fraction.</summary>
    private void PutFraction<T>(T value)
        where T : IUtf8SpanFormattable
    {
        var length = PutFormatted(value, "R");
        if (buffer.AsSpan(used - length, length).IndexOfAny((byte)'.', (byte)'E', (byte)'e') < 0)
            Put(WholeSuffix);
    }

    private int PutFormatted<T>(T value, ReadOnlySpan<char> format)
        where T : IUtf8SpanFormattable
    {
        Reserve(MaxNumberBytes);
        value.TryFormat(buffer.AsSpan(used), out var length, format, CultureInfo.InvariantCulture);
        used += length;
        return length;
    }

    /// <summary>A string in quotes, escaped as the library escapes it by default.</summary>
    internal void PutString(ReadOnlySpan<char> text)
    {
        if (StringEscapeHandling != StringEscapeHandling.Default)
        {
            PutLibraryText(text.ToString(), static (library, escaped) => library.WriteValue(escaped));
            return;
        }

        // Most strings, and nearly every name, are short plain ASCII: those are copied in one pass.
        Reserve(text.Length + 2);
        var free = buffer.AsSpan(used);
        free[0] = (byte)'"';
        var copied = 0;
        if (text.Length + 2 <= free.Length)
        {
            while (copied < text.Length && IsPlainAscii(text[copied]))
            {
                free[copied + 1] = (byte)text[copied];
                copied++;
            }
        }

        used += copied + 1;
        text = text[copied..];
        var plainFrom = 0;
        var at = 0;
        while (at < text.Length)
        {
            var next = text[at..].IndexOfAnyExcept(PlainAscii);
            if (next < 0)
                break;

            at += next;
            var special = text[at];
            if (special > LastAscii && !IsEscapedPastAscii(special))
            {
                at++;
                continue;
            }

            PutText(text[plainFrom..at]);
            PutEscape(special);
            plainFrom = ++at;
        }

        PutText(text[plainFrom..]);
        Put((byte)'"');
    }

    private static bool IsPlainAscii(char character) =>
        character is >= ' ' and <= LastAscii and not '"' and not '\\';

    private static bool IsEscapedPastAscii(char special) => special is '\u0085' or '\u2028' or '\u2029';

    private void PutEscape(char special)
    {
        switch (special)
        {
            case '"':
                Put("\\\""u8);
                break;
            case '\\':
                Put("\\\\"u8);
                break;
            case '\b':
                Put("\\b"u8);
                break;
            case '\t':
                Put("\\t"u8);
                break;
            case '\n':
                Put("\\n"u8);
                break;
            case '\f':
                Put("\\f"u8);
                break;
            case '\r':
                Put("\\r"u8);
                break;
            default:
                Reserve(2 + UnicodeEscapeDigits);
                buffer[used++] = (byte)'\\';
                buffer[used++] = (byte)'u';
                for (var digit = UnicodeEscapeDigits - 1; digit >= 0; digit--)
                    buffer[used++] = (byte)"0123456789abcdef"[(special >> (digit * HexDigitBits)) & 0xF];
                break;
        }
    }

    /// <summary>Text as UTF-8, unescaped; a surrogate without its other half becomes U+FFFD, as the encoder makes it.</summary>
    private void PutText(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            Reserve(MaxBytesPerScalar);
            Utf8.FromUtf16(text, buffer.AsSpan(used), out var read, out var written);
            used += written;
            text = text[read..];
        }
    }

    private static JsonToken TokenOf<T>(T? value, JsonToken present) => value is null ? JsonToken.Null : present;

    /// <summary>A value of a kind rare in a reply, such as a date, in the library's own text.</summary>
    private void PutAsLibrary<T>(JsonToken token, T value, Action<JsonTextWriter, T> write)
    {
        SetWriteState(token, null!);
        PutLibraryText(value, write);
    }

    private void PutLibraryText<T>(T value, Action<JsonTextWriter, T> write)
    {
        if (library is null)
        {
            libraryText = new StringBuilder();
            library = new JsonTextWriter(new StringWriter(libraryText, CultureInfo.InvariantCulture));
        }

        libraryText!.Clear();
        library.Culture = Culture;
        library.DateFormatHandling = DateFormatHandling;
        library.DateFormatString = DateFormatString;
        library.DateTimeZoneHandling = DateTimeZoneHandling;
        library.FloatFormatHandling = FloatFormatHandling;
        library.StringEscapeHandling = StringEscapeHandling;
        write(library, value);
        library.Flush();

        // As one piece, so that no pair of surrogates is split between pieces.
        PutText(libraryText.ToString());
    }

    internal void Put(byte value)
    {
        Reserve(1);
        buffer[used++] = value;
    }

    internal void Put(ReadOnlySpan<byte> bytes)
    {
        Reserve(bytes.Length);
        bytes.CopyTo(buffer.AsSpan(used));
        used += bytes.Length;
    }

    private void Reserve(int count)
    {
        if (buffer.Length - used < count)
            PutBuffer();
    }

    private void PutBuffer()
    {
        if (used == 0)
            return;

        output.Write(buffer, 0, used);
        used = 0;
    }
}
