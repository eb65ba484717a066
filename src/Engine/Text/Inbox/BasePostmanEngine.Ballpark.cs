/*
 * Sends the ballpark mails by drafting from a template list in postmanData, filling the tokens and
 * passing the draft to Send with a tag. Mails about one stadium start in DraftFromDirector, which
 * fills the park and director names. The awards mail has no stadium to name, so it skips that
 * helper and passes an article id along instead.
 */
using TarvoEngine20.Features.Ballpark;

namespace TarvoEngine20.Text.Inbox;

// The ballpark director's mail, the same in every sport.
public abstract partial class BasePostmanEngine
{
    public virtual void sendStadiumBeginningMessage(SportsTeam team, Stadium stadium)
    {
        var mail = DraftFromDirector(postmanData.listStadiumBeginningMessage, stadium);
        mail.Body.Fill(COACH_TOKEN, team.coachName);
        Send(mail, BALLPARK_TAG);
    }

    public virtual void sendStadiumExtensionsMessage(Stadium stadium)
    {
        var mail = DraftFromDirector(postmanData.listStadiumExtensionsMessages, stadium);
        // DraftFromDirector fills only the body, so the park name in the subject needs its own
        // step.
        mail.Subject.Fill(PARK_TOKEN, stadium.Name);
        Send(mail, BALLPARK_TAG);
    }

    public virtual void sendStadiumAfterEventMessage(Stadium stadium, StadiumEvent stadiumEvent, int attendance)
    {
        var mail = DraftFromDirector(postmanData.listStadiumAfterEventMessages, stadium);
        // The event's name replaces the template's subject outright.
        mail.Subject = new TextTemplate(stadiumEvent.Name);
        mail.Body.Fill(EVENT_TOKEN, stadiumEvent.EventAttractionName).Fill(ATTENDANCE_TOKEN, attendance);
        Send(mail, BALLPARK_TAG);
    }

    public virtual void sendStadiumAwardsMessage(string articleId) =>
        Send(MailDraft.From(postmanData.listStadiumAwardsMessages), BALLPARK_AWARDS_TAG, articleId);

    private static MailDraft DraftFromDirector(List<PostmanMessage> templates, Stadium stadium)
    {
        var mail = MailDraft.From(templates, stadium.DirectorName);
        mail.Body.Fill(PARK_TOKEN, stadium.Name).Fill(PARK_DIRECTOR_TOKEN, stadium.DirectorName);
        return mail;
    }
}
