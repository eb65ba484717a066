using System.Buffers;
using System.Buffers.Binary;
using System.Buffers.Text;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Newtonsoft.Json;
using JsonException = System.Text.Json.JsonException;

namespace TarvoEngine20.Core.Content;

/// <summary>
/// Reads JSON held whole as UTF-8 bytes, giving the tokens, values, paths and errors that the library's text reader gives
/// for the same text, without first decoding it all to characters, which is most of that reader's cost.
/// </summary>
/// <remarks>
/// It takes standard JSON only, as every server and file of ours writes it: no comments, single quotes, unquoted names,
/// NaN or Infinity literals, leading zeros, trailing commas, raw control characters in a string, or more than one value.
/// Any of them is malformed text. The few values that need the text reader's own rules, such as a string that may be a
/// date or a number read as a decimal, are handed to that reader one token at a time, so that they read exactly as before.
/// </remarks>
internal sealed class JsonUtf8Reader : JsonReader
{
    private const byte Backslash = (byte)'\\';
    private const char ReplacementChar = '\uFFFD';
    private const int HexDigits = 4;
    private const int DateTextFrom = 19;
    private const int DateTextTo = 40;
    private const int DateTimeSeparatorAt = 10;
    private const string MicrosoftDateStart = "/Date(";
    private const int BatchSize = 256;
    private const int NameSlots = 1024;
    private const int LongestKeptName = 64;
    private const int SmallWholeCount = 1024;

    /// <summary>
    /// The names of members, kept from one text to the next: every reply repeats the same few hundred. A slot holds the
    /// last name that fell in it, so that no text can make the table grow.
    /// </summary>
    private static readonly string?[] Names = new string?[NameSlots];

    /// <summary>Whole numbers that a text holds by the thousand, boxed once.</summary>
    private static readonly object[] SmallWholes = [.. Enumerable.Range(0, SmallWholeCount).Select(whole => (object)(long)whole)];

    internal static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly ReadOnlyMemory<byte> utf8;

    private JsonReaderState state;
    private int consumed;
    private bool hasEnded;
    private JsonException? fault;

    private readonly (JsonTokenType Type, int Start, int Length, bool IsEscaped)[] batch = new (JsonTokenType, int, int, bool)[BatchSize];
    private int next;
    private int count;

    // The current token is read again, by the library's own reading of it.
    private bool isReplayed;

    // The current token, as a slice of the text: a string's or a name's without its quotes.
    private JsonTokenType tokenType;
    private int tokenStart;
    private int tokenLength;
    private bool isEscaped;

    public JsonUtf8Reader(ReadOnlyMemory<byte> utf8)
    {
        this.utf8 = utf8.Span.StartsWith(ByteOrderMark) ? utf8[ByteOrderMark.Length..] : utf8;

        // The container depth is checked, and reported, as the text reader does it; the tokenizer only keeps count.
        state = new JsonReaderState(new JsonReaderOptions { MaxDepth = int.MaxValue });
        QuoteChar = '"';
    }

    public override bool Read()
    {
        if (!Advance())
            return false;

        switch (tokenType)
        {
            case JsonTokenType.String:
                var text = Text();
                if (MayBeDate(text))
                    ReadByTextReader(reader => reader.Read());
                else
                    SetToken(JsonToken.String, text);
                break;
            case JsonTokenType.Number:
                SetNumber();
                break;
            default:
                SetStructural();
                break;
        }

        return true;
    }

    public override string? ReadAsString()
    {
        if (!AdvanceToValue())
            return null;

        switch (tokenType)
        {
            case JsonTokenType.String:
                var text = Text();
                SetToken(JsonToken.String, text);
                return text;
            case JsonTokenType.Number:
                var number = Encoding.UTF8.GetString(Token());
                SetToken(JsonToken.String, number);
                return number;
            default:
                var flag = tokenType == JsonTokenType.True ? JsonConvert.True : JsonConvert.False;
                SetToken(JsonToken.String, flag);
                return flag;
        }
    }

