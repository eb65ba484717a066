using System.Globalization;
using System.Text.RegularExpressions;

namespace TarvoEngine20.Text;

/// <summary>
/// A text with upper-case tokens and brace groups, filled one token after another. What has been filled in is sealed:
/// no later token, brace pass or markup reader looks into it, so the club "HEROES" never turns into "himOES".
/// </summary>
/// <remarks>Every operation changes this template and returns it. Fill a token before any token that it contains.</remarks>
public sealed partial class TextTemplate
{
    private const char FirstArgumentMark = '\uE000';
    private const string LettersSaidWithAVowel = "AEFHILMNORSX";

    private static readonly string[] ConsonantSounding = ["one", "once", "uni", "unanim", "use", "usu", "uti", "eu", "ewe", "ufo"];

    // Checked first: "an uninspired start", though "a unique night".
    private static readonly string[] VowelSounding = ["hour", "honest", "honor", "honour", "heir", "unim", "unin"];

    private List<Piece> pieces;

    public TextTemplate(string? text) => pieces = [new Piece(text ?? "", IsSealed: false)];

    /// <summary>Starts from a format text whose "{0}", "{1}"... are names. Its brace groups need doubled braces.</summary>
    public static TextTemplate Format(string format, params string?[] names)
    {
        var marks = names.Select((_, index) => ((char)(FirstArgumentMark + index)).ToString()).ToArray();
        var template = new TextTemplate(string.Format(CultureInfo.InvariantCulture, format, [.. marks]));
        foreach (var (mark, name) in marks.Zip(names))
            template.Fill(mark, name);

        return template;
    }

    /// <summary>
    /// A name as it goes into a text: it looks the same, but opens no tag, brace group or picture code, and its own "a" or
    /// "an" stays as written when <see cref="AgreeArticles"/> fits the text's.
    /// </summary>
    public static string Literal(string? name) => StandaloneArticle().Replace(
        Markup.Escape(name).Replace("{", "{" + Markup.WordJoiner).Replace("&#", "&" + Markup.WordJoiner + "#"),
        Markup.WordJoiner + "$0");

    public static string BoldLiteral(string? name) => Literal(name).bold();

    public bool Contains(string token) => pieces.Any(piece => !piece.IsSealed && piece.Text.Contains(token));

    public TextTemplate Fill(string token, string? name) => FillMarkup(token, Literal(name));

    public TextTemplate Fill(string token, int number) => FillMarkup(token, number.ToString(CultureInfo.CurrentCulture));

    public TextTemplate FillBold(string token, string? name) => FillMarkup(token, BoldLiteral(name));

    /// <summary>Fills in finished text. Its tags are obeyed, so its names must have been made <see cref="Literal"/>.</summary>
    public TextTemplate FillMarkup(string token, string markup) => Replace(token, [new Piece(markup, IsSealed: true)]);

    /// <summary>Puts another template in a token's place. Its tokens and groups stay open for later steps.</summary>
    public TextTemplate Expand(string token, TextTemplate inner) => Replace(token, inner.pieces);

    public TextTemplate FillGender(SportsPlayer player) => FillGender(player.Gender);

    public TextTemplate FillGender(int gender)
    {
        var isFemale = gender == SportsPlayer.GENDER_FEMALE;
        return Fill(BaseProceduralTextEngine.GENDER_ARTICLE_UPPER_TOKEN, isFemale ? "She" : "He")
            .Fill(BaseProceduralTextEngine.GENDER_ARTICLE_TOKEN, isFemale ? "she" : "he")
            .Fill(BaseProceduralTextEngine.GENDER_OWNING_TOKEN, isFemale ? "her" : "his")
            .Fill(BaseProceduralTextEngine.GENDER_QUALIFIER_TOKEN, isFemale ? "her" : "him");
    }

    /// <summary>Adds another template at the end. Its tokens and groups stay open.</summary>
    public TextTemplate Append(TextTemplate other)
    {
        pieces = [.. pieces, .. other.pieces];
        return this;
    }

    /// <summary>Adds finished text at the end, sealed like <see cref="FillMarkup"/>.</summary>
    public TextTemplate AppendMarkup(string markup)
    {
        pieces.Add(new Piece(markup, IsSealed: true));
        return this;
    }

