/*
 * Loads the mail templates and writes baseball's own letters, mostly by drawing a draft from a
 * template list and passing it to Send. Init has to run first, because the drafts are drawn from
 * the data it loads.
 */
using TarvoEngine20.Baseball.Season;

namespace TarvoEngine20.Text.Inbox;

/// <summary>The inbox of a baseball career: the mail that only baseball words its own way, or sends at all.</summary>
public partial class BaseballPostmanEngine : BasePostmanEngine
{
    public override void Init() => postmanData = JsonConverter.FromResFile<PostmanData>(TemplatePath);

    /// <summary>
    /// Sorts the clubs by projected wins, best first, for the overload that takes a ranked list;
    /// equal clubs keep the season's order.
    /// </summary>
    public void SendYearProjectionsMessage(BaseballSeason season, string coachTeamId) =>
        SendYearProjectionsMessage([.. season.ListTeams.OrderByDescending(team => team.GetProjectedWins())], coachTeamId);

    public override void sendPositionPlayersOfYearMessage(string articleId) =>
        Send(MailDraft.From(postmanData.listPositionPlayersYearMessage), POSITION_PLAYERS_YEAR_TAG, articleId);

    public void SendDefendersOfYearMessage(string articleId) =>
        Send(MailDraft.From(postmanData.listDefenderYearMessages), DEFENSIVE_PLAYERS_YEAR_TAG, articleId);

    public override void sendCoachOfTheYearAwardMessage(SportsTeam team)
    {
        var mail = DraftAboutClub(postmanData.listCoachOfTheYearMessages, team);
        // A club without a best player still gets the mail, but with an empty body.
        mail.Body = team.getBestPlayer() is { } bestPlayer ? mail.Body.FillGender(bestPlayer) : new TextTemplate("");
        Send(mail);
    }

    public void SendMpMessage() => Send(MailDraft.From(postmanData.ListMpMessages), MP_TAG);
}
