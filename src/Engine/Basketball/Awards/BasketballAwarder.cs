using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Statistics;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Basketball.Text;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Awards;

/// <summary>
/// Votes the basketball league's awards on the days that the season chooses. Only rostered players are candidates, the
/// best value wins and a tie goes to the club earlier in the league, then to the player earlier on its roster. A vote
/// that finds no candidate gives nothing and says nothing.
/// </summary>
public static class BasketballAwarder
{
    private const int AllStarsPerConference = 10;
    private const int AllStarGamesNeeded = 33;
    private const int MvpFinalists = 4;
    private const int DefenseRatingPerPoint = 20;
    private const int HalfSeasonWins = BasketGameConsts.SEASON_LENGTH / 2;
    private const int OutstandingSeasonWins = 70;

    private static IStringProvider Strings => DataContainer.Instance.StringProvider;

    /// <summary>The best single game since the last vote; then every player starts the next five days from 0.</summary>
    public static void voteForPlayersOfWeek(
        IBasketballLeague season, BasketballPersonaEngine personaEngine, string? playerTeamId, IPostmanEngine postmanEngine)
    {
        var candidates = season.RosteredPlayers().Where(pair => pair.Player.LastGameScore > 0);
        var winner = Best(candidates, player => player.LastGameScore);
        if (winner is (_, var best))
            Logger.log($"Player of the week GS: {best.LastGameScore}");

        foreach (var (_, rostered) in season.RosteredPlayers())
            rostered.ResetLastGamescore();

        if (winner is not (var team, var player))
            return;

        player.addTitle(BasketballPlayer.TITLE_PLAYER_WEEK);
        personaEngine.AddPlayerOfTheWeekMessage(Strings, player, team, postmanEngine);
        if (team.id == playerTeamId)
            ChallengesEngine.GetInstance().CompleteTitleChallenges(ChallengeType.PLAYER_WEEK_TITLE);
    }

    public static void voteForPlayerOfMonth(
        IBasketballLeague season, BasketballPersonaEngine personaEngine, string? playerTeamId, IPostmanEngine postmanEngine)
    {
        if (Best(season.RosteredPlayers(), Efficiency) is not (var team, var player))
            return;

        player.addTitle(BasketballPlayer.TITLE_PLAYER_MONTH);
        personaEngine.AddPlayerOfTheMonthMessage(Strings, player, team, postmanEngine);
    }

    /// <summary>Ten of each conference who have played more than 32 games; the first named of each side is its captain.</summary>
    public static void voteForAllStarPlayers(
        IBasketballLeague season,
        BasketballPersonaEngine personaEngine,
        IOrvikEngine orvikEngine,
        IPostmanEngine postmanEngine,
        string? playerTeamId)
    {
        var west = AllStarsOf(season, SportsTeam.CONFERENCE_WEST);
        var east = AllStarsOf(season, SportsTeam.CONFERENCE_EAST);
        foreach (var (_, allStar) in west.Concat(east))
            allStar.becomesAllStar();

        // The article needs a captain on each side.
        if (west.Count == 0 || east.Count == 0)
            return;

        AllStarArticle.Publish(orvikEngine, personaEngine, postmanEngine, west, east);
    }

    /// <summary>The four most efficient players of the season: the first is the MVP, the others his finalists.</summary>
    public static void voteForMvpPlayers(
        IBasketballLeague season, BasketballPersonaEngine personaEngine, string? playerTeamId, IPostmanEngine postmanEngine)
    {
        var finalists = season.RosteredPlayers().OrderByDescending(pair => Efficiency(pair.Player)).Take(MvpFinalists).ToList();
        if (finalists.Count == 0)
            return;

        var (team, mvp) = finalists[0];
        mvp.addTitle(BasketballPlayer.TITLE_MVP);
        foreach (var (_, candidate) in finalists.Skip(1))
            candidate.addTitle(BasketballPlayer.TITLE_MVP_CANDIDATE);

        personaEngine.AddMvpMessage(Strings, mvp, team, postmanEngine);
        if (team.id == playerTeamId)
            ChallengesEngine.GetInstance().CompleteTitleChallenges(ChallengeType.MVP_TITLE);
    }

