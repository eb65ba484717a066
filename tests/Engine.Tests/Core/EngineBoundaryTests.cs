namespace Orbellic.Engine.Tests.Core;

/// <summary>The career runs the same under the window, the harness and a server, so it may lean on none of them.</summary>
public sealed class EngineBoundaryTests
{
    private static readonly string[] ForbiddenPrefixes =
        ["Avalonia", "SkiaSharp", "HarfBuzzSharp", "SDL", "System.Net", "Orbellic.UI", "Orbellic.Online"];

    [Fact]
    public void TheEngineReferencesNoWindowAndNoNetwork()
    {
        var references = typeof(TarvoEngine).Assembly.GetReferencedAssemblies().Select(name => name.Name ?? "");

        Assert.DoesNotContain(references,
            name => ForbiddenPrefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)));
    }
}
