using Microsoft.Extensions.Hosting;

namespace Orbellic.Server;

/// <summary>The lifetime of a server inside the game: it stops with the game, and Ctrl+C is the game's own.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
