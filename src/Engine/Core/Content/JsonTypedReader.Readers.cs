using System.Buffers.Text;
using System.Globalization;
using System.Linq.Expressions;
using System.Numerics;
using System.Runtime.Serialization;
using System.Text;
using System.Text.Json;

namespace TarvoEngine20.Core.Content;

/// <summary>
/// The readers of values. Each one starts at a value's first token and leaves the tokenizer at its last, and says false
/// where the serializer might read the value otherwise than plainly.
/// </summary>
internal sealed partial class JsonTypedReader
{
    private static bool IsContainer(JsonTokenType token) => token is JsonTokenType.StartObject or JsonTokenType.StartArray;

    private static bool IsWhole(ReadOnlySpan<byte> number) => number.IndexOfAny(".eE"u8) < 0;

    private static string Text(ref Utf8JsonReader json) => JsonUtf8Reader.TextOf(json.ValueSpan, json.ValueIsEscaped);

    /// <summary>
    /// Passes over a value that no member takes. The serializer reads its tokens all the same, so a number that its
    /// reader might read by a rule of its own, such as a big integer, is a reason to give up.
    /// </summary>
    private static bool TrySkip(ref Utf8JsonReader json)
    {
        if (!IsContainer(json.TokenType))
            return IsPlainToken(ref json);

        var depth = json.CurrentDepth;
        while (json.Read())
        {
            if (json.CurrentDepth == depth)
                return true;

            if (!IsPlainToken(ref json))
                return false;
        }

        return false;
    }

    private static bool IsPlainToken(ref Utf8JsonReader json)
    {
        // Passed over, a string with the shape of a date is still parsed as one, which can fail.
        if (json.TokenType == JsonTokenType.String)
            return !JsonUtf8Reader.LooksLikeDate(Text(ref json));

        if (json.TokenType != JsonTokenType.Number)
            return true;

        var number = json.ValueSpan;
        return (Utf8Parser.TryParse(number, out long _, out var used) && used == number.Length) ||
               (!IsWhole(number) && Utf8Parser.TryParse(number, out double fraction, out used) && used == number.Length &&
                double.IsFinite(fraction));
    }

    private abstract class Reader
    {
        /// <summary>Whether this reader and every reader it leads to can read a value plainly.</summary>
        public bool IsPlain { get; set; }

        public virtual bool IsSelfPlain => true;

        public virtual IEnumerable<Reader> Leads => [];
    }

    private abstract class ValueReader<T> : Reader
    {
        public abstract bool TryRead(ref Utf8JsonReader json, out T? value);
    }

    /// <summary>
    /// A list, a dictionary or an object, which the serializer fills in place where a member already holds one.
    /// </summary>
    private interface IFillable<in T>
    {
        bool TryFill(ref Utf8JsonReader json, T existing);
    }

    private interface IObjectReader
    {
        void Define(IEnumerable<(string Name, Member Member)> members, Creator? creator, bool isPlain);

        bool TryReadObject(ref Utf8JsonReader json, out object? value);
    }

    private sealed class UnplainReader<T> : ValueReader<T>
    {
        public override bool IsSelfPlain => false;

        public override bool TryRead(ref Utf8JsonReader json, out T? value)
        {
            value = default;
            return false;
        }
    }

    /// <summary>Text. A number or a flag would be turned into text by the serializer, and is not plain.</summary>
    private sealed class StringReader : ValueReader<string>
    {
        public override bool TryRead(ref Utf8JsonReader json, out string? value)
        {
            value = null;
            if (json.TokenType == JsonTokenType.Null)
                return true;

            // A text with the shape of a date may be read as a date and written back as text, in another form.
            if (json.TokenType != JsonTokenType.String)
                return false;

            value = Text(ref json);
            return !JsonUtf8Reader.LooksLikeDate(value);
        }
    }

    private sealed class BoolReader : ValueReader<bool>
    {
        public override bool TryRead(ref Utf8JsonReader json, out bool value)
        {
            value = json.TokenType == JsonTokenType.True;
            return json.TokenType is JsonTokenType.True or JsonTokenType.False;
        }
    }

