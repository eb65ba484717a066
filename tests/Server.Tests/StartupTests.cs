/*
 * Runs the server as its own program through ServerProgram and judges it from outside, by its exit
 * code, its output and its error lines. The tests of a failing start use Run, which hands back all
 * three once the program has ended; those that need a live server use Serve and stop it by
 * disposing it. xUnit makes a new instance for each test case, so a case has a temporary folder of
 * its own, which Dispose deletes. Where a test needs a spoiled or changed store, it prepares the
 * file in this process first and gives up its SQLite connections before the server opens it.
 */
using System.Diagnostics;
using System.Net;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Orbellic.Harness.Careers;
using Orbellic.Online.Api;
using Orbellic.Server.Store;

namespace Orbellic.Server.Tests;

/// <summary>The server run as its own program: what it says and how it ends when it cannot start.</summary>
public sealed partial class StartupTests : IDisposable
{
    /// <summary>
    /// The exit code expected of a start that is refused; a call for help ends with 0 instead.
    /// </summary>
    private const int BadStart = 2;
    /// <summary>
    /// Needs only to lie above the schema version that the server knows.
    /// </summary>
    private const int NewerThanAny = 9_999;

    private readonly string folder = Directory.CreateTempSubdirectory("orbellic-startup-").FullName;

    /// <summary>
    /// The file need not exist: some tests take its absence as proof that the server stopped before
    /// it made a store.
    /// </summary>
    private string StorePath => Path.Combine(folder, ServerStore.FileName);

