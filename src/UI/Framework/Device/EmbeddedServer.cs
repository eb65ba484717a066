using Orbellic.Server;

namespace Orbellic.UI.Framework.Device;

/// <summary>
/// The game server that the game runs for itself when the settings name none: inside this process, on a free loopback
/// port, with its store in the data folder beside the careers. Nothing it serves leaves the machine.
/// </summary>
internal static class EmbeddedServer
{
    /// <summary>The store's folder in the data folder: outside every career and its backups.</summary>
    public const string FolderName = "server";

    private static Task? starting;
    private static GameServer? running;

    /// <summary>Starts the server on another thread, so that the window opens without waiting for it.</summary>
    public static void StartBeside()
    {
        var settings = AppSettings.Current;
        if (settings.ServerUrl.Length == 0 && settings.BackendUrl.Length == 0)
            starting = Task.Run(Start);
    }

    /// <summary>Runs an action on the window's thread once the server listens, or at once when the game runs none.</summary>
    public static void WhenReady(Action action)
    {
        if (starting is not { IsCompleted: false } pending)
        {
            action();
            return;
        }

        pending.ContinueWith(_ => Dispatcher.UIThread.Post(action), TaskScheduler.Default);
    }

    /// <summary>Stops the server once its last request is answered and written.</summary>
    public static void Stop()
    {
        try
        {
            // On the pool: the window's thread waits here, and the server's continuations must not need it.
            Task.Run(async () =>
            {
                if (starting is { } pending)
                    await pending;

                if (running is { } server)
                    await server.DisposeAsync();
            }).Wait();
        }
        catch (AggregateException error)
        {
            Logger.logException(error.GetBaseException());
        }
        finally
        {
            (starting, running) = (null, null);
        }
    }

    private static async Task Start()
    {
        try
        {
            var server = await GameServer.StartEmbedded(Path.Combine(DataFolder.Location, FolderName), Logger.logException);
            AppSettings.Current = AppSettings.Current with
            {
                ServerUrl = server.GameApiAddress,
                BackendUrl = server.BackendAddress,
                IsOwnServer = true,
            };
            running = server;
        }
        catch (Exception error)
        {
            // Without it the game plays offline, as it does when a remote server cannot be reached.
            Logger.logException(error);
        }
    }
}
