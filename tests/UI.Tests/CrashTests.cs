/*
 * Checks, each time in a sandbox of its own, that a career still advances although its process is
 * killed six times, and that a save folder which cannot be created ends the program with exit code
 * 1.
 */
using Orbellic.Harness.Careers;
using Orbellic.Harness.Crash;

namespace Orbellic.UI.Tests;

/// <summary>These need the real programs, which only this test project has beside it.</summary>
public sealed class CrashTests
{
    [Fact]
    public void ACareerOutlivesTheDeathOfItsProcess()
    {
        using var sandbox = new Sandbox();
        TestCareer.Create();
        var start = CareerPosition.Current;
        var trial = new KillTrial(sandbox, seed: 1);

        for (var kill = 0; kill < 6; kill++)
            trial.KillOnce();

        Assert.True(CareerPosition.Current > start);
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamedAndTheGameExits()
    {
        using var sandbox = new Sandbox();
        var obstacle = Path.Combine(sandbox.Folder, "a file");
        // A plain file stands where the path needs a folder, so nothing can be created beneath it.
        File.WriteAllText(obstacle, "");
        DataFolder.Location = Path.Combine(obstacle, "saves");
        var (console, message) = (Console.Error, new StringWriter());

        Console.SetError(message);
        using (new Scope(() => Console.SetError(console)))
            Assert.Equal(1, Program.Main([]));

        Assert.Contains(DataFolder.Location, message.ToString());
    }
}
