/*
 * Checks that values written through JsonConverter.WriteJson come out byte for byte as the text of
 * JsonConverter.ToJson, encoded as UTF-8. PlainJsonText supplies the routes compared: the
 * library's text as the expected bytes, the ordinary writer, and a strict writer whose serializer
 * throws on any value handed to it. The strict route shows that a value was written as plain data,
 * where equal bytes alone could also come from the serializer. Hand-made cases, shipped tables,
 * seeded random graphs, loops, a failing getter and parallel writers go through these routes. The
 * nested types at the end are the data: their attributes, member names and initial values decide
 * what each case exercises.
 */
using System.Collections;
using System.Collections.Immutable;
using System.Runtime.Serialization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using TarvoEngine20.Baseball.Players;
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
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Story;
using TarvoEngine20.Text.Traits;
using JsonConverter = TarvoEngine20.Core.Content.JsonConverter;

namespace Orbellic.Engine.Tests.Core.Content;

/// <summary>
/// Plain data is written without the serializer to the library's own text, and whatever the serializer would write
/// otherwise than by default is left to it.
/// </summary>
public sealed class PlainJsonWriterTests : EngineTest
{
    /// <summary>
    /// Three seeds of 60 graphs make 180 comparisons in a run.
    /// </summary>
    private const int GraphsPerSeed = 60;
    /// <summary>
    /// Counts the levels below the root, so a graph is at most five nodes deep.
    /// </summary>
    private const int GraphDepth = 4;

    /// <summary>
    /// Byte-backed, with a value above 127, so that reading the underlying number as signed would
    /// show: 200 would come out as -56.
    /// </summary>
    public enum Colour : byte
    {
        Red = 1,
        Blue = 200,
    }

    /// <summary>
    /// The two ends of long, which go wrong if the number passes through int or double on its way
    /// to the text.
    /// </summary>
    public enum Signed : long
    {
        Low = long.MinValue,
        High = long.MaxValue,
    }

    /// <summary>A value of each kind, whether its type is plain, and the type whose plan says so.</summary>
    public static TheoryData<string, object, bool, Type> Cases => new()
    {
        { "null members", new Holder(), true, typeof(Holder) },
        {
            "empty and nested lists", new Holder { Numbers = [], Nested = [[], [1, 2], []], Jagged = [[], [3]] }, true,
            typeof(Holder)
        },
        {
            "derived in base-typed member and list",
            new Holder { Pet = new Dog(), Pets = [new Dog(), new Animal(), null] }, true, typeof(Dog)
        },
        {
            "interface-typed lists", new Holder { ReadOnly = new List<int> { 4, 5 }, Sequence = new[] { 6 } }, true,
            typeof(Holder)
        },
        {
            "dictionaries", new Holder
            {
                ByName = new() { ["a\"\u2028é"] = new Dog(), [""] = new Animal() },
                ByNumber = new() { [-3] = "minus", [int.MaxValue] = null },
                ByLong = new() { [long.MinValue] = [1.5] },
            },
            true, typeof(Dictionary<int, string?>)
        },
        { "numbers that are not finite", new Numbers(double.NaN), true, typeof(Numbers) },
        { "numbers at their edges", new Numbers(-0.0), true, typeof(Numbers) },
        {
            "boxed values", new object?[] { 3, double.NaN, (double?)double.NaN, Colour.Blue, 2.5m, 1.5f, "x", true, null, 7L },
            true, typeof(object[])
        },
        { "enumerations", new Enumerations(), true, typeof(Enumerations) },
        {
            "structs", new Pair<Point> { First = new Point { X = 1 }, Second = new Point { X = -1, Y = 2.5 } }, true,
            typeof(Point)
        },
        { "names, order and private members", new Named(), true, typeof(Named) },
        { "anonymous", new { a = 1, b = new[] { "c" }, d = (object?)null }, true, typeof(object) },
        { "a ShouldSerialize", new Conditional(), false, typeof(Conditional) },
        { "a Specified member", new Specified(), false, typeof(Specified) },
        { "a converter on a member", new Converted(), false, typeof(Converted) },
        { "a converter on a type", new Pair<Tagged> { First = new Tagged() }, false, typeof(Tagged) },
        { "a converter of the library's own", new Pair<Regex> { First = new Regex("a+", RegexOptions.IgnoreCase) }, false, typeof(Regex) },
        { "nulls ignored", new NullsIgnored(), false, typeof(NullsIgnored) },
        { "defaults ignored", new DefaultsIgnored(), false, typeof(DefaultsIgnored) },
        { "a callback", new Pair<Called> { First = new Called() }, false, typeof(Called) },
        { "extension data", new Extended(), false, typeof(Extended) },
        { "references", new Pair<Referenced> { First = new Referenced(), Second = new Referenced() }, false, typeof(Referenced) },
        { "a type name", new TypeNamed(), false, typeof(TypeNamed) },
        { "a required member", new RequiredMember(), false, typeof(RequiredMember) },
        { "an enumeration's key", new Dictionary<Colour, int> { [Colour.Red] = 1 }, false, typeof(Dictionary<Colour, int>) },
        { "a set", new Pair<HashSet<int>> { First = [1, 2] }, false, typeof(HashSet<int>) },
        { "a member written by its declared type", new StackHolder(), false, typeof(StackHolder) },
        {
            "dates and tokens", new Pair<object>
            {
                First = new DateTime(2030, 4, 1, 12, 0, 0, DateTimeKind.Utc),
                Second = JToken.Parse("""{"a":[1,2.50,"x"]}"""),
            },
            true, typeof(Pair<object>)
        },
    };