    /// <summary>Picks one alternative of each brace group. Identical groups share their pick.</summary>
    /// <param name="separator">What stands between two alternatives.</param>
    /// <param name="groupPattern">What counts as a group; by default letters, digits, blanks and <c>|'-</c> in braces.</param>
    public TextTemplate ResolveAlternatives(char separator = '|', Regex? groupPattern = null)
    {
        var pattern = groupPattern ?? BraceGroup();
        var picks = new Dictionary<string, string>();

        string Pick(Match group)
        {
            if (!picks.TryGetValue(group.Value, out var pick))
                picks[group.Value] = pick = group.Value[1..^1].Split(separator).Draw();

            return pick;
        }

        pieces = pieces.ConvertAll(piece => piece.IsSealed ? piece : piece with { Text = pattern.Replace(piece.Text, Pick) });
        return this;
    }

    /// <summary>Raises the first letter, for a line that may begin with "the Ames Owls".</summary>
    public TextTemplate Capitalize()
    {
        var first = pieces.FindIndex(piece => piece.Text.Length > 0);
        if (first >= 0)
            pieces[first] = pieces[first] with { Text = pieces[first].Text.UcFirst() };

        return this;
    }

    /// <summary>The text so far. Its names are safe from later brace passes, but not from another round of tokens.</summary>
    public override string ToString() => string.Concat(pieces.Select(piece => piece.Text));

    private TextTemplate Replace(string token, List<Piece> replacement)
    {
        var result = new List<Piece>(pieces.Count);
        foreach (var piece in pieces)
        {
            if (piece.IsSealed)
            {
                result.Add(piece);
                continue;
            }

            var between = piece.Text.Split(token);
            result.Add(piece with { Text = between[0] });
            foreach (var text in between.Skip(1))
            {
                result.AddRange(replacement);
                result.Add(piece with { Text = text });
            }
        }

        pieces = result;
        return this;
    }

    /// <summary>
    /// Makes each "a" and "an" fit the word after it, read past any tags: "an 8-5 win", "a solid win", "an 11-yard
    /// gain". Run it on finished text, once tokens and alternatives are filled, for only then is the next word known.
    /// </summary>
    public static string AgreeArticles(string text) => IndefiniteArticle().Replace(text, article =>
    {
        var word = article.Groups["word"].Value;
        var isUpper = article.Groups["article"].Value[0] == 'A';
        var fitting = StartsWithVowelSound(word) ? "an" : "a";
        return (isUpper ? fitting.UcFirst() : fitting) + article.Groups["between"].Value + word;
    });

    /// <summary>
    /// Numbers by how they are said: 8, 11, 18, 80 and 800 start with a vowel, 1 and 100 do not. A word by its first
    /// letter, bar the few whose letters mislead: "an hour", "a one-run game", "a unique night".
    /// </summary>
    private static bool StartsWithVowelSound(string word)
    {
        if (char.IsDigit(word[0]))
        {
            var digits = new string([.. word.TakeWhile(char.IsDigit)]);
            return digits[0] == '8' || (digits.Length % 3 == 2 && digits[..2] is "11" or "18");
        }

        // Capitals are read letter by letter: "an MVP", "a BBQ".
        if (word.Length > 1 && word.All(char.IsUpper))
            return LettersSaidWithAVowel.Contains(word[0]);

        var lower = word.ToLowerInvariant();
        if (VowelSounding.Any(lower.StartsWith))
            return true;

        return !ConsonantSounding.Any(lower.StartsWith) && "aeiou".Contains(lower[0]);
    }

    [GeneratedRegex(@"\{[0-9a-zA-Z|'\- ]*\}")]
    private static partial Regex BraceGroup();

    [GeneratedRegex(@"(?<![\w'\u2060-])(?<article>[Aa]n?)(?<between>(?: |<[^<>]*>)+)(?<word>[0-9A-Za-z][\w'-]*)")]
    private static partial Regex IndefiniteArticle();

    // One that the brace or tag before it has sealed already needs no second joiner.
    [GeneratedRegex(@"(?<!\u2060)\b[Aa]n?\b")]
    private static partial Regex StandaloneArticle();

    private readonly record struct Piece(string Text, bool IsSealed);
}
