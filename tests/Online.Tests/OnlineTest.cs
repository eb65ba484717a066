using Orbellic.Harness.Careers;
using Orbellic.Online.Services;

namespace Orbellic.Online.Tests;

/// <summary>A started engine whose game server and back-end are both one loopback listener.</summary>
public abstract class OnlineTest : IDisposable
{
    protected OnlineTest()
    {
        AppSettings.Current = new AppSettings { ServerUrl = Server.Address, BackendUrl = Server.Address + "/backend" };
        PlayfabService.EndScene();
    }

    protected Sandbox Sandbox { get; } = new();

    protected LoopbackServer Server { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Server.Dispose();
        Sandbox.Dispose();
    }
}
