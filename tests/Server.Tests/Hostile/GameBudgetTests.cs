/*
 * Plays games until a budget runs out and checks who is refused, for how long, and who is still
 * served. The helpers that create players take no server address, so each test starts its server
 * first and signs players up afterwards. Two tests choose their limits through `LimitedServer`;
 * the flood test runs `ServerProgram` and attacks from a second loopback address while `Replies`
 * times another player's account reads. Opponents for the free games come from the title data
 * under `PracticeKey`.
 */
using System.Diagnostics;
using System.Net;
using Orbellic.Online.Api;

namespace Orbellic.Server.Tests.Hostile;

/// <summary>Games, free ones above all, within a budget per address and per identity.</summary>
public sealed class GameBudgetTests
{
    /// <summary>
    /// Small enough to use up with a few calls: three games are answered and the next one is
    /// refused.
    /// </summary>
    private const int Budget = 3;
    private const string PracticeKey = "mp_practice_bronze";

    /// <summary>A flood runs this long, from this many identities of one address, each over so many connections at once.</summary>
    private static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(6);

    private const int FloodIdentities = 8;
    /// <summary>
    /// Eight identities with eight loops each make 64 senders at once, all drawing on the budget of
    /// one address.
    /// </summary>
    private const int FloodConnectionsEach = 8;

    /// <summary>
    /// Used twice, first for a warm-up whose times are dropped and then for the baseline.
    /// </summary>
    private const int QuietSamples = 300;

    /// <summary>
    /// The budgets are per minute, so a longer wait than this would be wrong.
    /// </summary>
    private static readonly TimeSpan MostRetryAfter = TimeSpan.FromMinutes(1);

    /// <summary>Every endpoint that plays a game, ranked or free.</summary>
    private static Dictionary<string, Func<string, Task>> Plays => new()
    {
        ["ranked"] = VantrelApiHelper.PlayRankedGame,
        ["friendly"] = ticket => VantrelApiHelper.PlayFriendlyGame(ticket, "HOUSBRZ"),
        ["tournament"] = VantrelApiHelper.PlayTournamentGame,
        ["tower"] = VantrelApiHelper.PlayTowerGame,
        ["saga"] = ticket => VantrelApiHelper.PlaySagaLevel(ticket, 1, 1),
        ["road"] = VantrelApiHelper.PlayRoadTripGame,
        ["ultimate"] = VantrelApiHelper.PlayUltimateTeamGame,
        ["live event"] = VantrelApiHelper.PlayLiveEventGame,
    };

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task PastItsBudgetEveryGameOfAnAddressOrIdentityHearsWhenToComeBack(bool ofAddress)
    {
        // Only one of the two budgets is lowered and the other keeps its default, so the case
        // tells which of them refused.
        await using var server = await LimitedServer.Start(ofAddress
            ? AbuseLimits.Default with { GamesPerAddressPerMinute = Budget }
            : AbuseLimits.Default with { GamesPerIdentityPerMinute = Budget });
        var player = await ServerTest.NewMember();
        var neighbour = await ServerTest.NewMember();
        var practice = (await player.Backend.GetTitleData())[PracticeKey];
        // Friendly games alone use up the budget, so the refusals that follow show that all eight
        // kinds of game draw on the same count.
        for (var game = 0; game < Budget; game++)
            Assert.NotNull((await VantrelApiHelper.PlayFriendlyGame(player.Ticket, practice))?.visitorTeam);

        foreach (var (name, play) in Plays)
        {
            var refused = await Assert.ThrowsAsync<RequestRefusedException>(() => play(player.Ticket));
            // The name is the failure message, since the loop would not otherwise show which
            // endpoint let the game through.
            Assert.True(refused.StatusCode == HttpStatusCode.TooManyRequests, name);
            // A missing wait becomes zero here, which is below the one-second minimum, so it fails
            // too.
            Assert.InRange(refused.RetryAfter.GetValueOrDefault(), TimeSpan.FromSeconds(1), MostRetryAfter);
        }

        // Another player of the address shares its budget, and has one of its own.
        var neighbourGame = VantrelApiHelper.PlayFriendlyGame(neighbour.Ticket, practice);
        if (ofAddress)
            Assert.Equal(HttpStatusCode.TooManyRequests, (await Assert.ThrowsAsync<RequestRefusedException>(() => neighbourGame)).StatusCode);
        else
            Assert.NotNull((await neighbourGame)?.visitorTeam);
    }

