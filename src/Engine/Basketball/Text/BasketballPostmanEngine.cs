using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Text;

/// <summary>The inbox of a basketball career. Its mail is worded as in every sport, from basketball's own templates.</summary>
public class BasketballPostmanEngine : BasePostmanEngine
{
    private const string PositionAcronymsKey = "player_positions_acronyms";

    public override void Init() => postmanData = JsonConverter.FromResFile<PostmanData>(TemplatePath);

    public override void sendHappyPlayerMessage(SportsTeam team) => SendHappyPlayerLetter(team, ((BasketballTeam)team).ListPlayers);

    public override void sendAngryPlayerMessage(SportsTeam team) => SendAngryPlayerLetter(team, ((BasketballTeam)team).ListPlayers);

    public override void sendCoachOfTheYearAwardMessage(SportsTeam team) =>
        Send(DraftAboutClub(postmanData.listCoachOfTheYearMessages, team));

    /// <summary>The opening of free agency is league news, with its best names listed.</summary>
    public override void sendFreeAgencyOpeningMessage(IReadOnlyList<SportsPlayer> greatFreeAgents)
    {
        var mail = MailDraft.From(postmanData.listFreeAgencyOpening);
        mail.Body.AppendMarkup(LINEBREAK + LINEBREAK + Lines(greatFreeAgents.Select(Introduce)));
        Send(mail, FREE_AGENCY_TAG, isNews: true);
    }

    /// <summary>Basketball writes no such article.</summary>
    public override void sendPositionPlayersOfYearMessage(string articleId)
    {
    }

    /// <summary>Basketball has no cover athlete.</summary>
    public override void sendObCoverMessage(SportsPlayer player, SportsTeam team)
    {
    }

    /// <summary>Basketball files every contract letter under the club it is addressed to, a free agent's too.</summary>
    protected override string? RefusalSenderTeamId(string? playerTeamId, SportsTeam addressedTeam) => addressedTeam.id;

    protected override string GetPositionLetter(SportsPlayer player) =>
        DataContainer.Instance.StringProvider.getStringArray(PositionAcronymsKey)[((BasketballPlayer)player).Position];
}