    public override int? ReadAsInt32()
    {
        if (!AdvanceToValue())
            return null;

        if (tokenType == JsonTokenType.Number && Utf8Parser.TryParse(Token(), out int value, out var used) &&
            used == tokenLength)
        {
            SetToken(JsonToken.Integer, value);
            return value;
        }

        return ReadByTextReader(reader => reader.ReadAsInt32());
    }

    public override double? ReadAsDouble()
    {
        if (!AdvanceToValue())
            return null;

        if (tokenType == JsonTokenType.Number && Utf8Parser.TryParse(Token(), out double value, out var used) &&
            used == tokenLength)
        {
            SetToken(JsonToken.Float, value);
            return value;
        }

        return ReadByTextReader(reader => reader.ReadAsDouble());
    }

    public override bool? ReadAsBoolean()
    {
        if (!AdvanceToValue())
            return null;

        if (tokenType is JsonTokenType.True or JsonTokenType.False)
        {
            var value = tokenType == JsonTokenType.True;
            SetToken(JsonToken.Boolean, value);
            return value;
        }

        return ReadByTextReader(reader => reader.ReadAsBoolean());
    }

    public override decimal? ReadAsDecimal() =>
        AdvanceToValue() ? ReadByTextReader(reader => reader.ReadAsDecimal()) : null;

    public override DateTime? ReadAsDateTime() =>
        AdvanceToValue() ? ReadByTextReader(reader => reader.ReadAsDateTime()) : null;

    public override DateTimeOffset? ReadAsDateTimeOffset() =>
        AdvanceToValue() ? ReadByTextReader(reader => reader.ReadAsDateTimeOffset()) : null;

    /// <summary>Bytes are a string, or anything else the library reads as bytes, as its text reader reads it.</summary>
    public override byte[]? ReadAsBytes()
    {
        var hasToken = Advance();
        if (hasToken && tokenType == JsonTokenType.String)
            return ReadByTextReader(reader => reader.ReadAsBytes());

        isReplayed = hasToken;
        return base.ReadAsBytes();
    }

    /// <summary>
    /// Moves to the next token, which is expected to be a value. Null, the end of the enclosing container and the end of
    /// the text read as no value; a container or a name cannot be read as one.
    /// </summary>
    private bool AdvanceToValue()
    {
        if (!Advance())
            return false;

        switch (tokenType)
        {
            case JsonTokenType.String or JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False:
                return true;
            case JsonTokenType.Null or JsonTokenType.EndArray or JsonTokenType.EndObject:
                SetStructural();
                return false;
            default:
                throw Malformed($"Unexpected token {tokenType} where a value was expected.", inner: null);
        }
    }

    /// <summary>Moves to the next token; at the end of the text there is none.</summary>
    private bool Advance()
    {
        if (isReplayed)
        {
            isReplayed = false;
            return true;
        }

        if (next == count)
            Tokenize();

        if (next == count)
        {
            if (fault is not null)
                throw Malformed(fault.Message, fault);

            SetToken(JsonToken.None);
            return false;
        }

        (tokenType, tokenStart, tokenLength, isEscaped) = batch[next++];
        return true;
    }

    /// <summary>
    /// Tokenizes the next tokens of the text in one go, since the tokenizer, which cannot be kept between calls, costs
    /// as much to set up as to read a token. A fault is kept to be raised once the tokens before it are read.
    /// </summary>
    private void Tokenize()
    {
        (next, count) = (0, 0);
        var rest = utf8.Span[consumed..];
        if (hasEnded || fault is not null || (consumed == 0 && rest.Trim(" \t\r\n"u8).IsEmpty))
        {
            // The text reader reads an empty text as no token at all, and the serializer says so.
            hasEnded = true;
            return;
        }

        var tokenizer = new Utf8JsonReader(rest, isFinalBlock: true, state);
        try
        {
            while (count < batch.Length)
            {
                if (!tokenizer.Read())
                {
                    hasEnded = true;
                    break;
                }

                var type = tokenizer.TokenType;
                var quoted = type is JsonTokenType.String or JsonTokenType.PropertyName;
                var start = consumed + (int)tokenizer.TokenStartIndex + (quoted ? 1 : 0);
                batch[count++] = (type, start, tokenizer.ValueSpan.Length, tokenizer.ValueIsEscaped);
            }
        }
        catch (JsonException error)
        {
            fault = error;
        }

        consumed += (int)tokenizer.BytesConsumed;
        state = tokenizer.CurrentState;
    }

