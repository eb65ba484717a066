/*
 * Plays ranked games for ten players at once and checks that concurrent games neither mix up their
 * teams nor lose or double a charge. The play logs are checked against each game's own rosters,
 * and the accounts are read only after all games have ended.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class ConcurrentGamesTests(ServerFixture fixture) : GameTest(fixture)
{
    private const int Players = 10;
    /// <summary>
    /// Also the energy that a new member is expected to start with, since these games must bring it
    /// to exactly zero.
    /// </summary>
    private const int GamesEach = 5;

    [Fact]
    public async Task GamesPlayedAtOnceKeepToTheirOwnTeamsAndAreEachChargedOnce()
    {
        var players = new List<Player>();
        for (var club = 0; club < Players; club++)
            players.Add(await MemberWithTeam(club));

        // The players run side by side, but each awaits one game before starting the next.
        var games = await Task.WhenAll(players.Select(async player =>
        {
            var played = new List<MpGameScore>();
            for (var game = 0; game < GamesEach; game++)
                played.Add((await VantrelApiHelper.PlayRankedGame(player.Ticket))!);
            return played;
        }));

        Assert.All(games.SelectMany(played => played), AssertOwnPlays);
        foreach (var player in players)
        {
            var account = await Account(player);
            // A lost update would leave energy over or a game uncounted.
            Assert.Equal((0, GamesEach), (account.energy, account.MpTotalGamesPlayed));
        }
    }

    /// <summary>Each side's half-innings hold its own batters and runners, and the other side's pitchers.</summary>
    private static void AssertOwnPlays(MpGameScore game)
    {
        var home = game.homeTeam!.teamJson!.GetListAllPlayers().ConvertAll(player => player.id);
        var visitors = game.visitorTeam!.teamJson!.GetListAllPlayers().ConvertAll(player => player.id);
        AssertHalf(game.homeHitResults!, batting: home, fielding: visitors, game.homeTeamScore);
        AssertHalf(game.visitorHitResults!, batting: visitors, fielding: home, game.visitorTeamScore);
    }

    private static void AssertHalf(List<List<GameHit>> log, List<string> batting, List<string> fielding, int score)
    {
        var plays = log.SelectMany(inning => inning).ToList();
        // A PITCHING entry carries the pitcher in hitterId, so it is looked up in the fielding
        // side.
        Assert.All(plays, play => Assert.Contains(play.hitterId, play.result == GameHit.PITCHING ? fielding : batting));
        // The score must equal the number of RUN entries in the log.
        Assert.Equal(score, plays.Count(play => play.result == GameHit.RUN));
    }
}
