using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Features.MinorLeague;

namespace TarvoEngine20.Text.Inbox;

/// <summary>The inbox of a baseball career. This file holds the mail of the calendar and of the league office.</summary>
public partial class BaseballPostmanEngine : BasePostmanEngine
{
    public override void Init() => postmanData = JsonConverter.FromResFile<PostmanData>(TemplatePath);

    public override void sendSpringTrainingBeginningMessage() =>
        Send(MailDraft.From(postmanData.listSpringTrainingBeginningMessages), isNews: true);

    public override void sendSpringTrainingEndMessage() =>
        Send(MailDraft.From(postmanData.listSpringTrainingEndMessages), isNews: true);

    public override void sendPlayoffsMessage() => Send(MailDraft.From(postmanData.listPlayoffsMessages), isNews: true);

    public void SendYearProjectionsMessage(BaseballSeason season, string coachTeamId) =>
        SendYearProjectionsMessage([.. season.ListTeams.OrderByDescending(team => team.GetProjectedWins())], coachTeamId);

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
        mail.Sender.Fill(CITY_TOKEN, team.city);
        mail.Body.Fill(COACH_TOKEN, team.coachName);
        Send(mail);
    }

    public override void sendLegendsContestCityMessage(string? city)
    {
        var mail = MailDraft.From(postmanData.listLegendsContestCityMessages);
        mail.Body.Fill(CITY_TOKEN, city);
        Send(mail, isNews: true);
    }

    public override void sendLegendsContestMessage(string articleId) =>
        Send(MailDraft.From(postmanData.listLegendsContestMessage), LEGENDS_CONTEST_TAG, articleId);

    public override void sendPositionPlayersOfYearMessage(string articleId) =>
        Send(MailDraft.From(postmanData.listPositionPlayersYearMessage), POSITION_PLAYERS_YEAR_TAG, articleId);

    public void SendDefendersOfYearMessage(string articleId) =>
        Send(MailDraft.From(postmanData.listDefenderYearMessages), DEFENSIVE_PLAYERS_YEAR_TAG, articleId);

    public override void sendCoachOfTheYearAwardMessage(SportsTeam team)
    {
        var mail = DraftAboutClub(postmanData.listCoachOfTheYearMessages, team);
        mail.Body = team.getBestPlayer() is { } bestPlayer ? mail.Body.FillGender(bestPlayer) : new TextTemplate("");
        Send(mail);
    }

    public override void sendHaldenAwardMessage(SportsTeam team) =>
        Send(DraftAboutClub(postmanData.listHaldenAwardMessages, team));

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

    public void SendMpMessage() => Send(MailDraft.From(postmanData.ListMpMessages), MP_TAG);

    /// <summary>Baseball sends no such mail: its prospects are read about on the draft screen.</summary>
    public override void sendDraftScoutingReport(SportsTeam team, SportsPlayer player)
    {
    }

    /// <summary>Baseball sends no such mail: its race is followed in the rankings.</summary>
    public override void sendMvpRaceMessage(Season season, IReadOnlyList<SportsPlayer> candidates, bool isForBatters, string tag)
    {
    }

    private static MailDraft DraftAboutClub(List<PostmanMessage> templates, SportsTeam team)
    {
        var mail = MailDraft.From(templates);
        mail.Body.Fill(COACH_TOKEN, team.coachName).Fill(TEAM_TOKEN, team.teamCompleteName);
        return mail;
    }
}
