using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace TarvoEngine20.Core.Content;

/// <summary>
/// Works out once for each type, from the serializer's own contracts, whether its values are plain data that a
/// <see cref="PlainJsonWriter"/> writes as the serializer would, and how. A type is plain only where everything its
/// contract says is what the serializer does by default: no converter that writes, no callbacks, no conditions on a
/// member, nulls and defaults written, no type names or references; and it is an object, an array, a list or a dictionary
/// keyed by text or a whole number, or a number, a string or a truth value. Any other type, a date for one, is written by
/// the serializer, value by value. Safe to share between threads.
/// </summary>
internal sealed class PlainJsonPlans
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly Library = typeof(JsonSerializer).Assembly;

    private static readonly HashSet<Type> Integers =
    [
        typeof(int), typeof(long), typeof(short), typeof(byte), typeof(uint), typeof(ulong), typeof(ushort), typeof(sbyte),
    ];

    private static readonly HashSet<Type> Fractions = [typeof(double), typeof(float), typeof(decimal)];

    private static readonly MethodInfo ValueMethod = typeof(PlainJsonWriter).GetMethod(nameof(PlainJsonWriter.Value))!;
    private static readonly MethodInfo NameMethod = typeof(PlainJsonWriter).GetMethod(nameof(PlainJsonWriter.Name))!;
    private static readonly MethodInfo GetterFailedMethod =
        typeof(PlainJsonWriter).GetMethod(nameof(PlainJsonWriter.GetterFailed))!;

    private readonly JsonSerializerSettings settings;
    private readonly IContractResolver? resolver;
    private readonly bool settingsArePlain;
    private readonly ConcurrentDictionary<Type, PlainJsonPlan> plans = new();
    private readonly Func<Type, PlainJsonPlan> build;

    public PlainJsonPlans(JsonSerializerSettings settings)
    {
        this.settings = settings;
        resolver = settings.ContractResolver;
        settingsArePlain = resolver is not null
            && settings.TypeNameHandling == TypeNameHandling.None
            && settings.PreserveReferencesHandling == PreserveReferencesHandling.None
            && settings.ReferenceLoopHandling == ReferenceLoopHandling.Error
            && settings.NullValueHandling == NullValueHandling.Include
            && !settings.DefaultValueHandling.HasFlag(DefaultValueHandling.Ignore)
            && settings.Formatting == Formatting.None
            && settings.StringEscapeHandling == StringEscapeHandling.Default
            && settings is { TraceWriter: null, Error: null, EqualityComparer: null };
        build = Build;
    }

    public PlainJsonPlan For(Type type) => plans.GetOrAdd(type, build);

    private PlainJsonPlan Build(Type type)
    {
        var contract = resolver!.ResolveContract(type);

        // The serializer watches for a loop everything but numbers, strings and the like.
        var isContainer = contract is not JsonPrimitiveContract;
        var write = settingsArePlain && IsPlain(contract)
            ? contract switch
            {
                JsonPrimitiveContract when IsPlainValue(type) => Unboxed(type),
                JsonObjectContract objectContract when contract.GetType() == typeof(JsonObjectContract) =>
                    ObjectWriter(type, objectContract),
                JsonArrayContract { IsMultidimensionalArray: false } when type.IsSZArray =>
                    Generic(nameof(ArrayWriter), [type.GetElementType()!]),
                JsonArrayContract when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) =>
                    Generic(nameof(ListWriter), type.GetGenericArguments()),
                JsonDictionaryContract dictionary
                    when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) =>
                    Generic(nameof(DictionaryWriter), type.GetGenericArguments(), dictionary),
                _ => null,
            }
            : null;

        return write is null ? PlainJsonPlan.Library(type, isContainer) : PlainJsonPlan.Plain(type, isContainer, write);
    }

    private bool IsPlain(JsonContract contract)
    {
        // The library's own converter for a few types of its choosing (a key-value pair, a data table, an XML node)
        // stands behind the contract's.
        if (IsWriting(contract.Converter) || IsWriting(contract.InternalConverter)
            || settings.Converters.Any(converter => converter.CanWrite && converter.CanConvert(contract.UnderlyingType)))
        {
            return false;
        }

        if (contract.IsReference == true || contract.OnSerializingCallbacks.Count > 0
            || contract.OnSerializedCallbacks.Count > 0 || contract.OnErrorCallbacks.Count > 0)
        {
            return false;
        }

        return contract switch
        {
            JsonObjectContract objectContract => IsPlainContainer(objectContract)
                && objectContract.ItemRequired is null or Required.Default
                && objectContract.ItemNullValueHandling is null or NullValueHandling.Include
                && objectContract.ExtensionDataGetter is null,
            JsonContainerContract container => IsPlainContainer(container),
            _ => true,
        };
    }

    // A container's settings for its items also reach the members of an object that is one of its items.
    private static bool IsPlainContainer(JsonContainerContract container) =>
        container is { ItemConverter: null, ItemIsReference: null, ItemTypeNameHandling: null }
        && container.ItemReferenceLoopHandling is null or ReferenceLoopHandling.Error;

    private static bool IsWriting(Newtonsoft.Json.JsonConverter? converter) => converter is { CanWrite: true };

    private static bool IsPlainProperty(JsonProperty property) =>
        property is
        {
            ShouldSerialize: null, GetIsSpecified: null, Converter: null, ItemConverter: null, IsReference: null,
            ItemIsReference: null, TypeNameHandling: null, ItemTypeNameHandling: null, Required: Required.Default,
        }
        && property.ReferenceLoopHandling is null or ReferenceLoopHandling.Error
        && property.ItemReferenceLoopHandling is null or ReferenceLoopHandling.Error
        && property.NullValueHandling is null or NullValueHandling.Include
        && (property.DefaultValueHandling is not { } defaults || !defaults.HasFlag(DefaultValueHandling.Ignore))
        && property.ValueProvider?.GetType().Assembly == Library;

    private static bool IsPlainValue(Type type)
    {
        var value = Nullable.GetUnderlyingType(type) ?? type;
        return value == typeof(string) || value == typeof(bool) || value.IsEnum || Integers.Contains(value)
            || Fractions.Contains(value);
    }

    /// <summary>The member that a property reads, as the library's value provider reads it.</summary>
    private static MemberInfo? MemberOf(JsonProperty property) =>
        property.DeclaringType?.GetMember(
            property.UnderlyingName!, MemberTypes.Field | MemberTypes.Property, AnyInstance | BindingFlags.DeclaredOnly) is
        [var member]
        && member is FieldInfo or PropertyInfo { GetMethod: not null }
        && (member as PropertyInfo)?.GetIndexParameters().Length is null or 0
            ? member
            : null;

    /// <summary>
    /// The members are one compiled method, a step each: read the value, write the member's name, write the value under
    /// its declared type. A failure to read is reported as the serializer reports it, by the member being read. One
    /// method for a type, with one guard, as compiling is what costs most the first time.
    /// </summary>
    private Action<PlainJsonWriter, object>? ObjectWriter(Type type, JsonObjectContract contract)
    {
        var writer = Expression.Parameter(typeof(PlainJsonWriter), "writer");
        var owner = Expression.Parameter(typeof(object), "owner");
        var typed = Expression.Variable(type, "typed");
        var reading = Expression.Variable(typeof(string), "reading");
        var values = new List<ParameterExpression> { typed, reading };
        var steps = new List<Expression> { Expression.Assign(typed, Expression.Convert(owner, type)) };
        var first = true;
        foreach (var property in contract.Properties)
        {
            if (property.Ignored || !property.Readable)
                continue;

            if (!IsPlainProperty(property) || MemberOf(property) is not { } member || property.PropertyType is not { } declared)
                return null;

            // A member's value is written by its declared type's contract whenever the type that contract makes is
            // sealed, as an immutable collection's interface makes one, whatever the value's own type.
            if (!declared.IsSealed && resolver!.ResolveContract(declared).CreatedType.IsSealed)
                return null;

            var value = Expression.Variable(declared, member.Name);
            if (WriteOf(writer, value, declared) is not { } write)
                return null;

            var encoded = EncodedName(property.PropertyName!, afterAnother: !first);
            first = false;
            values.Add(value);
            steps.AddRange(
                Expression.Assign(reading, Expression.Constant(member.Name)),
                Expression.Assign(value, Expression.MakeMemberAccess(typed, member)),
                Expression.Assign(reading, Expression.Constant(null, typeof(string))),
                Expression.Call(writer, NameMethod, Expression.Constant(encoded)),
                write);
        }

        var fault = Expression.Parameter(typeof(Exception), "fault");
        var guarded = Expression.TryCatch(
            Expression.Block(typeof(void), steps),
            Expression.Catch(
                fault,
                Expression.Condition(
                    Expression.NotEqual(reading, Expression.Constant(null, typeof(string))),
                    Expression.Throw(Expression.Call(GetterFailedMethod, fault, reading, owner)),
                    Expression.Rethrow(),
                    typeof(void))));
        var members = Expression.Lambda<Action<PlainJsonWriter, object>>(Expression.Block(values, guarded), writer, owner)
            .Compile();
        return (writer, value) => writer.Object(value, members);
    }

    private Action<PlainJsonWriter, object>? ArrayWriter<T>() =>
        ItemWriter<T>() is { } item ? (writer, value) => writer.Array((T[])value, item) : null;

    private Action<PlainJsonWriter, object>? ListWriter<T>() =>
        ItemWriter<T>() is { } item ? (writer, value) => writer.List((List<T>)value, item) : null;

    private Action<PlainJsonWriter, object>? DictionaryWriter<TKey, TValue>(JsonDictionaryContract contract)
        where TKey : notnull
    {
        if (KeyText<TKey>() is not { } keyText || ItemWriter<TValue>() is not { } item)
            return null;

        var keyName = contract.DictionaryKeyResolver;
        return (writer, value) => writer.Dictionary((Dictionary<TKey, TValue>)value, keyText, keyName, item);
    }

    /// <summary>One of the writers above for the type's arguments, known only as the type is met.</summary>
    private Action<PlainJsonWriter, object>? Generic(string method, Type[] arguments, params object[] parameters) =>
        (Action<PlainJsonWriter, object>?)typeof(PlainJsonPlans).GetMethod(method, AnyInstance)!
            .MakeGenericMethod(arguments).Invoke(this, parameters);

    /// <summary>A key is named by its text; an enumeration's key by its name, which is not plain.</summary>
    private static Func<TKey, string>? KeyText<TKey>()
    {
        if (typeof(TKey) == typeof(string))
            return (Func<TKey, string>)(object)new Func<string, string>(PlainJsonWriter.KeyText);

        return Integers.Contains(typeof(TKey))
            ? typeof(PlainJsonWriter).GetMethods()
                .Single(method => method.Name == nameof(PlainJsonWriter.KeyText) && method.IsGenericMethod)
                .MakeGenericMethod(typeof(TKey)).CreateDelegate<Func<TKey, string>>()
            : null;
    }

    private Action<PlainJsonWriter, T>? ItemWriter<T>()
    {
        var writer = Expression.Parameter(typeof(PlainJsonWriter), "writer");
        var value = Expression.Parameter(typeof(T), "value");
        return WriteOf(writer, value, typeof(T)) is { } write
            ? Expression.Lambda<Action<PlainJsonWriter, T>>(write, writer, value).Compile()
            : null;
    }

    /// <summary>A boxed number, string or truth value, as one of its type.</summary>
    private Action<PlainJsonWriter, object>? Unboxed(Type type)
    {
        var writer = Expression.Parameter(typeof(PlainJsonWriter), "writer");
        var value = Expression.Parameter(typeof(object), "value");
        return DirectWrite(writer, Expression.Convert(value, type), type) is { } write
            ? Expression.Lambda<Action<PlainJsonWriter, object>>(write, writer, value).Compile()
            : null;
    }

    /// <summary>
    /// Writing a value of a declared type: a number, string or truth value directly, anything else by its slot's plan.
    /// Null when a value of the type may be written otherwise than it would be on its own.
    /// </summary>
    private Expression? WriteOf(Expression writer, Expression value, Type declared)
    {
        if (IsPlainValue(declared) && !For(declared).IsLibrary)
            return DirectWrite(writer, value, declared);

        // The serializer writes a missing number's value as one of its own type, whose rules may differ.
        if (Nullable.GetUnderlyingType(declared) is not null)
            return null;

        return Expression.Call(
            writer, ValueMethod, Expression.Convert(value, typeof(object)),
            Expression.Constant(new PlainJsonSlot(this, declared)));
    }

    private static Expression? DirectWrite(Expression writer, Expression value, Type declared)
    {
        var underlying = Nullable.GetUnderlyingType(declared);
        var plain = underlying ?? declared;
        var nullable = underlying is not null;
        string name;
        Type[] arguments = [];
        if (plain.IsEnum)
        {
            name = nullable ? nameof(PlainJsonWriter.MaybeEnumeration) : nameof(PlainJsonWriter.Enumeration);
            arguments = [plain, Enum.GetUnderlyingType(plain)];
        }
        else if (Integers.Contains(plain))
        {
            name = nullable ? nameof(PlainJsonWriter.MaybeNumber) : nameof(PlainJsonWriter.Number);
            arguments = [plain];
        }
        else
        {
            name = plain == typeof(string) ? nameof(PlainJsonWriter.String)
                : plain == typeof(bool) ? nameof(PlainJsonWriter.Boolean)
                : plain == typeof(double) ? nameof(PlainJsonWriter.Double)
                : plain == typeof(float) ? nameof(PlainJsonWriter.Single)
                : plain == typeof(decimal) ? nameof(PlainJsonWriter.Decimal)
                : string.Empty;
        }

        var method = typeof(PlainJsonWriter).GetMethods().SingleOrDefault(candidate =>
            candidate.Name == name && candidate.GetGenericArguments().Length == arguments.Length
            && (arguments.Length == 0 ? candidate : candidate.MakeGenericMethod(arguments))
                .GetParameters().Single().ParameterType == declared);
        return method is null
            ? null
            : Expression.Call(writer, arguments.Length == 0 ? method : method.MakeGenericMethod(arguments), value);
    }

    /// <summary>A member's name as the writer escapes it, with its colon, and its comma after another member.</summary>
    private static byte[] EncodedName(string name, bool afterAnother)
    {
        using var bytes = new MemoryStream();
        using (var writer = new JsonUtf8Writer(bytes))
        {
            if (afterAnother)
                writer.Put((byte)',');

            writer.PutString(name);
            writer.Put((byte)':');
        }

        return bytes.ToArray();
    }
}