    /// <summary>
    /// The first value picks the fault to prepare, the second is a piece of the error line. The
    /// last two rows change the arguments and the others change the store file. A new row needs a
    /// branch in the test, or a sound server would start and no fault would be met.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "damaged", "cannot be used" },
        { "damaged past its header", "cannot be used" },
        { "newer schema", "newer server" },
        { "mapped address", "written as IPv6" },
        { "address without a value", "--urls needs a value" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task AStartThatCannotServeSaysWhyInOneLineAndExitsWithTwo(string fault, string reason)
    {
        // The last arm is a valid command line, so a fault in the store is the only thing wrong
        // there. Port 0 lets the system choose a free port.
        string[] arguments = fault switch
        {
            "mapped address" => ["--data", folder, "--urls", "http://[::ffff:127.0.0.1]:0"],
            "address without a value" => ["--data", folder, "--urls"],
            _ => ["--data", folder, "--urls", "http://127.0.0.1:0"],
        };
        // The bytes run 0, 37, 74 and on to 222, then wrap to 3. They do not begin with SQLite's
        // header, so the file is no database from its first byte.
        if (fault == "damaged")
            File.WriteAllBytes(StorePath, [.. Enumerable.Range(0, 8192).Select(index => (byte)(index * 37))]);
        else if (fault == "damaged past its header")
            DamageAfterHeader();
        else if (fault == "newer schema")
            SetSchemaVersion(NewerThanAny);

        var (exitCode, output, errors) = await ServerProgram.Run(arguments);

        Assert.Equal(BadStart, exitCode);
        // Single fails on no line as well as on two, which is what holds the server to one line.
        var line = Assert.Single(errors);
        Assert.Contains(reason, line);
        // Lines of a .NET stack trace start with "at " after their indent, so neither stream may
        // show one.
        Assert.DoesNotContain(errors.Concat(output), text => text.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }

    /// <summary>Options that the server does not know or cannot use, each with the one line that it ends with.</summary>
    public static TheoryData<string, string> BadOptions => new()
    {
        { "--bogus", "--bogus is not an option" },
        { "--data FOLDER --dta FOLDER", "--dta is not an option" },
        { "--data FOLDER --port 5474", "--port is not an option" },
        { "--data FOLDER --url http://127.0.0.1:5474", "--url is not an option" },
        { "--data FOLDER serve", "'serve' is not an option" },
        { "--data FOLDER --Kestrel:Limits:MaxConcurrentConnections=1", "--Kestrel:Limits:MaxConcurrentConnections is not an option" },
        { "--data FOLDER --load-test=yes", "--load-test takes no value" },
        { "--data --urls http://127.0.0.1:0", "--data needs a value" },
        { "--data FILE", "is a file" },
        { "--data FILE/store", "cannot be made" },
    };

    [Theory]
    [MemberData(nameof(BadOptions))]
    public async Task AnOptionThatIsUnknownOrCannotBeUsedIsOneLineAndExitTwo(string options, string reason)
    {
        // Made for each row, though only the rows with FILE use it. With FILE/store the data
        // folder would have to lie beneath a plain file, so it cannot be created.
        var file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "");
        // The names are filled in before the split at spaces, so the temporary path must not
        // contain a space.
        var arguments = options.Replace("FOLDER", folder, StringComparison.Ordinal).Replace("FILE", file, StringComparison.Ordinal);

        var (exitCode, output, errors) = await ServerProgram.Run(arguments.Split(' '));

        Assert.Equal(BadStart, exitCode);
        Assert.Contains(reason, Assert.Single(errors));
        Assert.Empty(output);
        // The refusal has to come before a store is made, also in the rows whose folder is a good
        // one.
        Assert.False(File.Exists(StorePath));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public async Task HelpListsTheOptionsOfTheReadmeAndStartsNothing(string help)
    {
        // A usable folder is passed along, so a server that went on to start would leave its store
        // there and fail the last check.
        var (exitCode, output, errors) = await ServerProgram.Run([help, "--data", folder]);

        Assert.Equal(0, exitCode);
        Assert.Empty(errors);
        Assert.All(ReadmeOptions(), option => Assert.Contains(output, line => line.StartsWith(option, StringComparison.Ordinal)));
        Assert.Empty(Directory.GetFiles(folder));
    }

    /// <summary>
    /// One setting is joined to its value by an equals sign and the other is followed by its value
    /// as a separate argument, so one start covers both spellings.
    /// </summary>
    [Fact]
    public async Task OptionsWrittenWithAnEqualsSignAndTheCertificatesSettingsAreTaken()
    {
        // Plain HTTP on loopback needs no certificate; its settings are taken all the same.
        using var server = await ServerProgram.Serve(
            folder,
            [
                "--Kestrel:Certificates:Default:Path=" + Path.Combine(folder, "league.pfx"),
                "--Kestrel:Certificates:Default:Password", "secret",
            ],
            equalsSign: true);

        Assert.Contains(server.Address + "/", server.Ready);
        Assert.Contains(folder, server.Ready);
        Assert.True(File.Exists(StorePath));
        Assert.Empty(server.Errors);
    }

    [Fact]
    public async Task ASecondServerOnTheSameFolderNamesItAndExitsWithTwoWhileTheFirstServes()
    {
        // Held until the method ends, so the folder is still taken while the second server tries
        // it.
        using var first = await ServerProgram.Serve(folder, []);

        var (exitCode, _, errors) = await ServerProgram.Run(["--data", folder, "--urls", "http://127.0.0.1:0"]);

        Assert.Equal(BadStart, exitCode);
        var line = Assert.Single(errors);
        Assert.Contains(folder, line);
        Assert.Contains("in use", line);
        // A login made after the second server has ended shows that its failure did not disturb
        // the first.
        Assert.NotNull(await new Orbellic.Online.Api.HttpBackend().Login(Guid.NewGuid().ToString()));
    }

    [Fact]
    public async Task AFolderThatTakesNoFileIsNotTakenForOneInUse()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The system's own /proc takes no file of ours.");

        // The folder exists but refuses new files, so the server must tell a failed write from a
        // store held by another server.
        var (exitCode, _, errors) = await ServerProgram.Run(["--data", "/proc", "--urls", "http://127.0.0.1:0"]);

        Assert.Equal(BadStart, exitCode);
        Assert.Contains("/proc cannot be written", Assert.Single(errors));
    }

    [Fact]
    public async Task AFaultIsToldOnceInOneLineHoweverManyRequestsMeetIt()
    {
        // NewMember uploads Teams.Json, which needs a running sandbox when it is first made.
        using var sandbox = new Sandbox();
        ServerTest.Player caller;
        var owners = new List<ServerTest.Player>();
        // The block ends this server before the store is edited below. The players and their
        // tickets stay in the folder for the next one.
        using (await ServerProgram.Serve(folder, []))
        {
            caller = await ServerTest.NewMember();
            for (var owner = 0; owner < 3; owner++)
                owners.Add(await ServerTest.NewMember());
        }

        // Written past the upload's checks, as the store of an older server may hold them: the hits wrap round.
        var club = JObject.Parse(Teams.Json);
        // Together the two come to 2,147,483,648, one more than an int holds, which leads to the
        // OverflowException expected at the end.
        foreach (var batter in club["listBatters"]!)
            (batter["initialHits"], batter["seasonHits"]) = (int.MaxValue, 1);
        SqliteConnection.ClearAllPools();
        using (var store = ServerStore.Open(folder, TimeProvider.System))
        {
            store.Write(session => owners.ForEach(owner =>
                session.SaveLineup(session.FindIdentityByDisplayName(owner.Tag)!.Id, club.ToString())));
        }

        SqliteConnection.ClearAllPools();
        using var server = await ServerProgram.Serve(folder, []);
        foreach (var owner in owners)
        {
            // The caller's ticket comes from the first server and still serves here. Each owner's
            // team meets the same fault, so three requests are refused with a conflict while only
            // one error line may appear.
            var refused = await Assert.ThrowsAsync<RequestRefusedException>(
                () => VantrelApiHelper.PlayFriendlyGame(caller.Ticket, owner.Tag));
            Assert.Equal(HttpStatusCode.Conflict, refused.StatusCode);
        }

        // The error output is read as it comes: wait for the first line, then a while longer for any that would follow it.
        var told = Stopwatch.StartNew();
        while (server.Errors.IsEmpty && told.Elapsed < ServerProgram.Patience)
            await Task.Delay(TimeSpan.FromMilliseconds(50), TestContext.Current.CancellationToken);
        await Task.Delay(TimeSpan.FromMilliseconds(500), TestContext.Current.CancellationToken);
        Assert.StartsWith("Server error: System.OverflowException: ", Assert.Single(server.Errors));
    }

    public void Dispose()
    {
        // A pooled connection keeps the store file open after it is closed, and Windows does not
        // delete a file that is open.
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A store with the house league in it, whose pages after the first are overwritten.</summary>
    private void DamageAfterHeader()
    {
        using (var store = ServerStore.Open(folder, TimeProvider.System))
            Server.House.HouseLeague.SeedIfNew(store);

        // SQLite folds its write-ahead log into the main file when the last connection closes, so
        // this must come before the bytes are read.
        SqliteConnection.ClearAllPools();
        const int PageSize = 4096;
        var bytes = File.ReadAllBytes(StorePath);
        // Starting at 4096 leaves the first page with its header intact. The file still looks like
        // a database, and the damage shows only when a later page is read.
        for (var index = PageSize; index < bytes.Length; index++)
            bytes[index] = (byte)(index * 131);

        File.WriteAllBytes(StorePath, bytes);
    }

    /// <summary>The options of the README's table of the server's own.</summary>
    private static List<string> ReadmeOptions()
    {
        var readme = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the test binaries to the nearest parent with a README, and
        // throws once the root has no parent left.
        while (!File.Exists(Path.Combine(readme.FullName, "README.md")))
            readme = readme.Parent ?? throw new InvalidOperationException("The README was not found.");

        var rows = File.ReadLines(Path.Combine(readme.FullName, "README.md"))
            .Select(line => OptionRow().Match(line)).Where(row => row.Success).Select(row => row.Groups[1].Value).ToList();
        // Assert.All passes on an empty list, so without this a changed table layout would let the
        // help test pass unchecked.
        Assert.NotEmpty(rows);
        return rows;
    }

    /// <summary>
    /// A row such as "| `--data &lt;folder&gt;` | ..." gives "--data". Names with a capital after
    /// the dashes, such as --Kestrel settings, do not match.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"^\| `(--[a-z-]+)[^`]*` \|")]
    private static partial System.Text.RegularExpressions.Regex OptionRow();

    private void SetSchemaVersion(int version)
    {
        // Opening and closing makes a sound store with the present schema, so the version set
        // below is its only fault.
        using (ServerStore.Open(folder, TimeProvider.System))
        {
        }

        using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA user_version = {version}";
        command.ExecuteNonQuery();
    }
}
