/*
 * Runs the knockout from the last league day to the champion, then hands out titles and judges who
 * enters the hall of fame. StartPlayoffs seeds four clubs and adds the semi-finals; after each
 * playoff day finishCurrentGameDay calls AdvancePlayoffs, which adds the final or names the
 * champion. The steps share listPlayoffsTeamIds, whose order fixes the pairings, and the
 * playoffsWins in the club records, which decide who won. addTeamTitlesAtSeasonEnd needs the
 * champion's id, so it has to come after the final.
 */
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Season;

// The four-club knockout after the league, the titles of a closed season and the hall of fame.
public partial class FootballSeason
{
    private const int PlayoffClubsPerConference = 2;
    private const int SemiFinalStep = 1;
    private const int FinalStep = 2;
    private const int HallAllStarTitles = 5;
    private const int HallMvpTitles = 2;
    private const int HallGamesAbove = 75;
    private const int HallRatingAbove = 90;

    /// <summary>The two best clubs of each conference meet in the semi-finals: first against second.</summary>
    public void StartPlayoffs()
    {
        Logger.log("Starting the Playoffs");
        var standings = new StandingsCalculator<FootballTeam>(listTeams, listTeamsStats).listTeams;
        // The spreads run at once, so a conference with too few clubs throws here, before any
        // playoff state has changed. The order is west first, west second, east first, east
        // second, and the pairings below rely on those positions.
        List<string> seeds =
        [
            .. ConferenceLeaders(standings, SportsTeam.CONFERENCE_WEST),
            .. ConferenceLeaders(standings, SportsTeam.CONFERENCE_EAST),
        ];

        arePlayoffsFinished = false;
        seasonType = SEASON_TYPE_PLAYOFFS;
        playoffsDay = 1;
        currentPlayoffsStep = SemiFinalStep;
        playoffsChampionTeamId = null;
        listPlayoffsTeamIds.Clear();
        listPlayoffsTeamIds.AddRange(seeds);
        generateFirstGameDaysForPlayoffs();
    }

    public void generateFirstGameDaysForPlayoffs()
    {
        // Both values must already be set by StartPlayoffs; on a later day or step the call adds
        // nothing.
        if (playoffsDay != 1 || currentPlayoffsStep != SemiFinalStep)
            return;

        Logger.log("Generating first day of playoffs");
        var gameDay = new FootballGameDay();
        gameDay.addGameScore(new FootballGameScore { homeTeamId = listPlayoffsTeamIds[0], visitorTeamId = listPlayoffsTeamIds[1] });
        gameDay.addGameScore(new FootballGameScore { homeTeamId = listPlayoffsTeamIds[2], visitorTeamId = listPlayoffsTeamIds[3] });
        addGameDay(gameDay);
    }

    /// <summary>Each semi-final's winner goes through; equal wins send the second seed.</summary>
    public void generatePlayoffsFinale()
    {
        currentPlayoffsStep = FinalStep;
        // Both winners must be read before the loop below clears the playoff wins they are judged
        // by.
        var first = SemiFinalWinner(listPlayoffsTeamIds[0], listPlayoffsTeamIds[1]);
        var second = SemiFinalWinner(listPlayoffsTeamIds[2], listPlayoffsTeamIds[3]);
        listPlayoffsFinaleTeamIds.Add(first);
        listPlayoffsFinaleTeamIds.Add(second);
        // The wins restart for all four clubs, so a single win afterwards can only come from the
        // final, which is what AdvancePlayoffs checks.
        foreach (var teamId in listPlayoffsTeamIds)
            getTeamStatsById(teamId)?.reinitPlayoffsStats();

        Logger.log("Playoffs finale are between " + first + " and " + second);
        var gameDay = new FootballGameDay();
        gameDay.addGameScore(new FootballGameScore { homeTeamId = first, visitorTeamId = second });
        addGameDay(gameDay);
    }