    /// <summary>
    /// Pairs a resource name under Data/ with the type that it is read as. The type becomes the
    /// type argument of FromResFile, so it must match the shape of that resource; "help" and
    /// "legal" share one type.
    /// </summary>
    public static TheoryData<string, Type> ShippedTables => new()
    {
        { "teams", typeof(TeamData) }, { "lastnames", typeof(List<string>) },
        { "batters", typeof(Dictionary<string, List<BaseballBatter>>) },
        { "pitchers", typeof(Dictionary<string, List<BaseballPitcher>>) }, { "generators", typeof(IdleGeneratorsData) },
        { "help", typeof(HelpMessages) }, { "legal", typeof(HelpMessages) }, { "neverending", typeof(NeverendingData) },
        { "will", typeof(WillData) }, { "promo_codes", typeof(PromoCodes) }, { "random_events", typeof(RandomEvents) },
        { "interview", typeof(Conversation) }, { "in_game_messages", typeof(BaseballInGameMessages) },
        { "stadium", typeof(StadiumData) }, { "challenges", typeof(ChallengeModels) },
        { "universities", typeof(UniversityMetadatas) }, { "achievements", typeof(Achievements) },
        { "scouting", typeof(ScoutingMetadata) }, { "prodigy", typeof(ProdigyMetadata) },
        { "procedural_text", typeof(ProceduralTextMetadata) }, { "player_goals", typeof(PlayerGoalGenericMetadatas) },
    };

    /// <summary>
    /// A plain case passes three checks: the same bytes by the ordinary route, a plan that calls
    /// itself plain, and the same bytes with the serializer refusing. A case that is not plain
    /// stops after the second, since the strict route would throw by design.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachKindOfValueIsWrittenAsTheLibraryWritesIt(string kind, object value, bool plain, Type type)
    {
        var text = PlainJsonText.OfLibrary(value);

        // Compared as a Boolean so that a failure reports the kind of the case.
        Assert.True(text.SequenceEqual(PlainJsonText.Written(value)), kind);
        // The plan asked about is often that of a value inside the case, not of the case itself:
        // "structs" writes a Pair but asks about Point, and the base-typed case writes a Holder
        // but asks about Dog.
        Assert.Equal(plain, PlainJsonText.IsPlain(type));
        // The dates and tokens are values of a plain object that the serializer writes.
        if (plain && type != typeof(Pair<object>))
            Assert.Equal(text, PlainJsonText.WrittenWithoutSerializer(value));
    }

