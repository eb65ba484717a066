using System.Buffers;
using System.Text;
using Newtonsoft.Json;

namespace Orbellic.Server.Rules;

/// <summary>
/// Text as the server takes it: whole characters only. The web host and the JSON reader put U+FFFD in place of bytes or
/// halves of a character that they could not read, so a text that holds it may have been sent as any of many others
/// ("sur-\ud800" and "sur-\udbff" both arrive as "sur-\ufffd"); it is refused like half a character. No name, key or
/// figure of the game holds it.
/// </summary>
public static class WellFormedText
{
    public const string RefusalMessage = "The request holds text that is not well-formed.";

    private const char FirstSurrogate = '\uD800';
    private const char LastSurrogate = '\uDFFF';

    public static bool IsWellFormed(string text)
    {
        var rest = text.AsSpan();
        if (!rest.ContainsAnyInRange(FirstSurrogate, LastSurrogate))
            return !rest.Contains((char)Rune.ReplacementChar.Value);

        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out var used) != OperationStatus.Done || rune == Rune.ReplacementChar)
                return false;

            rest = rest[used..];
        }

        return true;
    }

    /// <summary>The text itself; refused when it is not well-formed.</summary>
    public static string? Checked(string? text) =>
        text is null || IsWellFormed(text) ? text : throw Refusal.BadRequest(RefusalMessage);

    /// <summary>Refuses a JSON text with a name or a text value that is not well-formed once read.</summary>
    /// <exception cref="JsonException">The text is not JSON; the reader of the whole says so in its own way.</exception>
    public static void CheckJson(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        while (reader.Read())
        {
            if (reader.TokenType is JsonToken.String or JsonToken.PropertyName && !IsWellFormed((string)reader.Value!))
                throw Refusal.BadRequest(RefusalMessage);
        }
    }
}
