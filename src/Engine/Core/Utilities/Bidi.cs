using System.Text;

namespace TarvoEngine20.Core.Utilities;

/// <summary>
/// Keeps a name that goes into a sentence in a direction of its own. Put among left-to-right words, a right-to-left name
/// draws the spaces, punctuation and figures beside it into its own run, so that the "(12)" after it shows before it.
/// </summary>
public static class Bidi
{
    /// <summary>Opens a span that takes its direction from its own first letter and lends none to its neighbours.</summary>
    public const char FirstStrongIsolate = '\u2068';

    /// <summary>Closes the span that <see cref="FirstStrongIsolate"/> opened.</summary>
    public const char PopDirectionalIsolate = '\u2069';

    private const char RightToLeftMark = '\u200F';
    private const char RightToLeftEmbedding = '\u202B';
    private const char RightToLeftOverride = '\u202E';
    private const char RightToLeftIsolate = '\u2067';

    /// <summary>The name between isolates, to be put into a line of other words. An empty name stays empty.</summary>
    public static string Isolate(string? name) =>
        string.IsNullOrEmpty(name) ? "" : FirstStrongIsolate + name + PopDirectionalIsolate;

    /// <summary>
    /// The text without the isolates that the game put around names: they order a line on a screen of ours, and would
    /// only show as stray marks in another program.
    /// </summary>
    public static string WithoutIsolates(string text) =>
        text.Replace(FirstStrongIsolate.ToString(), "", StringComparison.Ordinal)
            .Replace(PopDirectionalIsolate.ToString(), "", StringComparison.Ordinal);

    /// <summary>Whether a text holds a letter of a script written from right to left, or a mark that turns text that way.</summary>
    public static bool HasRightToLeft(string? text) => (text ?? "").EnumerateRunes().Any(IsRightToLeft);

    /// <summary>
    /// The arguments of a sentence, each text among them isolated when the sentence or any of them holds right-to-left
    /// writing. A line all in one direction cannot be reordered, so it keeps every character as it was.
    /// </summary>
    public static object?[] IsolateTexts(string format, object?[] arguments) =>
        HasRightToLeft(format) || arguments.Any(argument => HasRightToLeft(TextOf(argument)))
            ? [.. arguments.Select(argument => TextOf(argument) is { } text ? Isolate(text) : argument)]
            : arguments;

    /// <summary>What an argument shows as, when it is a text: a club goes into a sentence as its name. Figures and dates keep their format.</summary>
    private static string? TextOf(object? argument) => argument is null or IFormattable ? null : argument.ToString();

    private static bool IsRightToLeft(Rune rune) => rune.Value switch
    {
        >= 0x0590 and <= 0x08FF => true, // Hebrew, Arabic, Syriac, Thaana, N'Ko and their neighbours
        >= 0xFB1D and <= 0xFDFF => true, // Hebrew and Arabic presentation forms
        >= 0xFE70 and <= 0xFEFC => true,
        >= 0x10800 and <= 0x10FFF => true, // the historic right-to-left scripts
        >= 0x1E800 and <= 0x1EFFF => true,
        RightToLeftMark or RightToLeftEmbedding or RightToLeftOverride or RightToLeftIsolate => true,
        _ => false,
    };
}