    [Theory]
    [MemberData(nameof(ShippedTables))]
    public void AShippedTableIsWrittenBackAsItsJsonText(string table, Type type)
    {
        // The type is known only at run time, so the generic method is closed by reflection. The
        // null target means a static call, and a failure while reading arrives wrapped in a
        // TargetInvocationException. Looking the method up by name alone needs that name to have a
        // single public overload.
        var read = typeof(JsonConverter).GetMethod(nameof(JsonConverter.FromResFile))!.MakeGenericMethod(type)
            .Invoke(null, ["Data/" + table])!;

        // The strict route makes this more than a comparison of text: a single value in the table
        // that needs the serializer fails the test, even if its bytes would have matched.
        Assert.Equal(PlainJsonText.OfLibrary(read), PlainJsonText.WrittenWithoutSerializer(read));
    }

    /// <summary>
    /// Three ways for a graph to return to itself. The writer must stop with the library's
    /// exception and message, where following the references would recurse without end.
    /// </summary>
    [Fact]
    public void ALoopIsAFaultAsForTheLibrary()
    {
        // Closes after two steps: the Holder's Pet is a Dog whose Owner is that Holder.
        var itself = new Holder();
        itself.Pet = new Dog { Owner = itself };
        // The shortest loop, a list that is its own only item.
        var list = new List<object?>();
        list.Add(list);
        // Conditional is not plain, so this loop passes through a value that is left to the
        // serializer. It is found only if the objects already open on the plain side still count
        // there.
        var throughTheLibrary = new Pair<Conditional> { First = new Conditional() };
        throughTheLibrary.First.Back = throughTheLibrary;

        foreach (var loop in new object[] { itself, list, throughTheLibrary })
        {
            var library = Assert.Throws<JsonSerializationException>(() => JsonConverter.ToJson(loop));
            var plain = Assert.Throws<JsonSerializationException>(() => PlainJsonText.Written(loop));

            // The report names the member and the path where the loop closes.
            Assert.Equal(library.Message, plain.Message);
        }
    }

    /// <summary>
    /// The library wraps a getter's exception in its own, with a message that says where it
    /// happened. The writer must give the same wrapper and keep the getter's exception inside it.
    /// </summary>
    [Fact]
    public void AGetterThatFailsFailsAsForTheLibrary()
    {
        var library = Assert.Throws<JsonSerializationException>(() => JsonConverter.ToJson(new Failing()));
        var plain = Assert.Throws<JsonSerializationException>(() => PlainJsonText.Written(new Failing()));

        Assert.Equal(library.Message, plain.Message);
        Assert.IsType<InvalidOperationException>(plain.InnerException);
    }

    /// <summary>
    /// Pair&lt;Pair&lt;Dog&gt;&gt; is used by no other test of this class, so its plan is likely to
    /// be first asked for here, by eight tasks together. Each of them must still write the full
    /// text.
    /// </summary>
    [Fact]
    public void WritersOnManyThreadsAtOnceShareOnePlanOfATypeNewToThem()
    {
        const int Writers = 8;
        var value = new Pair<Pair<Dog>> { First = new() { First = new Dog { Name = "\u2028" } }, Second = new() };
        var text = PlainJsonText.OfLibrary(value);
        // Holds the tasks back until all eight have arrived, so that their first requests for the
        // plan overlap.
        using var start = new Barrier(Writers);

        var written = Enumerable.Range(0, Writers)
            .Select(_ => Task.Run(() =>
            {
                // The result of the wait is ignored: if the thread pool is slow to start all
                // eight, those waiting go on after ten seconds and the test loses overlap but does
                // not hang.
                start.SignalAndWait(TimeSpan.FromSeconds(10));
                return PlainJsonText.WrittenWithoutSerializer(value);
            }))
            .ToArray();

        Assert.All(written, task => Assert.Equal(text, task.GetAwaiter().GetResult()));
    }

