using Newtonsoft.Json;
using TarvoEngine20.Core.Content;
using JsonConverter = TarvoEngine20.Core.Content.JsonConverter;

namespace Orbellic.Server.Tests.Endpoints;

/// <summary>A value written as plain data alone: the serializer, left whatever is not plain, refuses to write it.</summary>
internal static class PlainJsonText
{
    public static byte[] WrittenWithoutSerializer(object value)
    {
        var serializer = JsonConverter.CreateSerializer();
        serializer.Converters.Add(new Refusal());
        using var bytes = new MemoryStream();
        using (var writer = new JsonUtf8Writer(bytes))
            Assert.True(PlainJsonWriter.TryWrite(writer, serializer, JsonConverter.PlainPlans, value), "Not plain at all.");

        return bytes.ToArray();
    }

    private sealed class Refusal : Newtonsoft.Json.JsonConverter
    {
        public override bool CanConvert(Type objectType) => true;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new InvalidOperationException($"A {value?.GetType().Name} is not written as plain data.");

        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