    private ReadOnlySpan<byte> Token() => utf8.Span.Slice(tokenStart, tokenLength);

    private void SetStructural()
    {
        switch (tokenType)
        {
            case JsonTokenType.StartObject:
                SetToken(JsonToken.StartObject);
                break;
            case JsonTokenType.EndObject:
                SetToken(JsonToken.EndObject);
                break;
            case JsonTokenType.StartArray:
                SetToken(JsonToken.StartArray);
                break;
            case JsonTokenType.EndArray:
                SetToken(JsonToken.EndArray);
                break;
            case JsonTokenType.PropertyName:
                SetToken(JsonToken.PropertyName, Name());
                break;
            case JsonTokenType.True or JsonTokenType.False:
                SetToken(JsonToken.Boolean, tokenType == JsonTokenType.True);
                break;
            default:
                SetToken(JsonToken.Null);
                break;
        }
    }

    /// <summary>A whole number is a long, or a big integer beyond; a fraction is a double unless decimals are asked for.</summary>
    private void SetNumber()
    {
        var number = Token();
        if (Utf8Parser.TryParse(number, out long whole, out var used) && used == number.Length)
        {
            SetToken(JsonToken.Integer, whole is >= 0 and < SmallWholeCount ? SmallWholes[whole] : whole);
            return;
        }

        if (!IsWhole(number) && FloatParseHandling == FloatParseHandling.Double &&
            Utf8Parser.TryParse(number, out double fraction, out used) && used == number.Length)
        {
            SetToken(JsonToken.Float, fraction);
            return;
        }

        ReadByTextReader(reader => reader.Read());
    }

    private static bool IsWhole(ReadOnlySpan<byte> number) => number.IndexOfAny(".eE"u8) < 0;

    /// <summary>Whether the text reader might read this string as a date: only then does its parsing matter.</summary>
    private bool MayBeDate(string text) =>
        DateParseHandling != DateParseHandling.None && (!string.IsNullOrEmpty(DateFormatString) || LooksLikeDate(text));

    /// <summary>Whether a string has the shape of a date in either of the forms that the text reader parses by default.</summary>
    internal static bool LooksLikeDate(string text) =>
        (text.Length is >= DateTextFrom and <= DateTextTo && char.IsDigit(text[0]) && text[DateTimeSeparatorAt] == 'T') ||
        text.StartsWith(MicrosoftDateStart, StringComparison.Ordinal);

    /// <summary>Reads the current token with the library's text reader under this reader's settings, and takes its result.</summary>
    private T ReadByTextReader<T>(Func<JsonTextReader, T> read)
    {
        var quote = tokenType == JsonTokenType.String ? "\"" : "";
        using var reader = new JsonTextReader(new StringReader(quote + Encoding.UTF8.GetString(Token()) + quote))
        {
            DateParseHandling = DateParseHandling,
            DateTimeZoneHandling = DateTimeZoneHandling,
            DateFormatString = DateFormatString,
            FloatParseHandling = FloatParseHandling,
            Culture = Culture,
        };

        try
        {
            var value = read(reader);
            SetToken(reader.TokenType, reader.Value);
            return value;
        }
        catch (JsonReaderException error)
        {
            throw Malformed(error.Message, error);
        }
    }

    private JsonReaderException Malformed(string message, Exception? inner) =>
        new($"{message} Path '{Path}'.", Path, lineNumber: 0, linePosition: 0, inner);

