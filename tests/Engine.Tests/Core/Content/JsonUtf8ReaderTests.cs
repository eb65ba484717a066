/*
 * Checks the engine's JSON reader over UTF-8 bytes against the library's JsonTextReader. Tokens
 * drives either reader through a text with one kind of read call and records the full state after
 * each step, so a test only has to compare two lists. FromBytes goes one level higher, through
 * JsonConverter and a stream, to check whole values, refused input and the nesting limit.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orbellic.Harness.Careers;
using JsonConverter = TarvoEngine20.Core.Content.JsonConverter;

namespace Orbellic.Engine.Tests.Core.Content;

/// <summary>Text read from UTF-8 bytes gives what the library's text reader gives for the same text.</summary>
public sealed class JsonUtf8ReaderTests : EngineTest
{
    /// <summary>
    /// The deepest nesting that is accepted: 64 open brackets are read and 65 are refused.
    /// </summary>
    private const int DepthLimit = 64;
    /// <summary>
    /// Limits how many steps Tokens records, so long tables are compared step by step only over
    /// their first 1,000 entries.
    /// </summary>
    private const int MaxTokens = 1_000;

    /// <summary>
    /// The number lines straddle limits: 9223372036854775807 is the highest long and the next
    /// number is one past it, while 1e309 is beyond a double. Others hold unpaired surrogates,
    /// strings that are or only resemble dates, nesting at and just past the limit, and broken
    /// text.
    /// </summary>
    public static TheoryData<string> EdgeTexts =>
    [
        """ "a\u0000b\"\\\/\b\f\n\r\t\u00e9" """,
        """["\ud83d\ude00", "\ud800", "\udc00x", "\ud800\ud800\udc00", "\ud800\u0041", "h\u00e9llo ⚾ 😀"]""",
        """[0, -0, 7, -1, 9223372036854775807, 9223372036854775808, -9223372036854775809, 123456789012345678901234567890]""",
        """[1.0, -0.0, 1e308, 1e309, -1e400, 1.7976931348623157E+308, 5e-324, 0.1, 2.5E-7, 1E2, 1e-400]""",
        """[0.30000000000000004, 2.2250738585072011e-308, 4.9406564584124654E-324, 1.7976931348623159e308, 9007199254740993.0]""",
        """[123.456e-5, 1.5E+3, -9007199254740993, 0.1e1, 1e0, 100000000000000000000000e-3]""",
        """["2030-04-01T12:00:00Z", "2030-04-01T12:00:00", "2030-04-01T12:00:00+02:00", "2030-04-01T12:00:00.1234567Z"]""",
        """["/Date(1234567890000)/", "2030-04-01", "2030-04-01Tno:da:te", "1234567890T123456789"]""",
        """{"a": {"b": [{"c": null}, [], {}]}, "d": true, "e": false, "": "", "f\n": [[1, [2]], 3]}""",
        "null",
        "\uFEFF{\"bom\": 1}",
        Nested(DepthLimit),
        Nested(DepthLimit + 1),
        "",
        " \r\n\t ",
        "{} x",
        "{}{}",
        "[1 2]",
        "[" + string.Concat(Enumerable.Repeat("{\"a\": [1, \"b\"]}, ", 300)) + "x]",
        "\"open",
        "nul",
        """ "\x" """,
    ];

    [Theory]
    [MemberData(nameof(EdgeTexts))]
    public void TokensValuesPathsAndErrorsAreTheTextReaders(string json)
    {
        Assert.Equal(Tokens(TextReader(json), Read), Tokens(Utf8(json), Read));
    }

    public static TheoryData<string> Values =>
    [
        "1", "-7", "2147483647", "2147483648", "1.5e-3", "0.30000000000000004", "-2147483649", "1.5", "1e3", "-0", "1e400", "12345678901234567890",
        "\"12\"", "\"\"", "\"x\"", "\"1,000.5\"", "\"true\"", "\"2030-04-01T12:00:00Z\"", "\"2030-04-01 12:00\"",
        "\"AAEC\"", "true", "false", "null", "[]", "{}",
    ];

    [Theory]
    [MemberData(nameof(Values))]
    public void EveryTypedReadOfAValueIsTheTextReaders(string value)
    {
        // The value stands twice so that a typed read meets it right after the bracket and again
        // after a comma, then goes on to the closing bracket, unless an error ends the list
        // sooner.
        var json = $"[{value}, {value}]";
        Func<JsonReader, object?>[] reads =
        [
            Read, reader => reader.ReadAsString(), reader => reader.ReadAsInt32(), reader => reader.ReadAsDouble(),
            reader => reader.ReadAsBoolean(), reader => reader.ReadAsDecimal(), reader => reader.ReadAsDateTime(),
            reader => reader.ReadAsDateTimeOffset(), reader => reader.ReadAsBytes(),
        ];

        foreach (var read in reads)
            Assert.Equal(Tokens(TextReader(json), read), Tokens(Utf8(json), read));
    }

    [Fact]
    public void EveryShippedTableAndAWholeLeagueReadTheSame()
    {
        var tables = Directory.GetFiles(ContentFiles.PathOf("Data"), "*.json", SearchOption.AllDirectories);
        Assert.NotEmpty(tables);
        foreach (var table in tables)
        {
            var json = File.ReadAllText(table);
            Assert.Equal(Tokens(TextReader(json), Read), Tokens(Utf8(json), Read));
            // Compares the complete table as written back, including whatever lies past the tokens
            // recorded above.
            Assert.Equal(JsonConverter.ToJson(JsonConverter.FromJson<JToken>(json)), JsonConverter.ToJson(FromBytes<JToken>(json)));
        }

        var league = JsonConverter.ToJson(TestCareer.Create().ListTeams);
        // The league passes through typed objects and back, so a value lost or altered on the way
        // changes the text.
        Assert.Equal(league, JsonConverter.ToJson(FromBytes<List<TarvoEngine20.Baseball.Teams.BaseballTeam>>(league)));
    }

    /// <summary>
    /// The library's own reader is more lenient, accepting comments and single-quoted names for
    /// instance, but here such text has to fail. Empty text is an error too, unlike the text null,
    /// which gives a null object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \n ")]
    [InlineData("{} x")]
    [InlineData("{\"money\": 1")]
    [InlineData("{\"money\": \"much\"}")]
    [InlineData("{\"money\": 1} {}")]
    [InlineData("{\"money\": 1,}")]
    [InlineData("{\"money\": 01}")]
    [InlineData("{\"money\": 1 /* comment */}")]
    [InlineData("{money: 1}")]
    [InlineData("{'money': 1}")]
    [InlineData("[1,]")]
    public void AValueThatIsNotThereOrNotStandardOrDoesNotFitIsAJsonError(string json)
    {
        Assert.ThrowsAny<JsonException>(() => FromBytes<Sample>(json));
    }

    [Fact]
    public void NestingIsReadToTheLimitAndRefusedPastIt()
    {
        Assert.NotNull(FromBytes<JToken>(Nested(DepthLimit)));
        Assert.ThrowsAny<JsonException>(() => FromBytes<JToken>(Nested(DepthLimit + 1)));
        Assert.Null(FromBytes<Sample>("null"));
    }

    private static T? FromBytes<T>(string json)
        where T : class => JsonConverter.FromJson<T>(new MemoryStream(Encoding.UTF8.GetBytes(json)));

    /// <summary>The library's reader over the same bytes, decoded as they arrive.</summary>
    private static JsonTextReader TextReader(string json) =>
        new(new StreamReader(new MemoryStream(Encoding.UTF8.GetBytes(json)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true));

    private static JsonUtf8Reader Utf8(string json) => new(Encoding.UTF8.GetBytes(json));

    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    private static object? Read(JsonReader reader) => reader.Read();

    /// <summary>Every token as the reader leaves it, read by one kind of call to the end or to the first error.</summary>
    private static List<string> Tokens(JsonReader reader, Func<JsonReader, object?> read)
    {
        List<string> tokens = [];
        try
        {
            // The first step is a plain Read whatever the call under test, which puts the reader
            // on the opening bracket of the typed cases. On empty text it leaves the token at None
            // and the loop does not run.
            tokens.Add(Described(reader, reader.Read()));
            while (reader.TokenType != JsonToken.None && tokens.Count < MaxTokens)
            {
                var result = read(reader);
                tokens.Add(Described(reader, result));
                // Read returns false at the end of the text. ReadAsBoolean also returns it for the
                // value false, so that list stops there, alike for both readers.
                if (result is false)
                    break;
            }
        }
        catch (Exception error)
        {
            // Whatever the message, a reader's fault is a JSON error; the library lets a few others through as they are.
            tokens.Add(error is JsonException ? "error" : error.GetType().Name);
        }

        return tokens;
    }

    /// <summary>
    /// Path, depth and value type are included so that readers agreeing on a value but not on their
    /// position or its type still differ.
    /// </summary>
    private static string Described(JsonReader reader, object? result) =>
        $"{reader.TokenType} {Shown(reader.Value)} {reader.ValueType} '{reader.Path}' {reader.Depth} -> {Shown(result)}";

    /// <summary>
    /// The double and date arms must stay ahead of IFormattable, which those types also implement.
    /// R keeps every digit needed to tell doubles apart, and bytes become Base64 because their
    /// ToString gives only the type name.
    /// </summary>
    private static string? Shown(object? value) => value switch
    {
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        DateTime date => $"{date:O} {date.Kind}",
        DateTimeOffset date => date.ToString("O", CultureInfo.InvariantCulture),
        byte[] bytes => Convert.ToBase64String(bytes),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value?.ToString(),
    };

    private sealed class Sample
    {
        /// <summary>
        /// An int, so that the text "much" cannot be converted and has to end in a JSON error.
        /// </summary>
        public int money = 0;
    }
}
