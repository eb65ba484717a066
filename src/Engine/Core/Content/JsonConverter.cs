using System.Globalization;
using System.Reflection;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace TarvoEngine20.Core.Content;

/// <summary>The one JSON setting for shipped tables, deep copies and everything exchanged with a server.</summary>
public static class JsonConverter
{
    private static readonly JsonSerializerSettings settings = new()
    {
        ContractResolver = new PrivateResolver(),
        Converters = { new SportsPlayerConverter() },
        Culture = CultureInfo.InvariantCulture,

        // An average over nothing is not a number, which JSON cannot say.
        FloatFormatHandling = FloatFormatHandling.DefaultValue,
    };

    /// <summary>The plans by which plain data is written without the serializer.</summary>
    internal static PlainJsonPlans PlainPlans { get; } = new(settings);

    /// <summary>What a value declared as the abstract player is read as. Without a type it cannot be read.</summary>
    internal static Type? AbstractPlayerType { get; set; }

    /// <exception cref="JsonException">The text is malformed, empty or does not fit the type.</exception>
    public static T FromJson<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json.Replace("\r", "").Replace("\n", ""), settings)
        ?? throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");

    /// <summary>Reads a value from UTF-8 text, for a text too large to hold as a string; "null" reads as null.</summary>
    /// <exception cref="JsonException">The text is malformed, empty, followed by more text, or does not fit the type.</exception>
    public static T? FromJson<T>(Stream utf8)
        where T : class => Read<T>(utf8);

    /// <summary>Reads a shipped table such as "Data/teams".</summary>
    public static T FromResFile<T>(string path)
    {
        using var table = File.OpenRead(ContentFiles.PathOfTable(path));
        return Read<T>(table) ?? throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");
    }

    private static T? Read<T>(Stream utf8)
    {
        using var text = new StreamReader(utf8, Encoding.UTF8, detectEncodingFromByteOrderMarks: true, leaveOpen: true);
        using var reader = new JsonTextReader(text);
        if (!reader.Read())
            throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");

        var serializer = CreateSerializer();
        serializer.CheckAdditionalContent = true;
        return serializer.Deserialize<T>(reader);
    }

    public static string ToJson<T>(T target) => JsonConvert.SerializeObject(target, settings);

    /// <summary>
    /// Writes the same text as <see cref="ToJson{T}"/> as UTF-8 straight to a stream, for a text too large to hold twice.
    /// The stream is left open.
    /// </summary>
    public static void WriteJson<T>(Stream utf8, T target)
    {
        using var writer = new JsonUtf8Writer(utf8);
        var serializer = CreateSerializer();

        // Plain data, nearly all of a reply, is written without the serializer's general machinery, to the same text.
        if (target is null || !PlainJsonWriter.TryWrite(writer, serializer, PlainPlans, target))
            serializer.Serialize(writer, target);
    }

    internal static JsonSerializer CreateSerializer() => JsonSerializer.Create(settings);

    /// <summary>Honours getters and setters of any visibility, and aliases.</summary>
    private sealed class PrivateResolver : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
        {
            var properties = base.CreateProperties(type, memberSerialization);
            foreach (var field in type.GetFields())
            {
                if (field.GetCustomAttribute<JsonAliasAttribute>() is not { } alias)
                    continue;

                var property = CreateProperty(field, memberSerialization);
                property.PropertyName = alias.Key;
                property.Readable = false;
                properties.Add(property);
            }

            return properties;
        }

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (member is PropertyInfo info)
            {
                property.Readable = info.GetMethod is not null;
                property.Writable = info.SetMethod is not null && !info.IsDefined(typeof(NotReadFromJsonAttribute));

                // Left to itself the library would call a computed list's getter and add the text's elements to the result.
                if (!property.Writable && !HasBackingField(info))
                    property.ShouldDeserialize = _ => false;
            }

            return property;
        }

        private static bool HasBackingField(PropertyInfo info) => info.DeclaringType?
            .GetField($"<{info.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic) is not null;
    }

    private sealed class SportsPlayerConverter : Newtonsoft.Json.JsonConverter
    {
        // A player is written under its actual type by the normal rules.
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(SportsPlayer);

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            reader.TokenType == JsonToken.Null
                ? null
                : serializer.Deserialize(
                    reader, AbstractPlayerType ?? throw new JsonSerializationException("A player's sport is unknown."));

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
