using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Text;

/// <summary>The inbox of a football career. This file holds the mail of the calendar and of the league office.</summary>
public partial class FootballPostmanEngine : BasePostmanEngine
{
    public const string FootballTemplatePath = "Data/football/postman";

    protected override string TemplatePath => FootballTemplatePath;

    public override void Init() => postmanData = JsonConverter.FromResFile<PostmanData>(TemplatePath);

    /// <summary>Uses the given templates in place of the shipped ones.</summary>
    public void Init(PostmanData data) => postmanData = data;

    /// <summary>The deadline is league news, signed by the league office rather than a city.</summary>
    public override void sendTradeDeadlineMessages(SportsTeam team)
    {
        var mail = MailDraft.From(postmanData.listTradeDeadlineMessages);
        mail.Body.Fill(COACH_TOKEN, team.coachName);
        Send(mail, isNews: true);
    }

    public override void sendCoachOfTheYearAwardMessage(SportsTeam team) =>
        Send(DraftAboutClub(postmanData.listCoachOfTheYearMessages, team), isNews: true);

    /// <summary>Football names no players of the year by position.</summary>
    public override void sendPositionPlayersOfYearMessage(string articleId)
    {
    }

    /// <summary>Football has no magazine cover.</summary>
    public override void sendObCoverMessage(SportsPlayer player, SportsTeam team)
    {
    }

    protected override string GetPositionLetter(SportsPlayer player) =>
        ((FootballPlayer)player).playerPosition.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
