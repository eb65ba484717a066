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

    public override void sendSpringTrainingBeginningMessage() =>
        Send(MailDraft.From(postmanData.listSpringTrainingBeginningMessages), isNews: true);

    public override void sendSpringTrainingEndMessage() =>
        Send(MailDraft.From(postmanData.listSpringTrainingEndMessages), isNews: true);

    public override void sendPlayoffsMessage() => Send(MailDraft.From(postmanData.listPlayoffsMessages), isNews: true);

    public override void sendPowerRankingsMessage<TTeam>(IReadOnlyList<TTeam> rankedTeams, string articleId)
    {
        var mail = MailDraft.From(postmanData.listPowerRankingsMessages);
        mail.Body.Fill(TEAM_TOKEN, rankedTeams[0].getTeamCompleteName(true));
        Send(mail, POWER_RANKINGS_TAG, articleId, isNews: true);
    }

    public override void sendDraftBeginningMessage(SportsTeam team)
    {
        var mail = MailDraft.From(postmanData.listDraftBeginningMessages);
        mail.Sender.Fill(TEAM_TOKEN, team.name);
        mail.Body.Fill(COACH_TOKEN, team.coachName);
        Send(mail, DRAFT_TAG, team.id);
    }

    public override void sendTradeDeadlineMessages(SportsTeam team)
    {
        var mail = MailDraft.From(postmanData.listTradeDeadlineMessages);
        mail.Body.Fill(COACH_TOKEN, team.coachName);
        Send(mail, isNews: true);
    }

    public override void sendLegendsContestCityMessage(string? city)
    {
        var mail = MailDraft.From(postmanData.listLegendsContestCityMessages);
        mail.Body.Fill(CITY_TOKEN, city);
        Send(mail, isNews: true);
    }

    public override void sendLegendsContestMessage(string articleId) =>
        Send(MailDraft.From(postmanData.listLegendsContestMessage), LEGENDS_CONTEST_TAG, articleId);

    public override void sendCoachOfTheYearAwardMessage(SportsTeam team) =>
        Send(DraftAboutClub(postmanData.listCoachOfTheYearMessages, team), isNews: true);

    public override void sendHaldenAwardMessage(SportsTeam team) => Send(DraftAboutClub(postmanData.listHaldenAwardMessages, team));

    public override void sendMarekAwardMessage(SportsTeam team) => Send(DraftAboutClub(postmanData.listMarekAwardMessages, team));

    public override void sendMinorTeamReportMessage(SportsTeam team, MinorTeam? minorTeam)
    {
        if (minorTeam is null)
            return;

        var minorTeamName = minorTeam.GetTeamCompleteName(team);
        var mail = MailDraft.From(postmanData.listMinorTeamReportMessages, $"{minorTeam.CoachName} of {minorTeamName}");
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

    public override void sendTutorialMessage(SportsTeam team, IReadOnlyList<string> assistantNames)
    {
        var assistant = assistantNames.Draw();
        var mail = MailDraft.From(postmanData.listTutorialMessages, assistant);
        mail.Body.Fill("ASSISTANT", assistant).Fill(TEAM_TOKEN, team.getTeamCompleteName(true)).Fill(COACH_TOKEN, team.coachName);
        Send(mail, TUTORIAL_TAG);
    }

    public override void sendRateTheAppMessage(SportsTeam team)
    {
        var mail = MailDraft.From(postmanData.listRateAppMessages);
        mail.Body.Fill(COACH_TOKEN, team.coachName);
        Send(mail, RATE_APP_TAG);
    }

    /// <summary>Football sends no scouting report: its prospects are read about on the draft screen.</summary>
    public override void sendDraftScoutingReport(SportsTeam team, SportsPlayer player)
    {
    }

    /// <summary>Football has no race mail: its votes are announced when they are held.</summary>
    public override void sendMvpRaceMessage(Core.Model.Season season, IReadOnlyList<SportsPlayer> candidates, bool isForBatters, string tag)
    {
    }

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