    /// <summary>A whole number written plainly; "5.0" or "1e3" the serializer reads by a conversion of its own.</summary>
    private sealed class IntReader : ValueReader<int>
    {
        public override bool TryRead(ref Utf8JsonReader json, out int value)
        {
            value = 0;
            var number = json.ValueSpan;
            return json.TokenType == JsonTokenType.Number && IsWhole(number) &&
                   Utf8Parser.TryParse(number, out value, out var used) && used == number.Length;
        }
    }

    private sealed class LongReader : ValueReader<long>
    {
        public override bool TryRead(ref Utf8JsonReader json, out long value)
        {
            value = 0;
            var number = json.ValueSpan;
            return json.TokenType == JsonTokenType.Number && IsWhole(number) &&
                   Utf8Parser.TryParse(number, out value, out var used) && used == number.Length;
        }
    }

    /// <summary>A number parsed as the serializer's reader parses it for a fraction; one beyond the range is not plain.</summary>
    private sealed class DoubleReader : ValueReader<double>
    {
        public override bool TryRead(ref Utf8JsonReader json, out double value)
        {
            value = 0;
            var number = json.ValueSpan;
            return json.TokenType == JsonTokenType.Number && Utf8Parser.TryParse(number, out value, out var used) &&
                   used == number.Length && double.IsFinite(value);
        }
    }

    /// <summary>Read as a double and then narrowed, as the serializer does.</summary>
    private sealed class FloatReader : ValueReader<float>
    {
        private readonly DoubleReader wide = new();

        public override bool TryRead(ref Utf8JsonReader json, out float value)
        {
            var isRead = wide.TryRead(ref json, out var number);
            value = (float)number;
            return isRead && float.IsFinite(value);
        }
    }

    /// <summary>
    /// An enum from its number, which must fit the enum's own whole type, or from the exact name of one of its values. The
    /// serializer's other ways with names (any case, lists of flags, names of its own) are not plain.
    /// </summary>
    private sealed class EnumReader<TEnum> : ValueReader<TEnum>
        where TEnum : struct, Enum
    {
        private static readonly Type Whole = Enum.GetUnderlyingType(typeof(TEnum));
        private static readonly long Least = Bound("MinValue");
        private static readonly long Most = Bound("MaxValue");
        private static readonly Func<long, TEnum> FromWhole = Compiled();

        private static readonly Dictionary<string, TEnum> Named =
            typeof(TEnum).IsDefined(typeof(FlagsAttribute), inherit: false) ||
            typeof(TEnum).GetFields().Any(field => field.IsDefined(typeof(EnumMemberAttribute), inherit: false))
                ? []
                : Enum.GetValues<TEnum>().DistinctBy(Enum.GetName)
                    .ToDictionary(value => Enum.GetName(value)!, StringComparer.Ordinal);

        private readonly LongReader whole = new();

        public override bool TryRead(ref Utf8JsonReader json, out TEnum value)
        {
            value = default;
            if (json.TokenType == JsonTokenType.String)
                return Named.TryGetValue(Text(ref json), out value);

            if (!whole.TryRead(ref json, out var number) || number < Least || number > Most)
                return false;

            value = FromWhole(number);
            return true;
        }

        private static long Bound(string name) =>
            Convert.ToInt64(Whole.GetField(name)!.GetValue(null), CultureInfo.InvariantCulture);

        private static Func<long, TEnum> Compiled()
        {
            var number = Expression.Parameter(typeof(long));
            return Expression.Lambda<Func<long, TEnum>>(
                Expression.Convert(Expression.Convert(number, Whole), typeof(TEnum)), number).Compile();
        }
    }

    private sealed class NullableReader<T>(ValueReader<T> inner) : ValueReader<T?>
        where T : struct
    {
        public override bool TryRead(ref Utf8JsonReader json, out T? value)
        {
            value = null;
            if (json.TokenType == JsonTokenType.Null)
                return true;

            if (!inner.TryRead(ref json, out var read))
                return false;

            value = read;
            return true;
        }
    }

