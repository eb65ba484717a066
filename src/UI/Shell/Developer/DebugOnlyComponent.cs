namespace Orbellic.UI.Shell.Developer;

/// <summary>Wraps a part of a template that is meant for testing. It starts hidden in every build.</summary>
public sealed class DebugOnlyComponent : Decorator
{
    public DebugOnlyComponent() => IsVisible = false;
}
