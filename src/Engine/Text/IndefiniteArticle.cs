using System.Text.RegularExpressions;

namespace TarvoEngine20.Text;

/// <summary>
/// "a" or "an", as the word after it is spoken: "an 8-yard kick", "an 11-point win", "a 10-yard run", "a one-run game".
/// </summary>
public static partial class IndefiniteArticle
{
    // Beginnings that are spoken otherwise than they are spelt.
    private static readonly string[] VowelLettersSpokenAsConsonant = ["one", "once", "uni", "unanim", "use", "usu", "ure", "uti", "eu"];
    private static readonly string[] ConsonantLettersSpokenAsVowel = ["hour", "honest", "honou", "heir"];

    /// <summary>"a" or "an" for the word or number that follows.</summary>
    public static string For(string following) => SoundsLikeVowel(following) ? "an" : "a";

    /// <summary>
    /// Puts every "a" and "an" of a finished text in agreement with the number or lower-case word after it. A capital
    /// word is left as written: it may be a name or letters spoken one by one.
    /// </summary>
    public static string Agree(string text) => ArticleAndNext().Replace(text, match =>
    {
        var (article, next) = (match.Groups["article"].Value, match.Groups["next"].Value);
        var agreed = For(next);
        if (char.IsUpper(article[0]))
            agreed = char.ToUpperInvariant(agreed[0]) + agreed[1..];

        return agreed + " " + next;
    });

    /// <summary>A number by its English name: eight, eleven, eighteen, eighty, eight hundred, eleven thousand.</summary>
    private static bool SoundsLikeVowel(string following)
    {
        if (following.Length == 0)
            return false;

        if (char.IsAsciiDigit(following[0]))
        {
            var digits = new string([.. following.TakeWhile(char.IsAsciiDigit)]);
            return digits[0] == '8' || (digits.Length % 3 == 2 && digits[..2] is "11" or "18");
        }

        var word = following.ToLowerInvariant();
        return "aeiou".Contains(word[0])
            ? !VowelLettersSpokenAsConsonant.Any(start => word.StartsWith(start, StringComparison.Ordinal))
            : ConsonantLettersSpokenAsVowel.Any(start => word.StartsWith(start, StringComparison.Ordinal));
    }

    [GeneratedRegex(@"(?<![\w<>/&#'-])(?<article>[Aa]n?) (?<next>[0-9]+|[a-z][a-z'-]*)")]
    private static partial Regex ArticleAndNext();
}
