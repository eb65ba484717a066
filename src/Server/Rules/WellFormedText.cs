using System.Buffers;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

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

    public const string NotJsonMessage = "The request holds JSON that is not standard.";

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

    /// <summary>
    /// Refuses a JSON text that is not standard JSON, or that holds a name or a text value that is not well-formed once
    /// read. The library's reader would take comments, single quotes, trailing commas and more, and a raw line break in a
    /// string would be dropped on the way: what the server stores must be what was sent, so such a text is refused.
    /// </summary>
    public static void CheckJson(string json) => CheckJson(Encoding.UTF8.GetBytes(json));

    /// <inheritdoc cref="CheckJson(string)"/>
    public static void CheckJson(ReadOnlySpan<byte> utf8)
    {
        // The framework's reader takes nothing but standard JSON by default.
        var reader = new Utf8JsonReader(utf8);
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName && !IsWellFormed(reader.GetString()!))
                    throw Refusal.BadRequest(RefusalMessage);
            }
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest(NotJsonMessage);
        }
        catch (InvalidOperationException)
        {
            // Bytes that are no UTF-8, or an escape of half a character.
            throw Refusal.BadRequest(RefusalMessage);
        }
    }

    /// <summary>
    /// Refuses percent escapes (of a form, a query or a path) that do not decode to UTF-8. The web host keeps such an
    /// escape as its own literal text ("%FF" arrives as the three characters), which would then pass for a value that
    /// was never sent.
    /// </summary>
    public static void CheckEscapes(ReadOnlySpan<byte> escaped)
    {
        if (escaped.IndexOf((byte)'%') >= 0 && !Utf8.IsValid(WebUtility.UrlDecodeToBytes(escaped.ToArray(), 0, escaped.Length)))
            throw Refusal.BadRequest(RefusalMessage);
    }

    /// <inheritdoc cref="CheckEscapes(ReadOnlySpan{byte})"/>
    public static void CheckEscapes(string? escaped)
    {
        if (escaped?.Contains('%') == true)
            CheckEscapes(Encoding.UTF8.GetBytes(escaped));
    }
}
