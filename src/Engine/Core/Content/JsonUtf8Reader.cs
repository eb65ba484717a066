using System.Buffers;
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
/// NaN or Infinity, leading zeros, raw control characters in a string, or more than one value. Any of them is malformed
/// text. The few values that need the text reader's own rules, such as a string that may be a date or a number read as
/// a decimal, are handed to that reader one token at a time, so that they read exactly as before.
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

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly ReadOnlyMemory<byte> utf8;

    private JsonReaderState state;
    private int consumed;
    private bool hasEnded;

    // The token just tokenized, as a slice of the text: a string's without its quotes.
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

        if (tokenType == JsonTokenType.Number && IsWhole(Token()) &&
            int.TryParse(Token(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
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

        if (tokenType == JsonTokenType.Number &&
            double.TryParse(Token(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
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
        var (before, stateBefore, endedBefore) = (consumed, state, hasEnded);
        if (Advance() && tokenType == JsonTokenType.String)
            return ReadByTextReader(reader => reader.ReadAsBytes());

        (consumed, state, hasEnded) = (before, stateBefore, endedBefore);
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

    /// <summary>Tokenizes the next token; at the end of the text there is none.</summary>
    private bool Advance()
    {
        var rest = utf8.Span[consumed..];
        if (hasEnded || (consumed == 0 && rest.Trim(" \t\r\n"u8).IsEmpty))
        {
            // The text reader reads an empty text as no token at all, and the serializer says so.
            hasEnded = true;
            SetToken(JsonToken.None);
            return false;
        }

        var tokenizer = new Utf8JsonReader(rest, isFinalBlock: true, state);
        try
        {
            if (!tokenizer.Read())
            {
                hasEnded = true;
                SetToken(JsonToken.None);
                return false;
            }
        }
        catch (JsonException error)
        {
            throw Malformed(error.Message, error);
        }

        tokenType = tokenizer.TokenType;
        var quoted = tokenType is JsonTokenType.String or JsonTokenType.PropertyName;
        tokenStart = consumed + (int)tokenizer.TokenStartIndex + (quoted ? 1 : 0);
        tokenLength = tokenizer.ValueSpan.Length;
        isEscaped = tokenizer.ValueIsEscaped;
        consumed += (int)tokenizer.BytesConsumed;
        state = tokenizer.CurrentState;
        return true;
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
                SetToken(JsonToken.PropertyName, Text());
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
        if (IsWhole(number))
        {
            if (long.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
            {
                SetToken(JsonToken.Integer, whole);
                return;
            }
        }
        else if (FloatParseHandling == FloatParseHandling.Double &&
                 double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction))
        {
            SetToken(JsonToken.Float, fraction);
            return;
        }

        ReadByTextReader(reader => reader.Read());
    }

    private static bool IsWhole(ReadOnlySpan<byte> number) => number.IndexOfAny(".eE"u8) < 0;

    /// <summary>Whether the text reader might read this string as a date: only then does its parsing matter.</summary>
    private bool MayBeDate(string text) =>
        DateParseHandling != DateParseHandling.None &&
        (!string.IsNullOrEmpty(DateFormatString) ||
         (text.Length is >= DateTextFrom and <= DateTextTo && char.IsDigit(text[0]) && text[DateTimeSeparatorAt] == 'T') ||
         text.StartsWith(MicrosoftDateStart, StringComparison.Ordinal));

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

    /// <summary>
    /// The current string or name as text. Bytes that are not UTF-8 become replacement characters, as when decoding a
    /// stream; a lone surrogate written as an escape becomes one too, as the text reader has it.
    /// </summary>
    private string Text()
    {
        var raw = Token();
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