    private sealed class ListReader<T>(ValueReader<T> items) : ValueReader<List<T>>, IFillable<List<T>>
    {
        public override IEnumerable<Reader> Leads => [items];

        public override bool TryRead(ref Utf8JsonReader json, out List<T>? value)
        {
            value = json.TokenType == JsonTokenType.StartArray ? [] : null;
            return value is null ? json.TokenType == JsonTokenType.Null : TryFill(ref json, value);
        }

        /// <summary>Adds the text's items after those the list holds already.</summary>
        public bool TryFill(ref Utf8JsonReader json, List<T> existing)
        {
            if (json.TokenType != JsonTokenType.StartArray)
                return false;

            while (json.Read())
            {
                if (json.TokenType == JsonTokenType.EndArray)
                    return true;

                if (!items.TryRead(ref json, out var item))
                    return false;

                existing.Add(item!);
            }

            return false;
        }
    }

    /// <summary>An array is never filled in place: it is read as a list and replaces what the member held.</summary>
    private sealed class ArrayReader<T>(ValueReader<T> items) : ValueReader<T[]>
    {
        private readonly ListReader<T> list = new(items);

        public override IEnumerable<Reader> Leads => [items];

        public override bool TryRead(ref Utf8JsonReader json, out T[]? value)
        {
            var isRead = list.TryRead(ref json, out var read);
            value = read?.ToArray();
            return isRead;
        }
    }

    private abstract class DictionaryReader<TKey, TValue>(ValueReader<TValue> values)
        : ValueReader<Dictionary<TKey, TValue>>, IFillable<Dictionary<TKey, TValue>>
        where TKey : notnull
    {
        public override IEnumerable<Reader> Leads => [values];

        public override bool TryRead(ref Utf8JsonReader json, out Dictionary<TKey, TValue>? value)
        {
            value = json.TokenType == JsonTokenType.StartObject ? [] : null;
            return value is null ? json.TokenType == JsonTokenType.Null : TryFill(ref json, value);
        }

        /// <summary>
        /// Sets the text's entries over those the dictionary holds already: a repeated key takes the last value.
        /// </summary>
        public bool TryFill(ref Utf8JsonReader json, Dictionary<TKey, TValue> existing)
        {
            if (json.TokenType != JsonTokenType.StartObject)
                return false;

            while (json.Read())
            {
                if (json.TokenType == JsonTokenType.EndObject)
                    return true;

                // A key that starts with "$" may be one of the serializer's own, such as a reference.
                var name = JsonUtf8Reader.NameOf(json.ValueSpan, json.ValueIsEscaped);
                if (name.StartsWith('$') || !TryKey(name, out var key) || !json.Read() ||
                    !values.TryRead(ref json, out var value))
                {
                    return false;
                }

                existing[key] = value!;
            }

            return false;
        }

        protected abstract bool TryKey(string name, out TKey key);
    }

    private sealed class TextKeyedReader<TValue>(ValueReader<TValue> values) : DictionaryReader<string, TValue>(values)
    {
        protected override bool TryKey(string name, out string key)
        {
            key = name;
            return true;
        }
    }

    /// <summary>
    /// A key that is a whole number written plainly; "+1", "01" or " 1" the serializer's conversion would take too.
    /// </summary>
    private sealed class WholeKeyedReader<TValue>(ValueReader<TValue> values) : DictionaryReader<int, TValue>(values)
    {
        protected override bool TryKey(string name, out int key) =>
            int.TryParse(name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out key) &&
            key.ToString(CultureInfo.InvariantCulture) == name;
    }

