namespace TarvoEngine20.Core.Content;

/// <summary>Marks a property that is written to JSON but never set from it, because its setter does more than store.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NotReadFromJsonAttribute : Attribute;