    [Fact]
    public async Task ALoadTestLiftsTheBudgets()
    {
        await using var server = await LimitedServer.Start(AbuseLimits.LoadTest);
        var player = await ServerTest.NewMember();
        var practice = (await player.Backend.GetTitleData())[PracticeKey];
        // The `<=` plays one game more than the default identity budget allows, which is the game
        // that would be refused if that budget still held.
        for (var game = 0; game <= AbuseLimits.Default.GamesPerIdentityPerMinute; game++)
            Assert.NotNull((await VantrelApiHelper.PlayFriendlyGame(player.Ticket, practice))?.visitorTeam);
    }

    [Fact]
    public async Task AFloodOfFreeGamesFromOneAddressPlaysNoMoreThanItsMinutesBudgetAndAnotherAddressIsAnswered()
    {
        var folder = Directory.CreateTempSubdirectory("orbellic-flood-").FullName;
        try
        {
            using var server = await ServerProgram.Serve(folder, []);
            var victim = await ServerTest.NewMember();
            var flooders = new List<ServerTest.Player>();
            for (var flooder = 0; flooder < FloodIdentities; flooder++)
                flooders.Add(await ServerTest.NewMember());

            var practice = (await victim.Backend.GetTitleData())[PracticeKey];
            // The first replies of a fresh server are slower than any later, flood or none.
            await Replies(victim, QuietSamples, TimeSpan.MaxValue);
            var quiet = await Replies(victim, QuietSamples, TimeSpan.MaxValue);

            // Sending from another loopback address gives the flood a budget apart from the
            // victim's, whose own requests come through the ordinary client.
            using var flood = OtherAddress.Client(OtherAddress.Loopback(0), new Uri(server.Address));
            using var stop = CancellationTokenSource.CreateLinkedTokenSource(Cancel);
            stop.CancelAfter(FloodTime);
            var played = 0;
            var refused = 0;
            // The list at the end of this statement starts every sender now. Left lazy, the tasks
            // would only start in `WhenAll`, after the victim's replies had been timed without any
            // flood.
            var floods = flooders.SelectMany(flooder => Enumerable.Repeat(flooder, FloodConnectionsEach)).Select(flooder => Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    using var form = new FormUrlEncodedContent([KeyValuePair.Create("sessionId", flooder.Ticket)]);
                    // The stop token is not passed on, so a request under way when time runs out
                    // still completes and is counted, and the loop ends without a cancellation
                    // exception.
                    using var reply = await flood.PostAsync($"ob20/api/game/play/unranked/{practice}", form, CancellationToken.None);
                    // The senders share both counters, hence the interlocked add. Any status but
                    // 200 counts as refused.
                    Interlocked.Increment(ref reply.StatusCode == HttpStatusCode.OK ? ref played : ref refused);
                }
            })).ToList();
            // With no effective limit on the count, the time alone ends this run, so it spans
            // about the same six seconds as the flood.
            var flooded = await Replies(victim, int.MaxValue, FloodTime);
            await Task.WhenAll(floods);

            // How much the other address's replies move depends on the cores that the machine has to spare; what the server
            // decides is that the flood's games stop at the budget, where without one they ran to thousands.
            var effect = $"users/me median {Median(quiet):F2} ms alone, {Median(flooded):F2} ms beside a flood of free games " +
                $"({played} played, {refused} refused in {FloodTime.TotalSeconds} s from one address)";
            TestContext.Current.TestOutputHelper?.WriteLine(effect);
            // The lower bound matters as well: a flood that never got a game through would satisfy
            // the upper bound without testing anything.
            Assert.InRange(played, 1, AbuseLimits.Default.GamesPerAddressPerMinute);
            Assert.NotEmpty(flooded);
            Assert.Empty(server.Errors);
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The times of one player's account read in turn, in milliseconds, until a count or a time is reached.</summary>
    private static async Task<List<double>> Replies(ServerTest.Player player, int count, TimeSpan time)
    {
        var times = new List<double>();
        var whole = Stopwatch.StartNew();
        // The limits are checked between reads, so the last read may end after the time is up.
        // Cancellation returns what was gathered so far, possibly nothing.
        while (times.Count < count && whole.Elapsed < time && !Cancel.IsCancellationRequested)
        {
            var one = Stopwatch.StartNew();
            Assert.NotNull(await VantrelApiHelper.GetUserAccount(player.Ticket));
            times.Add(one.Elapsed.TotalMilliseconds);
        }

        return times;
    }

    /// <summary>
    /// For an even count this takes the upper of the two middle values: of 300 times, index 150,
    /// the 151st smallest. An empty list throws.
    /// </summary>
    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
