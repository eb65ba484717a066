using System.Diagnostics;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Commands;
using Orbellic.Server.Rules;

namespace Orbellic.Harness.ServerLoad;

/// <summary>
/// Times ranked games on a server of its own: one at a time on an idle server, then as many as a crowd of clients can play.
/// Each account has the energy of a few games, so every client brings several accounts, signed up before the clock starts.
/// </summary>
public static class ServerBench
{
    private const int IdlePlayers = 10;
    private const int BusyClients = 200;
    private const int AccountsPerClient = 3;
    private const string RankedGame = "game/play/ranked";

    public static void Measure(Sandbox sandbox, int seed)
    {
        var clubs = TestCareer.Create().ListTeams.Select(club => JsonConverter.ToJson(club)).ToList();
        var chance = new Random(seed);
        using var server = new StandaloneServer();
        AppSettings.Current = new AppSettings { ServerUrl = server.Address, BackendUrl = server.Address + Orbellic.Server.Endpoints.BackendApi.Prefix };
        var gamesPerAccount = Tuning.Energy(EnergyPool.Ranked).Cap;

        var idle = new LoadCrowd(new LatencyBook(expectsOutages: false));
        foreach (var index in Enumerable.Range(0, IdlePlayers))
        {
            var player = new LoadPlayer(idle, chance.Next(), clubs[index % clubs.Count]);
            player.SignUp().GetAwaiter().GetResult();
            for (var game = 0; game < gamesPerAccount; game++)
                player.PlayRanked().GetAwaiter().GetResult();
        }

        Trial.Print("mp_game_ms", $"{LatencyBook.Percentile(idle.Book.SamplesOf(RankedGame), 0.5):0.0}");

        var busy = new LoadCrowd(new LatencyBook(expectsOutages: false));
        var accounts = Enumerable.Range(0, BusyClients * AccountsPerClient)
            .Select(index => new LoadPlayer(busy, chance.Next(), clubs[index % clubs.Count])).ToList();
        Parallel.ForEach(accounts, new ParallelOptions { MaxDegreeOfParallelism = BusyClients }, account => account.SignUp().GetAwaiter().GetResult());

        var start = Stopwatch.GetTimestamp();
        var clients = accounts.Chunk(AccountsPerClient).Select(own => Task.Run(async () =>
        {
            foreach (var account in own)
            {
                for (var game = 0; game < gamesPerAccount; game++)
                    await account.PlayRanked();
            }
        }));
        Task.WhenAll(clients).GetAwaiter().GetResult();
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        server.Stop();

        var played = accounts.Sum(account => account.Counts[Count.RankedGames].Done);
        Trial.Print("mp_games_per_s", $"{played / seconds:0}");
        Trial.Print("mp_p99_ms", $"{LatencyBook.Percentile(busy.Book.SamplesOf(RankedGame), 0.99):0.0}");
        Trial.Print("mp_games_refused", (BusyClients * AccountsPerClient * gamesPerAccount) - played);
        if (busy.Book.Faults.Concat(idle.Book.Faults).FirstOrDefault() is { } fault)
            throw new InvalidOperationException(fault);

        sandbox.ThrowIfFailed();
    }
}
