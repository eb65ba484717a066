namespace Orbellic.UI.Framework;

/// <summary>The name that a screen is opened by. "Screen" is appended where it is missing.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ScreenAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
