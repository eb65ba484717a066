/*
 * Builds scout biographies and prospect reports by drawing random phrases and filling their
 * tokens. A biography starts from one template, whereas a report is joined from an introduction,
 * three main skills, defense and a closing label. In both, gender and alternatives are resolved
 * last, on the assembled text. Only GenerateGenericScout changes a scout; the other methods return
 * strings, and the results differ from call to call because the phrases are drawn anew.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Text;

namespace TarvoEngine20.Features.Scouting;

// Biographies and reports, put together from the settings' phrase lists.
public sealed partial class ScoutingEngine
{
    /// <summary>
    /// Both limits are compared with a skill after the scout's multiplier has been applied, not
    /// with the true rating.
    /// </summary>
    private const double BadRating = 20;
    private const double BelowAverageRating = 40;

    /// <summary>Filled like a token: the phrases hold brace groups, which composite formatting would choke on.</summary>
    private const string ValueToken = "{0}";

    private readonly BaseProceduralTextEngine textEngine = new();

    public void GenerateGenericScout(Scout scout)
    {
        // Drawn once and used twice, so that the biography and the Nickname property agree.
        var nickname = ScoutingMetadata.ListNicknames.Draw();
        scout.Bio = GenerateScoutBio(scout, ScoutingMetadata.ListScoutBios.Draw(), nickname);
        scout.Nickname = nickname;
    }

    /// <summary>
    /// The nickname is a parameter because GenerateGenericScout calls this before it has set the
    /// one on the scout.
    /// </summary>
    public string GenerateScoutBio(Scout scout, string template, string nickname)
    {
        var words = ScoutingMetadata;
        var bio = new TextTemplate(template)
            .Fill(BaseProceduralTextEngine.NICKNAME_TOKEN, nickname)
            .Fill(BaseProceduralTextEngine.NAME_TOKEN, scout.Name)
            .Fill(BaseProceduralTextEngine.AGE_TOKEN, scout.Age)
            .Fill("OCITY", scout.OriginCity)
            .Fill("JOB", words.ListJobs.Draw())
            .Fill("TEAMSIZE", words.ListTeamSizes.Draw())
            .Fill("COMPANY", words.ListCompanies.Draw());

        // Takes a function so that the phrases are drawn only when the template has the token. The
        // result of Fill is dropped, which relies on the template being changed in place.
        void FillIfPresent(string token, Func<string> invent)
        {
            if (bio.Contains(token))
                bio.Fill(token, invent());
        }

        FillIfPresent("NEWSPAPER", () => $"The {words.ListFirstNewspapers.Draw()} {words.ListSecondNewspapers.Draw()}");
        FillIfPresent(
            BaseProceduralTextEngine.BOOK_TOKEN, () => $"{words.ListFirstBooks.Draw().UcFirst()} {words.ListSecondBooks.Draw()}");
        FillIfPresent("FAKETEAM", () => $"the {words.ListFirstFakeTeams.Draw()} {words.ListSecondFakeTeams.Draw()}");

        // The article is chosen from the lowercased epithet and goes in with it under the same
        // token, so a template should not supply an article of its own.
        var epithet = words.ListEpithets.Draw().ToLowerInvariant();
        return bio.Fill(BaseProceduralTextEngine.EPITHET_TOKEN, textEngine.GetArticleForEpithet(epithet) + epithet)
            .FillGender(scout.Gender)
            .ResolveAlternatives()
            .ToString();
    }

    /// <summary>Describes four skills as the scout sees them, each off by the same multiplier as his rating.</summary>
    public string GenerateReportText(BaseballPlayer prospect, ScoutingReport report, double multiplier)
    {
        // The adjective follows the scout's error: a true 45 with a multiplier of 0.8 is judged as
        // 36 and reads as below average instead of great.
        TextTemplate Phrase(List<string> templates, int rating) =>
            new TextTemplate(templates.Draw()).Expand(ValueToken, new TextTemplate(GetRatingQualifier(rating * multiplier)));

        var text = new TextTemplate(ScoutingMetadata.ListReportIntroductions.Draw());
        // Each main skill ends in a comma because the defense phrase always follows and closes the
        // sentence. The label after it shows report.Rating as it stands, since that estimate was
        // already made when the report was created.
        foreach (var (templates, rating) in MainSkills(prospect))
            text.Append(Phrase(templates, rating)).AppendMarkup(", ");

        return text.Append(Phrase(ScoutingMetadata.ListRatingDefenseReports, BaseballRatingHelper.GetDefenseRating(prospect)))
            .AppendMarkup(". ")
            .Append(new TextTemplate(ScoutingMetadata.ListRatingReportLabel.Draw()).Fill(ValueToken, report.Rating))
            .FillGender(prospect)
            .ResolveAlternatives()
            .ToString();
    }

    /// <summary>
    /// The limits belong to the lower group: 20 is bad, 20.5 and 40 are below average, and anything
    /// above 40 is great.
    /// </summary>
    public string GetRatingQualifier(double rating) => rating switch
    {
        <= BadRating => ScoutingMetadata.ListRatingBadAdjectives.Draw(),
        <= BelowAverageRating => ScoutingMetadata.ListRatingBelowAverageAdjectives.Draw(),
        _ => ScoutingMetadata.ListRatingGreatAdjectives.Draw(),
    };

    /// <summary>
    /// Pairs each phrase list with the true rating it describes, in the order the report names
    /// them. Another kind of player throws, so a new one needs its own arm before it can be
    /// reported on.
    /// </summary>
    private (List<string> Templates, int Rating)[] MainSkills(BaseballPlayer prospect) => prospect switch
    {
        BaseballBatter batter =>
        [
            (ScoutingMetadata.ListRatingContactReports, BaseballRatingHelper.GetHittingRating(batter)),
            (ScoutingMetadata.ListRatingPowerReports, BaseballRatingHelper.GetPowerRating(batter)),
            (ScoutingMetadata.ListRatingSpeedReports, BaseballRatingHelper.GetSpeedRating(batter)),
        ],
        BaseballPitcher pitcher =>
        [
            (ScoutingMetadata.ListRatingPitchingReports, BaseballRatingHelper.GetEraRating(pitcher)),
            (ScoutingMetadata.ListRatingCommandReports, BaseballRatingHelper.GetCommandRating(pitcher)),
            (ScoutingMetadata.ListRatingStrikeoutsReports, BaseballRatingHelper.GetStrikeoutsRating(pitcher)),
        ],
        _ => throw new ArgumentException("A prospect bats or pitches.", nameof(prospect)),
    };
}
