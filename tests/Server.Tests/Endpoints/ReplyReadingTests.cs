using System.Text;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Endpoints;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

/// <summary>
/// The client reads a reply from its bytes as it reads the same reply from its text, straight into its members rather than
/// through the serializer.
/// </summary>
public sealed class ReplyReadingTests(ServerFixture fixture) : GameTest(fixture)
{
    private static readonly HttpClient Raw = new();

    private static readonly string Home = GeneratedClubs.Lineup(GeneratedClubs.Identity(31), 0.7, 31);
    private static readonly string Visitor = GeneratedClubs.Lineup(GeneratedClubs.Identity(32), 0.3, 32);

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(77)]
    public void EveryKindOfGameReadsTheSameFromItsBytes(int seed)
    {
        int[] hard = [(int)GameModifier.Hard, (int)GameModifier.CatcherSlugfest];
        AssertReadsTheSame<MpGameScore>(Played<MpGameScore>(new Matchup(Home, Visitor, 0, []), seed));
        AssertReadsTheSame<MpGameScore>(Played<MpGameScore>(new Matchup(Visitor, Home, 2, hard), seed));
        AssertReadsTheSame<MpGameScore>(Played<MpGameScore>(new Matchup(Home, Visitor, 1, [(int)GameModifier.Extreme]), seed));
        AssertReadsTheSame<MpLiveEventGameScore>(Played<MpLiveEventGameScore>(new Matchup(Home, Visitor, 0, []), seed));
        AssertReadsTheSame<MpRoadGameScore>(Played<MpRoadGameScore>(new Matchup(Visitor, Home, 0, []), seed));
        AssertReadsTheSame<MpUltimateGameScore>(Played<MpUltimateGameScore>(new Matchup(Home, Visitor, 0, []), seed));
        AssertReadsTheSame<MpSagaGameScore>(Played<MpSagaGameScore>(new Matchup(Home, Visitor, 0, hard), seed));
    }

    [Fact]
    public async Task GamesAndAnAccountReadOverHttpAsTheirText()
    {
        var player = await MemberWithTeam(clubIndex: 0);
        var friend = await MemberWithTeam(clubIndex: 1);

        var ranked = await Send<MpGameScore>(HttpMethod.Post, player, "game/play/ranked");
        var friendly = await Send<MpGameScore>(HttpMethod.Post, player, $"game/play/unranked/{friend.Tag}");
        var account = await Send<PellamUser>(HttpMethod.Get, player, "users/me");

        Assert.InRange(ranked.inningsCount, 9, GameRunner.MaxPlateAppearances);
        Assert.Equal(Clubs[1].name, friendly.visitorTeamName);
        Assert.Equal(player.Tag, account.gamerTag);

        // The client itself reads the same over its own transport.
        Assert.Equal(JsonConverter.ToJson(account), JsonConverter.ToJson(await VantrelApiHelper.GetUserAccount(player.Ticket)));
    }

    /// <summary>A reply cut short or with a byte changed reads straight as the serializer reads it, or fails alike.</summary>
    [Fact]
    public void ADamagedReplyReadsAsTheSerializerReadsIt()
    {
        const int Texts = 150;
        var random = new Random(9);
        var reply = Played<MpGameScore>(new Matchup(Home, Visitor, 0, []), 5);
        byte[] pieces = [.. "{}[],:\"0-.e1 n"u8];
        for (var text = 0; text < Texts; text++)
        {
            var damaged = reply[..random.Next(reply.Length + 1)];
            if (text % 2 == 0)
            {
                damaged = [.. reply];
                damaged[random.Next(damaged.Length)] = pieces[random.Next(pieces.Length)];
            }

            JsonTypedReader.IsSetAside = true;
            var bySerializer = Outcome(damaged);
            JsonTypedReader.IsSetAside = false;
            Assert.Equal(bySerializer, Outcome(damaged));
        }

        // A reply's new objects draw their ids at random until the text sets them.
        static string Outcome(byte[] utf8)
        {
            using var seeded = RandomExtension.UseOwnSource(seed: 3);
            try
            {
                return JsonConverter.ToJson(JsonConverter.FromJson<MpGameScore>(utf8.AsMemory()));
            }
            catch (Exception error)
            {
                return error.GetType().Name;
            }
        }
    }

    [Fact]
    public void TheOnlineTablesReadStraightAsTheirText()
    {
        AssertReadsTheSame<Dictionary<string, CityLocation>>(Table("city_locations"));
        AssertReadsTheSame<MpFranchises>(Table("mp_franchises"));
        AssertReadsTheSame<MpRoadTripMetadatas>(Table("mp_road_trips"));
        AssertReadsTheSame<MpSagaMaps>(Table("saga_maps"));
    }

    private static byte[] Table(string name) => File.ReadAllBytes(Path.Combine(ContentFiles.PathOf("Data"), name + ".json"));

    private static byte[] Played<T>(Matchup matchup, int seed)
        where T : MpGameScore, new()
    {
        using var buffer = new ReplyBuffer();
        Replies.Serialize(buffer, GameRunner.Play<T>(matchup, seed).Reply);
        using var bytes = new MemoryStream();
        buffer.SendTo(bytes).GetAwaiter().GetResult();
        return bytes.ToArray();
    }

    /// <summary>A reply received whole, checked to read the same both ways.</summary>
    private async Task<T> Send<T>(HttpMethod method, Player player, string path)
        where T : class
    {
        using var request = new HttpRequestMessage(method, $"{Fixture.Server.GameApiAddress}/ob20/api/{path}");
        request.Headers.Add("sessionId", player.Ticket);
        if (method == HttpMethod.Post)
            request.Content = new FormUrlEncodedContent(
                [KeyValuePair.Create("sessionId", player.Ticket), KeyValuePair.Create("isRanked", "False")]);

        using var response = await Raw.SendAsync(request, TestContext.Current.CancellationToken);
        response.EnsureSuccessStatusCode();
        var bytes = await response.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken);
        AssertReadsTheSame<T>(bytes);
        return JsonConverter.FromJson<T>(new MemoryStream(bytes))!;
    }

    private static void AssertReadsTheSame<T>(byte[] reply)
        where T : class
    {
        var fromText = JsonConverter.FromJson<T>(Encoding.UTF8.GetString(reply));
        var giveUps = JsonTypedReader.GiveUpsOnThisThread;
        var fromBytes = JsonConverter.FromJson<T>(new MemoryStream(reply));

        Assert.NotNull(fromBytes);
        Assert.Equal(giveUps, JsonTypedReader.GiveUpsOnThisThread);
        Assert.Equal(JsonConverter.ToJson(fromText), JsonConverter.ToJson(fromBytes));
    }
}
