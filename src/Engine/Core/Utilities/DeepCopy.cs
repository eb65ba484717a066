using System.Collections.Concurrent;
using System.Reflection;

namespace TarvoEngine20.Core.Utilities;

/// <summary>
/// A copy of an object and of everything it reaches, field by field, much faster than writing it out and reading it back.
/// An object reached twice is copied once, so the copy has the shape of the original. Strings, types and delegates are
/// shared: nothing changes a string, and the others are code, not state.
/// </summary>
public static class DeepCopy
{
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> DeepFieldsByType = new();
    private static readonly ConcurrentDictionary<Type, bool> PlainTypes = new();

    public static T Of<T>(T original)
        where T : class => (T)Copy(original, new Dictionary<object, object>(ReferenceEqualityComparer.Instance))!;

    private static object? Copy(object? original, Dictionary<object, object> copies)
    {
        if (original is null)
            return null;

        var type = original.GetType();
        if (IsPlain(type))
            return original;

        if (!type.IsValueType && copies.TryGetValue(original, out var known))
            return known;

        if (original is Array array)
            return CopyArray(array, copies);

        // A boxed value is copied too, so that its copy can take new fields without touching the original.
        var copy = ShallowCopy(original);
        if (!type.IsValueType)
            copies[original] = copy;

        foreach (var field in DeepFields(type))
            field.SetValue(copy, Copy(field.GetValue(original), copies));

        return copy;
    }

    private static Array CopyArray(Array array, Dictionary<object, object> copies)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        if (IsPlain(array.GetType().GetElementType()!))
            return copy;

        if (array.Rank == 1)
        {
            for (var index = 0; index < array.Length; index++)
                copy.SetValue(Copy(array.GetValue(index), copies), index);
        }
        else
        {
            throw new NotSupportedException("Only arrays of one dimension are copied.");
        }

        return copy;
    }

    /// <summary>The fields of a type, its bases' included, that may reach something to copy.</summary>
    private static FieldInfo[] DeepFields(Type type) => DeepFieldsByType.GetOrAdd(type, static type =>
    {
        var fields = new List<FieldInfo>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            fields.AddRange(level
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !IsPlain(field.FieldType)));
        }

        return [.. fields];
    });

    /// <summary>A type whose values hold nothing to copy: a number, a text, or a value made only of such.</summary>
    private static bool IsPlain(Type type) => PlainTypes.GetOrAdd(type, static type =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || typeof(Type).IsAssignableFrom(type)
        || typeof(Delegate).IsAssignableFrom(type)
        || (type.IsValueType && !type.IsGenericTypeDefinition && type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .All(field => field.FieldType != type && IsPlain(field.FieldType))));
}
