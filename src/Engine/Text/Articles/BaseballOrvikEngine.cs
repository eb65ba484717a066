/*
 * Turns baseball facts into wording for an article: it loads label arrays, draws templates from
 * lists of samples, and fills in player names and gender words. Init has to run first, because the
 * label arrays are empty until then and the description methods index into them. DrawText and
 * DrawOfType supply a template, which FillPitcher and FillBatter then complete. Both add to the
 * caller's set of introduced player ids, and the two description methods read that set to decide
 * whether a player may be called anything but his name.
 */
using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Text.Articles;

/// <summary>Baseball's articles. This file holds the vocabulary: word lists, counted words and ways to name a player.</summary>
public sealed partial class BaseballOrvikEngine : BaseOrvikEngine
{
    public const int GAME_TYPE_GENERIC = 0;
    public const int GAME_TYPE_DOMINANT = 1;
    public const int GAME_TYPE_BACK_FORTH = 2;
    public const int GAME_TYPE_RALLY = 3;
    public const int GAME_TYPE_CLOSE = 4;
    public const int GAME_TYPE_EXTRA_INNING = 5;

    private const string SPACE = " ";
    private const string THE = "the ";
    private const string GAME_TOKEN = "GAME";
    private const string COACH_TOKEN = "COACH";
    private const string BATTER_TOKEN = "BATTER";
    private const string BATTER_DESC_TOKEN = "BATTERD";
    private const string PITCHER_TOKEN = "PITCHER";
    private const string PITCHER_DESC_TOKEN = "PITCHERD";
    private const string RUN_TOKEN = "RUN";
    private const string GENDER_ARTICLE_UPPER_TOKEN = "UHEA";
    private const string GENDER_ARTICLE_TOKEN = "HEA";
    private const string GENDER_QUALIFIER_TOKEN = "HER";

    private string[] pitchLabels = [];
    private string[] outLabels = [];
    private string[] linkLabels = [];
    private string[] pitchersReportLinks = [];
    private string[] caughtStealingLabels = [];
    private string[] doublePlayLabels = [];
    private string[] runnerOutLabels = [];
    /// <summary>
    /// Indexed by casting a BatterLabel, so the text resource needs at least six entries in the
    /// enum's order; a shorter list fails only when a missing label is drawn.
    /// </summary>
    private string[] batterAltDescriptions = [];
    /// <summary>
    /// Indexed by casting a PitcherLabel and needs ten entries. The two orders differ: entry 0 is
    /// the left-hander here but the right-hander for batters.
    /// </summary>
    private string[] pitcherAltDescriptions = [];
    private string topLabel = "";
    private string bottomLabel = "";

    /// <summary>The entries of "orvik_batter_alt_desc", in order.</summary>
    private enum BatterLabel { RightHander, LeftHander, AllStar, Legend, Rookie, Mvp }

    /// <summary>The entries of "orvik_pitcher_alt_desc", in order.</summary>
    private enum PitcherLabel { LeftHander, Southpaw, RightHander, AllStar, Legend, Any, Starter, Reliever, Rookie, Mvp }

    private static IStringProvider StringProvider => DataContainer.Instance.StringProvider;

    public override void Init()
    {
        base.Init();
        pitchLabels = StringProvider.getStringArray("orvik_pitches");
        outLabels = StringProvider.getStringArray("orvik_outs");
        linkLabels = StringProvider.getStringArray("orvik_links");
        pitchersReportLinks = StringProvider.getStringArray("orvik_pitchers_report");
        caughtStealingLabels = StringProvider.getStringArray("orvik_caught_stealing");
        doublePlayLabels = StringProvider.getStringArray("orvik_double_play");
        runnerOutLabels = StringProvider.getStringArray("orvik_runner_out");
        batterAltDescriptions = StringProvider.getStringArray("orvik_batter_alt_desc");
        pitcherAltDescriptions = StringProvider.getStringArray("orvik_pitcher_alt_desc");
        topLabel = StringProvider.getString("orvik_inning_top");
        bottomLabel = StringProvider.getString("orvik_inning_bottom");
    }

    /// <summary>"no runs", "one run", "three runs", "12 runs".</summary>
    public static string pluralizeWithNo(string word, int count) =>
        count == 0 ? $"no {word}{Strings.S}" : Strings.numberToWords(count).TrimStart() + SPACE + Strings.pluralize(word, count);

    /// <summary>
    /// UHEA contains HEA, so the longer token is filled first; keep that order when adding tokens
    /// that overlap.
    /// </summary>
    private static TextTemplate ReplaceGenderTexts(TextTemplate text, SportsPlayer player) => text
        .Fill(GENDER_ARTICLE_UPPER_TOKEN, player.GetGenderArticle().UcFirst())
        .Fill(GENDER_ARTICLE_TOKEN, player.GetGenderArticle())
        .Fill(GENDER_QUALIFIER_TOKEN, player.GetGenderQualifier());

    /// <summary>
    /// The sample's text is what DrawFresh is given to tell one sample from another, so two samples
    /// with the same words count as the same.
    /// </summary>
    private static TextTemplate DrawText(IEnumerable<OrvikSample> samples) => new(samples.DrawFresh(sample => sample.text).text);

