using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Text.Inbox;

public partial class BaseballPostmanEngine
{
    private const int HappyAboveMorale = 80;
    private const int AngryBelowMorale = 20;

    public override void sendHappyPlayerMessage(SportsTeam team)
    {
        var happyBatters = ((BaseballTeam)team).listBatters.FindAll(batter => batter.morale > HappyAboveMorale);
        if (happyBatters.Sample() is { } batter)
            SendMoodLetter(postmanData.listHappyPlayerMessages, team, batter);
    }

    public override void sendAngryPlayerMessage(SportsTeam team)
    {
        var club = (BaseballTeam)team;
        var battersFirst = club.listBatters.Concat<SportsPlayer>(club.listPitchers);
        if (battersFirst.FirstOrDefault(player => player.morale < AngryBelowMorale) is { } angryPlayer)
            SendMoodLetter(postmanData.listAngryPlayerMessages, team, angryPlayer);
    }

    public override void sendSoonRetiringPlayerMessage(SportsTeam team, SportsPlayer player)
    {
        var mail = MailDraft.From(postmanData.listSoonRetiringPlayerMessages, player.name);
        mail.Body.Fill(COACH_TOKEN, team.coachName).Fill(PLAYER_TOKEN, player.name);
        Send(mail);
    }

    public override void sendRetiringPlayersMessage(SportsTeam team, IReadOnlyList<SportsPlayer> players)
    {
        var mail = MailDraft.From(postmanData.listRetiringPlayersMessages);
        mail.Sender.Fill(TEAM_TOKEN, team.name);
        mail.Body.Fill(COACH_TOKEN, team.coachName).FillMarkup("PLAYERS", Lines(players.Select(makePlayerLink)));
        Send(mail);
    }

    public override void sendHofMessage(SportsTeam team, SportsPlayer player)
    {
        var mail = MailDraft.From(postmanData.listHofMessages, player.name);
        mail.Body.Fill(COACH_TOKEN, team.coachName).Fill(PLAYER_TOKEN, player.name).Fill(CITY_TOKEN, team.city);
        Send(mail);
    }

    public override void sendNicknameMessage(
        SportsPlayer player, (PersonaNickname Nickname, PersonaNicknameCategory Category) choice)
    {
        var origin = string.IsNullOrEmpty(choice.Nickname.text) ? choice.Category.text : choice.Nickname.text;
        var mail = MailDraft.From(postmanData.listNicknameMessages);
        mail.Body
            .FillBold(PLAYER_TOKEN, player.name)
            .FillBold(BaseProceduralTextEngine.NICKNAME_TOKEN, player.nickname)
            .Expand("TEXT", new TextTemplate(origin).FillBold(PLAYER_TOKEN, player.name));
        Send(mail);
    }

    public override void sendObCoverMessage(SportsPlayer player, SportsTeam team)
    {
        var mail = MailDraft.From(postmanData.listObCoverMessages);
        mail.Body.FillBold(PLAYER_TOKEN, player.name).Fill(COACH_TOKEN, team.coachName).FillGender(player);
        Send(mail);
    }

    protected override string GetPositionLetter(SportsPlayer player) => ((BaseballPlayer)player).GetPositionLetter();

    private void SendMoodLetter(List<PostmanMessage> templates, SportsTeam team, SportsPlayer player)
    {
        var mail = MailDraft.From(templates, player.name);
        foreach (var text in new[] { mail.Subject, mail.Body })
            text.Fill(COACH_TOKEN, team.coachName).Fill(TEAM_TOKEN, team.teamCompleteName).Fill(CITY_TOKEN, team.city);

        Send(mail, tagId: player.id, senderTeamId: team.id);
    }
}
