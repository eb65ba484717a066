namespace TarvoEngine20.Core.Content;

/// <summary>A second JSON key from which a field is read. It is always written under its own name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonAliasAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
