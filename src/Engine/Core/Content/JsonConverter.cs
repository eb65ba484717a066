using System.Buffers;
using System.Globalization;
using System.Reflection;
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

    /// <summary>The reader of plain data straight into its members, without the serializer.</summary>
    private static readonly JsonTypedReader typedReader = new(settings);

    /// <summary>What a value declared as the abstract player is read as. Without a type it cannot be read.</summary>
    internal static Type? AbstractPlayerType { get; set; }

    /// <exception cref="JsonException">The text is malformed, empty or does not fit the type.</exception>
    public static T FromJson<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json.Replace("\r", "").Replace("\n", ""), settings)
        ?? throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");

    /// <summary>
    /// Reads a value from UTF-8 text, for a text too large to hold as a string; "null" reads as null. The text must be
    /// standard JSON.
    /// </summary>
    /// <exception cref="JsonException">The text is malformed, empty, followed by more text, or does not fit the type.</exception>
    public static T? FromJson<T>(Stream utf8)
        where T : class
    {
        // Held whole, the bytes are tokenized without being decoded to characters first.
        var bytes = ReadWhole(utf8, out var length);
        try
        {
            return FromUtf8<T>(bytes.AsMemory(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>Reads a value from UTF-8 text held whole; "null" reads as null. The text must be standard JSON.</summary>
    /// <exception cref="JsonException">The text is malformed, empty, followed by more text, or does not fit the type.</exception>
    public static T? FromJson<T>(ReadOnlyMemory<byte> utf8)
        where T : class => FromUtf8<T>(utf8);

    private static T? FromUtf8<T>(ReadOnlyMemory<byte> utf8)
    {
        // Plain data is read straight into its members; anything else is read again from the start by the serializer.
        if (typedReader.TryRead<T>(utf8.Span, out var value))
            return value;

        using var reader = new JsonUtf8Reader(utf8);
        if (!reader.Read())
            throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");

        var serializer = JsonSerializer.Create(settings);
        serializer.CheckAdditionalContent = true;
        return serializer.Deserialize<T>(reader);
    }

    /// <summary>The rest of a stream, in a pooled buffer that the caller returns.</summary>
    private static byte[] ReadWhole(Stream stream, out int length)
    {
        const int UnknownLengthGuess = 64 * 1024;
        var guess = stream.CanSeek ? Math.Min(stream.Length - stream.Position + 1, Array.MaxLength) : UnknownLengthGuess;
        var buffer = ArrayPool<byte>.Shared.Rent((int)Math.Max(guess, 1));
        length = 0;
        try
        {
            int read;
            while ((read = stream.Read(buffer, length, buffer.Length - length)) > 0)
            {
                length += read;
                if (length < buffer.Length)
                    continue;

                var larger = ArrayPool<byte>.Shared.Rent((int)Math.Min(2L * buffer.Length, Array.MaxLength));
                buffer.AsSpan(0, length).CopyTo(larger);
                ArrayPool<byte>.Shared.Return(buffer);
                buffer = larger;
            }

            return buffer;
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(buffer);
            throw;
        }
    }

    /// <summary>Reads a shipped table such as "Data/teams".</summary>
    public static T FromResFile<T>(string path) =>
        FromUtf8<T>(File.ReadAllBytes(ContentFiles.PathOfTable(path)))
        ?? throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");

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

    public static string LoadResourceTextfile(string path) => File.ReadAllText(ContentFiles.PathOfTable(path));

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
