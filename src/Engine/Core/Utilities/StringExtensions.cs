/*
 * Helpers for building and reading text: those that accept a null string treat it like an empty
 * one, while the others need a real string.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace TarvoEngine20.Core.Utilities;

public static class StringExtensions
{
    /// <summary>
    /// Numbers and dates follow the device's culture; a placeholder without a matching argument
    /// throws a FormatException.
    /// </summary>
    public static string format(this string text, params object?[] args) => string.Format(CultureInfo.CurrentCulture, text, args);

    public static string UcFirst(this string? text) => text.isNotEmpty() ? char.ToUpperInvariant(text[0]) + text[1..] : "";

    public static string LcFirst(this string? text) => text.isNotEmpty() ? char.ToLowerInvariant(text[0]) + text[1..] : "";

    public static string bold(this string? text) => $"<b>{text}</b>";

    public static string ReplaceFirst(this string text, string search, string replace)
    {
        var index = text.IndexOf(search, StringComparison.Ordinal);
        // Only the first match changes: "a-b-c" with "-" and "+" gives "a+b-c". An empty search
        // matches at 0, so the replacement lands in front.
        return index < 0 ? text : text.ReplaceRange(index, search.Length, replace);
    }

    /// <summary>Replaces <paramref name="length"/> characters, or as many as are left before the end.</summary>
    public static string ReplaceRange(this string str, int index, int length, string replace) =>
        str.Remove(index, Math.Min(length, str.Length - index)).Insert(index, replace);

    /// <summary>A typed name without the characters that no name may hold.</summary>
    public static string WithoutQuotesAndSlashes(this string text) => string.Concat(text.Split('"', '\\', '/'));

    public static bool isNotEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    /// <summary>
    /// Matches this exact spelling only; Markup.ToPlainText also handles the other forms.
    /// </summary>
    public static string FromHtml(this string text) => text.Replace("<br/>", "\n");

    /// <summary>
    /// Null and empty give 0, but other text that is no whole number throws.
    /// </summary>
    public static int toInt(this string? text) => text.isNotEmpty() ? int.Parse(text, CultureInfo.InvariantCulture) : 0;
}