    /// <summary>
    /// Matches the type exactly and does not go through OrvikSample.Fits: with type 2, a sample
    /// marked Any (-1) is left out.
    /// </summary>
    private static TextTemplate DrawOfType(IEnumerable<OrvikSample> samples, int type) =>
        DrawText(samples.Where(sample => sample.type == type));

    private static string CompleteName(SportsTeam team) => team.getTeamCompleteName(true);

    /// <summary>Descriptions such as "the southpaw" may land at the start of a sentence.</summary>
    private static string CapitalizeArticles(string text) => text.Replace(". the ", ". The ");

    /// <summary>Fills the pitcher's description and name. A player named in a text has been introduced to its reader.</summary>
    private TextTemplate FillPitcher(TextTemplate text, BaseballPitcher pitcher, HashSet<string> introduced)
    {
        // Looked up before filling, because the token is gone once the name has replaced it.
        var names = text.Contains(PITCHER_TOKEN);
        // The description is chosen before the pitcher joins the introduced set, so a text that
        // holds both tokens for a pitcher still unknown to the reader gets his name in both
        // places.
        text.FillMarkup(PITCHER_DESC_TOKEN, getPitcherDescription(pitcher, introduced)).FillBold(PITCHER_TOKEN, pitcher.name);
        if (names)
            introduced.Add(pitcher.id);

        return text;
    }

    /// <summary>
    /// Unlike FillPitcher, this does not fill in a description. One requested after this call may
    /// already treat the batter as introduced, if the text named him.
    /// </summary>
    private static TextTemplate FillBatter(TextTemplate text, BaseballBatter batter, HashSet<string> introduced)
    {
        if (text.Contains(BATTER_TOKEN))
            introduced.Add(batter.id);

        return text.FillBold(BATTER_TOKEN, batter.name);
    }

    /// <summary>
    /// Some way to refer to the pitcher. A way that does not suit him passes on to the next. Until the reader has met him
    /// by name, it is his name.
    /// </summary>
    private string getPitcherDescription(BaseballPitcher pitcher, HashSet<string> introduced)
    {
        if (!introduced.Contains(pitcher.id))
            return TextTemplate.BoldLiteral(pitcher.name);

        string Label(PitcherLabel label) => pitcherAltDescriptions[(int)label];

        // Cases are tried from top to bottom, and a failed condition drops the roll into the next
        // wider band. A roll of 20 for a pitcher who is no all-star, has no uniqueId and is no
        // rookie ends at "< 50", which raises the share of the Any label from 15 to 35 percent. A
        // roll of 65 with neither nickname nor MVP title ends at the name. An all-star rookie is
        // called an all-star, because that case comes first.
        return RandomExtension.NextDouble(0.0, 100.0) switch
        {
            < 15 when pitcher.hand == BaseballPlayer.HAND_LEFT =>
                Label(RandomExtension.RollD100() < 50 ? PitcherLabel.LeftHander : PitcherLabel.Southpaw),
            < 15 => Label(PitcherLabel.RightHander),
            < 35 when pitcher.IsAllStar() => Label(PitcherLabel.AllStar),
            < 35 when pitcher.uniqueId.isNotEmpty() => Label(PitcherLabel.Legend),
            < 35 when pitcher.IsRookie() => Label(PitcherLabel.Rookie),
            < 50 => Label(PitcherLabel.Any),
            < 60 => Label(pitcher.isStarter ? PitcherLabel.Starter : PitcherLabel.Reliever),
            < 70 when pitcher.nickname.isNotEmpty() => TextTemplate.Literal(pitcher.nickname),
            < 70 when pitcher.isMvp() => Label(PitcherLabel.Mvp),
            _ => TextTemplate.BoldLiteral(pitcher.name),
        };
    }

    private string getBatterDescription(BaseballBatter batter, HashSet<string> introduced)
    {
        if (!introduced.Contains(batter.id))
            return TextTemplate.BoldLiteral(batter.name);

        string Label(BatterLabel label) => batterAltDescriptions[(int)label];

        // Works like the pitcher's choice, but the rookie case comes before the all-star one and
        // no label fits everybody. A roll of 20 for a batter with no special standing falls
        // through to the nickname, then to the MVP label, and finally to his name.
        return RandomExtension.RollD100() switch
        {
            < 10 => Label(batter.hand == BaseballPlayer.HAND_LEFT ? BatterLabel.LeftHander : BatterLabel.RightHander),
            < 30 when batter.IsRookie() => Label(BatterLabel.Rookie),
            < 30 when batter.IsAllStar() => Label(BatterLabel.AllStar),
            < 30 when batter.uniqueId.isNotEmpty() => Label(BatterLabel.Legend),
            < 60 when batter.nickname.isNotEmpty() => TextTemplate.Literal(batter.nickname),
            < 60 when batter.isMvp() => Label(BatterLabel.Mvp),
            _ => TextTemplate.BoldLiteral(batter.name),
        };
    }
}
