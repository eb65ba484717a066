using System.Text;
using Newtonsoft.Json;
using JsonConverter = TarvoEngine20.Core.Content.JsonConverter;

namespace Orbellic.Engine.Tests.Core.Content;

/// <summary>The bytes that a value is written as, by the writer, by plain data alone, and as the library's text.</summary>
internal static class PlainJsonText
{
    public static byte[] OfLibrary(object? value) => Encoding.UTF8.GetBytes(JsonConverter.ToJson(value));

    public static byte[] Written(object? value)
    {
        using var bytes = new MemoryStream();
        JsonConverter.WriteJson(bytes, value);
        return bytes.ToArray();
    }

    /// <summary>Written as plain data, with the serializer refusing any value that is left to it.</summary>
    public static byte[] WrittenWithoutSerializer(object value)
    {
        var serializer = JsonConverter.CreateSerializer();
        serializer.Converters.Add(new Refusal());
        using var bytes = new MemoryStream();
        using (var writer = new JsonUtf8Writer(bytes))
            Assert.True(PlainJsonWriter.TryWrite(writer, serializer, JsonConverter.PlainPlans, value), "Not plain at all.");

        return bytes.ToArray();
    }

    public static bool IsPlain(Type type) => !JsonConverter.PlainPlans.For(type).IsLibrary;

    private sealed class Refusal : Newtonsoft.Json.JsonConverter
    {
        public override bool CanConvert(Type objectType) => true;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new InvalidOperationException($"A {value?.GetType().Name} is not written as plain data.");

        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
