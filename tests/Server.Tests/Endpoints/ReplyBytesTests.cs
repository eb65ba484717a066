using System.Numerics;
using System.Text;
using Newtonsoft.Json.Linq;
using Orbellic.Engine.Tests.Core.Content;
using Orbellic.Harness.Careers;
using Orbellic.Online.Models;
using Orbellic.Server.Endpoints;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

/// <summary>
/// A reply is written as the bytes of the library's own text, encoded as a text writer over a stream encodes it: the
/// client, and the replies it keeps, read it as that text.
/// </summary>
public sealed class ReplyBytesTests : IDisposable
{
    /// <summary>The size of the pieces that a reply is held in, and a multiple of the writer's own buffer.</summary>
    private const int PieceBytes = 64 * 1024;

    private static readonly string Home = GeneratedClubs.Lineup(GeneratedClubs.Identity(21), 0.6, 21);
    private static readonly string Visitor = GeneratedClubs.Lineup(GeneratedClubs.Identity(22), 0.4, 22);

    private readonly Sandbox sandbox = new();

    public static TheoryData<string, int> Games => new()
    {
        { "ranked", 1 }, { "ranked", 7 }, { "friendly", 40 }, { "friendly", 3 }, { "tower", 5 }, { "tower", 11 },
        { "tournament", 2 }, { "tournament", 9 }, { "hard road", 4 }, { "generated", 40 },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void AGamesReplyIsWrittenAsItsJsonText(string contest, int seed)
    {
        var career = Teams.Json;
        var matchup = contest switch
        {
            "ranked" or "friendly" => new Matchup(career, career, 1, []),
            "tower" => new Matchup(
                career, GeneratedClubs.Lineup(GeneratedClubs.Identity(seed), Tuning.TowerFirstFloorStrength, seed), 0, []),
            "tournament" => new Matchup(career, GeneratedClubs.StandInLineup(), 0, []),
            "hard road" => new Matchup(career, career, 2, [(int)GameModifier.Hard, (int)GameModifier.CatcherSlugfest]),
            _ => new Matchup(Home, Visitor, 0, []),
        };

        var played = GameRunner.Play<MpGameScore>(matchup, seed);

        AssertWrittenAsText(played.Reply, wholly: true);
    }

    [Fact]
    public void ACareersSeasonAndClubAreWrittenAsTheirJsonText()
    {
        TestCareer.Create();

        AssertWrittenAsText(TestCareer.Season, wholly: true);
        AssertWrittenAsText(TestCareer.UserTeam, wholly: true);
        AssertWrittenAsText(TestCareer.MinorTeam, wholly: true);
    }

    [Fact]
    public void EveryCharacterIsEscapedOrLeftAsTheLibraryDoes()
    {
        var each = Enumerable.Range(0, 0xA1).Select(code => $"a{(char)code}b").ToList();
        string[] specials =
        [
            "\u2028", "\u2029", "\u0085", "\u00ff\u0100\u07ff\u0800\ufeff\uffff", "\ud83d\ude00", "\ud83d", "\ude00",
            "x\ud83d", "\ude00x", "\ude00\ud83d", "\ud83d\"", "\ud83d\n\ude00", "\\u0041", "</script>", string.Empty,
        ];

        // Text across the writer's buffers and the reply's pieces, with every width of character straddling the seam.
        var seams = new List<string>();
        foreach (var seam in new[] { PieceBytes / 4, PieceBytes, 2 * PieceBytes })
        {
            for (var shift = 0; shift < 5; shift++)
                seams.Add(new string('a', seam - shift - "{\"seam\":[\"".Length) + "\ud83d\ude00\u20ac\u00e9\"\u2028\ud83dz");
        }

        seams.Add(string.Concat(Enumerable.Repeat("\u00e9\"\ud83d\ude00\n\u4e2d", 3 * PieceBytes / 7)));
        var names = specials.Concat(each.Take(0x30)).Distinct().ToDictionary(text => text, text => text.Length);

        AssertWrittenAsText(new { each, specials, names });
        AssertWrittenAsText(new { seam = seams });
    }

    [Fact]
    public void EveryKindOfValueIsWrittenAsTheLibraryWritesIt()
    {
        double[] numbers =
        [
            0, -0.0, 3, -12, 0.1, 1.0 / 3, 2.5e-7, 1e14, 999_999_999_999_999, -999_999_999_999_999, 1e15, -1e15, 1e16,
            1e17, 1.2345678901234568E+17, 4_503_599_627_370_496.5, 9_007_199_254_740_993, 123_456_789.000_1,
            1.7976931348623157E+308, -2.2250738585072014E-308, double.Epsilon, double.NaN, double.PositiveInfinity,
            double.NegativeInfinity,
        ];
        var reply = new
        {
            numbers,
            maybe = new double?[] { null, 4, 0.25, double.NaN, double.NegativeInfinity },
            singles = new float[] { 1.1f, 3, -0.0f, 1e20f, float.NaN, float.PositiveInfinity },
            maybeSingles = new float?[] { null, 2.5f, float.NaN },
            decimals = new[] { 3m, 0.1m, -1.50m, decimal.MaxValue },
            integers = new object[]
            {
                int.MinValue, long.MaxValue, long.MinValue, ulong.MaxValue, uint.MaxValue, short.MinValue, ushort.MaxValue,
                byte.MaxValue, sbyte.MinValue, BigInteger.Pow(10, 30), GameModifier.Hard,
            },
            flags = new[] { true, false },
            text = new object?[]
            {
                null, '"', '\u2028', 'x', new Uri("https://example.org/a b?c=\"d\""), new byte[] { 0, 1, 255 },
            },
            times = new object[]
            {
                new DateTime(2030, 4, 1, 12, 0, 0, DateTimeKind.Utc),
                new DateTime(2030, 4, 1, 12, 0, 0, 5, DateTimeKind.Unspecified),
                new DateTimeOffset(2030, 4, 1, 12, 0, 0, TimeSpan.FromHours(-3)), TimeSpan.FromMinutes(90.5),
                new Guid("0f8fad5b-d9cb-469f-a165-70867728950e"),
            },
            tokens = JToken.Parse("""{"raw":[1,2.50,"x"],"empty":{},"list":[[],[null]]}"""),
            odd = new JArray(
                new JRaw("[1 ,2]"), JValue.CreateComment("note"), JValue.CreateUndefined(), new JConstructor("Date", 5)),
        };

        AssertWrittenAsText(reply);
    }

    public void Dispose() => sandbox.Dispose();

    /// <summary>
    /// The reply's bytes are the library's text; one written <paramref name="wholly"/> as plain data is also written so
    /// with every value of it that the serializer would write refused.
    /// </summary>
    private static void AssertWrittenAsText<T>(T reply, bool wholly = false)
    {
        using var buffer = new ReplyBuffer();
        Replies.Serialize(buffer, reply);
        using var bytes = new MemoryStream();
        buffer.SendTo(bytes).GetAwaiter().GetResult();

        var text = Encoding.UTF8.GetBytes(JsonConverter.ToJson<object?>(reply));
        Assert.Equal(text, bytes.ToArray());
        if (wholly)
            Assert.Equal(text, PlainJsonText.WrittenWithoutSerializer(reply!));
    }
}
