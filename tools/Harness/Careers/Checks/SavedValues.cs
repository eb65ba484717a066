using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>Lists all that a record stores, private fields included, in the order in which it is reached.</summary>
internal sealed class SavedValues
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> FieldsByType = new();

    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    public SavedValues(object? record) => Visit("", record);

    /// <summary>The plain values, each under the name of its field. A list or a record opens with its type.</summary>
    public List<(string Name, object? Value)> Values { get; } = [];

    public IEnumerable<object> Records => visited;

    private static (string Name, FieldInfo Field)[] FieldsOf(Type? type) => type is null
        ? []
        : FieldsByType.GetOrAdd(type, own =>
        [
            .. FieldsOf(own.BaseType),
            .. own.GetFields(OwnFields)
                .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                .Select(field => (NameOf(field), field)),
        ]);

    /// <summary>The field behind a property has the property's name in angle brackets.</summary>
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    private void Visit(string name, object? value)
    {
        if (value is null or string or Enum or DateTime || value.GetType().IsPrimitive)
        {
            Values.Add((name, value));
            return;
        }

        Values.Add((name, value.GetType()));
        if (value is IEnumerable items)
        {
            foreach (var item in items)
                Visit(name, item);
        }
        else if (visited.Add(value))
        {
            foreach (var (fieldName, field) in FieldsOf(value.GetType()))
                Visit(fieldName, field.GetValue(value));
        }
    }
}