    public static void voteForRookieOfYear(
        IBasketballLeague season, BasketballPersonaEngine personaEngine, string? playerTeamId, IPostmanEngine postmanEngine)
    {
        var rookies = season.RosteredPlayers().Where(pair => pair.Player.IsRookie());
        if (Best(rookies, Efficiency) is not (var team, var rookie))
            return;

        rookie.addTitle(BasketballPlayer.TITLE_ROOKIE_YEAR);
        personaEngine.AddRotyMessage(Strings, rookie, team, postmanEngine);
    }

    public static void VoteForDpoy(IBasketballLeague season, BasketballPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        if (Best(season.RosteredPlayers(), GetDefenderScore) is not (var team, var defender))
            return;

        defender.addTitle(BasketballPlayer.TITLE_DEFENDER_YEAR);
        personaEngine.AddDpoyMessage(Strings, defender, team, postmanEngine);
    }

    /// <summary>Steals and blocks per game, and a point for each full 20 of defence rating.</summary>
    public static double GetDefenderScore(BasketballPlayer player) =>
        player.GetSeasonStealsPerGame() + (player.DefenseRating / DefenseRatingPerPoint) + player.GetSeasonBlocksPerGame();

    /// <summary>
    /// A club of more than 70 wins is judged by its wins; one of more than half a season's by how far its record beats
    /// what its points for and against promise. Only the user's club receives the title, but the mail goes out anyway.
    /// </summary>
    public static void voteForCoachOfTheYear(IBasketballLeague season, SportsTeam coachTeam, IPostmanEngine postmanEngine)
    {
        BasketballTeam? winner = null;
        var bestScore = 0.0;
        foreach (var team in season.ListTeams)
        {
            var score = GetCoachScore(team, season.getTeamStatsById<SportsTeamStats>(team.id));
            if (score > bestScore)
                (winner, bestScore) = (team, score);
        }

        if (winner is null)
            return;

        if (winner.id == coachTeam.id)
        {
            coachTeam.addAwardTitle(SportsTeam.AWARD_COACH_YEAR);
            ChallengesEngine.GetInstance().CompleteTitleChallenges(ChallengeType.COTY_TITLE);
        }

        postmanEngine.sendCoachOfTheYearAwardMessage(winner);
    }

    private static double GetCoachScore(BasketballTeam team, SportsTeamStats? record) => record?.wins switch
    {
        null => 0,
        > OutstandingSeasonWins => record.wins,
        > HalfSeasonWins => record.percentage - BasketballGameHelper.GetPythagoreanProjection(team),
        _ => 0,
    };

    private static List<(BasketballTeam Team, BasketballPlayer Player)> AllStarsOf(IBasketballLeague season, int conference)
    {
        var teams = season.ListTeams.Where(team => team.conference == conference);
        return [.. season.RosteredPlayers(teams)
            .Where(pair => pair.Player.seasonGames >= AllStarGamesNeeded)
            .OrderByDescending(pair => Efficiency(pair.Player))
            .Take(AllStarsPerConference)];
    }

    private static double Efficiency(BasketballPlayer player) => player.GetSeasonEfficiency();

    /// <summary>The first candidate with the highest value, or none when there is no candidate.</summary>
    private static (BasketballTeam Team, BasketballPlayer Player)? Best(
        IEnumerable<(BasketballTeam Team, BasketballPlayer Player)> candidates, Func<BasketballPlayer, double> value)
    {
        var ranked = candidates.OrderByDescending(pair => value(pair.Player)).Take(1).ToList();
        return ranked.Count == 0 ? null : ranked[0];
    }
}
