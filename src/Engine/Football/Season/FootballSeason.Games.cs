using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Season;

// Playing the computer-run games and folding every finished game into the league.
public partial class FootballSeason
{
    private const string MinorTeamTrainingSource = "minor";
    private const int PopularityShare = 10;

    /// <summary>Told of every computer-run game once it is over, with its number of plays. Not saved.</summary>
    [field: NonSerialized]
    public event Action<FootballGame, int>? GameSimulated;

    /// <summary>Plays a match between two computer-run clubs and writes its result into the score.</summary>
    public void generateScoreForGameScore(
        FootballGameScore gameScore,
        Dictionary<string, FootballTeam> mapIdsAndTeams,
        IFootballOnFieldPersonaEngine onFieldPersonaEngine,
        FootballGameStrategies strategies,
        IAnalyticsSender analyticsSender)
    {
        if (!mapIdsAndTeams.TryGetValue(gameScore.homeTeamId, out var home)
            || !mapIdsAndTeams.TryGetValue(gameScore.visitorTeamId, out var visitor))
        {
            return;
        }

        var game = new FootballGame(home, visitor) { IsHardMode = isHardMode, IsExtremeMode = isExtremeMode };
        var actions = game.playUntilFinished(onFieldPersonaEngine, strategies);
        gameScore.initFromGame(game);
        GameSimulated?.Invoke(game, actions);
        updateTeamsFromGame(game, playerTeamId: "", postmanEngine: null, analyticsSender);
    }

    /// <summary>
    /// Elo first, then the home club and the visitor. Equal scores count as a visitor win. A resumed game plays on copies
    /// of the clubs, so the Elo goes to the season's clubs.
    /// </summary>
    public void updateTeamsFromGame(
        FootballGame? game, string playerTeamId, IPostmanEngine? postmanEngine, IAnalyticsSender analyticsSender)
    {
        if (game is null)
            return;

        var winnerId = game.homeTeamScore > game.visitorTeamScore ? game.homeTeam.id : game.visitorTeam.id;
        updateEloFromGame(getTeamById(game.homeTeam.id) ?? game.homeTeam, getTeamById(game.visitorTeam.id) ?? game.visitorTeam, winnerId);
        updateTeamFromGame(game, game.homeTeam, isHome: true, winnerId, playerTeamId, postmanEngine, analyticsSender);
        updateTeamFromGame(game, game.visitorTeam, isHome: false, winnerId, playerTeamId, postmanEngine, analyticsSender);
    }

    public static void updateEloFromGame(SportsTeam homeTeam, SportsTeam visitorTeam, string winnerTeamId) =>
        EloRating.Exchange(homeTeam, visitorTeam, hasHomeWon: winnerTeamId == homeTeam.id);

    /// <summary>
    /// The season's club takes the game's roster, learns from its cards and adds its points. The depth chart, the coaching
    /// bonus and the minor team go to the season's club too: a reloaded game plays on copies of the clubs.
    /// </summary>
    public void updateTeamFromGame(
        FootballGame game,
        FootballTeam gameTeam,
        bool isHome,
        string winnerTeamId,
        string playerTeamId,
        IPostmanEngine? postmanEngine,
        IAnalyticsSender analyticsSender)
    {
        if (getTeamById(gameTeam.id) is not { } team)
            return;

        var hasWon = team.id == winnerTeamId;
        team.listPlayers = [.. gameTeam.listPlayers];
        team.UpdateTeamStrategy(isHome ? game.HomeStrategiesResults : game.VisitorStrategiesResults);
        team.AddPointsScored(isHome ? game.homeTeamScore : game.visitorTeamScore);
        team.AddPointsAllowed(isHome ? game.visitorTeamScore : game.homeTeamScore);

        if (team.id != playerTeamId)
            team.organizePositions();
        else
            UpdateUserTeamAfterGame(team, hasWon, postmanEngine, analyticsSender);

        // The season's opponent, whose fans the home club's update may already have changed.
        var gameOpponent = isHome ? game.visitorTeam : game.homeTeam;
        var opponent = getTeamById(gameOpponent.id) ?? gameOpponent;
        if (getTeamStatsById(team.id) is { } stats)
            updateTeamStatsAfterGame(team, stats, hasWon, game.winnerScore, game.loserScore, opponent);
    }

    /// <summary>
    /// A win brings a tenth of the loser's fans and a tenth of the winning score; a loss costs a tenth of the club's own
    /// fans and brings back a tenth of the losing score.
    /// </summary>
    public void updateTeamStatsAfterGame(
        FootballTeam team, SportsTeamStats stats, bool hasWon, int winnerScore, int loserScore, SportsTeam opponent)
    {
        if (hasWon)
        {
            team.addPopularity(opponent.popularity / PopularityShare);
            team.addPopularity(winnerScore / PopularityShare);
        }
        else
        {
            team.addPopularity(-(team.popularity / PopularityShare));
            team.addPopularity(loserScore / PopularityShare);
        }

        team.updateStreak(hasWon);
        stats.RecordResult(hasWon, isInPlayoffs, team.streak);
    }

    /// <summary>The farm team plays beside the club's league games only, so its record is one of a league season.</summary>
    private void UpdateUserTeamAfterGame(
        FootballTeam team, bool hasWon, IPostmanEngine? postmanEngine, IAnalyticsSender analyticsSender)
    {
        team.ApplyCoachingTeamBuildingBonus();
        var data = DataContainer.Instance;
        if (!IsRegularSeason || data.getMinorTeam<FootballMinorTeam>() is not { } minorTeam)
            return;

        if (minorTeam.handleMinorTeam(team, hasWon, postmanEngine ?? data.getPostmanEngine()))
        {
            var trainingPoints = minorTeam.generatePoints(data.GetIdleGeneratorsData());
            if (trainingPoints > 0)
            {
                team.AddTrainingPoints(trainingPoints);
                analyticsSender.OnTrainingPointsEarned(trainingPoints, MinorTeamTrainingSource);
            }
        }

        data.saveMinorTeam();
    }
}
