/*
 * Writes letters by drawing a template from postmanData, filling its tokens and handing the draft
 * to Send. The templates must be loaded through Init beforehand. A refusal may find no fitting
 * template and then sends nothing, while a nickname goes out as news. The two mood letters only
 * supply the football roster to shared helpers.
 */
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
        // An extension draws from its whole list, whatever the two flags say. A free agent's
        // templates must match both: with a rival offer and talks still open, only those with both
        // flags true remain.
        IReadOnlyList<PostmanMessage> templates = offer.isExtension
            ? postmanData.listRefusalMessagesForContractExtension
            : postmanData.listRefusalMessagesForFreeAgent.FindAll(template =>
                template.isPreferringAnotherOffer == hasBetterOffer && template.isNegociating == isNegociating);
        // No draft can be drawn from an empty selection, so the refusal then goes unsent.
        if (templates.Count == 0)
            return;

        var mail = MailDraft.From(templates, player.name);
        // A rival offer chooses the wording, but the city also needs the club behind it, which may
        // be null.
        if (hasBetterOffer && bestOfferTeam is not null)
        {
            mail.Subject.Fill(BEST_OFFER_CITY_TOKEN, bestOfferTeam.city);
            mail.Body.Fill(BEST_OFFER_CITY_TOKEN, bestOfferTeam.city);
        }

        FillContractParties(mail.Body, playerTeam, player);
        Send(mail, TagFor(offer), player.id, playerTeam.id);
    }

    // The opening of free agency is news in football.
    protected override bool IsFreeAgencyOpeningNews => true;

    /// <summary>
    /// The cast gives access to the football roster; a team of another sport throws here.
    /// </summary>
    public override void sendHappyPlayerMessage(SportsTeam team) => SendHappyPlayerLetter(team, ((FootballTeam)team).listPlayers);

    public override void sendAngryPlayerMessage(SportsTeam team) => SendAngryPlayerLetter(team, ((FootballTeam)team).listPlayers);

    public override void sendNicknameMessage(
        SportsPlayer player, (PersonaNickname Nickname, PersonaNicknameCategory Category) choice)
    {
        var mail = MailDraft.From(postmanData.listNicknameMessages);
        // The nickname's own text wins; a null or empty one falls back to its category's, and a
        // missing category gives "".
        var origin = string.IsNullOrEmpty(choice.Nickname.text) ? choice.Category?.text ?? "" : choice.Nickname.text;
        // The origin is a template too, so its player token is filled separately before it goes in
        // at TEXT; the body's tokens were filled before it arrived.
        mail.Body
            .FillBold(PLAYER_TOKEN, player.name)
            .FillBold(BaseProceduralTextEngine.NICKNAME_TOKEN, player.nickname)
            .Expand("TEXT", new TextTemplate(origin).FillBold(PLAYER_TOKEN, player.name));
        Send(mail, isNews: true);
    }
}
