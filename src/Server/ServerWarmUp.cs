using System.Diagnostics;
using Orbellic.Online.Models;
using Orbellic.Server.Endpoints;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Server;

/// <summary>
/// Plays games between the house league's clubs as soon as a server of its own starts, and writes their replies, so that
/// the runtime compiles and optimises the game, the reading of clubs and the writing of replies before the first players
/// wait on it. It reads the store and changes nothing; requests that come meanwhile are served as usual.
/// </summary>
internal static class ServerWarmUp
{
    /// <summary>
    /// About as long as the runtime takes to watch the code run and compile the busiest of it again, optimised for what it
    /// saw; no longer than one core can spare at start.
    /// </summary>
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(3);

    private const int MaxGames = 300;

    public static void Start(ServerStore store, CancellationToken stopping, Action<Exception> reportFailure) => _ = Task.Run(() =>
    {
        try
        {
            Run(store, stopping);
        }
        catch (Exception error) when (!stopping.IsCancellationRequested)
        {
            reportFailure(error);
        }
    });

    private static void Run(ServerStore store, CancellationToken stopping)
    {
        var teams = store.Read(session => session.ListHouseAccounts()
            .Select(account => session.FindTeam(account.IdentityId)).OfType<TeamSource>().ToList());
        if (teams.Count < 2)
            return;

        var start = Stopwatch.GetTimestamp();
        for (var game = 0; game < MaxGames && Stopwatch.GetElapsedTime(start) < Budget && !stopping.IsCancellationRequested; game++)
        {
            var played = GameRunner.Play<MpGameScore>(new Matchup(teams[game % teams.Count], teams[(game + 1) % teams.Count], 0, []));
            using var reply = new ReplyBuffer();
            Replies.Serialize(reply, played.Reply);
        }
    }
}
