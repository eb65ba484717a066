using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using JsonProperty = Newtonsoft.Json.Serialization.JsonProperty;

namespace TarvoEngine20.Core.Content;

/// <summary>
/// Reads plain data straight from UTF-8 bytes into its members, with the result that the library's serializer gives under
/// the same settings, but without its general machinery: no contract or member lookups by text, no boxed token values,
/// no conversions.
/// </summary>
/// <remarks>
/// It knows only the serializer's plainest rules: a default constructor, then each member set, or, where a member already
/// holds a list, a dictionary or an object when the text reaches it, that value filled in place; lists, arrays,
/// dictionaries by text or whole number, enums, nullable numbers and the primitive types. At anything else, in a type or in
/// the text, it gives up, and the caller reads the same bytes again with the serializer, which then decides the result or
/// the error. So it never has to reproduce an error, a conversion or a rare rule: only to see that it is on the common path.
/// A type is analysed once, from the serializer's own contracts, so that both agree on names, members and their access.
/// </remarks>
internal sealed partial class JsonTypedReader
{
    private const BindingFlags InstanceMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [ThreadStatic]
    private static int giveUps;

    private readonly IContractResolver resolver;
    private readonly Newtonsoft.Json.JsonConverter? playerConverter;
    private readonly bool isPlainSetting;
    private readonly JsonReaderOptions options;
    private readonly ConcurrentDictionary<Type, Reader> readers = new();
    private readonly Lock gate = new();

    public JsonTypedReader(JsonSerializerSettings settings)
    {
        resolver = settings.ContractResolver ?? new DefaultContractResolver();

        // The one converter a plain reading allows reads a value declared as the abstract player under the player type.
        playerConverter = settings.Converters is [var only] && only.CanRead && only.CanConvert(typeof(SportsPlayer))
            ? only
            : null;
        isPlainSetting = settings.Converters.Count == (playerConverter is null ? 0 : 1) &&
                         settings.TypeNameHandling == TypeNameHandling.None &&
                         settings.PreserveReferencesHandling == PreserveReferencesHandling.None &&
                         settings.MetadataPropertyHandling == MetadataPropertyHandling.Default &&
                         settings.ObjectCreationHandling == ObjectCreationHandling.Auto &&
                         settings.NullValueHandling == NullValueHandling.Include &&
                         settings.DefaultValueHandling == DefaultValueHandling.Include &&
                         settings.MissingMemberHandling == MissingMemberHandling.Ignore &&
                         settings.ConstructorHandling == ConstructorHandling.Default &&
                         settings.FloatParseHandling == FloatParseHandling.Double &&
                         settings.Error is null && settings.TraceWriter is null;

        // One level short of the serializer's limit, so that the two never disagree about a text right at it.
        const int SerializerDepthByDefault = 64;
        options = new JsonReaderOptions { MaxDepth = Math.Max(1, (settings.MaxDepth ?? SerializerDepthByDefault) - 1) };
    }

    /// <summary>How many readings on this thread have given up, for tests that need the common path to be taken.</summary>
    internal static int GiveUpsOnThisThread => giveUps;

    /// <summary>Whether readings on this thread give up at once, so that a test can compare with the serializer's own.</summary>
    [field: ThreadStatic]
    internal static bool IsSetAside { get; set; }

    /// <summary>
    /// Reads a value, or says that it gave up: the type or the text is not plain, or the text is malformed, too deep,
    /// followed by more text, or "null".
    /// </summary>
    public bool TryRead<T>(ReadOnlySpan<byte> utf8, out T? value)
    {
        value = default;
        if (IsSetAside || !isPlainSetting || ReaderOf(typeof(T)) is not ValueReader<T> { IsPlain: true } root)
            return GaveUp();

        if (utf8.StartsWith(JsonUtf8Reader.ByteOrderMark))
            utf8 = utf8[JsonUtf8Reader.ByteOrderMark.Length..];

        try
        {
            // The serializer reads a null at the top by a rule of its own: null for a class, an error for anything else.
            var json = new Utf8JsonReader(utf8, options);
            if (!json.Read() || json.TokenType == JsonTokenType.Null || !root.TryRead(ref json, out var read) || json.Read())
                return GaveUp();

            value = read;
            return true;
        }
        catch (Exception)
        {
            // Malformed, too deep or followed by more text; or a constructor or a setter of the data itself failed, which
            // the serializer will report in its own way.
            value = default;
            return GaveUp();
        }
    }

