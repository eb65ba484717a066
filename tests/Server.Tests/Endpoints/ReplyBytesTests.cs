using System.Text;
using Orbellic.Online.Models;
using Orbellic.Server.Endpoints;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

/// <summary>The client, and the replies it keeps, read a game's reply as the text the library itself would write.</summary>
public sealed class ReplyBytesTests
{
    private static readonly string Home = GeneratedClubs.Lineup(GeneratedClubs.Identity(21), 0.6, 21);
    private static readonly string Visitor = GeneratedClubs.Lineup(GeneratedClubs.Identity(22), 0.4, 22);

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(40)]
    public void AGamesReplyIsWrittenAsItsJsonText(int seed)
    {
        var played = GameRunner.Play<MpGameScore>(new Matchup(Home, Visitor, 0, []), seed);

        Assert.Equal(JsonConverter.ToJson<object>(played.Reply), Written(played.Reply));
    }

    [Fact]
    public void EveryKindOfNumberIsWrittenAsTheLibraryWritesIt()
    {
        double[] numbers =
        [
            0, -0.0, 3, -12, 0.1, 1.0 / 3, 2.5e-7, 1e15, 1e16, 1.7976931348623157E+308, -2.2250738585072014E-308,
            double.Epsilon, double.NaN, double.PositiveInfinity, double.NegativeInfinity,
        ];
        var reply = new { numbers, maybe = new double?[] { null, 4, 0.25 }, single = 1.1f, whole = 7 };

        Assert.Equal(JsonConverter.ToJson<object>(reply), Written(reply));
    }

    private static string Written<T>(T reply)
    {
        using var buffer = new ReplyBuffer();
        Replies.Serialize(buffer, reply);
        using var bytes = new MemoryStream();
        buffer.SendTo(bytes).GetAwaiter().GetResult();
        return Encoding.UTF8.GetString(bytes.ToArray());
    }
}
