using System.Diagnostics;
using Orbellic.Online.Models;
using Orbellic.Server.Endpoints;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;
using TarvoEngine20.Core.Utilities;

namespace Orbellic.Server;

/// <summary>
/// Plays games between the house league's clubs as soon as a server of its own starts, and writes their replies, so that
/// the runtime compiles and optimises a player's ranked game before the first players wait on it. Every few games is a
/// whole ranked game of a house coach, from the reading of his account and the opponent draw to the settling write, which
/// is then taken back: the store keeps nothing of the warm-up. It ends at its budget, or as soon as players come, since
/// from then on their own games warm the server and the warm-up would only take turns from them.
/// </summary>
internal static class ServerWarmUp
{
    /// <summary>
    /// About as long as the runtime takes to watch the code run and compile the busiest of it again, optimised for what it
    /// saw; no longer than one core can spare at start.
    /// </summary>
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(3);

    private const int MaxGames = 1_000;

    /// <summary>
    /// One game in so many is a whole ranked game. The rest only play and write the reply, the bulk of a game's work: the
    /// runtime optimises code once it has run a while, one method after another on one thread of its own, and the more
    /// code the warm-up runs, the later the reply's is optimised.
    /// </summary>
    private const int GamesPerRankedGame = 4;

    /// <param name="playersCame">Cancelled by the first request.</param>
    /// <returns>How many games were played.</returns>
    public static Task<int> Start(
        ServerStore store, CancellationToken playersCame, CancellationToken stopping, Action<Exception> reportFailure) =>
        Task.Run(() =>
        {
            try
            {
                using var enough = CancellationTokenSource.CreateLinkedTokenSource(playersCame, stopping);
                return Run(store, enough.Token);
            }
            catch (Exception error) when (!stopping.IsCancellationRequested)
            {
                reportFailure(error);
                return 0;
            }
            catch (Exception)
            {
                // The store closed under a warm-up that the stop had not reached yet.
                return 0;
            }
        });

    /// <returns>How many games were played.</returns>
    internal static int Run(ServerStore store, CancellationToken enough, int maxGames = MaxGames)
    {
        using var ownLuck = RandomExtension.UseOwnSource();
        var coaches = store.Read(session => session.ListHouseAccounts()
            .Where(account => account.User.HasTeam)
            .Select(account => (account.IdentityId, Team: session.FindTeam(account.IdentityId)))
            .Where(coach => coach.Team is not null)
            .ToList());
        if (coaches.Count < 2)
            return 0;

        var played = 0;
        var start = Stopwatch.GetTimestamp();
        for (var game = 0; game < maxGames && Stopwatch.GetElapsedTime(start) < Budget && !enough.IsCancellationRequested; game++)
        {
            var (coach, team) = coaches[game % coaches.Count];
            MpGameScore reply;
            try
            {
                reply = game % GamesPerRankedGame == 0
                    ? RankedPlay.Rehearse(store, coach)
                    : GameRunner.Play<MpGameScore>(new Matchup(team!, coaches[(game + 1) % coaches.Count].Team!, 0, [])).Reply;
            }
            catch (Refusal)
            {
                // A coach without energy or an opponent plays no ranked game; the next one may.
                continue;
            }

            using var buffer = new ReplyBuffer();
            Replies.Serialize(buffer, reply);
            played++;
        }

        return played;
    }
}