    private static bool GaveUp()
    {
        giveUps++;
        return false;
    }

    /// <summary>The reader of a type, analysed on first use; types met on the way are analysed with it.</summary>
    private Reader ReaderOf(Type type)
    {
        if (readers.TryGetValue(type, out var known))
            return known;

        lock (gate)
        {
            if (readers.TryGetValue(type, out known))
                return known;

            Dictionary<Type, Reader> analysed = [];
            var reader = Analysed(type, analysed);
            Settle(analysed.Values);

            // Published only whole, so that another thread never meets a type whose members are still being analysed.
            foreach (var (each, itsReader) in analysed)
                readers[each] = itsReader;

            return reader;
        }
    }

    private Reader Analysed(Type type, Dictionary<Type, Reader> analysed)
    {
        if (readers.TryGetValue(type, out var known) || analysed.TryGetValue(type, out known))
            return known;

        var contract = resolver.ResolveContract(type);
        Reader reader;
        if (type == typeof(object) || !IsPlain(contract))
            reader = Unplain(type);
        else if (ConverterOf(contract) is { } converter)
            reader = converter == playerConverter && type == typeof(SportsPlayer) ? new PlayerReader(this) : Unplain(type);
        else
        {
            reader = contract switch
            {
                JsonPrimitiveContract => PrimitiveOf(type),
                JsonArrayContract array when IsPlain(array) => ListOf(type, analysed),
                JsonDictionaryContract dictionary when IsPlain(dictionary) => DictionaryOf(type, analysed),
                JsonObjectContract objectContract => ObjectOf(objectContract, analysed),
                _ => Unplain(type),
            };
        }

        analysed[type] = reader;
        return reader;
    }

    /// <summary>
    /// Marks the readers that meet only plain types: a reader is plain until one it leads to is not. Readers of an earlier
    /// analysis are settled already.
    /// </summary>
    private static void Settle(ICollection<Reader> analysed)
    {
        foreach (var reader in analysed)
            reader.IsPlain = reader.IsSelfPlain;

        bool changed;
        do
        {
            changed = false;
            foreach (var reader in analysed)
            {
                if (reader.IsPlain && reader.Leads.Any(led => !led.IsPlain))
                    (reader.IsPlain, changed) = (false, true);
            }
        }
        while (changed);
    }

    /// <summary>
    /// The converter the serializer would read this type with, in its order: the type's own, the settings', a built-in one.
    /// </summary>
    private Newtonsoft.Json.JsonConverter? ConverterOf(JsonContract contract) =>
        contract.Converter ?? (playerConverter?.CanConvert(contract.UnderlyingType) == true ? playerConverter : null) ??
        contract.InternalConverter;

    private static bool IsPlain(JsonContract contract) =>
        contract.OnDeserializingCallbacks.Count == 0 && contract.OnDeserializedCallbacks.Count == 0 &&
        contract.OnErrorCallbacks.Count == 0 && contract.IsReference is null;

    private static bool IsPlain(JsonContainerContract contract) =>
        contract.ItemConverter is null && contract.ItemIsReference is null && contract.ItemTypeNameHandling is null;

    private static Reader Unplain(Type type) => (Reader)Activator.CreateInstance(typeof(UnplainReader<>).MakeGenericType(type))!;

    private static Reader Generic(Type definition, Type[] arguments, params object?[] parameters) =>
        (Reader)Activator.CreateInstance(definition.MakeGenericType(arguments), parameters)!;

    private static Reader PrimitiveOf(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return PrimitiveOf(underlying) is { IsSelfPlain: true } inner
                ? Generic(typeof(NullableReader<>), [underlying], inner)
                : Unplain(type);
        }

