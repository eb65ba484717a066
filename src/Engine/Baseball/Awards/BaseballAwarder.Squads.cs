/*
 * Chooses three kinds of squad: the two all-star teams, the best player at each position and the
 * best defender at each position. Each vote follows the same path: pick the players, mark them
 * with a title or all-star status, have an article created, then send the inbox message that
 * carries the article's id. The marks come before any text, so a vote that stops early may already
 * have changed players. The two private helpers supply the all-star score and the defender
 * ranking.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Statistics;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Baseball.Awards;

// The votes that pick a whole squad, which an article then presents.
public static partial class BaseballAwarder
{
    private const int MostLuckyRuns = 5;
    /// <summary>
    /// The division is between whole numbers, so a rating of 79 adds 7 to a batter's runs created
    /// and one of 80 adds 8.
    /// </summary>
    private const int DefensePointsPerRunCreated = 10;
    private const int FewestGamesForDefender = 61;
    private const int CatcherPointsPerLevel = 2;

    /// <summary>Names both age squads and plays their game. A tie goes to the veterans.</summary>
    public static void voteForAllStarPlayers(
        IStringProvider context, BaseballSeason season, IPersonaEngine personaEngine, IOrvikEngine orvikEngine,
        IPostmanEngine postmanEngine, string playerTeamId)
    {
        var youngBatters = BaseballStatsEngine.getAllStarBatters(season, forYoungPlayers: true);
        var youngPitchers = BaseballStatsEngine.getAllStarPitchers(season, forYoungPlayers: true);
        var olderBatters = BaseballStatsEngine.getAllStarBatters(season, forYoungPlayers: false);
        var olderPitchers = BaseballStatsEngine.getAllStarPitchers(season, forYoungPlayers: false);

        // Fielding a squad also marks its players, so the early return below skips only the
        // article and the message.
        var youngScore = FieldAllStarSquad(season, youngBatters, youngPitchers);
        var olderScore = FieldAllStarSquad(season, olderBatters, olderPitchers);
        if (olderScore == youngScore)
            olderScore++;

        // The article is told through the two captains, each squad's best batter.
        if (youngBatters.Count == 0 || olderBatters.Count == 0)
            return;

        var winner = context.getString(
            youngScore > olderScore ? "legends_contest_orbellics_team" : "legends_contest_legends_team");
        var score = string.Format(context.getString("dash_formatter"), youngScore, olderScore);
        // The cast needs the baseball engine. Any other implementation would throw here, after
        // both squads have become all-stars.
        var articleId = ((BaseballOrvikEngine)orvikEngine).CreateArticleAboutAllStarGame(
            personaEngine.getRandomReporter(), youngBatters, youngPitchers, olderBatters, olderPitchers,
            score, winner, season.LegendsContestCity);
        postmanEngine.sendLegendsContestMessage(articleId);
    }

    public static void voteForPositionPlayersOfTheYear(
        BaseballSeason season, string[] positionsAcronyms, string[] positions, IPersonaEngine personaEngine,
        IPostmanEngine postmanEngine, IOrvikEngine orvikEngine)
    {
        // The sort must come first: DistinctBy keeps the first batter it meets at each position,
        // which is then the best one. Take drops the weakest winners if there are more positions
        // than names for them. The list stays in order of merit, not in the order of the positions
        // array.
        var winners = season.allListBatters
            .OrderByDescending(batter => batter.SeasonRunsCreated + batter.DefenseRating / DefensePointsPerRunCreated)
            .DistinctBy(batter => batter.preferedPosition)
            .Take(positions.Length)
            .ToList();
        if (winners.Count == 0)
            return;

        winners.ForEach(batter => batter.addTitle(BaseballBatter.BATTER_TITLE_POSITION_YEAR));
        var articleId = orvikEngine.createArticleAboutPositionPlayersOfYear(
            personaEngine.getRandomReporter(), BaseballStatsEngine.WithTeams(season, winners), positionsAcronyms, positions);
        postmanEngine.sendPositionPlayersOfYearMessage(articleId);
    }

    public static void VoteForDefenderOfTheYear(
        BaseballSeason season, string[] positionsAcronyms, IPersonaEngine personaEngine, BaseballPostmanEngine postmanEngine,
        BaseballOrvikEngine orvikEngine)
    {
        // Exactly 61 games is enough and 60 is not. The filter runs before the ranking, so a fine
        // glove with few games cannot block a regular.
        var regulars = season.allListBatters.FindAll(batter => batter.seasonGames >= FewestGamesForDefender);
        // Walking the acronyms makes the winners follow their order. OfType drops nulls, so a
        // position without a regular yields no winner instead of a gap.
        var winners = positionsAcronyms
            .Where(position => position != BaseballBatter.DH_POSITION)
            .Select(position => regulars.FindAll(batter => batter.preferedPosition == position).MaxByOrDefault(DefensiveMerit))
            .OfType<BaseballBatter>()
            .ToList();
        if (winners.Count == 0)
            return;

        winners.ForEach(batter => batter.addTitle(BaseballBatter.BATTER_TITLE_DEFENDER_YEAR));
        var articleId = orvikEngine.CreateArticleAboutDefendersOfYear(
            personaEngine.getRandomReporter(), BaseballStatsEngine.WithTeams(season, winners));
        postmanEngine.SendDefendersOfYearMessage(articleId);
    }

    /// <summary>Makes the squad all-stars and returns its runs: their mean WAR plus luck.</summary>
    private static int FieldAllStarSquad(
        BaseballSeason season, List<(BaseballTeam Team, BaseballBatter Player)> batters,
        List<(BaseballTeam Team, BaseballPitcher Player)> pitchers)
    {
        batters.ForEach(batter => batter.Player.becomesAllStar());
        pitchers.ForEach(pitcher => pitcher.Player.becomesAllStar());

        var runsPerOut = BaseballStatsEngine.getAverageRunsPerOut(season);
        var runsPerNine = BaseballStatsEngine.getAverageRuns9Average(season);
        // Batters are measured against the league's runs per out and pitchers against its runs per
        // nine innings, then all weigh the same in one mean. Average throws on an empty sequence,
        // so DefaultIfEmpty lets an empty squad score on luck alone.
        var meanWar = batters.Select(batter => batter.Player.GetSeasonWar(runsPerOut))
            .Concat(pitchers.Select(pitcher => pitcher.Player.GetSeasonWar(runsPerNine)))
            .DefaultIfEmpty(0)
            .Average();
        // The cast drops the fraction: a mean WAR of 3.8 gives 3 runs before luck. Luck is drawn
        // anew on each call, so a score has to be kept, not computed again.
        return RandomExtension.NextInt(0, MostLuckyRuns) + (int)meanWar;
    }

    /// <summary>A catcher's level counts too, since it sets his arm against base stealers.</summary>
    private static int DefensiveMerit(BaseballBatter batter)
    {
        // With a rating of 70, level 2 and 5 errors, a catcher scores 70 + 4 - 5 = 69, and a
        // batter at another position 65.
        var arm = batter.preferedPosition == BaseballBatter.CatcherPosition ? CatcherPointsPerLevel * batter.playerLevel : 0;
        return batter.DefenseRating + arm - batter.SeasonErrors;
    }
}
