/*
 * Sends mails on universities, injuries, scouts, the all-star preview, projections and the draft
 * rankings. Simple ones draft, fill and send; those with a table first build it as markup, turning
 * names into literal text on the way. RankedLines makes the club tables and PreviewLines the
 * candidate lists, while NameOf gets university names from the shared UniversityEngine. The draft
 * ranking goes further: it creates an article through the Orvik engine and then sends a mail that
 * carries the article's id.
 */
using System.Globalization;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Text.Inbox;

// The kinds of mail that read the same in every sport.
public abstract partial class BasePostmanEngine
{
    /// <summary>
    /// Upper limits: a shorter candidate list simply gives fewer lines.
    /// </summary>
    private const int PreviewedBatters = 5;
    private const int PreviewedPitchers = 3;
    /// <summary>
    /// Only printed as the figure after the slash; points are not capped by it.
    /// </summary>
    private const int BestDraftGrade = 80;

    public virtual void SendUniversityBestPlayerMessage(
        UniversityData university, UniversityMetadata metadata, SportsPlayer bestPlayer)
    {
        var name = NameOf(metadata, university);
        var mail = MailDraft.From(postmanData.listUniversityBestPlayerMessages, university.CoachName);
        mail.Subject.Fill(UNIVERSITY_TOKEN, name).Fill(CITY_TOKEN, metadata.City);
        mail.Body.FillBold(UNIVERSITY_TOKEN, name).Fill(PLAYER_TOKEN, bestPlayer.name).FillGender(bestPlayer);
        // The id is written in the invariant culture, so its text does not vary with the device's
        // language settings.
        Send(mail, UNIVERSITY_TAG, university.Id.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Both leagues must come sorted best first and hold at least two universities, since the first
    /// two and last two places are read by index. Each university also needs an entry in metadatas
    /// with its id, or the lookup throws.
    /// </summary>
    public virtual void SendUniversityRankingMessages(
        IReadOnlyList<UniversityMetadata> metadatas,
        IReadOnlyList<UniversityData> firstLeague,
        IReadOnlyList<UniversityData> secondLeague)
    {
        string Name(UniversityData university) => NameOf(metadatas.First(entry => entry.Id == university.Id), university);

        // Index 0 becomes rank 1. The table goes in as markup, so each name is made literal here.
        string Table(IEnumerable<UniversityData> league) =>
            string.Concat(league.Select((university, index) => $"{index + 1}. {TextTemplate.Literal(Name(university))}\n"));

        var mail = MailDraft.From(postmanData.listUniversitiesRankingMessages);
        // The last two of the first league go down and the top two of the second go up: in a
        // league of ten, DEMOTE1 is the tenth and DEMOTE2 the ninth. WINNERCOACH is filled before
        // WINNER, the name it contains.
        mail.Body
            .Fill("WINNERCOACH", firstLeague[0].CoachName)
            .Fill("WINNER", Name(firstLeague[0]))
            .Fill("DEMOTE1", Name(firstLeague[^1]))
            .Fill("DEMOTE2", Name(firstLeague[^2]))
            .Fill("PROMOTE1", Name(secondLeague[0]))
            .Fill("PROMOTE2", Name(secondLeague[1]))
            .FillMarkup("RANKINGS1", Table(firstLeague))
            .FillMarkup("RANKINGS2", Table(secondLeague));
        Send(mail, UNIVERSITY_TAG);
    }

    public virtual void SendUniversityBestFriendFiredMessage(
        SportsTeam coachTeam, UniversityData university, UniversityMetadata metadata)
    {
        var mail = MailDraft.From(postmanData.listUniversityBestFriendFiredMessages, university.CoachName);
        mail.Body
            .Fill(COACH_TOKEN, coachTeam.coachName)
            .Fill(UNIVERSITY_TOKEN, NameOf(metadata, university))
            .Fill("SENDER", university.CoachName);
        Send(mail, UNIVERSITY_TAG);
    }

    /// <summary>
    /// Filed under the draft tag, not the university tag, so the inbox treats it as draft mail.
    /// </summary>
    public virtual void SendUniversitiesNudgeMessage() =>
        Send(MailDraft.From(postmanData.ListUniversityNudgeMessages), DRAFT_TAG);

    public virtual void SendInjuryReport(SportsTeam team, SportsPlayer player)
    {
        var mail = MailDraft.From(postmanData.ListInjuryReportMessages);
        mail.Body
            .Fill(COACH_TOKEN, team.coachName)
            .Fill("DAYS", player.InjuryDays)
            .Fill(PLAYER_TOKEN, player.name)
            .FillGender(player);
        Send(mail);
    }

    /// <summary>
    /// Reorders both lists it is given, because PreviewLines shuffles them in place; a caller that
    /// needs the old order must pass copies.
    /// </summary>
    public virtual void SendAllStarPreview<TBatter, TPitcher>(
        List<(SportsTeam Team, TBatter Player)> batters, List<(SportsTeam Team, TPitcher Player)> pitchers)
        where TBatter : SportsPlayer
        where TPitcher : SportsPlayer
    {
        var mail = MailDraft.From(postmanData.ListAllStarPreviewMessages);
        mail.Body.AppendMarkup("\n\n" + PreviewLines(batters, PreviewedBatters) + PreviewLines(pitchers, PreviewedPitchers));
        Send(mail);
    }

    public virtual void SendYearProjectionsMessage(IReadOnlyList<SportsTeam> sortedTeams, string coachTeamId)
    {
        var mail = MailDraft.From(postmanData.ListYearProjectionMessages);
        // Ranks come from the position in sortedTeams, so the caller must have sorted it.
        var table = RankedLines(sortedTeams, coachTeamId, (name, index) => $"{index + 1}.{name}");
        mail.Body.AppendMarkup(LINEBREAK + LINEBREAK + table);
        Send(mail);
    }

    public virtual void SendScoutRetiringMessage(string name, int age)
    {
        var mail = MailDraft.From(postmanData.ListScoutRetiringMessages, name);
        mail.Body.Fill(SCOUT_TOKEN, name).Fill(BaseProceduralTextEngine.AGE_TOKEN, age);
        Send(mail);
    }

    public virtual void SendScoutOfYearMessage(SportsTeam coachTeam, Scout scout)
    {
        var mail = MailDraft.From(postmanData.ListScoutOfYearMessages);
        mail.Body
            .Fill(SCOUT_TOKEN, scout.Name)
            .Fill(TEAM_TOKEN, coachTeam.getTeamCompleteName(true))
            .Fill(COACH_TOKEN, coachTeam.coachName);
        Send(mail);
    }

    /// <summary>
    /// Needs at least one club with at least one drafted player. The points are matched to the
    /// clubs by position, so teamPoints must follow the order of rankedTeams and be no shorter.
    /// </summary>
    public virtual void sendPostDraftRankingMessage<TPlayer>(
        IPersonaEngine personaEngine,
        IOrvikEngine orvikEngine,
        IReadOnlyDictionary<string, List<TPlayer>> draftedPlayersByTeamId,
        IReadOnlyList<SportsTeam> rankedTeams,
        IReadOnlyList<int> teamPoints,
        string coachTeamId)
        where TPlayer : SportsPlayer
    {
        // The first entry the dictionary yields is taken as the club that opened the draft, and
        // the first player in its list as the top pick.
        var (firstTeamId, firstTeamPicks) = draftedPlayersByTeamId.First();
        var firstPick = firstTeamPicks[0];
        // The player's universityId is used directly as the index here, whereas the ranking mail
        // searches the metadata by Id.
        var university = UniversityEngine.GetInstance().UniversityMetadatas.ListMetadatas[firstPick.universityId];
        // A club at index 0 with 64 points reads: 1. Name (64/80).
        var grades = RankedLines(
            rankedTeams, coachTeamId, (name, index) => $"{index + 1}. {name} ({teamPoints[index]}/{BestDraftGrade})");

        var article = MailDraft.From(postmanData.listPostDraftRankingArticles);
        article.Body
            .FillBold(PLAYER_TOKEN, firstPick.name)
            .FillBold(UNIVERSITY_TOKEN, NameOf(university, null))
            .FillBold(TEAM_TOKEN, rankedTeams.First(team => team.id == firstTeamId).getTeamCompleteName(true))
            .FillMarkup("RANKING", grades);
        // The article must be created while the draft still holds the full text with the grades;
        // the body is replaced right after, and the returned id links the mail to the article.
        var articleId = orvikEngine.CreateArticleAboutDraftRankings(
            personaEngine.getRandomReporter(), article.Subject.ToString(), article.Body.ToString());

        // The mail keeps the article's sender and headline, and only points to the grades.
        article.Body = MailDraft.From(postmanData.listPostDraftRankingMessages).Body;
        Send(article, DRAFT_RANKINGS_TAG, articleId);
    }

    /// <summary>
    /// The university's data may be null, as in the draft ranking, where only the metadata is at
    /// hand.
    /// </summary>
    private static string NameOf(UniversityMetadata metadata, UniversityData? university) =>
        UniversityEngine.GetInstance().GetUniversityName(metadata, university);

    private string PreviewLines<TPlayer>(List<(SportsTeam Team, TPlayer Player)> candidates, int count)
        where TPlayer : SportsPlayer
    {
        // Shuffling before Take makes the preview a random choice, not the head of the list.
        ListExtensions.Shuffle(candidates);
        return string.Concat(candidates.Take(count).Select(pair =>
            $"{makePlayerLink(pair.Player)} ({GetPositionLetter(pair.Player)}) "
            + $"from {TextTemplate.BoldLiteral(pair.Team.city)}\n"));
    }

    /// <summary>One line for each club, worded from its complete name and its index, with the coach's club in bold.</summary>
    private static string RankedLines(IEnumerable<SportsTeam> teams, string coachTeamId, Func<string, int, string> wording) =>
        string.Concat(teams.Select((team, index) =>
        {
            // The name is made literal before wording sees it, so wording may add markup around
            // it. The break is added before bolding, so it falls inside the bold text of the
            // coach's club.
            var line = wording(TextTemplate.Literal(team.teamCompleteName), index) + LINEBREAK;
            return team.id == coachTeamId ? line.bold() : line;
        }));
}
