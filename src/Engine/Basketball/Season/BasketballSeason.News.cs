/*
 * Decides from the day number which mails and articles the user's club receives, with chance
 * deciding the mood mails, nicknames and cover athlete. finishCurrentGameDay calls
 * sendNewsMessages after the contract decisions and before it raises currentDay, so the days here
 * are days already played, whereas the player votes test the number after the raise. The checks of
 * the regular season are independent of each other, and one day can send several messages. Besides
 * sending, the code writes nicknames onto the players of all clubs.
 */
using TarvoEngine20.Basketball.Awards;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Season;

// The mail and the articles of the day just played.
public partial class BasketballSeason
{
    private const int DaysPerPowerRankings = 7;
    /// <summary>
    /// With a step of 7 the last rankings come out on day 77.
    /// </summary>
    private const int LastPowerRankingsDay = 78;
    private const int TradeDeadlineNewsDay = 43;
    private const int DraftBeginningNewsDay = 2;
    /// <summary>
    /// Shared by two checks: expiring contracts first come up on day 42, the happy player roll on
    /// day 45.
    /// </summary>
    private const int FirstLateSeasonNewsDay = 41;
    private const int DaysPerExpiringContractNews = 7;
    /// <summary>
    /// Up to day 39 this leaves days 8, 16, 24 and 32, each with a chance of 0.1, so about 0.4 such
    /// mails a season.
    /// </summary>
    private const int DaysPerAngryPlayerRoll = 8;
    private const int LastAngryPlayerDay = 39;
    private const int DaysPerHappyPlayerRoll = 9;
    private const double MoodMailChance = 0.1;
    private const int AllStarNicknamesDay = 62;
    private const int NicknameRollBelow = 3;
    private const int CoverCandidateClubs = 3;
    private const int CoverCandidatePlayers = 3;

    /// <summary>The news of day <c>currentDay</c>, the day just played.</summary>
    public void sendNewsMessages(
        IPersonaEngine personaEngine, IOrvikEngine orvikEngine, IPostmanEngine postmanEngine, BasketballTeam? playerTeam)
    {
        var day = currentDay;
        if (isOffseason || playerTeam is null)
            return;

        // Leaving here keeps the fixed days below from matching preseason days with the same
        // number.
        if (isPreseason)
        {
            if (day == BasketGameConsts.OBK_COVER_DAY)
                sendObCoverAthleteMessage(postmanEngine, playerTeam);
            return;
        }

        // The lower bound is needed because 0 % 7 is 0, which would send rankings before a game
        // was played.
        if (day is >= 1 and <= LastPowerRankingsDay && day % DaysPerPowerRankings == 0)
            SendPowerRankings(personaEngine, orvikEngine, postmanEngine, playerTeam);

        if (day == TradeDeadlineNewsDay)
            postmanEngine.sendTradeDeadlineMessages(playerTeam);

        if (day == DraftBeginningNewsDay)
            postmanEngine.sendDraftBeginningMessage(playerTeam);

        if (day == BasketGameConsts.PLAYER_SOON_RETIRING_DAY)
        {
            foreach (var player in playerTeam.ListPlayers.Where(player => player.willSoonRetireBecauseOfAge()))
                postmanEngine.sendSoonRetiringPlayerMessage(playerTeam, player);
        }

        // AdvancePhase starts the playoffs once the raised currentDay reaches daysInSeason, so the
        // day played just before that is daysInSeason - 1.
        if (day == daysInSeason - 1)
            SendEndOfRegularSeasonNews(postmanEngine, playerTeam);

        // There is no last day here, and currentDay keeps rising in the playoffs, so the flag is
        // what stops these mails.
        if (day >= FirstLateSeasonNewsDay && day % DaysPerExpiringContractNews == 0 && !isInPlayoffs)
            playerTeam.sendMessagesForExpiringContract(postmanEngine);

        // The random number comes last, so it is drawn only on days that can send the mail.
        if (day is >= 1 and <= LastAngryPlayerDay && day % DaysPerAngryPlayerRoll == 0
            && RandomExtension.NextDouble() < MoodMailChance)
            postmanEngine.sendAngryPlayerMessage(playerTeam);

        if (day >= FirstLateSeasonNewsDay && day % DaysPerHappyPlayerRoll == 0 && !isInPlayoffs
            && RandomExtension.NextDouble() < MoodMailChance)
            postmanEngine.sendHappyPlayerMessage(playerTeam);

        if (day == AllStarNicknamesDay)
            giveNicknameToAllStars(personaEngine, postmanEngine, playerTeam);
    }

    /// <summary>A few all-stars a year earn a nickname from the fans.</summary>
    public void giveNicknameToAllStars(IPersonaEngine personaEngine, IPostmanEngine postmanEngine, BasketballTeam playerTeam)
    {
        foreach (var team in ListTeams)
        {
            // The roll comes after the first filter, so only all-stars without a nickname are
            // drawn and an existing nickname is never replaced.
            var chosen = team.ListPlayers
                .Where(player => player.IsAllStar() && string.IsNullOrEmpty(player.nickname))
                .Where(_ => RandomExtension.RollD100() < NicknameRollBelow)
                .ToList();
            foreach (var player in chosen)
            {
                var result = personaEngine.getNicknameForPlayer(player);
                player.nickname = result.Nickname.name;
                // Players of all clubs are named, but only the user's own club gets mail about it.
                if (team.id == playerTeam.id)
                    postmanEngine.sendNicknameMessage(player, result);

                Logger.log(player.name + " gets a nickname!");
            }
        }
    }

    /// <summary>One of the three most popular clubs is picked; only the user's hears of it, through one of its stars.</summary>
    public void sendObCoverAthleteMessage(IPostmanEngine postmanEngine, BasketballTeam playerTeam)
    {
        var club = ListTeams.OrderByDescending(team => team.popularity).Take(CoverCandidateClubs).ToList().Sample();
        // A missing club ends here as well, since null differs from the user's id.
        if (club?.id != playerTeam.id)
            return;

        // Drawn from the three best rated, or from fewer when the roster is shorter.
        var athlete = club.ListPlayers.OrderByDescending(player => player.getPlayerRating())
            .Take(CoverCandidatePlayers).ToList().Sample();
        if (athlete is not null)
            postmanEngine.sendObCoverMessage(athlete, club);
    }

    private void SendEndOfRegularSeasonNews(IPostmanEngine postmanEngine, BasketballTeam playerTeam)
    {
        postmanEngine.sendPlayoffsMessage();
        // This vote shares the day of the playoffs' mail and is not part of
        // manageAwardsForPlayers.
        BasketballAwarder.voteForCoachOfTheYear(this, playerTeam, postmanEngine);
    }

    private void SendPowerRankings(
        IPersonaEngine personaEngine, IOrvikEngine orvikEngine, IPostmanEngine postmanEngine, BasketballTeam playerTeam)
    {
        // One list, highest elo first, serves both the article and the mail, so their orders
        // agree. The article must be created first because the mail carries its id.
        List<BasketballTeam> ranked = [.. ListTeams.OrderByDescending(team => team.elo)];
        var articleId = orvikEngine.createArticleAboutPowerRankings(personaEngine.getRandomReporter(), ranked, playerTeam.id);
        postmanEngine.sendPowerRankingsMessage(ranked, articleId);
    }
}
