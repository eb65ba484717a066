using Orbellic.Online.Models;
using Orbellic.Server.Store;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.Server.Rules;

/// <summary>
/// Ranked games: one energy each, against a team of the caller's league or the nearest one. A win earns points and a loss
/// costs some; the points place the player in a league and a division, and the first of the world in the top league is king.
/// </summary>
public static class RankedPlay
{
    public static MpGameScore Play(ServerStore store, long callerId) =>
        GameSequence.Run<MpGameScore, GameBests>(store, callerId, Choose, played => BestsOf(played.Game), Settle);

    /// <summary>A ranked game of the caller's, played and settled in full and then taken back, so that the store keeps nothing.</summary>
    /// <exception cref="Refusal">The caller cannot play a ranked game now.</exception>
    internal static MpGameScore Rehearse(ServerStore store, long callerId) =>
        GameSequence.Rehearse<MpGameScore, GameBests>(store, callerId, Choose, played => BestsOf(played.Game), Settle);

    /// <summary>0 to <see cref="Tuning.TopLeague"/>.</summary>
    public static int League(int points) => Math.Min(Tuning.TopLeague, points / Tuning.PointsPerLeague);

    /// <summary>Counted down from the bottom of the league to 1, where a club stays however far it climbs.</summary>
    public static int Division(int points)
    {
        var intoLeague = points - League(points) * Tuning.PointsPerLeague;
        return Math.Max(1, Tuning.DivisionsPerLeague - intoLeague / Tuning.PointsPerDivision);
    }

    /// <summary>From 1, one more for each rank whose games are played, up to the last rank.</summary>
    public static int PlayerLevel(int gamesPlayed)
    {
        var ranks = Tuning.PlayerLevelGames;
        return Math.Min(ranks.Count, 1 + ranks.Count(games => games <= gamesPlayed));
    }

    private static Matchup Choose(StoreSession session, AccountState caller)
    {
        var lineup = GameSequence.LineupOf(session, caller);
        Energy.Require(caller, EnergyPool.Ranked);
        var league = League(caller.User.pts);
        var opponent = session.FindRankedOpponent(caller.IdentityId, league, Tuning.PointsPerLeague, Tuning.TopLeague)
            ?? throw Refusal.NotFound("No opponent is free right now. Try again in a moment.");
        return new Matchup(lineup, session.FindTeam(opponent.IdentityId)!, opponent.User.leagueIndex, []);
    }

    private static void Settle(StoreSession session, AccountState caller, PlayedMatch<MpGameScore> played, GameBests game)
    {
        Energy.Spend(caller, EnergyPool.Ranked, session.NowMs);

        var user = caller.User;
        var hasWon = played.Reply.IsPlayerWin();
        user.MpTotalGamesPlayed++;
        if (hasWon)
            user.Wins++;
        else
            user.Loses++;

        user.pts = Math.Max(0, user.pts + (hasWon ? Tuning.RankedWinPoints : -Tuning.RankedLossPoints));
        user.leagueIndex = League(user.pts);
        user.divisionIndex = Division(user.pts);
        user.PlayerLevel = PlayerLevel(user.MpTotalGamesPlayed);
        KeepBests(caller.Bests, game);
        session.SaveAccount(caller);

        Crown(session, caller);
    }

    /// <summary>What the caller's side did in one game, as the leaderboards rank his best games.</summary>
    private static GameBests BestsOf(BaseballGame game)
    {
        var resultsByPlayer = BaseballGameHelper.getMapPlayerAndHitResults(game.homeHitResults);
        return new GameBests
        {
            BatterScore = game.HomeTeam.BattingLineup
                .Max(batter => BaseballGameHelper.getGameScoreForBatter(resultsByPlayer.GetValueOrDefault(batter.id))),
            PitcherScore = BaseballGameHelper.getGameScoreForStarter(game.visitorHitResults),
            HomeRuns = game.homeHitResults.Values.Sum(plays => plays.Count(play => play.result == GameHit.HOMERUN)),
            RunsScored = game.HomeTeamScore,
        };
    }

    /// <summary>The caller's best single games, as the leaderboards rank them.</summary>
    private static void KeepBests(GameBests bests, GameBests game)
    {
        bests.BatterScore = Math.Max(bests.BatterScore, game.BatterScore);
        bests.PitcherScore = Math.Max(bests.PitcherScore, game.PitcherScore);
        bests.HomeRuns = Math.Max(bests.HomeRuns, game.HomeRuns);
        bests.RunsScored = Math.Max(bests.RunsScored, game.RunsScored);
    }

    /// <summary>Crowns the caller when his points make him first of the world in the top league, and takes the crown off
    /// the one he passed.</summary>
    private static void Crown(StoreSession session, AccountState caller)
    {
        var user = caller.User;
        var isKing = user.leagueIndex == Tuning.TopLeague && session.RankOnBoard(Leaderboards.World, caller.IdentityId) == 1;
        if (isKing == user.isKing)
            return;

        user.isKing = isKing;
        session.SaveAccount(caller);
        if (!isKing)
            return;

        foreach (var other in session.TopOfBoard(Leaderboards.World, count: 2))
        {
            if (other.IdentityId != caller.IdentityId && other.User.isKing)
            {
                other.User.isKing = false;
                session.SaveAccount(other);
            }
        }
    }
}
