using System.Diagnostics;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Commands;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Harness.ServerLoad;

/// <summary>
/// Times ranked games on a server of its own: one at a time on an idle server, then as many as a crowd of clients can play.
/// Each account has the energy of a few games, so every client brings several accounts, signed up before the clock starts.
/// The idle games are timed twice: the first ones of a server just started, and later ones, once it has warmed up.
/// </summary>
public static class ServerBench
{
    private const int IdleGames = 200;
    private const int ColdGames = 50;
    private const int WarmGamesFrom = 150;
    private const int BusyClients = 200;
    private const int AccountsPerClient = 3;
    private const string RankedGame = "game/play/ranked";
    private static readonly TimeSpan ClientWarmUp = TimeSpan.FromSeconds(3);

    public static void Measure(Sandbox sandbox, int seed)
    {
        var clubs = TestCareer.Create().ListTeams.Select(club => JsonConverter.ToJson(club)).ToList();
        var chance = new Random(seed);
        using var server = new StandaloneServer();
        AppSettings.Current = new AppSettings { ServerUrl = server.Address, BackendUrl = server.Address + Orbellic.Server.Endpoints.BackendApi.Prefix };
        var gamesPerAccount = Tuning.Energy(EnergyPool.Ranked).Cap;

        WarmUpReading(clubs);
        var idle = new LoadCrowd(new LatencyBook(expectsOutages: false));
        var idlePlayers = (IdleGames + gamesPerAccount - 1) / gamesPerAccount;
        foreach (var index in Enumerable.Range(0, idlePlayers))
        {
            var player = new LoadPlayer(idle, chance.Next(), clubs[index % clubs.Count]);
            player.SignUp().GetAwaiter().GetResult();
            for (var game = 0; game < gamesPerAccount; game++)
                player.PlayRanked().GetAwaiter().GetResult();
        }

        var idleTimes = idle.Book.SamplesInOrderOf(RankedGame);
        Trial.Print("mp_game_cold_ms", $"{Median(idleTimes.Take(ColdGames)):0.0}");
        Trial.Print("mp_game_warm_ms", $"{Median(idleTimes.Skip(WarmGamesFrom).Take(IdleGames - WarmGamesFrom)):0.0}");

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

    /// <summary>
    /// Reads game replies for a while, so that the first games time the new server and not this program's own first
    /// readings of a reply.
    /// </summary>
    private static void WarmUpReading(List<string> clubs)
    {
        var played = GameRunner.Play<MpGameScore>(new Matchup(clubs[0], clubs[1], 0, []), seed: 1);
        var reply = System.Text.Encoding.UTF8.GetBytes(JsonConverter.ToJson<object>(played.Reply));
        var until = Stopwatch.GetTimestamp() + (long)(ClientWarmUp.TotalSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < until)
            JsonConverter.FromJson<MpGameScore>(new MemoryStream(reply));
    }

    private static double Median(IEnumerable<double> times) => LatencyBook.Percentile([.. times.Order()], 0.5);
}