    /// <summary>
    /// An object made by its default constructor or by its one public constructor with parameters, whose members and
    /// parameters are found by their exact names.
    /// </summary>
    private sealed class ObjectReader<T>(Func<object>? create) : ValueReader<T>, IFillable<T>, IObjectReader
        where T : class
    {
        private Dictionary<string, Member> members = [];
        private ByteNames<Member> membersByBytes = new([]);
        private HashSet<string> ignoringCase = [];
        private Creator? creator;
        private bool isSelfPlain;

        public override bool IsSelfPlain => isSelfPlain;

        public override IEnumerable<Reader> Leads =>
            members.Values.Select(member => member.Leads).Concat(creator?.Leads ?? []).OfType<Reader>();

        public void Define(IEnumerable<(string Name, Member Member)> named, Creator? byParameters, bool isPlain)
        {
            members = named.ToDictionary(pair => pair.Name, pair => pair.Member, StringComparer.Ordinal);
            membersByBytes = new ByteNames<Member>(members);
            creator = byParameters;
            ignoringCase = new HashSet<string>(members.Keys, StringComparer.OrdinalIgnoreCase);
            var index = 0;
            foreach (var member in members.Values)
                member.Index = (creator?.Count ?? 0) + index++;

            // A name found among the parameters or the members by its bytes alone is then safe from a match in case only.
            var isClear = creator is null ||
                          (!creator.Names.Any(name => !members.ContainsKey(name) && ignoringCase.Contains(name)) &&
                           !members.Keys.Any(name =>
                               !creator.Parameters.ContainsKey(name) && creator.IgnoringCase.Contains(name)));
            isSelfPlain = isPlain && isClear && (create is not null || creator is not null);
        }

        public override bool TryRead(ref Utf8JsonReader json, out T? value)
        {
            value = null;
            if (json.TokenType != JsonTokenType.StartObject)
                return json.TokenType == JsonTokenType.Null;

            if (create is null)
                return TryConstruct(ref json, out value);

            value = (T)create();
            return TryFill(ref json, value);
        }

        public bool TryReadObject(ref Utf8JsonReader json, out object? value)
        {
            var isRead = TryRead(ref json, out var read);
            value = read;
            return isRead;
        }

        /// <summary>Sets the text's members one by one, into a new object or one that a member already held.</summary>
        public bool TryFill(ref Utf8JsonReader json, T existing)
        {
            if (json.TokenType != JsonTokenType.StartObject)
                return false;

            while (json.Read())
            {
                if (json.TokenType == JsonTokenType.EndObject)
                    return true;

                var member = json.ValueIsEscaped ? null : membersByBytes.Find(json.ValueSpan);
                if (member is null)
                {
                    var name = JsonUtf8Reader.NameOf(json.ValueSpan, json.ValueIsEscaped);
                    member = members.GetValueOrDefault(name);
                    if (member is null && !IsUnknown(name))
                        return false;
                }

                if (!json.Read())
                    return false;

                if (!(member?.TryRead(ref json, existing) ?? TrySkip(ref json)))
                    return false;
            }

            return false;
        }

        /// <summary>
        /// Reads the whole object before making it: the constructor takes the values of its parameters, and the other
        /// members are set afterwards, in the text's order, each with a new value. A name given twice is not plain.
        /// </summary>
        private bool TryConstruct(ref Utf8JsonReader json, out T? value)
        {
            value = null;
            var arguments = new object?[creator!.Count];
            List<(Member, object?)>? later = null;
            Span<bool> seen = stackalloc bool[creator.Count + members.Count];
            while (json.Read())
            {
                if (json.TokenType == JsonTokenType.EndObject)
                {
                    value = (T)creator.Construct(arguments);
                    foreach (var (each, itsValue) in later ?? [])
                        each.Apply(value, itsValue);

                    return true;
                }

                // The serializer looks a name up among the parameters and among the members alike.
                var (parameter, member) = json.ValueIsEscaped
                    ? (null, null)
                    : (creator.ByBytes.Find(json.ValueSpan), membersByBytes.Find(json.ValueSpan));
                if (parameter is null && member is null)
                {
                    var name = JsonUtf8Reader.NameOf(json.ValueSpan, json.ValueIsEscaped);
                    (parameter, member) = (creator.Parameters.GetValueOrDefault(name), members.GetValueOrDefault(name));
                    if ((parameter is null && creator.IgnoringCase.Contains(name)) || (member is null && !IsUnknown(name)))
                        return false;
                }

                var index = parameter?.Index ?? member?.Index;
                if ((index is { } known && seen[known]) || (parameter is null && member is { GoesToParameter: true }) ||
                    !json.Read())
                {
                    return false;
                }

                if (index is { } first)
                    seen[first] = true;

                if (parameter is not null)
                {
                    if (!parameter.TryRead(ref json, arguments))
                        return false;
                }
                else if (member is null)
                {
                    if (!TrySkip(ref json))
                        return false;
                }
                else if (member.TryReadLater(ref json, out var memberValue))
                {
                    (later ??= []).Add((member, memberValue));
                }
                else
                {
                    return false;
                }
            }

            return false;
        }

        /// <summary>
        /// Whether the serializer too finds nothing by this name: after an exact miss it takes one that differs only in
        /// case, and "$" may start a name of its own, such as a reference.
        /// </summary>
        private bool IsUnknown(string name) => !ignoringCase.Contains(name) && !name.StartsWith('$');
    }

