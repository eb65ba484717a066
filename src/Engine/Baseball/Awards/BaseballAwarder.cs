/*
 * Hands out the individual awards: weekly, monthly and yearly titles, triple crowns and coach of
 * the year. Each vote asks BaseballStatsEngine for its winners, except that the saves title and
 * the coach are ranked here. Titles are then added to the players, and depending on the award a
 * club counter goes up, a feed message is posted or a challenge of the user is completed. The
 * class holds no state of its own, so calling a vote twice would add its titles and counts twice.
 */
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Statistics;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Baseball.Awards;

/// <summary>
/// Votes the league's awards, on the days that the season chooses. An award that nobody is eligible for is skipped, and so is
/// any text that would name its winner.
/// </summary>
public static partial class BaseballAwarder
{
    /// <summary>
    /// Comes to 41. It is compared with wins, not days: in a season of 82 games, more than 41 wins
    /// is a winning record.
    /// </summary>
    private const int halfSeasonDays = BaseballGameConsts.SEASON_LENGTH / 2;
    /// <summary>
    /// The comparison is strict, so 71 wins is the first outstanding record.
    /// </summary>
    private const int OutstandingSeasonWins = 70;

    public static void voteForPlayersOfWeek(
        IStringProvider context, BaseballSeason season, IPersonaEngine personaEngine, string playerTeamId,
        IPostmanEngine postmanEngine)
    {
        // Either winner can be null, and the two are handled separately until the feed message,
        // which needs both.
        var pitcher = BaseballStatsEngine.GetBestPitcherPlayerWeek(season);
        var batter = BaseballStatsEngine.GetBestBatterPlayerWeek(season);
        Logger.log($"Batter of the week GS: {batter?.Player.LastGameScore}");
        Logger.log($"Pitcher of the week GS: {pitcher?.Player.LastGameScore}");

        pitcher?.Player.addTitle(BaseballPitcher.PITCHER_TITLE_PLAYER_WEEK);
        batter?.Player.addTitle(BaseballBatter.BATTER_TITLE_PLAYER_WEEK);
        // Must stay below the log lines, which would otherwise print 0 as the winners' game score.
        ResetBestGameScores(season);

        if (batter is not null && pitcher is not null)
            Feed(personaEngine).AddPlayersOfTheWeekMessage(context, batter.Value, pitcher.Value, postmanEngine);
        // One winner from the user's club is enough, and two still complete the challenges with a
        // single call. A missing winner gives a null id, which matches no real club.
        if (pitcher?.Team.id == playerTeamId || batter?.Team.id == playerTeamId)
            ChallengesEngine.GetInstance().CompleteTitleChallenges(ChallengeType.PLAYER_WEEK_TITLE);
    }

    public static void voteForPlayersOfMonth(
        IStringProvider context, BaseballSeason season, IPersonaEngine personaEngine, string playerTeamId,
        IPostmanEngine postmanEngine)
    {
        var pitcher = BaseballStatsEngine.GetPitcherOfMonth(season);
        var batter = BaseballStatsEngine.GetBatterOfMonth(season);
        pitcher?.Player.addTitle(BaseballPitcher.PITCHER_TITLE_PLAYER_MONTH);
        batter?.Player.addTitle(BaseballBatter.BATTER_TITLE_PLAYER_MONTH);

        // The titles above are already given, so a month with only one winner still honours that
        // player but posts nothing.
        if (batter is not null && pitcher is not null)
            Feed(personaEngine).AddPlayersOfTheMonthMessage(context, batter.Value, pitcher.Value, postmanEngine);
    }

    /// <summary>Both MVPs with their runners-up, the closer of the year and the saves title.</summary>
    public static void voteForMvpPlayers(
        IStringProvider context, BaseballSeason season, IPersonaEngine personaEngine, IPostmanEngine postmanEngine,
        string playerTeamId)
    {
        // The same league average serves the pitcher, the closer and the candidates, so all of
        // them are judged on one scale.
        var runsPerNine = BaseballStatsEngine.getAverageRuns9Average(season);
        var pitcher = BaseballStatsEngine.getMvpPitcher(season, runsPerNine);
        var closer = BaseballStatsEngine.getCloserYear(season, runsPerNine);
        var batter = BaseballStatsEngine.getBatterMvp(season, BaseballStatsEngine.getAverageRunsPerOut(season));

        var pitcherCandidates = BaseballStatsEngine.getPitcherMvpCandidates(season, runsPerNine);
        var batterCandidates = BaseballStatsEngine.getBatterMvpCandidates(season);
        // The candidate lists may include the winner, who is left out here so that he gets only
        // the MVP title that follows.
        HonourRunnersUp(pitcherCandidates, pitcher?.Player, BaseballPitcher.PITCHER_TITLE_MVP_CANDIDATE);
        HonourRunnersUp(batterCandidates, batter?.Player, BaseballBatter.BATTER_TITLE_MVP_CANDIDATE);

        // Each call does nothing when its winner is null, so a missing closer holds back neither
        // MVP. Only the joint message below needs all three.
        Honour(pitcher, BaseballPitcher.PITCHER_TITLE_MVP, team => team.MvpPitchersCount++);
        Honour(closer, BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR, team => team.CloserYearCount++);
        Honour(batter, BaseballBatter.BATTER_TITLE_MVP, team => team.MvpBattersCount++);
        if (batter is not null && pitcher is not null && closer is not null)
            Feed(personaEngine).AddMvpMessage(context, batter.Value, pitcher.Value, closer.Value, postmanEngine);

        // Ranks relievers by saves alone, apart from the vote for closer of the year, so one
        // pitcher can take both titles. MaxBy gives null when there is no reliever, and the first
        // in the list wins a tie.
        var savesLeader = season.allListPitchers.Where(reliever => !reliever.IsTrueStarter)
            .MaxBy(reliever => reliever.seasonSaves);
        savesLeader?.addTitle(BaseballPitcher.PITCHER_TITLE_SAVES_TITLE);

        if (pitcher?.Team.id == playerTeamId || batter?.Team.id == playerTeamId)
            ChallengesEngine.GetInstance().CompleteTitleChallenges(ChallengeType.MVP_TITLE);
    }

