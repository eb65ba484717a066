/*
 * Sends the season's news by comparing currentDay with fixed days and intervals. SendNewsMessages
 * is the entry point and runs once a day's games are played: it handles the cover athlete in
 * preseason, stops there outside the regular season, and otherwise goes through the checks one by
 * one, so several messages can fall on the same day. The private helpers gather players or
 * rankings and hand them to the postman engine. Some steps also change the game, since nicknames,
 * the cover and the coach vote leave their mark on more than the inbox.
 */
using TarvoEngine20.Baseball.Awards;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Statistics;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;
using TarvoEngine20.Text.Story;

namespace TarvoEngine20.Baseball.Season;

// The mails, posts and articles that fall on fixed days of the season.
public partial class BaseballSeason
{
    private const int TradeDeadlineWarningDay = 43;
    private const int DaysPerPowerRankings = 7;
    /// <summary>
    /// The last rankings come out on day 77, the highest multiple of 7 within this limit.
    /// </summary>
    private const int LastDayForPowerRankings = 78;
    private const int DaysPerComplaint = 8;
    private const int DaysPerThankYou = 9;
    private const double MoodMessageChance = 0.1;
    private const int AllStarNicknameChance = 2;
    private const int CoverShortlistSize = 3;

    /// <summary>The news of the day just played.</summary>
    public void SendNewsMessages(
        IPersonaEngine personaEngine, IOrvikEngine orvikEngine, IPostmanEngine postmanEngine,
        INeverendingEngine neverendingEngine, BaseballTeam playerTeam)
    {
        // Has to come before the regular-season guard below, which would otherwise return first on
        // a preseason day.
        if (isPreseason && currentDay == BaseballGameConsts.OB_COVER_DAY)
            sendObCoverAthleteMessage(postmanEngine, playerTeam);

        if (!IsRegularSeason)
            return;

        var player = DataContainer.Instance.RequirePlayer();

        if (BaseballGameConsts.LIST_MVP_RACE_DAYS.Contains(currentDay))
            SendMvpRace(postmanEngine);

        // Day 0 is shut out by hand because 0 % 7 is also 0; the rankings go out on days 7, 14 and
        // so on up to 77.
        if (currentDay is > 0 and <= LastDayForPowerRankings && currentDay % DaysPerPowerRankings == 0)
            SendPowerRankings(personaEngine, orvikEngine, postmanEngine, playerTeam);

        if (currentDay == TradeDeadlineWarningDay)
            postmanEngine.sendTradeDeadlineMessages(playerTeam);

        if (currentDay == BaseballGameConsts.DRAFT_OPENING_DAY)
            postmanEngine.sendDraftBeginningMessage(playerTeam);

        if (currentDay == BaseballGameConsts.PLAYER_SOON_RETIRING_DAY)
            AnnounceComingRetirements(postmanEngine, playerTeam);

        // SeasonsCount limits this help to the user's first season.
        if (currentDay == BaseballGameConsts.BALLPARK_DAY_HELP && player.SeasonsCount == 1)
            neverendingEngine.sendBallparkSponsorMessage(playerTeam, postmanEngine);

        // The listed days count only after the all-star day; an earlier day in the list sends
        // nothing.
        if (currentDay > GameConsts.ALL_STAR_DAY && BaseballGameConsts.LIST_EXPIRING_CONTRACTS_DAY.Contains(currentDay))
            playerTeam.sendMessagesForExpiringContract(postmanEngine);

        // Days count from 0, so this is the last day of the regular season, just before the
        // playoffs.
        if (currentDay == daysInSeason - 1)
        {
            postmanEngine.sendPlayoffsMessage();
            BaseballAwarder.voteForCoachOfTheYear(this, player, postmanEngine);
        }

        if (currentDay == GameConsts.ALL_STAR_PREVIEW_DAY)
            SendAllStarPreview(postmanEngine);

        SendPlayerMood(postmanEngine, playerTeam);

        if (currentDay == BaseballGameConsts.NICKNAME_DAY)
            giveNicknameToAllStars(personaEngine, postmanEngine, playerTeam);
    }

    /// <summary>
    /// Goes through the whole league, so rivals' stars get nicknames too, but only the user's own
    /// players bring a mail.
    /// </summary>
    public void giveNicknameToAllStars(IPersonaEngine personaEngine, IPostmanEngine postmanEngine, BaseballTeam playerTeam)
    {
        foreach (var team in ListTeams)
        {
            var stars = team.GetListAllPlayers().Where(player => player.IsAllStar());
            foreach (var star in stars)
            {
                // A star who has a nickname keeps it and uses up no roll. For the others a roll of
                // 2 passes and a roll of 3 is skipped.
                if (!string.IsNullOrEmpty(star.nickname) || RandomExtension.RollD100() > AllStarNicknameChance)
                    continue;

                var nickname = personaEngine.getNicknameForPlayer(star);
                star.nickname = nickname.Item1.name;
                if (team.id == playerTeam.id)
                    postmanEngine.sendNicknameMessage(star, nickname);

                Logger.log($"{star.name} gets a nickname!");
            }
        }
    }