    /// <summary>A constructor with parameters, and the readers of its arguments by the names the serializer gives them.</summary>
    private sealed class Creator(Func<object?[], object> construct, Dictionary<string, Parameter> parameters)
    {
        public Dictionary<string, Parameter> Parameters => parameters;

        public HashSet<string> IgnoringCase { get; } = new(parameters.Keys, StringComparer.OrdinalIgnoreCase);

        public ByteNames<Parameter> ByBytes { get; } = new(parameters);

        public IEnumerable<string> Names => parameters.Keys;

        public int Count => parameters.Count;

        public IEnumerable<Reader> Leads => parameters.Values.Select(parameter => parameter.Reader);

        public object Construct(object?[] arguments) => construct(arguments);
    }

    private abstract class Parameter
    {
        public abstract int Index { get; }

        public abstract Reader Reader { get; }

        public abstract bool TryRead(ref Utf8JsonReader json, object?[] arguments);
    }

    /// <summary>
    /// An argument, boxed as the constructor takes it; the small whole numbers of play codes and counts are boxed once.
    /// </summary>
    private sealed class Parameter<T>(ValueReader<T> reader, int index) : Parameter
    {
        private const int SmallWholeCount = 1024;

        private static readonly object[] SmallWholes = [.. Enumerable.Range(0, SmallWholeCount).Select(whole => (object)whole)];

        public override int Index => index;

        public override Reader Reader => reader;

        public override bool TryRead(ref Utf8JsonReader json, object?[] arguments)
        {
            if (!reader.TryRead(ref json, out var value))
                return false;

            arguments[index] = value is int whole && whole is >= 0 and < SmallWholeCount ? SmallWholes[whole] : value;
            return true;
        }
    }

    /// <summary>
    /// Values found by the UTF-8 bytes of their names, which saves making a string of each name that a text repeats. A
    /// name written with escapes is not found here, nor is one that only decodes to a known name.
    /// </summary>
    private sealed class ByteNames<T>
        where T : class
    {
        private readonly byte[]?[] names;
        private readonly T?[] values;
        private readonly int mask;

        public ByteNames(IEnumerable<KeyValuePair<string, T>> named)
        {
            var pairs = named.ToList();
            var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(4, 2 * pairs.Count));
            (names, values, mask) = (new byte[]?[size], new T?[size], size - 1);
            foreach (var (name, value) in pairs)
            {
                var bytes = Encoding.UTF8.GetBytes(name);
                var slot = JsonUtf8Reader.HashOf(bytes) & mask;
                while (names[slot] is not null)
                    slot = (slot + 1) & mask;

                (names[slot], values[slot]) = (bytes, value);
            }
        }

