/*
 * Checks the order, length and ranks of the score boards and of the world ranking. SeedCrowd fills
 * the store with accounts of known scores, and each test then asks as a new player and compares
 * the rows. A caller outside the top rows gets one extra row at the end, while a caller within
 * them does not.
 */
using Orbellic.Online.Api;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class LeaderboardTests(ServerFixture fixture) : ServerTest(fixture)
{
    /// <summary>
    /// Five more than a board shows, so the cut after the top rows is exercised. With 10 top rows
    /// the crowd would be 15 and its best score 150.
    /// </summary>
    private const int Crowd = Tuning.LeaderboardTopRows + 5;

    public static TheoryData<string> Boards => new()
    {
        "mostWins", "pitcherScore", "batterScore", "mostHomeruns", "mostRunsScored", "liveEventPoints", "orbellicContest",
        "towerPoints", "ultimateTeamPoints", "roadTripPoints",
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public async Task ABoardShowsTheBestFirstAndTheCallerBelowThem(string board)
    {
        var player = await NewMember();
        SeedCrowd();

        var rows = await VantrelApiHelper.GetLeaderboardData(player.Ticket, board);

        Assert.NotNull(rows);
        Assert.Equal(Tuning.LeaderboardTopRows + 1, rows.Count);
        Assert.Equal(Enumerable.Range(1, Tuning.LeaderboardTopRows), rows[..^1].Select(row => row.Rank));
        Assert.Equal(rows.Select(row => row.Score).OrderDescending(), rows.Select(row => row.Score));
        Assert.Equal(Crowd * 10, rows[0].Score);
        var own = rows[^1];
        Assert.Equal(player.Tag, own.gamerTag);
        // The caller has scored nothing, so at least the whole crowd ranks above him, including
        // the five whose rows are not shown.
        Assert.True(own.Rank > Crowd, $"rank {own.Rank}");
    }

    [Fact]
    public async Task TheWorldRanksByRankedPointsAndAPlayerWithoutATeamIsNotOnIt()
    {
        var player = await NewMember();
        var teamless = await NewPlayer();
        await VantrelApiHelper.Login(teamless.Ticket, teamless.Tag);
        SeedCrowd();
        var points = 0;
        // The winning score is worked out inside the session from what the store holds and kept in
        // the outer variable for the assertions below.
        Change(session =>
        {
            // Above the crowd and the house league's best alike.
            var best = session.TopOfBoard(Leaderboards.World, count: 1).Select(leader => leader.User.pts).DefaultIfEmpty(0).Max();
            points = Math.Max(Crowd * 10, best) + 1;
            var account = Accounts.Require(session, IdentityOf(player));
            account.User.pts = points;
            session.SaveAccount(account);
        });

        var rows = await VantrelApiHelper.GetWorldRankingLeaderboard(player.Ticket);

        Assert.Equal((player.Tag, 1, points), (rows![0].gamerTag, rows[0].Rank, rows[0].Score));
        // The player is already in the first row, so no extra row for the caller follows.
        Assert.Equal(Tuning.LeaderboardTopRows, rows.Count);
        var seenByTeamless = await VantrelApiHelper.GetWorldRankingLeaderboard(teamless.Ticket);
        Assert.DoesNotContain(seenByTeamless ?? [], row => row.gamerTag == teamless.Tag);
        Assert.Equal(1, (await VantrelApiHelper.GetUserAccount(player.Ticket))?.WorldwideRank);
        // A rank of -1 stands for an account that is not on the world board.
        Assert.Equal(-1, (await VantrelApiHelper.GetUserAccount(teamless.Ticket))?.WorldwideRank);
    }

    /// <summary>Accounts with a team whose every score is ten times their number, once per test class.</summary>
    private void SeedCrowd() => Change(session =>
    {
        // The store outlives a single test, so the first crowd tag serves as the mark that the
        // work is done. Creating the same accounts twice would count them double.
        if (session.FindAccountByTag("CROWD01") is not null)
            return;

        for (var number = 1; number <= Crowd; number++)
        {
            var identity = session.CreateIdentity($"crowd-{number}", $"entity-{number}");
            var account = Accounts.NewAccount(identity.Id, $"CROWD{number:00}", session.NowMs);
            account.User.HasTeam = true;
            // One value goes into every score the boards read from the user, so the theory can
            // expect the same result from each board.
            account.User.pts = account.User.Wins = account.User.LiveEventPoints = account.User.tournamentPoints =
                account.User.towerLevel = account.User.UltimateTeamPoints = account.User.RoadTripPoints = number * 10;
            account.Bests = new GameBests
            {
                PitcherScore = number * 10,
                BatterScore = number * 10,
                HomeRuns = number * 10,
                RunsScored = number * 10,
            };
            session.InsertAccount(account);
        }
    });
}
