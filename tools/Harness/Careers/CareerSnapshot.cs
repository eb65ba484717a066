namespace Orbellic.Harness.Careers;

/// <summary>A copy of a sandbox's data folder, from which one step can be tried again and again.</summary>
public sealed class CareerSnapshot : IDisposable
{
    private readonly Sandbox sandbox;
    private readonly string copy = Directory.CreateTempSubdirectory("orbellic-").FullName;

    public CareerSnapshot(Sandbox sandbox)
    {
        this.sandbox = sandbox;
        DataContainer.Instance.DataSaver.Flush();
        Folders.Copy(sandbox.Folder, copy);
    }

    /// <summary>Puts the files back and starts the program again.</summary>
    public void Restore()
    {
        CareerGate.Leave();
        Directory.Delete(sandbox.Folder, recursive: true);
        Folders.Copy(copy, sandbox.Folder);
        sandbox.Kill();
    }

    public void Dispose() => Directory.Delete(copy, recursive: true);
}