        public T? Find(ReadOnlySpan<byte> name)
        {
            for (var slot = JsonUtf8Reader.HashOf(name) & mask; names[slot] is { } known; slot = (slot + 1) & mask)
            {
                if (name.SequenceEqual(known))
                    return values[slot];
            }

            return null;
        }
    }

    /// <summary>
    /// A value declared as the abstract player, which the settings' converter reads as a new object of the player type of
    /// the moment, whatever the member held.
    /// </summary>
    private sealed class PlayerReader(JsonTypedReader owner) : ValueReader<SportsPlayer>
    {
        public override bool TryRead(ref Utf8JsonReader json, out SportsPlayer? value)
        {
            value = null;
            if (json.TokenType == JsonTokenType.Null)
                return true;

            if (JsonConverter.AbstractPlayerType is not { } type || !type.IsSubclassOf(typeof(SportsPlayer)) ||
                owner.ReaderOf(type) is not IObjectReader { } reader || !((Reader)reader).IsPlain ||
                !reader.TryReadObject(ref json, out var read))
            {
                return false;
            }

            value = (SportsPlayer?)read;
            return true;
        }
    }

    private abstract class Member
    {
        /// <summary>Its place among its object's names, after the constructor's parameters.</summary>
        public int Index { get; set; }

        /// <summary>Whether the serializer hands its value to a constructor's parameter rather than setting it.</summary>
        public bool GoesToParameter { get; set; }

        /// <summary>
        /// The reader that must be plain for the member's owner to be; none where it is read only now and then.
        /// </summary>
        public virtual Reader? Leads => null;

        /// <summary>Reads the member's value into an object, the tokenizer at the value.</summary>
        public abstract bool TryRead(ref Utf8JsonReader json, object target);

        /// <summary>Reads a new value for an object that is not made yet.</summary>
        public abstract bool TryReadLater(ref Utf8JsonReader json, out object? value);

        public abstract void Apply(object target, object? value);
    }

    /// <summary>A member that the serializer is told to leave alone.</summary>
    private sealed class SkippedMember : Member
    {
        public override bool TryRead(ref Utf8JsonReader json, object target) => TrySkip(ref json);

        public override bool TryReadLater(ref Utf8JsonReader json, out object? value)
        {
            value = null;
            return TrySkip(ref json);
        }

        public override void Apply(object target, object? value)
        {
        }
    }

    /// <summary>
    /// A field or property, with compiled access. Where it already holds a list, a dictionary or an object when the text
    /// gives one, that is filled in place, as the serializer does by default; otherwise it takes a new value, if it can be
    /// set at all.
    /// </summary>
    private sealed class Member<T>(
        ValueReader<T> reader, Action<object, T>? set, Func<object, T>? get, Predicate<object>? shouldRead) : Member
    {
        private readonly IFillable<T>? fillable = get is null ? null : reader as IFillable<T>;

        // A player that the member holds already is filled in place by the serializer, under the player's own type.
        private readonly bool isHeldPlayerFilled = get is not null && reader is PlayerReader;

        public override Reader? Leads => shouldRead is null ? reader : null;

        public override bool TryRead(ref Utf8JsonReader json, object target)
        {
            if (shouldRead is not null && !shouldRead(target))
                return TrySkip(ref json);

            if (!reader.IsPlain)
                return false;

            if (fillable is not null && IsContainer(json.TokenType))
            {
                var existing = get!(target);

                // Held under another type, it would be filled by that type's members.
                if (existing is not null)
                    return existing.GetType() == typeof(T) && fillable.TryFill(ref json, existing);
            }
            else if (isHeldPlayerFilled && IsContainer(json.TokenType) && get!(target) is not null)
            {
                return false;
            }

            // A member that cannot be set has its value read all the same, and dropped.
            if (set is null)
                return IsContainer(json.TokenType) ? TrySkip(ref json) : reader.TryRead(ref json, out _);

            if (!reader.TryRead(ref json, out var value))
                return false;

            set(target, value!);
            return true;
        }

        /// <summary>
        /// A value that cannot be set is dropped, but a new list's or dictionary's items would be added to the one the
        /// member holds, which is not plain.
        /// </summary>
        public override bool TryReadLater(ref Utf8JsonReader json, out object? value)
        {
            value = null;
            if (!reader.IsPlain || !reader.TryRead(ref json, out var read))
                return false;

            value = read;
            return set is not null || read is null || reader is not IFillable<T>;
        }

        public override void Apply(object target, object? value) => set?.Invoke(target, (T)value!);
    }
}
