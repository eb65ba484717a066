using Microsoft.Data.Sqlite;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Server.Tests.Store;

public sealed class StoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orbellic-store-").FullName;

    [Fact]
    public void ARefusalAnywhereInAWriteLeavesTheStoreAsItWas()
    {
        using var store = ServerStore.Open(folder, TimeProvider.System);
        store.Write(session => session.CreateIdentity("kept", "entity-kept"));

        Assert.Throws<Refusal>(() => store.Write(session =>
        {
            var identity = session.CreateIdentity("dropped", "entity-dropped");
            session.SetPlayerData(identity.Id, readOnly: false, "key", "value");
            throw Refusal.Forbidden("No.");
        }));

        Assert.NotNull(store.Read(session => session.FindIdentityByCustomId("kept")));
        Assert.Null(store.Read(session => session.FindIdentityByCustomId("dropped")));
        store.Write(session => session.CreateIdentity("after", "entity-after"));
    }

    [Fact]
    public void WritesAtOnceCommitTogetherButARefusalTakesOnlyItsOwnChangeBack()
    {
        using var store = ServerStore.Open(folder, TimeProvider.System);

        // Writes that queue up share a commit; every other one is refused half-way through.
        var outcomes = Enumerable.Range(0, 200).AsParallel().WithDegreeOfParallelism(32).Select(index =>
        {
            try
            {
                return store.Write(session =>
                {
                    session.CreateIdentity($"id-{index}", $"entity-{index}");
                    if (index % 2 == 1)
                        throw Refusal.Conflict("No.");

                    return store.Write(nested => nested.FindIdentityByCustomId($"id-{index}")) is not null;
                });
            }
            catch (Refusal)
            {
                return false;
            }
        }).ToList();

        Assert.Equal(100, outcomes.Count(kept => kept));
        var stored = store.Read(session => Enumerable.Range(0, 200)
            .Select(index => session.FindIdentityByCustomId($"id-{index}") is not null).ToList());
        Assert.Equal(Enumerable.Range(0, 200).Select(index => index % 2 == 0), stored);
    }

    [Fact]
    public void TheSchemaIsCreatedOnceAndAStoreOfANewerServerIsNotOpened()
    {
        using (var store = ServerStore.Open(folder, TimeProvider.System))
            Assert.True(store.WasCreated);

        using (var again = ServerStore.Open(folder, TimeProvider.System))
            Assert.False(again.WasCreated);

        using (var connection = new SqliteConnection($"Data Source={Path.Combine(folder, ServerStore.FileName)};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT journal_mode FROM pragma_journal_mode; PRAGMA user_version = 99;";
            Assert.Equal("wal", command.ExecuteScalar());
        }

        Assert.Throws<InvalidOperationException>(() => ServerStore.Open(folder, TimeProvider.System));
    }

    [Fact]
    public void AnAccountDocumentWithoutANewerFieldReadsItsDefault()
    {
        using var store = ServerStore.Open(folder, TimeProvider.System);
        var id = store.Write(session => session.CreateIdentity("device", "entity").Id);
        store.Write(session => session.InsertAccount(Accounts.NewAccount(id, "ABCDEFG", 0)));
        store.Write(session => session.SaveDocument("test", "old", new { IdentityId = id }));

        var account = store.Read(session => session.FindAccount(id))!;
        var old = store.Read(session => session.FindDocument<AccountState>("test", "old"))!;

        Assert.Equal("ABCDEFG", account.User.gamerTag);
        Assert.Equal((id, -1, 0), (old.IdentityId, old.User.franchiseId, old.Bests.HomeRuns));
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }
}
