/*
 * Sends the mails and articles that belong to particular days: the cover in the preseason, then
 * rankings, deadlines, contracts and player moods. finishCurrentGameDay calls sendNewsMessages
 * after the day's games and before it raises currentDay, so the day constants are compared with
 * the day just played, counted from zero. Each check stands alone, so one day can bring several
 * mails. The texts go out through the postman engine.
 */
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Season;

// The mails and articles that fixed days of the calendar bring.
public partial class FootballSeason
{
    private const int LastPowerRankingsDay = 78;
    private const int DraftBeginningDay = 2;
    private const int SoonRetiringDay = 27;
    private const int TradeDeadlineDay = 43;
    private const int ExpiringContractsEveryDays = 7;
    private const int ExpiringContractsFromDay = 41;
    private const int HappyPlayerEveryDays = 9;
    private const int HappyPlayerFromDay = 41;
    private const int AngryPlayerEveryDays = 8;
    private const int LastAngryPlayerDay = 39;
    private const float MoodMailChance = 0.1f;
    private const int CoverCandidates = 3;

    /// <summary>The news of the day just played, before the counter moves.</summary>
    public void sendNewsMessages(
        IPersonaEngine personaEngine, IOrvikEngine orvikEngine, IPostmanEngine postmanEngine, FootballTeam? playerTeam)
    {
        if (isOffseason || playerTeam is null)
            return;

        // The preseason counts with the same currentDay, so without this early return its third
        // day, number 2, would already send the draft mail.
        if (isPreseason)
        {
            if (currentDay == FootballGameConsts.OF_COVER_DAY)
                sendObCoverAthleteMessage(postmanEngine, playerTeam);

            return;
        }

        // Day 0 brings no rankings, and with no playoff check here they go on during the knockout.
        if (currentDay is >= 1 and <= LastPowerRankingsDay)
            SendPowerRankings(personaEngine, orvikEngine, postmanEngine, playerTeam);

        if (currentDay == DraftBeginningDay)
            postmanEngine.sendDraftBeginningMessage(playerTeam);

        if (currentDay == SoonRetiringDay)
        {
            foreach (var player in playerTeam.listPlayers.Where(player => player.willSoonRetireBecauseOfAge()))
                postmanEngine.sendSoonRetiringPlayerMessage(playerTeam, player);
        }

        if (currentDay == TradeDeadlineDay)
            postmanEngine.sendTradeDeadlineMessages(playerTeam);

        // The last league day: with sixteen days this is day 15, and the increment that follows
        // makes 16, which starts the playoffs.
        if (currentDay == daysInSeason - 1)
        {
            postmanEngine.sendPlayoffsMessage();
            VoteForCoachOfTheYear(playerTeam, postmanEngine);
        }

        if (!isInPlayoffs && currentDay >= ExpiringContractsFromDay && currentDay % ExpiringContractsEveryDays == 0)
            playerTeam.sendMessagesForExpiringContract(postmanEngine);

        if (!isInPlayoffs && currentDay >= HappyPlayerFromDay && currentDay % HappyPlayerEveryDays == 0 && RollMoodMail())
            postmanEngine.sendHappyPlayerMessage(playerTeam);

        // Unlike the two before it, this one comes up in the playoffs too: on their first day, the sixteenth.
        if (currentDay is >= 1 and <= LastAngryPlayerDay && currentDay % AngryPlayerEveryDays == 0 && RollMoodMail())
            postmanEngine.sendAngryPlayerMessage(playerTeam);
    }

    /// <summary>One of the three most popular clubs makes the cover; when it is the user's, one of its three best players.</summary>
    public void sendObCoverAthleteMessage(IPostmanEngine postmanEngine, FootballTeam playerTeam)
    {
        // An empty league samples null, which fails the comparison below and ends the method.
        var club = listTeams.OrderByDescending(team => team.popularity).Take(CoverCandidates).ToList().Sample();
        if (club?.id != playerTeam.id)
            return;

        var athlete = playerTeam.listPlayers.OrderByDescending(player => player.getPlayerRating()).Take(CoverCandidates).ToList().Sample();
        if (athlete is not null)
            postmanEngine.sendObCoverMessage(athlete, playerTeam);
    }

    private void SendPowerRankings(
        IPersonaEngine personaEngine, IOrvikEngine orvikEngine, IPostmanEngine postmanEngine, FootballTeam playerTeam)
    {
        List<SportsTeam> ranked = [.. listTeams.OrderByDescending(team => team.elo)];
        // The article comes first because the mail needs its id; both use the same Elo order.
        var articleId = orvikEngine.createArticleAboutPowerRankings(personaEngine.getRandomReporter(), ranked, playerTeam.id);
        postmanEngine.sendPowerRankingsMessage(ranked, articleId);
    }

    /// <summary>
    /// Callers test this last, so a number is drawn only on a day that already qualifies; about one
    /// such day in ten passes.
    /// </summary>
    private static bool RollMoodMail() => RandomExtension.NextDouble() < MoodMailChance;
}
