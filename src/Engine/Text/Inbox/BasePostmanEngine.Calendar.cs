/*
 * Sends the mails tied to moments of the season, to league awards and to the minor club. A method
 * drafts from its own list in postmanData, fills the tokens that list uses and hands the draft to
 * Send, which also takes the tag, an id that goes with the tag and the news flag. Sender, Subject
 * and Body are separate templates, so a token has to be filled in each one where it occurs.
 * DraftAboutClub does the common case of a body that names only the coach and the club.
 */
using TarvoEngine20.Features.MinorLeague;

namespace TarvoEngine20.Text.Inbox;

// The mail of the calendar and of the league office, worded alike in every sport.
public abstract partial class BasePostmanEngine
{
    public virtual void sendSpringTrainingBeginningMessage() =>
        Send(MailDraft.From(postmanData.listSpringTrainingBeginningMessages), isNews: true);

    public virtual void sendSpringTrainingEndMessage() =>
        Send(MailDraft.From(postmanData.listSpringTrainingEndMessages), isNews: true);

    public virtual void sendPlayoffsMessage() => Send(MailDraft.From(postmanData.listPlayoffsMessages), isNews: true);

    public virtual void sendPowerRankingsMessage<TTeam>(IReadOnlyList<TTeam> rankedTeams, string articleId)
        where TTeam : SportsTeam
    {
        var mail = MailDraft.From(postmanData.listPowerRankingsMessages);
        // Expects the ranking best first and not empty: the club at index 0 is the one named, and
        // an empty list throws.
        mail.Body.Fill(TEAM_TOKEN, rankedTeams[0].getTeamCompleteName(true));
        Send(mail, POWER_RANKINGS_TAG, articleId, isNews: true);
    }

    public virtual void sendDraftBeginningMessage(SportsTeam team)
    {
        var mail = MailDraft.From(postmanData.listDraftBeginningMessages);
        mail.Sender.Fill(TEAM_TOKEN, team.name);
        mail.Body.Fill(COACH_TOKEN, team.coachName);
        // The club's id travels with the tag, so the mail carries which club the draft concerns.
        Send(mail, DRAFT_TAG, team.id);
    }

    public virtual void sendTradeDeadlineMessages(SportsTeam team)
    {
        var mail = MailDraft.From(postmanData.listTradeDeadlineMessages);
        mail.Sender.Fill(CITY_TOKEN, team.city);
        mail.Body.Fill(COACH_TOKEN, team.coachName);
        Send(mail);
    }

    public virtual void sendLegendsContestCityMessage(string? city)
    {
        var mail = MailDraft.From(postmanData.listLegendsContestCityMessages);
        mail.Body.Fill(CITY_TOKEN, city);
        Send(mail, isNews: true);
    }

    public virtual void sendLegendsContestMessage(string articleId) =>
        Send(MailDraft.From(postmanData.listLegendsContestMessage), LEGENDS_CONTEST_TAG, articleId);

    public virtual void sendHaldenAwardMessage(SportsTeam team) =>
        Send(DraftAboutClub(postmanData.listHaldenAwardMessages, team));

    public virtual void sendMarekAwardMessage(SportsTeam team) => Send(DraftAboutClub(postmanData.listMarekAwardMessages, team));

    public virtual void sendMinorTeamReportMessage(SportsTeam team, MinorTeam? minorTeam)
    {
        // Without a minor club there is nothing to report, so no mail goes out.
        if (minorTeam is null)
            return;

        var minorTeamName = minorTeam.GetTeamCompleteName(team);
        // The name appears here in mid-sentence, after "of", and so takes the form with a
        // lower-case start; subject and body use the ordinary form.
        var mail = MailDraft.From(postmanData.listMinorTeamReportMessages, $"{minorTeam.CoachName} of {minorTeam.GetTeamCompleteName(team, startsWithLowerCase: true)}");
        // MINORTEAMCOACH contains both MINORTEAM and COACH. Filling the longer names before those
        // they contain is an order that works however Fill finds a token, so keep it when adding
        // one.
        mail.Body
            .Fill(MINOR_TEAM_COACH_TOKEN, minorTeam.CoachName)
            .Fill(MINOR_TEAM_TOKEN, minorTeamName)
            .Fill(COACH_TOKEN, team.coachName)
            .Fill(TEAM_TOKEN, team.teamCompleteName)
            .Fill("WINS", minorTeam.Wins)
            .Fill("LOSSES", minorTeam.Losses);
        mail.Subject.Fill(MINOR_TEAM_TOKEN, minorTeamName);
        Send(mail, MINOR_TEAM_TAG);
    }

    public virtual void sendTutorialMessage(SportsTeam team, IReadOnlyList<string> assistantNames)
    {
        // Drawn once and kept, so that the name given to the draft and the one in the body are the
        // same assistant.
        var assistant = assistantNames.Draw();
        var mail = MailDraft.From(postmanData.listTutorialMessages, assistant);
        mail.Body.Fill("ASSISTANT", assistant).Fill(TEAM_TOKEN, team.getTeamCompleteName(true)).Fill(COACH_TOKEN, team.coachName);
        Send(mail, TUTORIAL_TAG);
    }

    public virtual void sendRateTheAppMessage(SportsTeam team)
    {
        var mail = MailDraft.From(postmanData.listRateAppMessages);
        mail.Body.Fill(COACH_TOKEN, team.coachName);
        Send(mail, RATE_APP_TAG);
    }

    /// <summary>No sport sends it yet: prospects are read about on the draft screen.</summary>
    public virtual void sendDraftScoutingReport(SportsTeam team, SportsPlayer player)
    {
    }

    /// <summary>No sport sends it yet: the race is followed in the rankings.</summary>
    public virtual void sendMvpRaceMessage(Season season, IReadOnlyList<SportsPlayer> candidates, bool isForBatters, string tag)
    {
    }

    /// <summary>
    /// Fills the body only; a template whose subject or sender names the club needs a further Fill
    /// by the caller.
    /// </summary>
    protected static MailDraft DraftAboutClub(List<PostmanMessage> templates, SportsTeam team)
    {
        var mail = MailDraft.From(templates);
        mail.Body.Fill(COACH_TOKEN, team.coachName).Fill(TEAM_TOKEN, team.teamCompleteName);
        return mail;
    }
}