        if (type.IsEnum)
        {
            var whole = Enum.GetUnderlyingType(type);
            return whole == typeof(int) || whole == typeof(long) || whole == typeof(short) || whole == typeof(byte)
                ? Generic(typeof(EnumReader<>), [type])
                : Unplain(type);
        }

        return type switch
        {
            _ when type == typeof(string) => new StringReader(),
            _ when type == typeof(int) => new IntReader(),
            _ when type == typeof(long) => new LongReader(),
            _ when type == typeof(double) => new DoubleReader(),
            _ when type == typeof(float) => new FloatReader(),
            _ when type == typeof(bool) => new BoolReader(),
            _ => Unplain(type),
        };
    }

    private Reader ListOf(Type type, Dictionary<Type, Reader> analysed)
    {
        if (type.IsSZArray)
            return Generic(typeof(ArrayReader<>), [type.GetElementType()!], Analysed(type.GetElementType()!, analysed));

        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? Generic(typeof(ListReader<>), type.GetGenericArguments(), Analysed(type.GetGenericArguments()[0], analysed))
            : Unplain(type);
    }

    private Reader DictionaryOf(Type type, Dictionary<Type, Reader> analysed)
    {
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(Dictionary<,>))
            return Unplain(type);

        var arguments = type.GetGenericArguments();
        var values = Analysed(arguments[1], analysed);
        if (arguments[0] == typeof(string))
            return Generic(typeof(TextKeyedReader<>), [arguments[1]], values);

        return arguments[0] == typeof(int) ? Generic(typeof(WholeKeyedReader<>), [arguments[1]], values) : Unplain(type);
    }

    private Reader ObjectOf(JsonObjectContract contract, Dictionary<Type, Reader> analysed)
    {
        var type = contract.UnderlyingType;
        var isPlain = !type.IsValueType && contract.ExtensionDataSetter is null && contract.ItemRequired is null &&
                      contract.MissingMemberHandling is null && IsPlain((JsonContainerContract)contract);

        // The serializer prefers a public constructor with parameters to a default constructor that is not public.
        var create = isPlain && contract.OverrideCreator is null && contract.CreatorParameters.Count == 0
            ? contract.DefaultCreator
            : null;
        var constructor = isPlain && contract.OverrideCreator is null && contract.CreatorParameters.Count > 0 &&
                          (contract.DefaultCreator is null || contract.DefaultCreatorNonPublic) &&
                          type.GetConstructors(BindingFlags.Public | BindingFlags.Instance) is [var only]
            ? only
            : null;
        if (create is null && constructor is null)
            return Unplain(type);

        var reader = (IObjectReader)Generic(typeof(ObjectReader<>), [type], create);

        // Registered before its members, which may lead back to it.
        analysed[type] = (Reader)reader;
        List<(string, Member)> members = [];
        foreach (var property in contract.Properties)
        {
            var member = property.Ignored ? new SkippedMember() : MemberOf(property, analysed);

            // Outside a default constructor's object, a member is only set, which a condition on reading would not see.
            isPlain &= member is not null && (constructor is null || property.ShouldDeserialize is null || !property.Writable);
            if (member is null)
                continue;

            member.GoesToParameter = constructor is not null && GoesToParameter(contract, property);
            members.Add((property.PropertyName!, member));
        }

        var creator = constructor is null ? null : CreatorOf(constructor, contract.CreatorParameters, analysed);
        isPlain &= constructor is null || creator is not null;
        reader.Define(members, creator, isPlain);
        return (Reader)reader;
    }

    /// <summary>
    /// Whether a member that is no parameter by its name goes to the constructor all the same, as the serializer gives it
    /// the parameter of its field's or property's own name: a renamed member, or one read under a second name.
    /// </summary>
    private static bool GoesToParameter(JsonObjectContract contract, JsonProperty property) =>
        contract.CreatorParameters.GetClosestMatchProperty(property.PropertyName!) is null &&
        contract.CreatorParameters.Any(parameter =>
            string.Equals(parameter.PropertyName, property.UnderlyingName, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A constructor compiled to take its arguments by position, where the serializer gives a missing one as null and a
    /// missing number as zero; and the readers of its parameters by the names that the serializer gives them.
    /// </summary>
    private Creator? CreatorOf(ConstructorInfo constructor, JsonPropertyCollection parameters, Dictionary<Type, Reader> analysed)
    {
        var declared = constructor.GetParameters();
        if (declared.Length != parameters.Count)
            return null;

        var arguments = Expression.Parameter(typeof(object?[]));
        List<Expression> values = [];
        Dictionary<string, Parameter> named = new(StringComparer.Ordinal);
        for (var index = 0; index < declared.Length; index++)
        {
            var type = declared[index].ParameterType;
            var property = parameters[index];
            if (property.PropertyType != type || property.Ignored || !IsPlain(property) || type.IsByRef)
                return null;

            var argument = Expression.ArrayIndex(arguments, Expression.Constant(index));
            values.Add(type.IsValueType
                ? Expression.Condition(Expression.Equal(argument, Expression.Constant(null)), Expression.Default(type),
                    Expression.Convert(argument, type))
                : Expression.Convert(argument, type));
            named[property.PropertyName!] = (Parameter)Activator.CreateInstance(
                typeof(Parameter<>).MakeGenericType(type), Analysed(type, analysed), index)!;
        }

        var construct = Expression.Lambda<Func<object?[], object>>(
            Expression.Convert(Expression.New(constructor, values), typeof(object)), arguments).Compile();
        return new Creator(construct, named);
    }

    private static bool IsPlain(JsonProperty property) =>
        property.PropertyName is not null && property.Converter is null && property.ItemConverter is null &&
        property.IsReference is null && property.ItemIsReference is null && property.TypeNameHandling is null &&
        property.ItemTypeNameHandling is null && property.ObjectCreationHandling is null &&
        property.NullValueHandling is null && property.DefaultValueHandling is null &&
        property.Required == Required.Default && property.SetIsSpecified is null && property.PropertyType is not null;

    /// <summary>A member with compiled access to its field or property, or none if the serializer treats it specially.</summary>
    private Member? MemberOf(JsonProperty property, Dictionary<Type, Reader> analysed)
    {
        var declared = IsPlain(property) ? property.DeclaringType?.GetMember(property.UnderlyingName!, InstanceMembers) : null;
        if (declared is not [var info] || TypeOf(info) != property.PropertyType)
            return null;

        var type = property.PropertyType!;
        var reader = Analysed(type, analysed);
        var target = Expression.Parameter(typeof(object));
        var access = info is FieldInfo field
            ? Expression.Field(Expression.Convert(target, field.DeclaringType!), field)
            : Expression.Property(Expression.Convert(target, info.DeclaringType!), (PropertyInfo)info);

        Delegate? set = null;
        if (property.Writable)
        {
            if (info is FieldInfo { IsInitOnly: true })
                return null;

            var value = Expression.Parameter(type);
            set = Expression.Lambda(typeof(Action<,>).MakeGenericType(typeof(object), type),
                Expression.Assign(access, value), target, value).Compile();
        }
        else if (reader is PlayerReader)
        {
            // The converter's new value would be set even where the member cannot take one.
            return null;
        }

        var canGet = property.Readable && (info is FieldInfo || ((PropertyInfo)info).GetMethod is not null);
        var get = canGet
            ? Expression.Lambda(typeof(Func<,>).MakeGenericType(typeof(object), type), access, target).Compile()
            : null;

        return (Member)Activator.CreateInstance(
            typeof(Member<>).MakeGenericType(type), reader, set, get, property.ShouldDeserialize)!;
    }

    private static Type? TypeOf(MemberInfo info) => info switch
    {
        FieldInfo field => field.FieldType,
        PropertyInfo { CanRead: true } or PropertyInfo { CanWrite: true } => ((PropertyInfo)info).PropertyType,
        _ => null,
    };
}
