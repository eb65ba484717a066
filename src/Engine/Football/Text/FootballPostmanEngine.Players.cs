using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Text;

// The letters from and about players that football words its own way: contract talks, moods and nicknames.
public partial class FootballPostmanEngine
{
    private const int HappyAboveMorale = 80;
    private const int AngryBelowMorale = 20;

    public override void sendContractOfferRefusal(
        SportsPlayer player,
        string? teamId,
        SportsTeam playerTeam,
        SportsContract offer,
        SportsContract? bestOffer,
        SportsTeam? bestOfferTeam,
        bool isNegociating)
    {
        var hasBetterOffer = bestOffer is not null;
        IReadOnlyList<PostmanMessage> templates = offer.isExtension
            ? postmanData.listRefusalMessagesForContractExtension
            : postmanData.listRefusalMessagesForFreeAgent.FindAll(template =>
                template.isPreferringAnotherOffer == hasBetterOffer && template.isNegociating == isNegociating);
        if (templates.Count == 0)
            return;

        var mail = MailDraft.From(templates, player.name);
        if (hasBetterOffer && bestOfferTeam is not null)
        {
            mail.Subject.Fill(BEST_OFFER_CITY_TOKEN, bestOfferTeam.city);
            mail.Body.Fill(BEST_OFFER_CITY_TOKEN, bestOfferTeam.city);
        }

        FillContractParties(mail.Body, playerTeam, player);
        Send(mail, TagFor(offer), player.id, playerTeam.id);
    }

    public override void sendContractExpiringMessage(SportsTeam team, SportsPlayer player)
    {
        var mail = MailDraft.From(postmanData.listContractExpiringMessages, player.name);
        mail.Body.Fill(TEAM_TOKEN, team.name).Fill(CITY_TOKEN, team.city).Fill(COACH_TOKEN, team.coachName).Fill(PLAYER_TOKEN, player.name);
        Send(mail, tagId: player.id, senderTeamId: team.id);
    }

    public override void sendFreeAgencyOpeningMessage(IReadOnlyList<SportsPlayer> greatFreeAgents)
    {
        var mail = MailDraft.From(postmanData.listFreeAgencyOpening);
        mail.Body.AppendMarkup(LINEBREAK + LINEBREAK + Lines(greatFreeAgents.OfType<FootballPlayer>().Select(Introduce)));
        Send(mail, FREE_AGENCY_TAG, isNews: true);
    }

    public override void sendNewFreeAgentsMessage<TPlayer>(SportsTeam team, IReadOnlyList<TPlayer> newFreeAgents)
    {
        if (newFreeAgents.Count == 0)
            return;

        var mail = MailDraft.From(postmanData.listFreeAgencyTeam);
        mail.Sender.Fill(CITY_TOKEN, team.city);
        mail.Subject.Fill(CITY_TOKEN, team.city);
        mail.Body
            .Fill(CITY_TOKEN, team.city)
            .Fill(COACH_TOKEN, team.coachName)
            .AppendMarkup(LINEBREAK + LINEBREAK + Lines(newFreeAgents.Select(player => TextTemplate.Literal(player.name))));
        Send(mail, FREE_AGENCY_TAG);
    }

    public override void sendHappyPlayerMessage(SportsTeam team)
    {
        var happy = ((FootballTeam)team).listPlayers.FindAll(player => player.morale > HappyAboveMorale);
        if (happy.Sample() is { } player)
            SendMoodLetter(postmanData.listHappyPlayerMessages, team, player);
    }

    public override void sendAngryPlayerMessage(SportsTeam team)
    {
        if (((FootballTeam)team).listPlayers.Find(player => player.morale < AngryBelowMorale) is { } player)
            SendMoodLetter(postmanData.listAngryPlayerMessages, team, player);
    }

    public override void sendNicknameMessage(
        SportsPlayer player, (PersonaNickname Nickname, PersonaNicknameCategory Category) choice)
    {
        var mail = MailDraft.From(postmanData.listNicknameMessages);
        var origin = string.IsNullOrEmpty(choice.Nickname.text) ? choice.Category?.text ?? "" : choice.Nickname.text;
        mail.Body
            .FillBold(PLAYER_TOKEN, player.name)
            .FillBold(BaseProceduralTextEngine.NICKNAME_TOKEN, player.nickname)
            .Expand("TEXT", new TextTemplate(origin).FillBold(PLAYER_TOKEN, player.name));
        Send(mail, isNews: true);
    }

    private void SendMoodLetter(List<PostmanMessage> templates, SportsTeam team, SportsPlayer player)
    {
        var mail = MailDraft.From(templates, player.name);
        foreach (var text in new[] { mail.Subject, mail.Body })
            text.Fill(COACH_TOKEN, team.coachName).Fill(TEAM_TOKEN, team.teamCompleteName).Fill(CITY_TOKEN, team.city);

        Send(mail, tagId: player.id, senderTeamId: team.id);
    }
}
