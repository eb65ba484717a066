namespace TarvoEngine20.Core.Content;

/// <summary>How a value of one actual type is written without the serializer, or that the serializer writes it.</summary>
internal sealed class PlainJsonPlan
{
    private PlainJsonPlan(Type type, bool isContainer, Action<PlainJsonWriter, object>? write)
    {
        Type = type;
        IsContainer = isContainer;
        Write = write ?? ByLibrary;
    }

    public Type Type { get; }

    /// <summary>An object, list or dictionary: a value that can hold itself, and so must be watched for a loop.</summary>
    public bool IsContainer { get; }

    /// <summary>Whether the serializer writes the value as it would in any other place, the whole of it.</summary>
    public bool IsLibrary { get; private init; }

    public Action<PlainJsonWriter, object> Write { get; }

    private static void ByLibrary(PlainJsonWriter writer, object value) => writer.ByLibrary(value);

    public static PlainJsonPlan Plain(Type type, bool isContainer, Action<PlainJsonWriter, object> write) =>
        new(type, isContainer, write);

    public static PlainJsonPlan Library(Type type, bool isContainer) =>
        new(type, isContainer, null) { IsLibrary = true };
}
