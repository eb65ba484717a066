/*
 * Checks that JSON bytes read by the straight reader give the same objects as the serializer, and
 * that the straight reader gives up on input outside its plain subset. The tests pass shipped
 * tables, a generated league, fixed texts and randomly damaged ones to Compared, which reads the
 * same bytes twice, first with JsonTypedReader set aside and then with it in use, and reports both
 * outcomes and whether the second reading gave up. Compared switches static state and seeds the
 * engine's random source, so its order of steps matters. Sheet and the small types after it supply
 * the member shapes under test.
 */
using System.Text;
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Basketball.Blacktop;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Text;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Events;
using TarvoEngine20.Features.Goals;
using TarvoEngine20.Features.Interviews;
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Promotions;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Text;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;
using TarvoEngine20.Text.Story;
using TarvoEngine20.Text.Traits;
using JsonConverter = TarvoEngine20.Core.Content.JsonConverter;

namespace Orbellic.Engine.Tests.Core.Content;

/// <summary>
/// Plain data read straight from its bytes comes out as the serializer reads the same bytes, and whatever is not plain is
/// left to the serializer.
/// </summary>
public sealed class JsonTypedReaderTests : EngineTest
{
    /// <summary>
    /// Seventy wrapping objects and the innermost one make 71 levels, past the 64 that
    /// JsonUtf8ReaderTests expects to be accepted.
    /// </summary>
    private const int TooDeep = 70;

    /// <summary>Each shipped table of the engine, by the type its loader reads it as.</summary>
    private static readonly Dictionary<string, Func<byte[], (string, string, bool)>> Tables = new()
    {
        ["achievements"] = Compared<Achievements>,
        ["baseball_goals"] = Compared<BaseballGoalMetadatas>,
        ["batters"] = Compared<Dictionary<string, List<BaseballBatter>>>,
        ["beginner_guide"] = Compared<HelpMessages>,
        ["challenges"] = Compared<ChallengeModels>,
        ["generators"] = Compared<IdleGeneratorsData>,
        ["help"] = Compared<HelpMessages>,
        ["in_game_messages"] = Compared<BaseballInGameMessages>,
        ["interview"] = Compared<Conversation>,
        ["lastnames"] = Compared<List<string>>,
        ["legal"] = Compared<HelpMessages>,
        ["neverending"] = Compared<NeverendingData>,
        ["orvik"] = Compared<OrvikData>,
        ["persona"] = Compared<PersonaData>,
        ["pitchers"] = Compared<Dictionary<string, List<BaseballPitcher>>>,
        ["player_goals"] = Compared<PlayerGoalGenericMetadatas>,
        ["postman"] = Compared<PostmanData>,
        ["procedural_text"] = Compared<ProceduralTextMetadata>,
        ["prodigy"] = Compared<ProdigyMetadata>,
        ["promo_codes"] = Compared<PromoCodes>,
        ["random_events"] = Compared<RandomEvents>,
        ["scouting"] = Compared<ScoutingMetadata>,
        ["stadium"] = Compared<StadiumData>,
        ["staffnames"] = Compared<List<string>>,
        ["starter_challenges"] = Compared<ChallengeModels>,
        ["teams"] = Compared<TeamData>,
        ["universities"] = Compared<UniversityMetadatas>,
        ["will"] = Compared<WillData>,
        ["basketball/blacktop_teams"] = Compared<BlacktopTeams>,
        ["basketball/court_persona"] = Compared<PersonaCourtSamples>,
        ["basketball/game_strategies"] = Compared<BasketballGameStrategies>,
        ["basketball/orvik"] = Compared<OrvikData>,
        ["basketball/persona"] = Compared<PersonaData>,
        ["basketball/players"] = Compared<Dictionary<string, List<BasketballPlayer>>>,
        ["basketball/postman"] = Compared<PostmanData>,
        ["football/field_persona"] = Compared<OnFieldData>,
        ["football/orvik"] = Compared<OrvikData>,
        ["football/persona"] = Compared<PersonaData>,
        ["football/players"] = Compared<Dictionary<string, List<FootballPlayer>>>,
        ["football/postman"] = Compared<PostmanData>,
        ["football/strategies"] = Compared<FootballGameStrategies>,
    };

