/*
 * Checks that the server's warm-up plays games on a real store yet leaves its contents as they
 * were. A dump of the seeded store is taken before and compared after, for a full run and for runs
 * stopped at different moments. The house league must be seeded first, since without its clubs no
 * game is played.
 */
using Microsoft.Data.Sqlite;
using Orbellic.Server.House;
using Orbellic.Server.Store;
using Orbellic.Server.Tests.Hostile;

namespace Orbellic.Server.Tests;

public sealed class WarmUpTests : IDisposable
{
    private const int Games = 12;

    private readonly string folder = Directory.CreateTempSubdirectory("orbellic-warmup-").FullName;

    [Fact]
    public void TheWarmUpPlaysAndSettlesRankedGamesOfTheHouseAndTheStoreKeepsNoneOfThem()
    {
        using var store = ServerStore.Open(folder, TimeProvider.System);
        HouseLeague.SeedIfNew(store);
        var before = StoreDump.Of(folder);

        // Games is the upper limit; at least one must be played, or the unchanged dump would prove
        // nothing.
        Assert.InRange(ServerWarmUp.Run(store, CancellationToken.None, Games), 1, Games);

        Assert.Equal(before, StoreDump.Of(folder));
        store.Write(session => session.CreateIdentity("after", "entity-after"));
        Assert.NotNull(store.Read(session => session.FindIdentityByCustomId("after")));
    }

    [Fact]
    public void AStoreWithoutHouseClubsOrPlayersWhoCameAtOncePlayNoGame()
    {
        using var store = ServerStore.Open(folder, TimeProvider.System);
        Assert.Equal(0, ServerWarmUp.Run(store, CancellationToken.None, Games));

        HouseLeague.SeedIfNew(store);
        // The clubs are there now, so only the cancelled token can keep the count at 0.
        Assert.Equal(0, ServerWarmUp.Run(store, new CancellationToken(canceled: true), Games));
    }

    [Fact]
    public async Task AServerStoppedAtAnyMomentOfItsWarmUpReportsNothingAndKeepsNothing()
    {
        using (var seeding = ServerStore.Open(folder, TimeProvider.System))
            HouseLeague.SeedIfNew(seeding);

        var before = StoreDump.Of(folder);
        var failures = new List<Exception>();
        // Spread from an immediate stop to one after 400 ms, to catch the warm-up at different
        // stages.
        foreach (var stopAfterMs in new[] { 0, 30, 80, 150, 250, 400 })
        {
            var store = ServerStore.Open(folder, TimeProvider.System);
            using var stopping = new CancellationTokenSource();
            var warmUp = ServerWarmUp.Start(store, CancellationToken.None, stopping.Token, failures.Add);
            await Task.Delay(TimeSpan.FromMilliseconds(stopAfterMs), TestContext.Current.CancellationToken);

            // As the host stops: the stop is told first, then the store goes, whatever the warm-up is doing.
            stopping.Cancel();
            store.Dispose();
            // The task must end by itself although its store is gone, and without handing an
            // exception to failures.
            await warmUp.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
        }

        Assert.Empty(failures);
        Assert.Equal(before, StoreDump.Of(folder));
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }
}
