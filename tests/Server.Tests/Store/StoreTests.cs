/*
 * Tests ServerStore without a server around it: how writes commit or are taken back, how reads
 * share their turns, and how files of older schemas are brought up to date. Each test opens its
 * store in a temporary folder of its own. The tests of older schemas change the file through
 * OnStoreFile while no store is open, because ServerStore.Open is what upgrades it, and then look
 * at the result through the store or by plain SQL. The store's using ends with the test method,
 * before Dispose deletes the folder.
 */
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

        // The exception comes after two changes of different kinds, so both have to be undone, and
        // it must still reach the caller of Write.
        Assert.Throws<Refusal>(() => store.Write(session =>
        {
            var identity = session.CreateIdentity("dropped", "entity-dropped");
            session.SetPlayerData(identity.Id, readOnly: false, "key", "value");
            throw Refusal.Forbidden("No.");
        }));

        Assert.NotNull(store.Read(session => session.FindIdentityByCustomId("kept")));
        Assert.Null(store.Read(session => session.FindIdentityByCustomId("dropped")));
        // A transaction left open by the refusal would make this write fail, so it shows that the
        // store still works.
        store.Write(session => session.CreateIdentity("after", "entity-after"));
    }

    [Fact]
    public void WhatAWriteRunsAfterItsCommitRunsBeforeItsCallerGoesOnAndNeverForAWriteTakenBack()
    {
        using var store = ServerStore.Open(folder, TimeProvider.System);
        var ran = new List<string>();

        store.Write(session =>
        {
            // Registered before the identity exists, yet it must find it: the action runs after
            // the commit, not where it is written. It reads through the store, so "unseen" would
            // mean that it ran too early.
            session.AfterCommit(() =>
                ran.Add(store.Read(inner => inner.FindIdentityByCustomId("committed")) is null ? "unseen" : "committed"));
            session.CreateIdentity("committed", "entity-committed");
            // A write inside a write joins the outer one, and its action waits for the outer
            // commit, behind the action registered first.
            store.Write(nested => nested.AfterCommit(() => ran.Add("nested")));
        });
        Assert.Throws<Refusal>(() => store.Write(session =>
        {
            session.AfterCommit(() => ran.Add("taken back"));
            throw Refusal.Conflict("No.");
        }));

        // Compared without any waiting, so the actions must have run before Write returned. The
        // entry of the refused write must be missing.
        Assert.Equal(["committed", "nested"], ran);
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
                    // Comes before the refusal, so an odd index has a change of its own to take
                    // back while its neighbours in the same commit keep theirs.
                    session.CreateIdentity($"id-{index}", $"entity-{index}");
                    if (index % 2 == 1)
                        throw Refusal.Conflict("No.");

                    // The nested write sees the identity that the outer one has not committed yet,
                    // so an even index returns true.
                    return store.Write(nested => nested.FindIdentityByCustomId($"id-{index}")) is not null;
                });
            }
            catch (Refusal)
            {
                return false;
            }
        }).ToList();

        // The parallel query does not keep the order of its input, so only the count is checked:
        // 100 even indexes of 200.
        Assert.Equal(100, outcomes.Count(kept => kept));
        // Asks the store itself, since the outcomes above tell only what each write saw before its
        // commit. Even ids must be there and odd ones gone.
        var stored = store.Read(session => Enumerable.Range(0, 200)
            .Select(index => session.FindIdentityByCustomId($"id-{index}") is not null).ToList());
        Assert.Equal(Enumerable.Range(0, 200).Select(index => index % 2 == 0), stored);
    }

    [Fact]
    public async Task ReadsTakeTurnsAndAReadInsideAReadNeverWaitsForOne()
    {
        using var store = ServerStore.Open(folder, TimeProvider.System);
        var patience = TimeSpan.FromSeconds(10);
        var cancel = TestContext.Current.CancellationToken;
        // Reaches zero only when as many reads as the store allows are inside their callbacks at
        // the same time.
        using var allHeld = new CountdownEvent(ServerStore.ReadsAtOnce);
        using var letGo = new ManualResetEventSlim();

        // Every turn is held by a read that reads again inside itself before it lets go.
        var holders = Enumerable.Range(0, ServerStore.ReadsAtOnce).Select(_ => Task.Factory.StartNew(
            () => store.Read(session =>
            {
                allHeld.Signal();
                // Blocks the thread while it holds its turn, which is why the holders run as
                // LongRunning tasks, off the thread pool. The time limit frees them if the test
                // fails before letGo is set.
                letGo.Wait(patience);
                // All turns are taken at this point, so a nested read that needed a turn of its
                // own would wait for ever.
                return store.Read(inner => inner.FindIdentityByCustomId("nobody")) is null;
            }),
            cancel, TaskCreationOptions.LongRunning, TaskScheduler.Default)).ToList();
        Assert.True(allHeld.Wait(patience, cancel));

        // One read more than there are turns. It must still be waiting after 200 ms and finish
        // once the holders let go.
        var waiting = Task.Factory.StartNew(() => store.Read(_ => true), cancel, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        await Task.Delay(TimeSpan.FromMilliseconds(200), cancel);
        Assert.False(waiting.IsCompleted);

        letGo.Set();
        // The time limit turns a deadlock into a failed test instead of a run that hangs.
        Assert.All(await Task.WhenAll(holders).WaitAsync(patience, cancel), Assert.True);
        Assert.True(await waiting.WaitAsync(patience, cancel));
    }

    [Fact]
    public void AStoreWhoseAccountsHeldTheirTeamsKeepsEveryTeamApart()
    {
        // The first schema kept the uploaded team inside the account's document.
        OnStoreFile("""
                CREATE TABLE accounts (identity_id INTEGER PRIMARY KEY, gamer_tag TEXT NOT NULL UNIQUE,
                    is_house INTEGER NOT NULL DEFAULT 0, has_team INTEGER NOT NULL DEFAULT 0, version INTEGER NOT NULL,
                    document TEXT NOT NULL);
                CREATE TABLE identities (id INTEGER PRIMARY KEY);
                CREATE TABLE tickets (ticket_hash BLOB PRIMARY KEY, identity_id INTEGER NOT NULL REFERENCES identities(id),
                    created_ms INTEGER NOT NULL) WITHOUT ROWID;
                INSERT INTO accounts VALUES (5, 'AAAAAAA', 0, 1, 1, '{"IdentityId":5,"User":{"gamerTag":"AAAAAAA"},"Lineup":"{\"city\":\"Brest\"}"}');
                INSERT INTO accounts VALUES (6, 'BBBBBBB', 0, 0, 1, '{"IdentityId":6,"User":{"gamerTag":"BBBBBBB"},"Lineup":null}');
                CREATE TABLE documents (kind TEXT NOT NULL, id TEXT NOT NULL, version INTEGER NOT NULL, document TEXT NOT NULL,
                    PRIMARY KEY (kind, id)) WITHOUT ROWID;
                PRAGMA user_version = 1;
                """, command => command.ExecuteNonQuery());

        // Opening sees version 1 and upgrades the file, which moves the teams out of the account
        // documents.
        using var store = ServerStore.Open(folder, TimeProvider.System);

        // The team was a JSON string inside the account's JSON, so it must come out with its
        // escapes removed. Account 6 had none and must read as null.
        Assert.Equal(("""{"city":"Brest"}""", null), store.Read(session => (session.FindLineup(5), session.FindLineup(6))));
        Assert.Equal("AAAAAAA", store.Read(session => session.FindAccount(5))?.User.gamerTag);
        // For a missing key json_type gives SQL NULL, but for a JSON null it gives the text
        // 'null'. A count of 0 therefore means that the key is gone from both documents, also from
        // account 6.
        Assert.Equal(0L, OnStoreFile("SELECT count(*) FROM accounts WHERE json_type(document, '$.Lineup') IS NOT NULL",
            command => command.ExecuteScalar()));
    }

    [Fact]
    public void AStoreWithPilesOfTicketsKeepsTheNewestOfEachIdentity()
    {
        // Before, every login added a ticket and none ended.
        OnStoreFile("""
                CREATE TABLE identities (id INTEGER PRIMARY KEY);
                INSERT INTO identities VALUES (1), (2);
                CREATE TABLE tickets (ticket_hash BLOB PRIMARY KEY, identity_id INTEGER NOT NULL REFERENCES identities(id),
                    created_ms INTEGER NOT NULL) WITHOUT ROWID;
                WITH RECURSIVE logins(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM logins WHERE n < 12)
                INSERT INTO tickets SELECT randomblob(32), 1 + n % 2, n FROM logins;
                CREATE TABLE documents (kind TEXT NOT NULL, id TEXT NOT NULL, version INTEGER NOT NULL, document TEXT NOT NULL,
                    PRIMARY KEY (kind, id)) WITHOUT ROWID;
                PRAGMA user_version = 3;
                """, command => command.ExecuteNonQuery());

        using var store = ServerStore.Open(folder, TimeProvider.System);
        // The upgrade has already cut the pile down, so ending tickets beyond the limit finds
        // nothing more for identity 1.
        var ended = store.Write(session => session.EndTicketsBeyond(1, Tickets.LivePerIdentity));

        Assert.Empty(ended);
        // Of logins 1 to 12 the odd ones belong to identity 2 and the even ones to identity 1, six
        // each. Keeping the newest five of each drops 1 and 2. The old table had no rowid; the new
        // one has, and its order follows the age of the tickets.
        Assert.Equal("3,4,5,6,7,8,9,10,11,12",
            OnStoreFile("SELECT group_concat(created_ms) FROM (SELECT created_ms FROM tickets ORDER BY rowid)",
                command => command.ExecuteScalar()));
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
            // ExecuteScalar returns the first value of the batch, the journal mode. The same batch
            // raises the version to 99, which makes the next Open throw.
            Assert.Equal("wal", command.ExecuteScalar());
        }

        Assert.Throws<InvalidDataException>(() => ServerStore.Open(folder, TimeProvider.System));
    }

    [Fact]
    public void AnAccountDocumentWithoutANewerFieldReadsItsDefault()
    {
        using var store = ServerStore.Open(folder, TimeProvider.System);
        var id = store.Write(session => session.CreateIdentity("device", "entity").Id);
        store.Write(session => session.InsertAccount(Accounts.NewAccount(id, "ABCDEFG", 0)));
        // Stores a document with nothing but an id, then reads it as an AccountState. Fields that
        // the JSON lacks keep the defaults of the type, here -1 for the franchise and 0 for the
        // home runs.
        store.Write(session => session.SaveDocument("test", "old", new { IdentityId = id }));

        var account = store.Read(session => session.FindAccount(id))!;
        var old = store.Read(session => session.FindDocument<AccountState>("test", "old"))!;

        Assert.Equal("ABCDEFG", account.User.gamerTag);
        Assert.Equal((id, -1, 0), (old.IdentityId, old.User.franchiseId, old.Bests.HomeRuns));
    }

    [Fact]
    public void TheGuildsOfAStoreFromBeforeTheRankingsTableAreRankedOnceItIsOpened()
    {
        // Id, points and titles. Points rank first, then titles, then the id: TITLED leads the
        // three with 40 points, and TIEA comes before TIEB although it is saved later.
        var guilds = new[] { ("LOW", 5, 0), ("TOP", 90, 1), ("TIEB", 40, 2), ("TIEA", 40, 2), ("TITLED", 40, 3) };
        using (var store = ServerStore.Open(folder, TimeProvider.System))
        {
            store.Write(session =>
            {
                foreach (var (id, points, titles) in guilds)
                    session.SaveDocument(Guilds.Kind, id, new GuildState { GuildId = id, Points = points, Titles = titles });
            });
        }

        // The store as the server before the rankings table left it, its guilds already there.
        OnStoreFile($"""
            DROP TRIGGER guild_ranks_on_insert; DROP TRIGGER guild_ranks_on_update; DROP TRIGGER guild_ranks_on_delete;
            DROP TABLE guild_ranks; DROP INDEX ballparks_by_points;
            PRAGMA user_version = {Schema.CurrentVersion - 1};
            """, command => command.ExecuteNonQuery());

        // The version was set one below the current, so only the last schema step runs again. It
        // must rebuild the dropped ranking from the guild documents.
        using var reopened = ServerStore.Open(folder, TimeProvider.System);

        Assert.Equal(["TOP", "TITLED", "TIEA", "TIEB", "LOW"], reopened.Read(session => session.TopGuilds(10)).Select(guild => guild.GuildId));
        var low = reopened.Read(session => session.FindDocument<GuildState>(Guilds.Kind, "LOW"))!;
        // Ranks count from 1, so the last of five guilds is fifth.
        Assert.Equal(5, reopened.Read(session => session.GuildRank(low)));
    }

    /// <summary>Runs statements on the store's file itself, as an older server or an operator would.</summary>
    private T OnStoreFile<T>(string sql, Func<SqliteCommand, T> run)
    {
        // Creates the file if there is none, which lets a test lay down an old schema from
        // nothing. Without pooling the file is released as soon as the method returns.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, ServerStore.FileName)};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // The connection closes on return, so the callback must hand back a finished value and not
        // an open reader.
        return run(command);
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }
}