    /// <summary>
    /// The seed fixes the whole sequence of graphs, so a failure comes back when the same seed is
    /// run again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomGraphsAreWrittenAsTheLibraryWritesThem(int seed)
    {
        var random = new Random(seed);
        for (var graph = 0; graph < GraphsPerSeed; graph++)
        {
            var value = RandomNode(random, GraphDepth);
            Assert.Equal(PlainJsonText.OfLibrary(value), PlainJsonText.Written(value));
        }
    }

    /// <summary>
    /// Fills a node with random scalars and, while depth lasts, with up to two children in each of
    /// three collections. Colour takes any byte, so it mostly holds numbers without a name, and
    /// Boxed varies the runtime type behind an object member.
    /// </summary>
    private static Node RandomNode(Random random, int depth)
    {
        // Values whose text is easy to get wrong: not finite, negative zero, the extremes, and
        // sizes near which the notation may turn to an exponent. A third of the Fractions come
        // from here; the others lie between -0.5 and 0.5, scaled by a power of ten from -10 to 19.
        double[] edges = [double.NaN, double.NegativeInfinity, -0.0, 1e15, 1e-7, double.MaxValue, double.Epsilon, 0.1];
        var node = new Node
        {
            Whole = random.Next(int.MinValue, int.MaxValue),
            Long = random.NextInt64(long.MinValue, long.MaxValue),
            Fraction = random.Next(3) == 0
                ? edges[random.Next(edges.Length)]
                : (random.NextDouble() - 0.5) * Math.Pow(10, random.Next(-10, 20)),
            MaybeFraction = random.Next(3) == 0 ? null : edges[random.Next(edges.Length)],
            Single = (float)(random.NextDouble() * 1000),
            Money = (decimal)random.NextDouble() * 100,
            Text = random.Next(4) == 0 ? null : RandomText(random),
            Flag = random.Next(2) == 0,
            Colour = (Colour)random.Next(256),
            MaybeColour = random.Next(2) == 0 ? null : Colour.Blue,
            Boxed = random.Next(5) switch
            {
                0 => random.Next(),
                1 => RandomText(random),
                2 => Colour.Red,
                3 => new List<double?> { random.NextDouble(), null, double.NaN },
                _ => null,
            },
            Pet = random.Next(3) switch { 0 => new Dog { Name = RandomText(random) }, 1 => new Animal(), _ => null },
        };

        // At depth 0 the three collections stay null, which ends the recursion.
        if (depth > 0)
        {
            // A third of the children are null, so lists and arrays hold null items as well; the
            // dictionary below calls RandomNode directly and has none.
            Node? Child() => random.Next(3) == 0 ? null : RandomNode(random, depth - 1);
            node.Children = random.Next(4) == 0 ? null : [.. Enumerable.Range(0, random.Next(3)).Select(_ => Child()!)];
            node.Array = [.. Enumerable.Range(0, random.Next(3)).Select(_ => Child())];
            // The index at the end keeps the keys apart when two random texts are equal, as two
            // empty ones would be; ToDictionary throws on a duplicate.
            node.ByName = Enumerable.Range(0, random.Next(3))
                .ToDictionary(index => RandomText(random) + index, _ => RandomNode(random, depth - 1));
        }

        return node;
    }

    /// <summary>
    /// Gives 0 to 11 characters, drawn one UTF-16 unit at a time. A surrogate pair can therefore be
    /// torn apart, and a half left alone becomes the replacement character when the expected text
    /// is encoded as UTF-8, which the writer has to reproduce.
    /// </summary>
    private static string RandomText(Random random)
    {
        const string Characters = "aZ9 \"\\/\n\t\u0001\u007f\u0085\u00e9\u2028\u4e2d\ud83d\ude00\ud800\ufeff<>&'";
        return string.Concat(Enumerable.Range(0, random.Next(12)).Select(_ => Characters[random.Next(Characters.Length)]));
    }

    /// <summary>
    /// Left open for inheritance so that a member declared as Animal can hold a Dog, whose own
    /// members must then be written too.
    /// </summary>
    public class Animal
    {
        public string? Name = "rex";
    }

