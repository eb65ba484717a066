using Microsoft.Extensions.Time.Testing;
using Orbellic.Harness.Careers;

namespace Orbellic.Engine.Tests;

/// <summary>Gives each test a freshly started engine, and fails it on any exception or missing key that gets logged.</summary>
public abstract class EngineTest : IDisposable
{
    protected static DataContainer Data => DataContainer.Instance;

    protected static IDataSaver Saver => Data.DataSaver;

    protected Sandbox Sandbox { get; } = new();

    protected FakeTimeProvider Clock => Sandbox.Clock;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Sandbox.Dispose();
    }
}