    /// <summary>The award is announced, and counted for the clubs, only when there is both a batter and a pitcher.</summary>
    public static void voteForRookieOfYear(
        IStringProvider context, BaseballSeason season, IPersonaEngine personaEngine, IPostmanEngine postmanEngine,
        string playerTeamId)
    {
        // The rookie lookups return players without their clubs. WithTeam pairs each with his
        // club, which the counters below need.
        var batter = BaseballStatsEngine.WithTeam(season, BaseballStatsEngine.GetBatterRookieOfTheYear(season));
        var pitcher = BaseballStatsEngine.WithTeam(season, BaseballStatsEngine.GetPitcherRookieOfTheYear(season));
        // Titles are given before the check, so a lone rookie keeps his title even though his
        // club's count stays the same.
        batter?.Player.addTitle(BaseballBatter.BATTER_TITLE_ROOKIE_YEAR);
        pitcher?.Player.addTitle(BaseballPitcher.PITCHER_TITLE_ROOKIE_YEAR);
        if (batter is null || pitcher is null)
            return;

        Feed(personaEngine).AddRookieOfTheYearMessage(context, batter.Value, pitcher.Value, postmanEngine);
        batter.Value.Team.RookieYearCount++;
        pitcher.Value.Team.RookieYearCount++;
    }

    public static void voteForTripleCrowns(BaseballSeason season)
    {
        // The engine returns each player together with the title he earned, so this loop need not
        // know which crown it is. Nothing is announced or counted for the clubs.
        foreach (var (batter, title) in BaseballStatsEngine.getTripleCrownBatters(season))
            batter.addTitle(title);
        foreach (var (pitcher, title) in BaseballStatsEngine.getTripleCrownPitchers(season))
            pitcher.addTitle(title);
    }

    /// <summary>Only the user's club keeps the award in its record.</summary>
    public static void voteForCoachOfTheYear(BaseballSeason season, PlayerProfile player, IPostmanEngine postmanEngine)
    {
        // The pattern both tests for null and names the winner. The vote ends here when there is
        // no club to choose from.
        if (season.ListTeams.MaxByOrDefault(team => CoachingMerit(season, team)) is not { } winner)
            return;

        if (winner.id == player.TeamId)
        {
            winner.addAwardTitle(SportsTeam.AWARD_COACH_YEAR);
            ChallengesEngine.GetInstance().CompleteTitleChallenges(ChallengeType.COTY_TITLE);
        }

        // Sent whichever club wins, not only for the user's.
        postmanEngine.sendCoachOfTheYearAwardMessage(winner);
    }

    /// <summary>An outstanding record beats everything. Short of one, a winning club's lead over its projection counts.</summary>
    private static double CoachingMerit(BaseballSeason season, BaseballTeam team) => season.getTeamStatsById(team.id) switch
    {
        { wins: > OutstandingSeasonWins } record => record.wins,
        { wins: > halfSeasonDays } record => record.percentage - BaseballGameHelper.getPythagoreanProjection(team),
        _ => 0,
    };

    /// <summary>
    /// Clears the scores of the players on the rosters of ListTeams, winners or not.
    /// </summary>
    private static void ResetBestGameScores(BaseballSeason season)
    {
        foreach (var team in season.ListTeams)
        {
            team.listPitchers.ForEach(pitcher => pitcher.LastGameScore = 0);
            team.listBatters.ForEach(batter => batter.LastGameScore = 0);
        }
    }

    /// <summary>
    /// Generic because a nullable pair holding a pitcher does not convert to one holding a
    /// BaseballPlayer. The caller passes the counter to raise, since each award has its own on the
    /// club.
    /// </summary>
    private static void Honour<T>((BaseballTeam Team, T Player)? winner, int title, Action<BaseballTeam> countForClub)
        where T : BaseballPlayer
    {
        // The positional pattern fails on null, so this one test covers a missing winner and also
        // unpacks the pair.
        if (winner is not var (team, player))
            return;

        player.addTitle(title);
        countForClub(team);
    }

    /// <summary>
    /// When the winner is null no candidate equals him, so they all receive the title.
    /// </summary>
    private static void HonourRunnersUp(IEnumerable<BaseballPlayer> candidates, BaseballPlayer? winner, int title)
    {
        foreach (var candidate in candidates.Where(candidate => !candidate.Equals(winner)))
            candidate.addTitle(title);
    }

    /// <summary>
    /// The feed messages exist on the baseball engine, so any other implementation of the interface
    /// throws an InvalidCastException here.
    /// </summary>
    private static BaseballPersonaEngine Feed(IPersonaEngine personaEngine) => (BaseballPersonaEngine)personaEngine;
}
