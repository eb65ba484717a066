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
    private GameDriver? game;

    protected GameDriver Game => game ??= new GameDriver(stage);

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts over from another career than the class's own.</summary>
    protected GameDriver Start(CareerStage other)
    {
        game?.Dispose();
        return game = new GameDriver(other);
    }
}
