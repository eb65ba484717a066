using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Newtonsoft.Json;

namespace TarvoEngine20.Core.Content;

/// <summary>
/// Writes a value of plain data types by their plans, the same text that the serializer writes, without its per-value
/// lookups and checks and without the writer's account of where it is: a plan already knows. What a plan leaves to the
/// serializer it writes, on the same writer, as it would anywhere else. The methods are called by the plans' compiled
/// members with each value under its declared type, so that a number is never boxed.
/// </summary>
/// <remarks>
/// It copies these rules of the library's serializer and writer, as Newtonsoft.Json 13.0.4 has them; an upgrade of the
/// library checks each again, and the writer's tests compare its bytes, errors and messages with the library's:
/// <list type="bullet">
/// <item>what is plain (<see cref="PlainJsonPlans"/>): no converter that writes, whether the contract's, its
/// <c>InternalConverter</c> or one of the settings'; no serialization callbacks, references, type names, conditions,
/// required members or extension data; and the settings' defaults for nulls, default values, loops and formatting;</item>
/// <item>an object's members are its contract's properties in their order, bar those ignored or without a getter, each
/// read from its own field or property, and written under the contract's name;</item>
/// <item>a value is written by its declared type's contract when that type is sealed, or makes a sealed type, and by its
/// actual type's otherwise; a missing value is <c>null</c>; an enumeration is its number;</item>
/// <item>a dictionary's key is its text (a whole number in the invariant culture), then the contract's key resolver's;</item>
/// <item>a container that holds itself, by <c>Equals</c>, fails as "Self referencing loop detected", with the
/// serializer's own message; a getter that throws fails as "Error getting value from 'member' on 'type'.";</item>
/// <item>the text (<see cref="JsonUtf8Writer"/>): compact; a string escaped as by default (the short escapes, the rest
/// of the control characters, U+0085, U+2028 and U+2029 as <c>\u</c> and four lower-case digits, a lone surrogate as
/// U+FFFD); a double or float in its shortest round-trip form, a whole one with ".0"; whatever is not finite, decimals
/// and dates in the library's own text.</item>
/// </list>
/// </remarks>
internal sealed class PlainJsonWriter
{
    private readonly JsonUtf8Writer output;
    private readonly JsonSerializer serializer;

    // The objects, lists and dictionaries being written, outermost first: one that holds itself is a fault, as for the
    // serializer, which compares them by Equals too.
    private readonly List<object> open = [];

    private PlainJsonWriter(JsonUtf8Writer output, JsonSerializer serializer)
    {
        this.output = output;
        this.serializer = serializer;
    }

    /// <summary>Writes the value if its actual type is plain; otherwise writes nothing and says so.</summary>
    /// <exception cref="JsonSerializationException">The value holds itself, or a member cannot be read.</exception>
    public static bool TryWrite(JsonUtf8Writer output, JsonSerializer serializer, PlainJsonPlans plans, object value)
    {
        var plan = plans.For(value.GetType());
        if (plan.IsLibrary)
            return false;

        // The serializer hands these to its writer while it writes; the parts left to it, and to the library's own text,
        // then see the same.
        output.Culture = serializer.Culture;
        output.DateFormatHandling = serializer.DateFormatHandling;
        output.DateFormatString = serializer.DateFormatString;
        output.DateTimeZoneHandling = serializer.DateTimeZoneHandling;
        output.FloatFormatHandling = serializer.FloatFormatHandling;
        output.StringEscapeHandling = serializer.StringEscapeHandling;
        output.Formatting = serializer.Formatting;
        try
        {
            plan.Write(new PlainJsonWriter(output, serializer), value);
        }
        catch (JsonSerializationException)
        {
            // The serializer's report of a loop names the member and the path to it, which this writer does not
            // follow, and it meets a loop through a part left to it at another member: its own report is had by writing
            // the value again, to nothing.
            using var nowhere = new JsonTextWriter(TextWriter.Null);
            serializer.Serialize(nowhere, value);
            throw;
        }

        return true;
    }

    public void Name(byte[] encoded) => output.Put(encoded);

    public void String(string? value)
    {
        if (value is null)
            output.PutNull();
        else
            output.PutString(value);
    }

    public void Boolean(bool value) => output.PutBoolean(value);