    private string Name() => NameOf(Token(), isEscaped);

    /// <summary>A member's name, kept from one text to the next.</summary>
    internal static string NameOf(ReadOnlySpan<byte> raw, bool isEscaped)
    {
        if (isEscaped || raw.Length > LongestKeptName)
            return TextOf(raw, isEscaped);

        ref var slot = ref Names[HashOf(raw) & (NameSlots - 1)];
        var kept = Volatile.Read(ref slot);
        if (kept is not null && Ascii.Equals(raw, kept))
            return kept;

        var name = Encoding.UTF8.GetString(raw);
        if (Ascii.IsValid(raw))
            Volatile.Write(ref slot, name);

        return name;
    }

    /// <summary>A cheap hash of a name's length and of its first and last bytes, which tell names apart well enough.</summary>
    internal static int HashOf(ReadOnlySpan<byte> name)
    {
        const ulong Spread = 0x9E3779B97F4A7C15;
        const int WordBytes = sizeof(ulong);
        ulong first, last;
        if (name.Length >= WordBytes)
        {
            first = BinaryPrimitives.ReadUInt64LittleEndian(name);
            last = BinaryPrimitives.ReadUInt64LittleEndian(name[^WordBytes..]);
        }
        else
        {
            (first, last) = (0, 0);
            foreach (var b in name)
                first = (first << WordBytes) | b;
        }

        var hash = ((first * Spread) ^ (last * Spread >> 17) ^ (ulong)name.Length) * Spread;
        return (int)(hash >> 40);
    }

    private string Text() => TextOf(Token(), isEscaped);

    /// <summary>
    /// A string's or a name's text from its bytes between the quotes. Bytes that are not UTF-8 become replacement
    /// characters, as when decoding a stream; a lone surrogate written as an escape becomes one too, as the text reader
    /// has it.
    /// </summary>
    internal static string TextOf(ReadOnlySpan<byte> raw, bool isEscaped)
    {
        if (!isEscaped)
            return Encoding.UTF8.GetString(raw);

        var rented = ArrayPool<char>.Shared.Rent(raw.Length);
        try
        {
            var written = Unescape(raw, rented);
            return new string(rented, 0, written);
        }
        finally
        {
            ArrayPool<char>.Shared.Return(rented);
        }
    }

    private static int Unescape(ReadOnlySpan<byte> raw, Span<char> chars)
    {
        var written = 0;
        while (!raw.IsEmpty)
        {
            var plain = raw.IndexOf(Backslash);
            if (plain < 0)
                return written + Encoding.UTF8.GetChars(raw, chars[written..]);

            written += Encoding.UTF8.GetChars(raw[..plain], chars[written..]);
            raw = raw[(plain + 1)..];
            var escape = (char)raw[0];
            raw = raw[1..];
            if (escape != 'u')
            {
                chars[written++] = escape switch
                {
                    'b' => '\b',
                    'f' => '\f',
                    'n' => '\n',
                    'r' => '\r',
                    't' => '\t',
                    _ => escape,
                };
                continue;
            }

            var unit = HexUnit(ref raw);
            if (char.IsLowSurrogate(unit))
                unit = ReplacementChar;

            // A high surrogate stands only before a low one; each high one after it starts the check anew.
            while (char.IsHighSurrogate(unit))
            {
                if (!raw.StartsWith("\\u"u8))
                {
                    unit = ReplacementChar;
                    break;
                }

                raw = raw[2..];
                var next = HexUnit(ref raw);
                if (char.IsLowSurrogate(next))
                {
                    chars[written++] = unit;
                    unit = next;
                    break;
                }

                chars[written++] = ReplacementChar;
                unit = next;
            }

            chars[written++] = unit;
        }

        return written;
    }

    private static char HexUnit(ref ReadOnlySpan<byte> raw)
    {
        var unit = (char)int.Parse(raw[..HexDigits], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        raw = raw[HexDigits..];
        return unit;
    }
}