    /// <summary>
    /// Owner leads back to a Holder, which is what lets the loop test close a circle.
    /// </summary>
    public sealed class Dog : Animal
    {
        public int Legs = 4;
        public Holder? Owner;
    }

    public struct Point
    {
        public int X;
        public double Y;
    }

    /// <summary>
    /// Puts a value behind a member declared as T. T has no constraint, so for a value type T? is T
    /// itself: an unset Second of Pair&lt;Point&gt; is a zero Point, not null, and that of
    /// Pair&lt;Tagged&gt; is One.
    /// </summary>
    public sealed class Pair<T>
    {
        public T? First;
        public T? Second;
    }

    /// <summary>
    /// All members start as null, so an empty Holder is the case for null members, and the other
    /// cases set only what they are about.
    /// </summary>
    public sealed class Holder
    {
        public Animal? Pet;
        public List<Animal?>? Pets;
        public List<int>? Numbers;
        public List<List<int>>? Nested;
        public int[][]? Jagged;
        public IReadOnlyList<int>? ReadOnly;
        public IEnumerable<int>? Sequence;
        public string? Text;
        public int? Maybe;
        public Dictionary<string, Animal>? ByName;
        public Dictionary<int, string?>? ByNumber;
        public Dictionary<long, double[]>? ByLong;
    }

    /// <summary>
    /// Spreads one special value over double, float, their nullable forms and list items, as each
    /// may take its own path in the writer. The other members sit at the limits of their types.
    /// </summary>
    public sealed class Numbers(double special)
    {
        public double Plain = special;
        public double? Maybe = special;
        public float Single = (float)special;
        public float? MaybeSingle = (float)special;
        public List<double?> MaybeList = [special, null, 1];
        public double[] List = [special, 1e15, 1e16, 123456789.0001, -1e-300];
        /// <summary>
        /// A decimal keeps its scale, so the trailing zero belongs to the text: -1.50, not -1.5.
        /// </summary>
        public decimal Money = -1.50m;
        public decimal? MaybeMoney = decimal.MaxValue;
        public long Long = long.MinValue;
        public ulong? Unsigned = ulong.MaxValue;
        public short Short = short.MinValue;
        public byte Byte = byte.MaxValue;
        public sbyte? Small = sbyte.MinValue;
    }

    /// <summary>
    /// Covers enumerations as members, nullable members, list items and dictionary values.
    /// Undefined holds 7, which has no name, and Missing stays null.
    /// </summary>
    public sealed class Enumerations
    {
        public Colour Colour = Colour.Blue;
        public Colour Undefined = (Colour)7;
        public Colour? Maybe = Colour.Red;
        public Colour? Missing;
        public Signed Signed = Signed.Low;
        public List<Signed> Signs = [Signed.High, Signed.Low];
        public Dictionary<string, Colour?> ByName = new() { ["a"] = null, ["b"] = Colour.Blue };
    }

    /// <summary>
    /// Written in another order than declared: members without an Order sort as -1 and so come
    /// first, then Early with 1, then Late with 2. The name given to Late holds a quote and an
    /// accented letter, so names need the same escaping as values.
    /// </summary>
    public sealed class Named
    {
        [JsonProperty("late \"one\"\u00e9", Order = 2)]
        public int Late = 1;

        [JsonProperty(Order = 1)]
        public string Early = "e";

        /// <summary>
        /// Private, and written only because the attribute asks for it.
        /// </summary>
        [JsonProperty]
        private int hidden = 3;

        [JsonIgnore]
        public int Ignored = 4;

        public int Computed => hidden + 1;

        /// <summary>
        /// Without an attribute a private property is left out; its 5 reaches the text through
        /// Shown.
        /// </summary>
        private int Private { get; } = 5;

        public int Shown => Private;

        /// <summary>
        /// Has no getter, so there is nothing to write, and the writer must not try to read it.
        /// </summary>
        public int WriteOnly
        {
            set => hidden = value;
        }
    }

    /// <summary>
    /// The library calls a method named ShouldSerialize plus the member's name before writing that
    /// member, so Hidden is left out. Back is there for the loop test.
    /// </summary>
    public sealed class Conditional
    {
        public int Hidden = 1;
        public int Shown = 2;
        public object? Back;