    /// <summary>The conference titles, the playoff bonus, and the cup with its second and third title awards.</summary>
    public void addTeamTitlesAtSeasonEnd(FootballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        var standings = new StandingsCalculator<FootballTeam>(listTeams, listTeamsStats).listTeams;
        // The first club of each conference in the standings takes its title, whatever happened in
        // the knockout. This has to run before upgradeTeamsAfterSeason starts the records over.
        foreach (var conference in new[] { SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST })
            standings.Find(team => team.conference == conference)?.addAwardTitle(SportsTeam.AWARD_CONFERENCE_CHAMPION);

        // Taking part is enough for this bonus, but hard mode pays none.
        if (listPlayoffsTeamIds.Contains(coachTeam.id) && !isHardMode)
            coachTeam.addMoneyBonus(FootballGameConsts.MONEY_BONUS_FOR_PLAYOFFS);

        // Without a known champion the conference titles and the bonus above still stand.
        if (getTeamById(playoffsChampionTeamId) is not { } champion)
            return;

        var isCoachTeam = champion.id == coachTeam.id;
        // These checks look at earlier seasons only, because the cup itself is added last. A first
        // cup brings just the cup, a second adds AWARD_HALDEN_AWARD, a third AWARD_MAREK_AWARD,
        // and a fourth again only the cup. Adding the cup first would give the second award with
        // the first cup.
        if (champion.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION) && !champion.hasAward(SportsTeam.AWARD_HALDEN_AWARD))
        {
            champion.addAwardTitle(SportsTeam.AWARD_HALDEN_AWARD);
            if (isCoachTeam)
                postmanEngine.sendHaldenAwardMessage(champion);
        }
        else if (champion.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION) && !champion.hasAward(SportsTeam.AWARD_MAREK_AWARD))
        {
            champion.addAwardTitle(SportsTeam.AWARD_MAREK_AWARD);
            if (isCoachTeam)
            {
                postmanEngine.sendMarekAwardMessage(champion);
                if (!isHardMode)
                    champion.addMoneyBonus(FootballGameConsts.MONEY_BONUS_FOR_CUP);
            }
        }

        champion.addAwardTitle(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
    }

    /// <summary>Five all-star selections, two MVP titles, or a long all-star career rated above 90.</summary>
    public override bool IsPlayerWorthyOfTheHall<T>(T player)
    {
        var titles = player.listTitles;
        // Repeated titles count each time. The last route needs all three conditions, and its
        // limits are exclusive: 75 games or a rating of exactly 90 is not enough.
        return titles.Count(title => title == FootballPlayer.TITLE_PLAYER_ALL_STAR) >= HallAllStarTitles
            || titles.Count(title => title == FootballPlayer.TITLE_PLAYER_MVP) >= HallMvpTitles
            || (player.playedGames > HallGamesAbove && player.getPlayerRating() > HallRatingAbove && player.IsAllStar());
    }

    // After a playoff day: the final follows the semi-finals; the final names the champion.
    private void AdvancePlayoffs()
    {
        if (currentPlayoffsStep == SemiFinalStep)
        {
            Logger.log("generatePlayoffsFinale");
            generatePlayoffsFinale();
        }
        else if (currentPlayoffsStep == FinalStep)
        {
            Logger.log("Finishing playoffs");
            var first = listPlayoffsFinaleTeamIds[0];
            // One win since the reset means the first finalist won; zero wins or a missing record
            // gives the title to the second.
            playoffsChampionTeamId = getTeamStatsById(first)?.playoffsWins == 1 ? first : listPlayoffsFinaleTeamIds[1];
            arePlayoffsFinished = true;
        }
    }

    private static IEnumerable<string> ConferenceLeaders(List<FootballTeam> standings, int conference)
    {
        // FindAll keeps the order of the standings, so the first two found are the conference's
        // best.
        var leaders = standings.FindAll(team => team.conference == conference);
        if (leaders.Count < PlayoffClubsPerConference)
            throw new InvalidOperationException($"Conference {conference} has fewer than {PlayoffClubsPerConference} clubs.");

        return leaders.Take(PlayoffClubsPerConference).Select(team => team.id);
    }

    /// <summary>
    /// A club without a record counts as zero wins. After one game the wins are 1 and 0, so the
    /// strict comparison picks the club that won.
    /// </summary>
    private string SemiFinalWinner(string firstSeed, string secondSeed) =>
        (getTeamStatsById(firstSeed)?.playoffsWins ?? 0) > (getTeamStatsById(secondSeed)?.playoffsWins ?? 0) ? firstSeed : secondSeed;
}
