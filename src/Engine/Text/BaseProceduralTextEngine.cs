/*
 * Offers the token names and the replacements that generated texts have in common. The string
 * methods wrap their input in a TextTemplate, apply one kind of replacement and turn the result
 * back into a string. InitMetadata must come before ReplaceProceduralText, which takes its
 * invented words from the metadata lists; the gender, article and player methods do not use them.
 */
using TarvoEngine20.Features.Scouting;

namespace TarvoEngine20.Text;

/// <summary>The rules that all generated texts share: alternatives, invented words, gender words and player mentions.</summary>
/// <remarks>A plain string is read as template throughout. For a text with names, use <see cref="TextTemplate"/>.</remarks>
public class BaseProceduralTextEngine
{
    public const string COACH_TOKEN = "COACH";
    public const string NAME_TOKEN = "NAME";
    public const string NICKNAME_TOKEN = "NICKNAME";
    public const string RANDOM_NAME_TOKEN = "RNAME";
    public const string UNIVERSITY_TOKEN = "UNIVERSITY";
    public const string MOVIE_TOKEN = "MOVIE";
    public const string BOOK_TOKEN = "BOOK";
    public const string SPORTS_TEAM_TOKEN = "RTEAM";
    public const string AGE_TOKEN = "AGE";
    public const string EPITHET_TOKEN = "EPITHET";
    public const string GENDER_ARTICLE_UPPER_TOKEN = "UHEA";
    public const string GENDER_ARTICLE_TOKEN = "HEA";
    public const string GENDER_QUALIFIER_TOKEN = "HER";
    public const string GENDER_OWNING_TOKEN = "OWN";

    /// <summary>The word lists; empty until <see cref="InitMetadata"/>.</summary>
    public ProceduralTextMetadata ProceduralTextMetadata { get; set; } = new();

    /// <summary>
    /// Replaces the whole set of word lists; nothing is merged with the earlier one.
    /// </summary>
    public void InitMetadata(ProceduralTextMetadata metadata) => ProceduralTextMetadata = metadata;

    public string ReplaceAlternativeTexts(string text, char separator) =>
        new TextTemplate(text).ResolveAlternatives(separator).ToString();

    public string ReplaceProceduralText(string text) => ReplaceProceduralText(new TextTemplate(text)).ToString();

    /// <summary>
    /// Each argument is evaluated before its Fill call, so all six lists generate a text on every
    /// call, even for a template that holds none of these tokens.
    /// </summary>
    public TextTemplate ReplaceProceduralText(TextTemplate template) => template
        .Fill(UNIVERSITY_TOKEN, ProceduralTextMetadata.ListUniversities.GenerateText())
        .Fill(MOVIE_TOKEN, ProceduralTextMetadata.ListSimpleMovies.GenerateText())
        .Fill(BOOK_TOKEN, ProceduralTextMetadata.ListBooks.GenerateText())
        .Fill(EPITHET_TOKEN, ProceduralTextMetadata.ListItemEpithets.GenerateText())
        .Fill(RANDOM_NAME_TOKEN, ProceduralTextMetadata.ListLastNames.GenerateText())
        .Fill(SPORTS_TEAM_TOKEN, ProceduralTextMetadata.ListSportsTeamNames.GenerateText());

    public string ReplaceGenderTexts(string text, SportsPlayer player) => new TextTemplate(text).FillGender(player).ToString();

    /// <summary>
    /// A scout is no SportsPlayer, so his gender is passed on its own instead of the person.
    /// </summary>
    public string ReplaceGenderTexts(string text, Scout scout) => new TextTemplate(text).FillGender(scout.Gender).ToString();

    /// <summary>"a " or "an ", with its blank.</summary>
    public string GetArticleForEpithet(string epithet) => TextTemplate.ArticleFor(epithet) + " ";

    /// <summary>
    /// Only the name goes into the result, in bold. It carries no player id, so the player cannot
    /// be looked up from it, and two players of the same name give the same text.
    /// </summary>
    public string makePlayerLink(SportsPlayer player) => TextTemplate.BoldLiteral(player.name);
}
