/*
 * Gives the serializer a name for each type it writes and finds the type again when it reads.
 * Writing goes through TryResolveType to NameOf, reading through ResolveName to Parse, and NameOf
 * calls Parse too, so both directions accept the same types. Threads share the two concurrent
 * maps; a rejected type or name throws and is not cached.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;
using System.Xml;

namespace TarvoEngine20.Core.Saving;

/// <summary>
/// Names the types of a save file. Only the game's own records and a few plain values and collections have a name,
/// so a file can never make the game build anything else.
/// </summary>
internal sealed class SavedTypeResolver : DataContractResolver
{
    private const string OwnAssemblyPrefix = "Orbellic";

    private static readonly XmlDictionaryString Namespace = new XmlDictionary().Add("urn:orbellic");

    private static readonly Type[] PlainTypes =
    [
        typeof(string), typeof(bool), typeof(byte), typeof(int), typeof(long), typeof(float), typeof(double), typeof(DateTime),
        typeof(Nullable<>), typeof(List<>), typeof(Dictionary<,>),
    ];

    private readonly ConcurrentDictionary<Type, XmlDictionaryString> namesByType = new();
    private readonly ConcurrentDictionary<string, Type> typesByName = new();

    public override bool TryResolveType(
        Type type, Type? declaredType, DataContractResolver knownTypeResolver,
        out XmlDictionaryString typeName, out XmlDictionaryString typeNamespace)
    {
        typeName = namesByType.GetOrAdd(type, NameOf);
        typeNamespace = Namespace;
        return true;
    }

    public override Type ResolveName(
        string typeName, string? typeNamespace, Type? declaredType, DataContractResolver knownTypeResolver) =>
        typesByName.GetOrAdd(typeName, name => Parse(XmlConvert.DecodeName(name)));

    /// <summary>
    /// Type.ToString leaves out assembly names, so a list of int becomes
    /// System.Collections.Generic.List`1[System.Int32]; encoding then escapes the characters that
    /// XML forbids in a name, and ResolveName decodes them.
    /// </summary>
    private static XmlDictionaryString NameOf(Type type)
    {
        // What could not be read back must fail when it is written.
        var name = Parse(type.ToString()).ToString();
        return new XmlDictionary().Add(XmlConvert.EncodeLocalName(name));
    }

    /// <summary>
    /// Type.GetType takes the name apart, and FindAllowed looks up each part, generic definition
    /// and arguments alike. The assembly resolver returns null, so a name cannot load an assembly.
    /// </summary>
    private static Type Parse(string name) =>
        Type.GetType(name, assemblyResolver: _ => null, (_, part, _) => FindAllowed(part)) is { } type && IsAllowed(type)
            ? type
            : throw new SerializationException($"{name} is not a type that can be saved.");

    private static Type? FindAllowed(string fullName) =>
        Array.Find(PlainTypes, type => type.FullName == fullName)
        ?? AppDomain.CurrentDomain.GetAssemblies().Where(IsOwn)
            .Select(own => own.GetType(fullName)).OfType<Type>().FirstOrDefault();

    private static bool IsAllowed(Type type)
    {
        // Pointers and by-ref types have an element type too, but only arrays pass.
        if (type.GetElementType() is { } element)
            return type.IsArray && IsAllowed(element);

        // List<int[]> passes because List<> is listed and int[] passes through its element, int.
        if (type.IsConstructedGenericType)
            return IsAllowed(type.GetGenericTypeDefinition()) && type.GenericTypeArguments.All(IsAllowed);

        // The attribute is not looked for on base classes, so a derived record needs its own.
        return PlainTypes.Contains(type)
            || IsOwn(type.Assembly) && (type.IsEnum || type.IsInterface || type.IsDefined(typeof(SerializableAttribute), false));
    }

    private static bool IsOwn(Assembly assembly) =>
        assembly.FullName?.StartsWith(OwnAssemblyPrefix, StringComparison.Ordinal) == true;
}
