/*
 * Sends the mails about single players: retirement, hall of fame, nicknames and mood. The public
 * methods draft, fill and send directly. For mood letters a sport's own code passes its roster to
 * SendHappyPlayerLetter or SendAngryPlayerLetter, which choose the writer by morale and share
 * SendMoodLetter for the wording. When no player qualifies, no letter is sent.
 */
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Text.Inbox;

// The mail about a player's career, worded alike in every sport.
public abstract partial class BasePostmanEngine
{
    /// <summary>
    /// Both limits are exclusive: a morale of 81 counts as happy and 19 as angry, while 80 and 20
    /// themselves do not.
    /// </summary>
    private const int HappyAboveMorale = 80;
    private const int AngryBelowMorale = 20;

    public virtual void sendSoonRetiringPlayerMessage(SportsTeam team, SportsPlayer player)
    {
        var mail = MailDraft.From(postmanData.listSoonRetiringPlayerMessages, player.name);
        mail.Body.Fill(COACH_TOKEN, team.coachName).Fill(PLAYER_TOKEN, player.name);
        Send(mail);
    }

    public virtual void sendRetiringPlayersMessage(SportsTeam team, IReadOnlyList<SportsPlayer> players)
    {
        var mail = MailDraft.From(postmanData.listRetiringPlayersMessages);
        mail.Sender.Fill(TEAM_TOKEN, team.name);
        // The player links are markup already, hence FillMarkup for the list and plain Fill for
        // the coach's name.
        mail.Body.Fill(COACH_TOKEN, team.coachName).FillMarkup("PLAYERS", Lines(players.Select(makePlayerLink)));
        Send(mail);
    }

    public virtual void sendHofMessage(SportsTeam team, SportsPlayer player)
    {
        var mail = MailDraft.From(postmanData.listHofMessages, player.name);
        mail.Body.Fill(COACH_TOKEN, team.coachName).Fill(PLAYER_TOKEN, player.name).Fill(CITY_TOKEN, team.city);
        Send(mail);
    }

    /// <summary>
    /// The body reads player.nickname, not the name inside the choice, so the nickname must be set
    /// on the player before this call.
    /// </summary>
    public virtual void sendNicknameMessage(
        SportsPlayer player, (PersonaNickname Nickname, PersonaNicknameCategory Category) choice)
    {
        // A nickname's own story wins; without one, the general text of its category is used.
        var origin = string.IsNullOrEmpty(choice.Nickname.text) ? choice.Category.text : choice.Nickname.text;
        var mail = MailDraft.From(postmanData.listNicknameMessages);
        // The origin is itself a template with a PLAYER token, so that token is filled before the
        // result is placed at TEXT.
        mail.Body
            .FillBold(PLAYER_TOKEN, player.name)
            .FillBold(BaseProceduralTextEngine.NICKNAME_TOKEN, player.nickname)
            .Expand("TEXT", new TextTemplate(origin).FillBold(PLAYER_TOKEN, player.name));
        Send(mail);
    }

    /// <summary>A letter from a random player of the roster whose morale is above 80, if there is one.</summary>
    protected void SendHappyPlayerLetter(SportsTeam team, IEnumerable<SportsPlayer> roster)
    {
        if (roster.Where(player => player.morale > HappyAboveMorale).ToList().Sample() is { } player)
            SendMoodLetter(postmanData.listHappyPlayerMessages, team, player);
    }

    /// <summary>A letter from the first player of the roster whose morale is below 20, if there is one.</summary>
    protected void SendAngryPlayerLetter(SportsTeam team, IEnumerable<SportsPlayer> roster)
    {
        // Takes the first match in roster order, not the lowest morale: with morales 50, 15 and 5,
        // the player at 15 writes.
        if (roster.FirstOrDefault(player => player.morale < AngryBelowMorale) is { } player)
            SendMoodLetter(postmanData.listAngryPlayerMessages, team, player);
    }

    private void SendMoodLetter(List<PostmanMessage> templates, SportsTeam team, SportsPlayer player)
    {
        var mail = MailDraft.From(templates, player.name);
        // Subject and body may use the same three tokens, so both get the same fills.
        foreach (var text in new[] { mail.Subject, mail.Body })
            text.Fill(COACH_TOKEN, team.coachName).Fill(TEAM_TOKEN, team.teamCompleteName).Fill(CITY_TOKEN, team.city);

        // Sent without a tag, but with the player's id and the club the letter comes from.
        Send(mail, tagId: player.id, senderTeamId: team.id);
    }
}
