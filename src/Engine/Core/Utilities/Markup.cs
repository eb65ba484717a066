using System.Text.RegularExpressions;

namespace TarvoEngine20.Core.Utilities;

/// <summary>Keeps typed and received text apart from the game's own rich-text tags.</summary>
public static partial class Markup
{
    /// <summary>An invisible character. After a "&lt;" it says that no tag starts there.</summary>
    public const string WordJoiner = "\u2060";

    /// <summary>Makes a text literal, however often it is escaped.</summary>
    public static string Escape(string? text) => TagOpening().Replace(text ?? "", "<" + WordJoiner);

    /// <summary>The text as it reads on screen, for the clipboard or a file.</summary>
    public static string ToPlainText(string? markup) =>
        Tag().Replace(LineBreak().Replace(markup ?? "", "\n"), "").Replace(WordJoiner, "", StringComparison.Ordinal);

    [GeneratedRegex(@"<(?!\u2060)")]
    private static partial Regex TagOpening();

    [GeneratedRegex("<br ?/?>")]
    private static partial Regex LineBreak();

    [GeneratedRegex("</?[A-Za-z#][^<>]*>")]
    private static partial Regex Tag();
}
