/*
 * Sends the replies to contract offers, the notice of an expiring contract and the news of free
 * agency. For a reply, the kind of contract chooses both the template list and, through TagFor,
 * the tag. FillContractParties then fills the club, coach and player tokens that these letters
 * share. Free agency mails instead append a list of players to the body as markup, built with
 * Lines. A sport can override the news flag of the opening mail and the club a refusal is filed
 * under.
 */
namespace TarvoEngine20.Text.Inbox;

// The mail of contracts and free agency, worded alike in every sport.
public abstract partial class BasePostmanEngine
{
    public virtual void sendContractOfferAcceptation(
        SportsPlayer player, string? teamId, SportsTeam playerTeam, SportsContract contract)
    {
        var templates = contract.isExtension
            ? postmanData.listAcceptanceMessagesForContractExtension
            : postmanData.listAcceptanceMessagesForFreeAgent;

        var mail = MailDraft.From(templates, player.name);
        FillContractParties(mail.Body, playerTeam, player);
        Send(mail, TagFor(contract), player.id, playerTeam.id);
    }

    public virtual void sendContractOfferRefusal(
        SportsPlayer player,
        string? teamId,
        SportsTeam playerTeam,
        SportsContract offer,
        SportsContract? bestOffer,
        SportsTeam? bestOfferTeam,
        bool isNegociating)
    {
        var hasBetterOffer = bestOffer is not null;
        // Only free agent refusals are narrowed by circumstance, and both flags must match: with
        // no rival offer and talks still open, just the templates with isPreferringAnotherOffer
        // false and isNegociating true remain. Each combination that can occur therefore needs a
        // template of its own. Extension refusals draw on their whole list.
        var templates = offer.isExtension
            ? postmanData.listRefusalMessagesForContractExtension
            : postmanData.listRefusalMessagesForFreeAgent.FindAll(template =>
                template.isPreferringAnotherOffer == hasBetterOffer && template.isNegociating == isNegociating);

        var mail = MailDraft.From(templates, player.name);
        // The rival city can be named only when both the offer and its club are known. It is
        // filled before CITY, whose name is contained in BEST_OFFER_CITY.
        if (hasBetterOffer && bestOfferTeam is not null)
            mail.Body.Fill(BEST_OFFER_CITY_TOKEN, bestOfferTeam.city);

        FillContractParties(mail.Body, playerTeam, player).FillGender(player);
        Send(mail, TagFor(offer), player.id, RefusalSenderTeamId(teamId, playerTeam));
    }

    public virtual void sendContractExpiringMessage(SportsTeam team, SportsPlayer player)
    {
        var mail = MailDraft.From(postmanData.listContractExpiringMessages, player.name);
        FillContractParties(mail.Body, team, player);
        Send(mail, tagId: player.id, senderTeamId: team.id);
    }

    public virtual void sendFreeAgencyOpeningMessage(IReadOnlyList<SportsPlayer> greatFreeAgents)
    {
        var mail = MailDraft.From(postmanData.listFreeAgencyOpening);
        // Introduce has already turned each line into literal text, so the joined lines can be
        // appended as markup.
        mail.Body.AppendMarkup(LINEBREAK + LINEBREAK + Lines(greatFreeAgents.Select(Introduce)));
        Send(mail, FREE_AGENCY_TAG, isNews: IsFreeAgencyOpeningNews);
    }

    public virtual void sendNewFreeAgentsMessage<TPlayer>(SportsTeam team, IReadOnlyList<TPlayer> newFreeAgents)
        where TPlayer : SportsPlayer
    {
        // An empty list would leave a mail that announces nobody, so none is sent.
        if (newFreeAgents.Count == 0)
            return;

        var mail = MailDraft.From(postmanData.listFreeAgencyTeam);
        mail.Sender.Fill(CITY_TOKEN, team.city);
        mail.Subject.Fill(CITY_TOKEN, team.city);
        // AppendMarkup takes its text as markup, so the names pass through TextTemplate.Literal
        // first.
        mail.Body
            .Fill(CITY_TOKEN, team.city)
            .Fill(COACH_TOKEN, team.coachName)
            .AppendMarkup(LINEBREAK + LINEBREAK + Lines(newFreeAgents.Select(player => TextTemplate.Literal(player.name))));
        Send(mail, FREE_AGENCY_TAG);
    }

    protected virtual bool IsFreeAgencyOpeningNews => false;

    /// <summary>
    /// The club a refusal is filed under. The letter is addressed to the user's club but signed from the player's own:
    /// none for a free agent.
    /// </summary>
    protected virtual string? RefusalSenderTeamId(string? playerTeamId, SportsTeam addressedTeam) => playerTeamId;

    protected static string TagFor(SportsContract contract) => contract.isExtension ? CONTRACT_EXTENSION_TAG : FREE_AGENCY_TAG;

    /// <summary>
    /// Returns the body so that the caller can chain further fills, as the refusal does with
    /// FillGender. TEAM gets the short team.name here, while DraftAboutClub gives it the complete
    /// name.
    /// </summary>
    protected static TextTemplate FillContractParties(TextTemplate body, SportsTeam team, SportsPlayer player) => body
        .Fill(CITY_TOKEN, team.city)
        .Fill(COACH_TOKEN, team.coachName)
        .Fill(TEAM_TOKEN, team.name)
        .Fill(PLAYER_TOKEN, player.name);

    /// <summary>
    /// A player named Lee, nicknamed Ace and aged 24 gives: Lee "Ace" - 24 years old. Without a
    /// nickname, the quotes and the space before them go too.
    /// </summary>
    protected static string Introduce(SportsPlayer player)
    {
        var nickname = string.IsNullOrEmpty(player.nickname) ? "" : $" \"{player.nickname}\"";
        return TextTemplate.Literal($"{player.name}{nickname} - {player.age} years old");
    }

    /// <summary>
    /// The last line gets a break as well, and an empty sequence gives an empty string. Lines are
    /// joined as they stand, so callers pass text that is ready to be markup.
    /// </summary>
    protected static string Lines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + LINEBREAK));
}
