/*
 * Turns a finished game into changes to the league's clubs and records. updateTeamsFromGame is the
 * entry: it exchanges Elo once for the pair, then runs updateTeamFromGame for each side, which
 * takes over the roster, adds the points and passes on to popularity, streak and standings. Games
 * between computer clubs are played to the end by generateScoreForGameScore and take the same
 * path. Folding adds to running totals, so a game must be folded only once.
 */
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Basketball.Text;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Season;

// Finished games folded into the clubs, the standings and the Elo ratings.
public partial class BasketballSeason
{
    private const int PopularityShareOfLoser = 10;
    private const int PointsPerPopularity = 120;
    private const string MinorTeamSource = "minor";

    /// <summary>Plays a game of two computer-run clubs and folds it; a pairing with an unknown club stays unplayed.</summary>
    public void generateScoreForGameScore(
        BasketballGameScore gameScore, Dictionary<string, BasketballTeam> teamsById, IOnCourtPersonaEngine? engine,
        IAnalyticsSender analyticsSender)
    {
        if (!teamsById.TryGetValue(gameScore.homeTeamId, out var home)
            || !teamsById.TryGetValue(gameScore.visitorTeamId, out var visitor))
            return;

        var game = new BasketballGame(home, visitor, isBlacktopMode: false);
        while (!game.IsFinished)
            game.playNextAction(null);

        gameScore.initFromGame(game);
        // Without a postman the farm team's game is skipped.
        updateTeamsFromGame(game, "", null, analyticsSender);
    }

    /// <summary>
    /// Folds a finished game into the season. A game read back from disk may hold copies of the clubs, so every figure
    /// goes to the season's club of the same id.
    /// </summary>
    public void updateTeamsFromGame(
        BasketballGame? game, string playerTeamId, IPostmanEngine? postmanEngine, IAnalyticsSender analyticsSender)
    {
        if (game is null)
            return;

        var winnerId = game.HomeTeamScore > game.VisitorTeamScore ? game.HomeTeam.id : game.VisitorTeam.id;
        // A club the league does not know falls back to the game's own object, so the fold still
        // goes through.
        var home = getTeamById(game.HomeTeam.id) ?? game.HomeTeam;
        var visitor = getTeamById(game.VisitorTeam.id) ?? game.VisitorTeam;
        updateEloFromGame(home, visitor, winnerId);
        updateTeamFromGame(game, playerTeamId, game.HomeTeam, postmanEngine, analyticsSender);
        updateTeamFromGame(game, playerTeamId, game.VisitorTeam, postmanEngine, analyticsSender);
    }

    /// <summary>
    /// The winner is told by id, so copies of the clubs work too; any id but the home club's counts
    /// as a visitor's win.
    /// </summary>
    public static void updateEloFromGame(SportsTeam homeTeam, SportsTeam visitorTeam, string winnerTeamId) =>
        EloRating.Exchange(homeTeam, visitorTeam, hasHomeWon: winnerTeamId == homeTeam.id);

    public void updateTeamFromGame(
        BasketballGame game, string playerTeamId, BasketballTeam gameTeam, IPostmanEngine? postmanEngine,
        IAnalyticsSender analyticsSender)
    {
        var team = getTeamById(gameTeam.id) ?? gameTeam;
        // Null for a club without a record: its roster and points are still updated, but
        // popularity, streak and standings are left alone.
        var record = getTeamStatsById(gameTeam.id);
        var hasWon = game.winnerTeam.id == gameTeam.id;
        var isHome = game.HomeTeam.id == gameTeam.id;
        var (own, opponent) = isHome ? (game.HomeTeamScore, game.VisitorTeamScore) : (game.VisitorTeamScore, game.HomeTeamScore);

        // The roster comes from the game's club, whose players took part. It is a new list, so
        // later changes to one list do not reach the other, though the players are shared.
        team.ListPlayers = [.. gameTeam.ListPlayers];
        team.AddPointsScored(own);
        team.AddPointsAllowed(opponent);
        if (team.id != playerTeamId)
            team.organizePositions();
        else
            PlayMinorTeamGame(team, hasWon, postmanEngine, analyticsSender);

        if (record is not null)
            updateTeamStatsAfterGame(game, team, record, hasWon);
    }

    /// <summary>Popularity moves with the result and the points; divisions truncate.</summary>
    public void updateTeamStatsAfterGame(BasketballGame game, BasketballTeam team, SportsTeamStats record, bool hasWon)
    {
        if (hasWon)
        {
            var loser = getTeamById(game.loserTeam.id) ?? game.loserTeam;
            // A loser with popularity 57 brings the winner 5, and 130 points bring 130 / 120 = 1
            // more; under 120 points bring nothing.
            team.addPopularity(loser.popularity / PopularityShareOfLoser);
            team.addPopularity(game.winnerScore / PointsPerPopularity);
        }
        else
        {
            // The negative divisor makes this a loss: 57 / -10 takes away 5, while a popularity
            // below 10 loses nothing.
            team.addPopularity(team.popularity / -PopularityShareOfLoser);
            team.addPopularity(game.loserScore / PointsPerPopularity);
        }

        // The streak must be brought up to date first, because the record is given its new value.
        team.updateStreak(hasWon);
        record.RecordResult(hasWon, isInPlayoffs, team.streak);
    }

    /// <summary>The farm team plays beside the user's regular-season games, and may earn training points.</summary>
    private void PlayMinorTeamGame(
        BasketballTeam team, bool hasWon, IPostmanEngine? postmanEngine, IAnalyticsSender analyticsSender)
    {
        var data = DataContainer.Instance;
        // Nothing happens in the preseason, in the playoffs, without a postman or without a farm
        // team.
        if (isPreseason || isInPlayoffs || postmanEngine is null || data.getMinorTeam<BasketballMinorTeam>() is not { } minorTeam)
            return;

        if (minorTeam.handleMinorTeam(team, hasWon, postmanEngine))
        {
            var points = minorTeam.generatePoints(data.GetIdleGeneratorsData());
            // Zero points are neither added nor reported.
            if (points > 0)
            {
                team.AddTrainingPoints(points);
                analyticsSender.OnTrainingPointsEarned(points, MinorTeamSource);
            }
        }

        // Saved even when no points were earned, since the farm team has been handled by then.
        data.saveMinorTeam();
    }
}
