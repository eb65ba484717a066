/*
 * Sends a long run of generated bad requests in a victim's name and requires that each is clearly
 * refused and that the store is the same afterwards. `Victim` prepares the player,
 * `HostileRequests` makes the requests, and `Verdict` judges each answer, returning null when it
 * is acceptable. The store is dumped after the victim is ready, since that preparation writes to
 * it.
 */
using System.Net;
using Newtonsoft.Json.Linq;
using Orbellic.Online.Api;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Hostile;

public sealed class HostileInputTests(ServerFixture fixture) : ContestTest(fixture)
{
    private const int Requests = 10_000;
    private const int AtOnce = 8;
    /// <summary>
    /// A fixed seed gives the generator the same random numbers on every run, so a failure can be
    /// met again.
    /// </summary>
    private const int Seed = 20_261_229;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task MalformedAndHostileRequestsAreAllRefusedAndChangeNothing()
    {
        var victim = await Victim();
        var before = StoreDump.Of(Fixture.Folder);
        var requests = new HostileRequests(victim, new Random(Seed));
        using var client = new HttpClient { Timeout = Patience };
        using var gate = new SemaphoreSlim(AtOnce);
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();

        // The sequence is lazy and is walked once, by the `ToList` below, so `Next` is called by
        // one thread at a time and the shared `Random` needs no lock. All tasks are created at
        // once and the gate lets eight of them send.
        var sent = Enumerable.Range(0, Requests).Select(_ => requests.Next()).Select(async request =>
        {
            await gate.WaitAsync();
            try
            {
                if (await Verdict(client, request) is { } failure)
                    failures.Add($"{request.Name}: {failure}");
            }
            finally
            {
                gate.Release();
            }
        });
        await Task.WhenAll(sent.ToList());

        // Repeated failures are merged and 30 at most are shown, which keeps the message readable
        // when thousands fail alike.
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Distinct().Order(StringComparer.Ordinal).Take(30)));
        Assert.Equal(before, StoreDump.Of(Fixture.Folder));
    }

    /// <returns>What was wrong with the answer; null for a clear refusal.</returns>
    private async Task<string?> Verdict(HttpClient client, HostileRequest request)
    {
        try
        {
            using var message = request.ToMessage(Fixture.Server.GameApiAddress);
            using var response = await client.SendAsync(message);
            var status = (int)response.StatusCode;
            // Any 4xx status is a refusal whatever its body says. A 200 counts only if its JSON
            // says that `success` is false, and any other status is a failure.
            if (status is >= 400 and < 500)
                return null;

            var body = await response.Content.ReadAsStringAsync();
            return response.StatusCode == HttpStatusCode.OK && IsRefusal(body) ? null : $"answered {status}: {Shorten(body)}";
        }
        catch (TaskCanceledException)
        {
            // `HttpClient` reports its timeout with this exception, so a request that hangs for
            // ten seconds is a failure.
            return "no answer in time";
        }
        catch (HttpRequestException error) when (error.InnerException is IOException)
        {
            // A server may close the connection on a body it will not read; the reply may be lost on the way.
            return null;
        }
    }

    private static bool IsRefusal(string body)
    {
        try
        {
            // An absent or null `success` compares unequal to false, so a reply without the flag
            // is not taken for a refusal.
            return JToken.Parse(body) is JObject reply && reply.Value<bool?>("success") == false;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }
    }

    private static string Shorten(string body) => body.Length > 200 ? body[..200] : body;

    /// <summary>A player for whom every request would be refused: no energy, no money, no franchise, a map and a park.</summary>
    private async Task<Victim> Victim()
    {
        var player = await MemberWithTeam();
        var other = await MemberWithTeam(clubIndex: 1);
        Assert.True((await VantrelApiHelper.CreateBallpark(player.Ticket, "Riverside Park"))?.success);
        Edit(player, account =>
        {
            // Giving the negative of the current amount brings each pool to zero.
            foreach (var pool in Enum.GetValues<EnergyPool>())
                Energy.Give(account, pool, -Energy.Get(account, pool), Fixture.Server.Store.Clock.GetUtcNow().ToUnixTimeMilliseconds());

            var user = account.User;
            (user.Karma, user.SagaMoney, user.towerMoney, user.sagaLastMap, user.sagaLastLevel) = (0, 0, 0, 0, 0);
        });
        Change(session =>
        {
            var id = IdentityOf(player).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var park = session.FindDocument<ParkState>("ballpark", id)!;
            park.Gold = 0;
            // Lies far in the future, so no time has passed since the count from which new gold
            // could come. Half the maximum leaves room for adding to it without overflow.
            park.GoldCountedMs = long.MaxValue / 2;
            session.SaveDocument("ballpark", id, park);
        });
        return new Victim(player.Ticket, other.Ticket);
    }
}
