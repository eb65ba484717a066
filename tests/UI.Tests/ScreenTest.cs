using Avalonia.Headless;

[assembly: AvaloniaTestApplication(typeof(HeadlessApp))]
[assembly: AvaloniaTestIsolation(AvaloniaTestIsolationLevel.PerAssembly)]

namespace Orbellic.UI.Tests;

/// <summary>
/// The base of every test that needs the window: each test gets its own copy of a prepared career, and fails on any
/// logged exception or missing content. Mark the tests with <see cref="AvaloniaFactAttribute"/>.
/// </summary>
public abstract class ScreenTest(CareerStage stage = CareerStage.Fresh) : IDisposable
{
    protected GameDriver Game { get; private set; } = new(stage);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts over from another career than the class's own.</summary>
    protected GameDriver Start(CareerStage other)
    {
        Game.Dispose();
        return Game = new GameDriver(other);
    }
}