        public bool ShouldSerializeHidden() => false;
    }

    /// <summary>
    /// A Boolean named after the member plus Specified decides whether it is written: Count is left
    /// out here, and the attribute keeps the flag itself out.
    /// </summary>
    public sealed class Specified
    {
        public int Count = 1;

        [JsonIgnore]
        public bool CountSpecified => false;
    }

    public sealed class Converted
    {
        [JsonConverter(typeof(StringEnumConverter))]
        public Colour Colour = Colour.Red;
    }

    /// <summary>
    /// Carries the converter on the type, so it applies wherever a Tagged turns up, with nothing to
    /// see on the member that holds it.
    /// </summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum Tagged
    {
        One,
    }

    public sealed class NullsIgnored
    {
        [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
        public string? Text;

        public int Count = 1;
    }

    /// <summary>
    /// Count is 0, the default of int, and so is left out, while Other is written.
    /// </summary>
    public sealed class DefaultsIgnored
    {
        [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
        public int Count;

        public int Other = 1;
    }

    /// <summary>
    /// The callback runs at each writing, and a case is written more than once. Written goes from 1
    /// to 2 between the texts compared, so it has to be ignored for them to match.
    /// </summary>
    public sealed class Called
    {
        public int Count = 1;

        [JsonIgnore]
        public int Written;

        [OnSerializing]
        internal void Before(StreamingContext context) => Written++;
    }

    /// <summary>
    /// Entries of Rest are written as members of the object itself, so "extra" stands beside Count
    /// and not inside a Rest object.
    /// </summary>
    public sealed class Extended
    {
        public int Count = 1;

        [JsonExtensionData]
        public Dictionary<string, JToken> Rest = new() { ["extra"] = 2 };
    }

    /// <summary>
    /// IsReference makes the library add an identifier to each object, which plain writing would
    /// omit.
    /// </summary>
    [JsonObject(IsReference = true)]
    public sealed class Referenced
    {
        public int Count = 1;
    }

    public sealed class TypeNamed
    {
        [JsonProperty(TypeNameHandling = TypeNameHandling.All)]
        public Animal Pet = new Dog();
    }

    /// <summary>
    /// The library refuses to write a null for such a member. Text is set here, so the case shows
    /// the choice of route and not that fault.
    /// </summary>
    public sealed class RequiredMember
    {
        [JsonProperty(Required = Required.Always)]
        public string Text = "x";
    }

    /// <summary>A stack of its own, whose own contract is an object's; as the interface's it is a list.</summary>
    [JsonObject]
    public sealed class OwnStack : IImmutableStack<int>
    {
        public int Top = 1;

        public bool IsEmpty => false;

        public IImmutableStack<int> Clear() => this;

        public IImmutableStack<int> Push(int value) => this;

        public IImmutableStack<int> Pop() => this;

        public int Peek() => Top;

        public IEnumerator<int> GetEnumerator()
        {
            yield return Top;
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>
    /// Holds an OwnStack declared as the interface, once as a member and once as a list item, so
    /// both places must respect the declared type.
    /// </summary>
    public sealed class StackHolder
    {
        public IImmutableStack<int> Stack = new OwnStack();
        public List<IImmutableStack<int>> Stacks = [new OwnStack()];
    }

    /// <summary>
    /// Count comes before the failing getter, so the fault arises when the object is already partly
    /// written.
    /// </summary>
    public sealed class Failing
    {
        public int Count = 1;

        public int Broken => throw new InvalidOperationException("No count.");
    }

    public sealed class Node
    {
        public int Whole;
        public long Long;
        public double Fraction;
        public double? MaybeFraction;
        public float Single;
        public decimal Money;
        public string? Text;
        public bool Flag;
        public Colour Colour;
        public Colour? MaybeColour;
        public object? Boxed;
        public Animal? Pet;
        public List<Node>? Children;
        public Node?[]? Array;
        public Dictionary<string, Node>? ByName;
    }
}