    /// <summary>Puts one of the best batters of one of the most popular clubs on the cover.</summary>
    public void sendObCoverAthleteMessage(IPostmanEngine postmanEngine, BaseballTeam? playerTeam)
    {
        // Drawing from the three most popular clubs, then from that club's three best-rated
        // batters, leaves nine possible athletes at most.
        var team = ListTeams.OrderByDescending(club => club.popularity).Take(CoverShortlistSize).ToList().SampleRequired();
        var athlete = BestRated(team.listBatters, CoverShortlistSize).SampleRequired();

        athlete.BecomesObCoverAthlete();
        // With no playerTeam the athlete still gets the cover, but no mail is sent.
        if (team.id == playerTeam?.id)
            postmanEngine.sendObCoverMessage(athlete, team);
    }

    private void SendMvpRace(IPostmanEngine postmanEngine)
    {
        // One coin flip picks the race, so a race day brings news of the batters or of the
        // pitchers, not both.
        if (RandomExtension.GetRandomBool())
        {
            var runsPerOut = BaseballStatsEngine.getAverageRunsPerOut(this);
            var candidates = BaseballStatsEngine.getBatterMvpCandidates(this);
            // The pattern matches only a result that is not null, so without a leader no mail goes
            // out. The leader is put ahead of the other candidates.
            if (BaseballStatsEngine.getBatterMvp(this, runsPerOut) is var (_, leader))
                postmanEngine.sendMvpRaceMessage(this, [leader, .. candidates], isForBatters: true, "MVP Batters Race");
        }
        else
        {
            var runsPerNineInnings = BaseballStatsEngine.getAverageRuns9Average(this);
            var candidates = BaseballStatsEngine.getPitcherMvpCandidates(this, runsPerNineInnings);
            if (BaseballStatsEngine.getMvpPitcher(this, runsPerNineInnings) is var (_, leader))
                postmanEngine.sendMvpRaceMessage(this, [leader, .. candidates], isForBatters: false, "MVP Pitchers Race");
        }
    }

    private void SendPowerRankings(
        IPersonaEngine personaEngine, IOrvikEngine orvikEngine, IPostmanEngine postmanEngine, BaseballTeam playerTeam)
    {
        var ranking = ListTeams.OrderByDescending(team => team.elo).ToList();
        // The article is created first because the mail needs its id to link to it.
        var articleId = orvikEngine.createArticleAboutPowerRankings(personaEngine.getRandomReporter(), ranking, playerTeam.id);
        postmanEngine.sendPowerRankingsMessage(ranking, articleId);
    }

    private void SendAllStarPreview(IPostmanEngine postmanEngine)
    {
        // Batters and pitchers each get their own flip, so young batters can appear beside
        // pitchers from the other group.
        var batters = BaseballStatsEngine.getAllStarBatters(this, forYoungPlayers: RandomExtension.GetRandomBool());
        var pitchers = BaseballStatsEngine.getAllStarPitchers(this, forYoungPlayers: RandomExtension.GetRandomBool());
        postmanEngine.SendAllStarPreview<BaseballBatter, BaseballPitcher>([.. batters], [.. pitchers]);
    }

    /// <summary>Players complain before the all-star break and say thanks after it.</summary>
    private void SendPlayerMood(IPostmanEngine postmanEngine, BaseballTeam playerTeam)
    {
        // Multiples of 9 after the all-star day bring thanks, multiples of 8 before it complaints.
        // The two ranges never overlap and both leave out the all-star day, so at most one random
        // draw is made, with a 10 percent chance of a mail.
        var isThankYouDay = currentDay > GameConsts.ALL_STAR_DAY && currentDay % DaysPerThankYou == 0;
        var isComplaintDay = currentDay is > 0 and < GameConsts.ALL_STAR_DAY && currentDay % DaysPerComplaint == 0;

        if (isThankYouDay && RandomExtension.NextDouble() < MoodMessageChance)
            postmanEngine.sendHappyPlayerMessage(playerTeam);
        else if (isComplaintDay && RandomExtension.NextDouble() < MoodMessageChance)
            postmanEngine.sendAngryPlayerMessage(playerTeam);
    }

    private static void AnnounceComingRetirements(IPostmanEngine postmanEngine, BaseballTeam playerTeam)
    {
        // Only the user's club is searched, and each veteran gets a mail of his own.
        foreach (var veteran in playerTeam.GetListAllPlayers().Where(player => player.willSoonRetireBecauseOfAge()))
            postmanEngine.sendSoonRetiringPlayerMessage(playerTeam, veteran);
    }
}
