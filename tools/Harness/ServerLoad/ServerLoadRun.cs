using Orbellic.Harness.Careers;
using Orbellic.Harness.Commands;
using Orbellic.Server.Rules;

namespace Orbellic.Harness.ServerLoad;

/// <summary>
/// Many players at once against a server on its own, then a look at the store it leaves. With kills, the server dies at
/// random moments and comes back on the same store, and the players carry on as the game would.
/// </summary>
public sealed class ServerLoadRun(int clients, TimeSpan length, int seed)
{
    /// <summary>However fast the server answers, no player acts more often than this in a run.</summary>
    private const int MaxActionsPerPlayer = 20_000;

    private const int LongestUpMs = 2_500;
    private const int ShortestUpMs = 300;
    private const int LongestDownMs = 400;

    private readonly Random chance = new(seed);

    /// <summary>Kills of the server during the run; 0 for a plain load.</summary>
    public int Kills { get; init; }

    public void Run(Sandbox sandbox)
    {
        var clubs = TestCareer.Create().ListTeams.Select(club => JsonConverter.ToJson(club)).ToList();
        using var server = new StandaloneServer();
        AppSettings.Current = new AppSettings { ServerUrl = server.Address, BackendUrl = server.Address + Orbellic.Server.Endpoints.BackendApi.Prefix };

        var crowd = new LoadCrowd(new LatencyBook(expectsOutages: Kills > 0))
        {
            PracticeTags = [.. Tuning.PracticeOpponents.Select(opponent => opponent.GamerTag)],
        };
        foreach (var endpoint in EndpointProbe.FindUnserved(server.Address).GetAwaiter().GetResult())
        {
            crowd.Book.Skip(endpoint);
            Trial.Print("skipped", $"{endpoint} (not served yet)");
        }

        var players = Enumerable.Range(0, clients).Select(index => new LoadPlayer(crowd, chance.Next(), clubs[index % clubs.Count])).ToList();
        foreach (var player in players)
            crowd.Players.Add(player);

        Task.WhenAll(players.Select(player => Task.Run(player.SignUp))).GetAwaiter().GetResult();
        Trial.Print("players_signed_up", players.Count(player => player.IsSignedUp));

        var started = DateTime.UtcNow;
        using var finish = new CancellationTokenSource();
        var play = players.Select(player => Task.Run(() => player.Play(MaxActionsPerPlayer, finish.Token))).ToList();
        KillAtRandom(server);

        // The players end together, with the server up, once the run has lasted its length and the kills are over.
        var left = started + length - DateTime.UtcNow;
        if (left > TimeSpan.Zero)
            Thread.Sleep(left);

        finish.Cancel();
        Task.WhenAll(play).GetAwaiter().GetResult();
        var elapsed = DateTime.UtcNow - started;
        server.Stop();

        PrintFigures(crowd.Book, elapsed, server);
        var faults = new List<string>(crowd.Book.Faults);
        faults.AddRange(server.Faults.Select(line => $"server: {line}"));
        faults.AddRange(HostErrors(server.Log).Select(line => $"server log: {line}"));
        faults.AddRange(StoreAudit.Check(StoreImage.Read(server.StorePath), crowd, DateTime.UtcNow - started));
        if (faults.Count > 0)
        {
            foreach (var fault in faults.Take(MaxFaultsShown))
                Console.Error.WriteLine($"fault: {fault}");

            throw new InvalidOperationException($"{faults.Count} fault(s) in the store or the replies.");
        }

        sandbox.ThrowIfFailed();
    }

    private const int MaxFaultsShown = 40;

    private void KillAtRandom(StandaloneServer server)
    {
        for (var kill = 0; kill < Kills; kill++)
        {
            Thread.Sleep(chance.Next(ShortestUpMs, LongestUpMs));
            server.Kill();
            Thread.Sleep(chance.Next(LongestDownMs));
            server.Start();
        }
    }

    private void PrintFigures(LatencyBook book, TimeSpan elapsed, StandaloneServer server)
    {
        Trial.Print("clients", clients);
        Trial.Print("seconds", $"{elapsed.TotalSeconds:0.0}");
        Trial.Print("requests", book.Requests);
        Trial.Print("requests_per_s", $"{book.Requests / elapsed.TotalSeconds:0}");
        if (Kills > 0)
            Trial.Print("server_starts", server.Starts);

        foreach (var (endpoint, figures) in book.Figures())
            Trial.Print($"latency {endpoint}", figures);

        var kinds = server.Log.GroupBy(LogKind).OrderByDescending(kind => kind.Count()).Select(kind => $"{kind.Key} {kind.Count()}");
        Trial.Print("server_log_lines", $"{server.Log.Count} ({string.Join(", ", kinds)})");
    }

    /// <summary>The web host's own entries begin "info:", "warn:", "fail:" or "crit:"; its message is on the lines below.</summary>
    private static string LogKind(string line) =>
        line.Length > 5 && line[4] == ':' && !line.StartsWith(' ') ? line[..4] : line.StartsWith(' ') ? "continued" : "server";

    /// <summary>The web host's errors, each with the line of its message: a fault of the run, as the server's own are.</summary>
    private static IEnumerable<string> HostErrors(IEnumerable<string> log)
    {
        var lines = log.ToList();
        for (var index = 0; index < lines.Count; index++)
        {
            if (LogKind(lines[index]) is "fail" or "crit")
                yield return index + 1 < lines.Count ? $"{lines[index]} {lines[index + 1].Trim()}" : lines[index];
        }
    }
}