    public void Boolean(bool? value)
    {
        if (value is { } known)
            output.PutBoolean(known);
        else
            output.PutNull();
    }

    public void Number<T>(T value)
        where T : struct, IBinaryInteger<T> => output.PutNumber(value);

    public void MaybeNumber<T>(T? value)
        where T : struct, IBinaryInteger<T>
    {
        if (value is { } known)
            output.PutNumber(known);
        else
            output.PutNull();
    }

    /// <summary>An enumeration is written as its number, read through its underlying type.</summary>
    public void Enumeration<TEnum, TNumber>(TEnum value)
        where TEnum : struct, Enum
        where TNumber : struct, IBinaryInteger<TNumber> => output.PutNumber(Unsafe.As<TEnum, TNumber>(ref value));

    public void MaybeEnumeration<TEnum, TNumber>(TEnum? value)
        where TEnum : struct, Enum
        where TNumber : struct, IBinaryInteger<TNumber>
    {
        if (value is { } known)
            Enumeration<TEnum, TNumber>(known);
        else
            output.PutNull();
    }

    public void Double(double value) => output.PutDouble(value);

    public void Double(double? value) => output.PutDouble(value);

    public void Single(float value) => output.PutSingle(value);

    public void Single(float? value) => output.PutSingle(value);

    public void Decimal(decimal value) => output.PutDecimal(value);

    public void Decimal(decimal? value)
    {
        if (value is { } known)
            output.PutDecimal(known);
        else
            output.PutNull();
    }

    /// <summary>A value of a type that is not one of the numbers or a string, by the plan of the type it is written as.</summary>
    public void Value(object? value, PlainJsonSlot slot)
    {
        if (value is null)
        {
            output.PutNull();
            return;
        }

        var plan = slot.PlanFor(value);
        if (plan.IsContainer && open.Contains(value))
        {
            throw new JsonSerializationException($"Self referencing loop detected with type '{value.GetType()}'.");
        }

        plan.Write(this, value);
    }

    public void Object(object value, Action<PlainJsonWriter, object> members)
    {
        open.Add(value);
        output.Put((byte)'{');
        members(this, value);

        output.Put((byte)'}');
        open.RemoveAt(open.Count - 1);
    }

    public void List<T>(List<T> list, Action<PlainJsonWriter, T> item) => Items(list, CollectionsMarshal.AsSpan(list), item);

    public void Array<T>(T[] array, Action<PlainJsonWriter, T> item) => Items(array, array, item);

    private void Items<T>(object container, ReadOnlySpan<T> items, Action<PlainJsonWriter, T> item)
    {
        open.Add(container);
        output.Put((byte)'[');
        for (var index = 0; index < items.Length; index++)
        {
            if (index > 0)
                output.Put((byte)',');

            item(this, items[index]);
        }

        output.Put((byte)']');
        open.RemoveAt(open.Count - 1);
    }

    /// <summary>
    /// A dictionary's keys are written as the serializer names them: the text of the key, then the resolver's name for
    /// it.
    /// </summary>
    public void Dictionary<TKey, TValue>(
        Dictionary<TKey, TValue> dictionary, Func<TKey, string> keyText, Func<string, string>? keyName,
        Action<PlainJsonWriter, TValue> item)
        where TKey : notnull
    {
        open.Add(dictionary);
        output.Put((byte)'{');
        var first = true;
        foreach (var (key, value) in dictionary)
        {
            if (!first)
                output.Put((byte)',');

            first = false;
            var text = keyText(key);
            output.PutString(keyName is null ? text : keyName(text));
            output.Put((byte)':');
            item(this, value);
        }

        output.Put((byte)'}');
        open.RemoveAt(open.Count - 1);
    }

    public static string KeyText(string key) => key;

    public static string KeyText<T>(T key)
        where T : IBinaryInteger<T> => key.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>A value whose type is not plain, written by the serializer as a value of its own.</summary>
    public void ByLibrary(object value) => serializer.Serialize(output, value);

    /// <summary>As the serializer reports a member whose getter fails.</summary>
    public static JsonSerializationException GetterFailed(Exception fault, string member, object owner) =>
        new($"Error getting value from '{member}' on '{owner.GetType()}'.", fault);
}
