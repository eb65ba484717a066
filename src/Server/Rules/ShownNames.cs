using System.Globalization;
using System.Text;

namespace Orbellic.Server.Rules;

/// <summary>
/// The names that other players see: guilds, parks, clubs and display names. Such a name must read as what it holds, so
/// that none can pass for another: no character that turns the text around or that takes no room, bar the joiners and
/// tags inside an emoji, no line break, and at least one character that shows.
/// </summary>
public static class ShownNames
{
    public const string HiddenCharacterRefusal =
        "A name cannot hold invisible characters or characters that change the direction of the text.";

    public const string BlankRefusal = "A name needs at least one character that shows.";

    public const string LineBreakRefusal = "A name must stay on one line.";

    private static readonly Rune ZeroWidthJoiner = new(0x200D);
    private static readonly Rune BlackFlag = new(0x1F3F4);
    private static readonly Rune CancelTag = new(0xE007F);
    private static readonly Rune EmojiForm = new(0xFE0F);
    private const int FirstSkinTone = 0x1F3FB;
    private const int LastSkinTone = 0x1F3FF;
    private const int FirstTag = 0xE0020;
    private const int LastTag = 0xE007E;

    // Format characters that do show: the signs written before a number in Arabic, Syriac and Kaithi.
    private static readonly int[] VisibleFormats = [0x0600, 0x0601, 0x0602, 0x0603, 0x0604, 0x0605, 0x06DD, 0x070F,
        0x0890, 0x0891, 0x08E2, 0x110BD, 0x110CD];

    // Letters and a symbol that are drawn as nothing: the Hangul fillers and the blank Braille pattern.
    private static readonly int[] BlankCharacters = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    /// <summary>Refuses a name that is not well-formed, hides characters or shows none.</summary>
    public static void Check(string name)
    {
        WellFormedText.Checked(name);
        var runes = name.EnumerateRunes().ToList();
        if (HasHiddenCharacter(runes))
            throw Refusal.BadRequest(HiddenCharacterRefusal);

        // The line and paragraph separators are no control characters, yet break a line wherever a name is shown.
        if (runes.Exists(rune => Rune.GetUnicodeCategory(rune) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator))
            throw Refusal.BadRequest(LineBreakRefusal);

        if (!runes.Exists(Shows))
            throw Refusal.BadRequest(BlankRefusal);
    }

    private static bool HasHiddenCharacter(List<Rune> runes)
    {
        for (var i = 0; i < runes.Count; i++)
        {
            if (runes[i] == BlackFlag)
            {
                i = AfterFlagTags(runes, i);
                continue;
            }

            if (!IsInvisibleFormat(runes[i]))
                continue;

            var joinsEmoji = runes[i] == ZeroWidthJoiner && i + 1 < runes.Count && IsPictograph(runes[i + 1]) &&
                EndsInPictograph(runes, i);
            if (!joinsEmoji)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The index of the last character of a flag's tag sequence (tags ended by a cancel tag), or the flag's own when
    /// it has none; a tag left open is found as hidden on the next step.
    /// </summary>
    private static int AfterFlagTags(List<Rune> runes, int flag)
    {
        var next = flag + 1;
        while (next < runes.Count && runes[next].Value is >= FirstTag and <= LastTag)
            next++;

        return next > flag + 1 && next < runes.Count && runes[next] == CancelTag ? next : flag;
    }

    private static bool IsInvisibleFormat(Rune rune) =>
        Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format && Array.IndexOf(VisibleFormats, rune.Value) < 0;

    private static bool IsPictograph(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.OtherSymbol;

    /// <summary>Whether the characters before an index end in a pictograph, perhaps in its emoji form or skin tone.</summary>
    private static bool EndsInPictograph(List<Rune> runes, int end)
    {
        var last = end - 1;
        while (last >= 0 && (runes[last] == EmojiForm || runes[last].Value is >= FirstSkinTone and <= LastSkinTone))
            last--;

        return last >= 0 && IsPictograph(runes[last]);
    }

    private static bool Shows(Rune rune) =>
        !Rune.IsWhiteSpace(rune) && Array.IndexOf(BlankCharacters, rune.Value) < 0 &&
        Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
                or UnicodeCategory.Surrogate => false,
            UnicodeCategory.Format => !IsInvisibleFormat(rune),
            _ => true,
        };
}