    /// <summary>The tables that the online side reads, whose types the engine does not know; its tests read them.</summary>
    private static readonly string[] OnlineTables = ["city_locations", "mp_franchises", "mp_road_trips", "saga_maps"];

    [Fact]
    public void EveryShippedTableIsReadStraightAsTheSerializerReadsIt()
    {
        var folder = ContentFiles.PathOf("Data");
        // A table's name is its path under Data without the extension and with forward slashes, so
        // Data/basketball/orvik.json becomes basketball/orvik on every platform and matches its
        // key in Tables.
        var shipped = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path)[..^".json".Length].Replace('\\', '/'))
            .Except(OnlineTables)
            .Order();
        // The lists must match both ways. A new table file fails here until it is entered in
        // Tables or OnlineTables, and so does an entry whose file is gone.
        Assert.Equal(shipped, Tables.Keys.Order());

        foreach (var (table, compare) in Tables)
        {
            var (bySerializer, straight, isStraight) = compare(File.ReadAllBytes(Path.Combine(folder, table + ".json")));
            // Equal results alone would prove little, because a reading that gives up is finished
            // by the serializer and matches anyway. This check shows that the straight reader did
            // the work itself.
            Assert.True(isStraight, table);
            Assert.Equal(bySerializer, straight);
        }
    }

    [Fact]
    public void AWholeLeagueIsReadStraight()
    {
        var league = Encoding.UTF8.GetBytes(JsonConverter.ToJson(TestCareer.Create().ListTeams));
        var (bySerializer, straight, isStraight) = Compared<List<BaseballTeam>>(league);

        Assert.True(isStraight);
        Assert.Equal(bySerializer, straight);
    }

    public static TheoryData<string> PlainTexts =>
    [
        """
        {"count": 3, "total": 9007199254740993, "share": 0.1, "ratio": 0.3, "isOpen": true, "name": "a\u00e9\"\ud800",
         "kind": "Two", "maybe": null, "seeded": [2, 3], "fixedOnes": [4], "byNumber": {"7": "x", "-2": "y"},
         "byName": {"kept": 2, "new": 3}, "next": {"count": 4, "next": null, "maybe": 5}, "marks": [{"label": "a",
         "value": 2, "note": "n"}, {"value": 3}, {"note": "only"}, null], "kept": {"note": "filled", "value": 8}, "Computed": 99,
         "Fixed": [8], "unknown": {"deep": [1, 2.5, "2030-04-01 12:00", null, true, {"Count": 1}]}, "oldName": 5,
         "held": null, "word": "plain"}
        """,
        """
        {"count": 1, "count": 2, "seeded": [2], "seeded": [3], "byName": {"a": 1, "a": 2}, "next": {"count": 1},
         "next": {"total": 2}}
        """,
        """{"count": -0, "share": -0.0, "ratio": 1e-50, "total": -9223372036854775808, "kind": 0, "marks": [], "byNumber": {}}""",
        """{"tally": {"count": 3, "unknown": "2030-04"}}""",
        "{}",
    ];

    [Theory]
    [MemberData(nameof(PlainTexts))]
    public void PlainTextIsReadStraightAsTheSerializerReadsIt(string json)
    {
        var (bySerializer, straight, isStraight) = Compared<Sheet>(Encoding.UTF8.GetBytes(json));

        Assert.True(isStraight);
        Assert.Equal(bySerializer, straight);
    }

    /// <summary>
    /// Giving up is not failing: the serializer accepts some of these texts and refuses others, and
    /// the outcome must be its own either way. They cover numbers in another form or out of range
    /// (2147483648 is one past the highest int), strings that look like dates, names differing only
    /// in case, names starting with $, enum values not written as an exact name, constructor-made
    /// objects with repeated or aliased members, deep nesting, and text that is malformed, empty or
    /// only null.
    /// </summary>
    public static TheoryData<string> UnplainTexts =>
    [
        """{"count": 5.0}""",
        """{"count": 1e3}""",
        """{"count": "5"}""",
        """{"count": 2147483648}""",
        """{"count": null}""",
        """{"name": "2030-04-01T12:00:00Z"}""",
        """{"name": "/Date(1234567890000)/"}""",
        """{"name": 5}""",
        """{"Count": 1}""",
        """{"$id": "1", "count": 1}""",
        """{"kind": "two"}""",
        """{"kind": "One, Two"}""",
        """{"kind": "1"}""",
        """{"kind": 7000000000}""",
        """{"byNumber": {"01": "a"}}""",
        """{"byName": {"$ref": 1}}""",
        """{"share": 1e400}""",
        """{"unknown": 123456789012345678901234567890}""",
        """{"seeded": {"a": 1}}""",
        """{"held": {"loud": true}}""",
        """{"tally": {"oldCount": 2, "count": 1}}""",
        """{"unknown": ["/Date(9000000000000000)/"]}""",
        """{"unknown": "9999-12-31T24:00:00Z"}""",
        """{"unknown": "2030-04-01T12:00:00Z"}""",
        """{"marks": [{"value": 1, "value": 2}]}""",
        """{"marks": [{"Value": 1}]}""",
        """{"player": {}}""",
        """{"word": [1]}""",
        string.Concat(Enumerable.Repeat("{\"next\": ", TooDeep)) + "{}" + new string('}', TooDeep),
        """{"count": 1} x""",
        """{"count": 1} {}""",
        """{"count": 1 /* note */}""",
        """{"count": 1,}""",
        """{"count": 01}""",
        """{"count": 1""",
        "null",
        "",
        "\uFEFF{\"count\": 1} ",
    ];

    [Theory]
    [MemberData(nameof(UnplainTexts))]
    public void WhatIsNotPlainIsLeftToTheSerializer(string json)
    {
        var (bySerializer, straight, isStraight) = Compared<Sheet>(Encoding.UTF8.GetBytes(json));

        Assert.Equal(bySerializer, straight);
        // For the text that opens with a byte order mark only the equal outcome is required;
        // whether it was read straight is left open.
        if (json != "\uFEFF{\"count\": 1} ")
            Assert.False(isStraight);
    }

    [Fact]
    public void APlayerThatAMemberHoldsIsFilledAsTheSerializerFillsIt()
    {
        // The static type is set to the pitcher because it differs from the batter that Bench
        // starts with. If both were batters, the assertion could not tell a filled player from a
        // new one.
        var sport = JsonConverter.AbstractPlayerType;
        JsonConverter.AbstractPlayerType = typeof(BaseballPitcher);
        try
        {
            // The serializer fills the batter in place; a new player would be of the sport's type.
            var bench = JsonConverter.FromJson<Bench>("""{"star": {}}"""u8.ToArray().AsMemory());
            Assert.IsType<BaseballBatter>(bench?.star);
        }
        finally
        {
            JsonConverter.AbstractPlayerType = sport;
        }
    }

    /// <summary>
    /// Random data, written and then damaged at random: the two readings agree on the result, or both fail alike.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomAndDamagedTextsReadAsTheSerializerReadsThem(int seed)
    {
        const int Texts = 600;
        // The fixed seed makes a failing text come back on the next run. Adding, removing or
        // reordering a random draw in RandomSheet or Damaged changes the texts that follow it.
        var random = new Random(seed);
        var straight = 0;
        for (var text = 0; text < Texts; text++)
        {
            // Texts 0, 3, 6 and so on stay whole, 200 of the 600, which is the lower bound
            // asserted after the loop. Damage can also leave a text plain, for example by changing
            // one digit to another, so the count may be higher.
            var json = Encoding.UTF8.GetBytes(JsonConverter.ToJson(RandomSheet(random, depth: 0)));
            if (text % 3 != 0)
                json = Damaged(random, json);

            var (bySerializer, read, isStraight) = Compared<Sheet>(json);
            Assert.True(bySerializer == read, $"{Encoding.UTF8.GetString(json)}\n{bySerializer}\n{read}");
            straight += isStraight ? 1 : 0;
        }

        // Every undamaged text is plain.
        Assert.InRange(straight, Texts / 3, Texts);
    }

    [Fact]
    public void ADamagedLeagueReadsAsTheSerializerReadsIt()
    {
        const int Texts = 60;
        var random = new Random(4);
        // Two teams keep each text short enough to read many times. Each round damages the same
        // intact league afresh, so damage does not pile up.
        var league = Encoding.UTF8.GetBytes(JsonConverter.ToJson(TestCareer.Create().ListTeams.Take(2).ToList()));
        for (var text = 0; text < Texts; text++)
        {
            var (bySerializer, read, _) = Compared<List<BaseballTeam>>(Damaged(random, league));
            Assert.Equal(bySerializer, read);
        }
    }

    /// <summary>
    /// The reading by the serializer alone and the straight one, each written back or named by its error. Each reads under
    /// the same seed, since constructors draw at random: both must make the same objects in the same order.
    /// </summary>
    private static (string BySerializer, string Straight, bool IsStraight) Compared<T>(byte[] utf8)
        where T : class
    {
        const int Seed = 5;
        // With the straight reader set aside, the same FromJson call goes through the serializer
        // alone and gives the expected outcome.
        JsonTypedReader.IsSetAside = true;
        string bySerializer;
        try
        {
            using var seeded = RandomExtension.UseOwnSource(Seed);
            bySerializer = Outcome<T>(utf8);
        }
        finally
        {
            // The flag is static, so leaving it set would make later readings skip the straight
            // reader and compare the serializer with itself.
            JsonTypedReader.IsSetAside = false;
        }

        // Taken just before the second reading: if the count is the same afterwards, the straight
        // reader did not give up. The count belongs to the thread, so both looks at it must happen
        // on the thread that reads.
        var giveUps = JsonTypedReader.GiveUpsOnThisThread;
        // The first seeded source was disposed at the end of the try block, so this one starts the
        // same sequence over instead of carrying on from where the first reading stopped.
        using var seededAgain = RandomExtension.UseOwnSource(Seed);
        var straight = Outcome<T>(utf8);
        return (bySerializer, straight, JsonTypedReader.GiveUpsOnThisThread == giveUps);
    }

    /// <summary>
    /// Turns a reading into text that can be compared: the object written back as JSON, or the
    /// exception's type name. Messages are left out, so two errors of one type count as alike even
    /// if they are worded differently.
    /// </summary>
    private static string Outcome<T>(byte[] utf8)
        where T : class
    {
        try
        {
            return JsonConverter.ToJson(JsonConverter.FromJson<T>(utf8.AsMemory()));
        }
        catch (Exception error)
        {
            return error.GetType().Name;
        }
    }

    private static byte[] Damaged(Random random, byte[] json)
    {
        // Characters with a meaning in JSON, such as brackets, quotes, signs, digits, the
        // backslash and the $ that starts names like $id, so that one changed byte is likely to
        // matter to a reader.
        byte[] pieces = [.. "{}[],:\"0-.e5\\ atn$"u8];
        // The position is that of an existing byte, 0 to Length - 1, so the text must not be
        // empty.
        var at = random.Next(json.Length);
        List<byte> damaged = [.. json];
        switch (random.Next(5))
        {
            case 0:
                // The text is cut off before the chosen byte; position 0 leaves no text at all.
                return json[..at];
            case 1:
                damaged[at] = pieces[random.Next(pieces.Length)];
                break;
            case 2:
                damaged.Insert(at, pieces[random.Next(pieces.Length)]);
                break;
            case 3:
                damaged.RemoveAt(at);
                break;
            default:
                // A stretch of the text again, which repeats members or breaks the structure.
                var length = random.Next(1, Math.Min(40, json.Length - at + 1));
                // The copy goes in right before the stretch it was taken from, so those bytes
                // stand twice in a row. The upper bound of Next is exclusive, which limits the
                // stretch to 39 bytes and to what is left: at the last byte the call is Next(1,
                // 2), which gives 1.
                damaged.InsertRange(at, json.AsSpan(at, length).ToArray());
                break;
        }

        return [.. damaged];
    }

    private static Sheet RandomSheet(Random random, int depth)
    {
        // Words that test strings: an empty one, characters outside ASCII, one that begins like a
        // date, and a quote, a line break and a control character, which JSON must escape.
        string[] words = ["", "a", "é", "2030", "x\"y", "😀", "line\nbreak", "\u0001"];
        // An undamaged sheet has to stay plain, so members that can lead to giving up are kept
        // out. Held is set to null because its initial LoudMark would otherwise be written with a
        // loud member. Next is filled only below depth 2, so a sheet nests at most three levels.
        return new Sheet
        {
            count = random.Next(int.MinValue, int.MaxValue),
            total = random.NextInt64(),
            share = random.NextDouble() * Math.Pow(10, random.Next(-30, 30)),
            ratio = (float)random.NextDouble(),
            isOpen = random.Next(2) == 0,
            name = random.Next(4) == 0 ? null : words[random.Next(words.Length)],
            kind = (Kind)random.Next(2),
            maybe = random.Next(2) == 0 ? null : random.Next(100),
            seeded = [.. Enumerable.Range(0, random.Next(4)).Select(_ => random.Next(100))],
            byNumber = random.Next(2) == 0 ? null : new() { [random.Next(-5, 5)] = words[random.Next(words.Length)] },
            next = depth < 2 && random.Next(3) == 0 ? RandomSheet(random, depth + 1) : null,
            held = null,
            marks = [.. Enumerable.Range(0, random.Next(3))
                .Select(_ => new Mark(words[random.Next(words.Length)], random.Next(9)))],
        };
    }

    private enum Kind
    {
        One,
        Two,
    }

    /// <summary>A member of each kind a plain reading knows, and a few that it leaves to the serializer.</summary>
    private sealed class Sheet
    {
        public int count;
        public long total;
        public double share;
        public float ratio;
        public bool isOpen;
        public string? name;
        public Kind kind;
        public int? maybe;
        /// <summary>
        /// Starts with an item, so the comparison shows whether a reading adds to the existing list
        /// or replaces it just as the serializer does. The other members with initial contents
        /// serve the same purpose.
        /// </summary>
        public List<int> seeded = [1];
        public int[] fixedOnes = [9];
        public Dictionary<int, string>? byNumber;
        public Dictionary<string, double> byName = new() { ["kept"] = 1 };
        public Sheet? next;
        public List<Mark?>? marks;
        public Mark kept = new("first", 1);
        /// <summary>
        /// Declared as Mark but holding a LoudMark. The text {"held": {"loud": true}} names a
        /// member that only the held object's own type has, which is why it is not plain.
        /// </summary>
        public Mark? held = new LoudMark();
        public SportsPlayer? player = null;
        public Tally? tally = null;

        [JsonAlias("oldName")]
        public int newName = 0;

        public string word { get; private set; } = "";

        /// <summary>
        /// Has no setter, so a value in the text has nowhere to go; the result follows count.
        /// </summary>
        public int Computed => count * 2;

        public List<int> Fixed { get; } = [7];
    }

    /// <summary>Made by its constructor with parameters.</summary>
    private class Mark(string label, int value)
    {
        /// <summary>
        /// Without a setter the label can come only through the constructor, while note is set
        /// after it. The entry {"note": "only"} therefore needs an object made with neither
        /// constructor argument in the text.
        /// </summary>
        public string label { get; } = label;

        public int value { get; private set; } = value;

        public string? note = null;
    }

    /// <summary>Made by its constructor, whose parameter is also read under an old name.</summary>
    private sealed class Tally(int count)
    {
        /// <summary>
        /// Under its own name the value is read straight; under oldCount, which does not match the
        /// constructor parameter, the text is left to the serializer.
        /// </summary>
        [JsonAlias("oldCount")]
        public int count = count;
    }

    private sealed class Bench
    {
        public SportsPlayer? star = new BaseballBatter();
    }

    private sealed class LoudMark() : Mark("loud", 0)
    {
        public bool loud = false;
    }
}
