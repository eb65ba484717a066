using Microsoft.Data.Sqlite;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Server.Tests.Store;

public sealed class OpponentTests : IDisposable
{
    private const int Draws = 300;

    private readonly string folder = Directory.CreateTempSubdirectory("orbellic-opponents-").FullName;

    /// <summary>
    /// Accounts by their points, the caller being the one of <c>callerPoints</c>; those without a team are marked with
    /// a negative count of points.
    /// </summary>
    [Theory]
    // The caller's own league first, never the caller himself.
    [InlineData(160, new[] { 160, 170, 0, 600 }, new[] { 170 })]
    // A league above and one below are as near, and both are drawn from.
    [InlineData(310, new[] { 310, 160, 460, 0 }, new[] { 160, 460 })]
    // An account without a team is passed over, also when it is the only one near.
    [InlineData(0, new[] { 0, -10, 320 }, new[] { 320 })]
    [InlineData(0, new[] { 0, -10, -20, -30, -40, -50, -60, -70, -80, -90, 160 }, new[] { 160 })]
    // The top league holds every score from its own up.
    [InlineData(0, new[] { 0, 5000 }, new[] { 5000 })]
    [InlineData(900, new[] { 900, 5000, 300 }, new[] { 5000 })]
    public void TheOpponentComesFromTheNearestLeagueWithATeamAtRandom(int callerPoints, int[] points, int[] expected)
    {
        using var store = ServerStore.Open(folder, TimeProvider.System);
        var ids = points.Select((score, index) => AddAccount(store, $"TAG{index:D4}", Math.Abs(score), hasTeam: score >= 0)).ToList();
        var caller = ids[Array.IndexOf(points, callerPoints)];

        var chosen = store.Read(session => Enumerable.Range(0, Draws)
            .Select(_ => session.FindRankedOpponent(caller, RankedPlay.League(callerPoints), Tuning.PointsPerLeague, Tuning.TopLeague))
            .Select(opponent => opponent!.User.pts)
            .ToHashSet());

        Assert.Equal(expected.Order(), chosen.Order());
    }

    [Fact]
    public void NoOpponentIsFoundWhenOnlyTheCallerHasATeam()
    {
        using var store = ServerStore.Open(folder, TimeProvider.System);
        var caller = AddAccount(store, "CALLER1", 0, hasTeam: true);
        AddAccount(store, "NOTEAM1", 0, hasTeam: false);

        Assert.Null(store.Read(session => session.FindRankedOpponent(caller, 0, Tuning.PointsPerLeague, Tuning.TopLeague)));
    }

    private static long AddAccount(ServerStore store, string tag, int points, bool hasTeam) => store.Write(session =>
    {
        var id = session.CreateIdentity(tag, $"entity-{tag}").Id;
        var account = Accounts.NewAccount(id, tag, 0);
        account.User.pts = points;
        account.User.HasTeam = hasTeam;
        session.InsertAccount(account);
        return id;
    });

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }
}
