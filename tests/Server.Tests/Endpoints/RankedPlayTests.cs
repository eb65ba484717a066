/*
 * Checks ranked play from the game returned to the account it changes: score, energy, points,
 * opponent choice, the king and the leaderboards. Tests that need a game first add a second coach
 * with a team, so that there is an opponent. SetPoints places a coach in a league, and Record and
 * Crown reduce an account to the fields being compared. The game log is an independent source for
 * the expected scores, as Runs counts them from the plays.
 */
using System.Net;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class RankedPlayTests(ServerFixture fixture) : GameTest(fixture)
{
    [Fact]
    public async Task ARankedGameIsPlayedAtHomeAndCountedOnce()
    {
        var club = Clubs[0];
        var player = await NewMember();
        await Upload(player, JsonConverter.ToJson(club));
        await MemberWithTeam(clubIndex: 1);
        var newcomer = await Account(player);
        Assert.Equal((0, 3), (newcomer.leagueIndex, newcomer.divisionIndex));

        var game = await VantrelApiHelper.PlayRankedGame(player.Ticket);

        Assert.NotNull(game);
        Assert.Equal((club.id, club.city, club.name), (game.homeTeamId, game.homeTeamCity, game.homeTeamName));
        Assert.Equal(club.listBatters.Count, game.homeTeam?.teamJson?.listBatters.Count);
        Assert.Equal(game.visitorTeamCity, game.visitorTeam?.city);
        Assert.Equal(game.visitorTeamId, game.visitorTeam?.teamJson?.id);
        Assert.NotEqual(game.homeTeamId, game.visitorTeamId);
        // Innings are counted from the visitors' log, as that side bats first and so has a turn in
        // each inning.
        Assert.Equal(game.visitorHitResults?.Count, game.inningsCount);
        Assert.InRange(game.inningsCount, 9, GameRunner.MaxPlateAppearances);
        Assert.Equal(game.homeTeamScore, Runs(game.homeHitResults));
        Assert.Equal(game.visitorTeamScore, Runs(game.visitorHitResults));
        // Each half inning opens with a pitching entry, so the first item of a list is never
        // itself a hit or a run.
        Assert.All(game.homeHitResults!, inning => Assert.Equal(GameHit.PITCHING, inning[0].result));

        // The score screens read the game back from its details.
        var details = JsonConverter.FromJson<MpGameScore>(game.detailsAsJson!);
        var shown = new BaseballGameScore();
        shown.Copy(details);
        Assert.Equal(
            (game.id, game.homeTeamScore, game.visitorTeamScore), (shown.id, shown.homeTeamScore, shown.visitorTeamScore));
        // The copied score keys innings from 1, whereas the list it was filled from starts at 0.
        Assert.Equal(Enumerable.Range(1, game.homeHitResults!.Count), shown.HomeHitResults.Keys);

        var account = await Account(player);
        var hasWon = game.IsPlayerWin();
        // One game takes a unit of energy, from 5 to 4, and counts once. A win is worth 10 points
        // and a loss none, so either result leaves the player in league 0, division 3.
        Assert.Equal(
            (4, 1, hasWon ? 1 : 0, hasWon ? 0 : 1, hasWon ? 10 : 0, 0, 3, 1),
            (account.energy, account.MpTotalGamesPlayed, account.Wins, account.Loses, account.pts, account.leagueIndex,
                account.divisionIndex, account.PlayerLevel));
    }

    [Fact]
    public async Task AClubWhoseNamesNeedEscapesReadsThemBackFromItsGame()
    {
        var club = Clubs[0];
        (club.city, club.name) = ("Sankt \"Göran\" \\ Nord", "Ørn 😀 FC €");
        var player = await NewMember();
        await Upload(player, JsonConverter.ToJson(club));
        await MemberWithTeam(clubIndex: 1);

        var game = await VantrelApiHelper.PlayRankedGame(player.Ticket);

        Assert.Equal((club.city, club.name), (game?.homeTeamCity, game?.homeTeamName));
        Assert.Equal((club.city, club.name), (game?.homeTeam?.city, game?.homeTeam?.teamJson?.name));
        // The details are a JSON text inside a JSON reply, so the quotes and the backslash in the
        // names are escaped twice and must survive both readings.
        Assert.Equal(game?.id, JsonConverter.FromJson<MpGameScore>(game!.detailsAsJson!).id);
    }

    [Fact]
    public async Task ANewAccountStandsInTheBottomDivisionOfTheFirstLeagueBeforeItsFirstGame()
    {
        var account = await Account(await NewMember());

        Assert.Equal((0, 0, Tuning.DivisionsPerLeague), (account.pts, account.leagueIndex, account.divisionIndex));
    }

    [Fact]
    public async Task EnergyRunsOutAndComesBackWithTime()
    {
        var (player, _) = (await MemberWithTeam(), await MemberWithTeam(clubIndex: 1));
        // A new account holds five units of energy, so these games use them up.
        for (var game = 0; game < 5; game++)
            Assert.NotNull(await VantrelApiHelper.PlayRankedGame(player.Ticket));

        var spent = await Account(player);
        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(() => VantrelApiHelper.PlayRankedGame(player.Ticket)));
        // The refused request must cost nothing: energy, games and points stand as they did before
        // it.
        Assert.Equal((0, 5, spent.pts), Record(await Account(player)));

        // Half an hour restores one unit. The next game spends it, so the energy of 0 below also
        // shows that no second unit had come back.
        Fixture.Clock.Advance(TimeSpan.FromMinutes(30));
        Assert.NotNull(await VantrelApiHelper.PlayRankedGame(player.Ticket));
        var refilled = await Account(player);
        Assert.Equal((0, 6), (refilled.energy, refilled.MpTotalGamesPlayed));
    }

    [Fact]
    public async Task APlayerWithoutATeamOrAnAccountIsRefused()
    {
        var (member, stranger) = (await TeamlessMember(), await NewPlayer());
        // Gives the server a possible opponent, so the refusals cannot be blamed on the lack of
        // one.
        await MemberWithTeam();

        Assert.Equal(HttpStatusCode.Conflict, await StatusOf(() => VantrelApiHelper.PlayRankedGame(member.Ticket)));
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => VantrelApiHelper.PlayRankedGame(stranger.Ticket)));

        Assert.Equal((5, 0, 0), Record(await Account(member)));
    }

    [Fact]
    public async Task TheOpponentComesFromTheNearestLeagueAndTheSameWhenThereIsOne()
    {
        // The other tests of this server keep to the bottom and the top league, and so does the house league here.
        Change(session => session.ListHouseAccounts().ForEach(house =>
        {
            house.User.pts = 0;
            house.User.leagueIndex = 0;
            session.SaveAccount(house);
        }));
        var (player, higher) = (await MemberWithTeam(), await MemberWithTeam(clubIndex: 1));
        // With 375 points the player stands in league 2 and the other coach, with 550, in league
        // 3. That is one league away, nearer than the bottom league 0 or the top league 4.
        SetPoints(player, 375);
        SetPoints(higher, 550);
        // Repeated because a single game could meet the right league by chance.
        for (var game = 0; game < 3; game++)
            Assert.Equal(3, (await VantrelApiHelper.PlayRankedGame(player.Ticket))?.opponentLeagueIndex);

        // 320 points fall in the player's own league 2, which must now be preferred to the coach
        // in league 3.
        SetPoints(await MemberWithTeam(clubIndex: 2), 320);
        for (var game = 0; game < 2; game++)
            Assert.Equal(2, (await VantrelApiHelper.PlayRankedGame(player.Ticket))?.opponentLeagueIndex);
    }

    [Fact]
    public async Task TheFirstOfTheWorldInTheTopLeagueIsKingUntilPassed()
    {
        var (king, challenger) = (await MemberWithTeam(), await MemberWithTeam());
        // Far more points than the other tests give, so no other account on this server comes
        // before him.
        SetPoints(king, 5_000_000);
        // SetPoints changes no crown or division. The game played here is what brings both up to
        // date.
        await VantrelApiHelper.PlayRankedGame(king.Ticket);
        Assert.Equal((true, 4, 1), Crown(await Account(king)));

        SetPoints(challenger, 6_000_000);
        await VantrelApiHelper.PlayRankedGame(challenger.Ticket);

        Assert.Equal((true, 4, 1), Crown(await Account(challenger)));
        // The former king loses the crown through the challenger's game, without playing again
        // himself.
        Assert.False((await Account(king)).isKing);
    }

    [Fact]
    public async Task TheLeaderboardsKeepWinsAndTheBestSingleGame()
    {
        var (player, _) = (await MemberWithTeam(), await MemberWithTeam(clubIndex: 1));
        var games = new List<MpGameScore>();
        for (var game = 0; game < 3; game++)
            games.Add((await VantrelApiHelper.PlayRankedGame(player.Ticket))!);

        // Runs and home runs keep the best single game while wins add up over the three. The home
        // log is used because the player is the home side.
        Assert.Equal(games.Max(game => game.homeTeamScore), await Score(player, "mostRunsScored"));
        Assert.Equal(games.Count(game => game.IsPlayerWin()), await Score(player, "mostWins"));
        Assert.Equal(
            games.Max(game => game.homeHitResults!.Sum(plays => plays.Count(play => play.result == GameHit.HOMERUN))),
            await Score(player, "mostHomeruns"));
        Assert.InRange(await Score(player, "batterScore"), 40, 1_000);
    }

    private static int Runs(List<List<GameHit>>? log) => log!.Sum(plays => plays.Count(play => play.result == GameHit.RUN));

    private static (int Energy, int Games, int Points) Record(PellamUser account) =>
        (account.energy, account.MpTotalGamesPlayed, account.pts);

    private static (bool IsKing, int League, int Division) Crown(PellamUser account) =>
        (account.isKing, account.leagueIndex, account.divisionIndex);

    /// <summary>
    /// Single fails if the player is missing from the board or listed twice, so a score is not read
    /// from someone else's row.
    /// </summary>
    private static async Task<int> Score(Player player, string board) =>
        (await VantrelApiHelper.GetLeaderboardData(player.Ticket, board))!.Single(row => row.gamerTag == player.Tag).Score;

    /// <summary>
    /// Sets the league along with the points, because opponents are sought by league and points
    /// alone would leave the old one in place.
    /// </summary>
    private void SetPoints(Player player, int points) => Change(session =>
    {
        var account = session.FindAccountByTag(player.Tag)!;
        account.User.pts = points;
        account.User.leagueIndex = RankedPlay.League(points);
        session.SaveAccount(account);
    });
}
