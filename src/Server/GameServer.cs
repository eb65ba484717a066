using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Orbellic.Server.Endpoints;
using Orbellic.Server.House;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Server;

/// <summary>
/// The game server and back-end service, in one web host over one store. It runs inside the game on a free loopback
/// port, or on its own for many players.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    public const string EmbeddedUrl = "http://127.0.0.1:0";

    private readonly WebApplication app;

    private GameServer(WebApplication app, ServerStore store, Uri address)
    {
        this.app = app;
        Store = store;
        BaseAddress = address;
    }

    /// <summary>The first address listened on, such as "http://127.0.0.1:53117/".</summary>
    public Uri BaseAddress { get; }

    /// <summary>Where the game API answers.</summary>
    public string GameApiAddress => BaseAddress.AbsoluteUri.TrimEnd('/');

    /// <summary>Where the back-end service answers.</summary>
    public string BackendAddress => BaseAddress.AbsoluteUri.TrimEnd('/') + BackendApi.Prefix;

    public ServerStore Store { get; }

    /// <summary>The tickets that this server has issued.</summary>
    internal Tickets Tickets => app.Services.GetRequiredService<ServerContext>().Tickets;

    /// <summary>Starts a server inside this process on a free loopback port.</summary>
    public static Task<GameServer> StartEmbedded(string dataFolder, Action<Exception>? reportFailure = null) =>
        Start(new ServerOptions { DataFolder = dataFolder, IsEmbedded = true, ReportFailure = reportFailure });

    /// <summary>Starts a server and returns once it listens.</summary>
    /// <exception cref="ArgumentException">An address is not allowed, or cannot be listened on.</exception>
    /// <exception cref="InvalidDataException">The store is damaged, or a newer server wrote it.</exception>
    public static async Task<GameServer> Start(ServerOptions options)
    {
        var needsCertificate = ListenAddresses.Check(options.Urls);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = options.HostArguments });

        // Inside the game, no settings file or variable of the web host's may move it off its loopback port.
        if (options.IsEmbedded)
        {
            builder.Configuration.Sources.Clear();
            builder.Configuration.AddInMemoryCollection();
        }

        ListenAddresses.RefuseConfiguredEndpoints(builder.Configuration);
        builder.WebHost.UseUrls([.. options.Urls]);
        if (needsCertificate)
        {
            ListenAddresses.CheckCertificate(builder.Configuration);
            builder.WebHost.UseKestrelHttpsConfiguration();
        }

        // Past the process's cap each new connection is closed at once, and the sockets never take the store's files. The
        // web host's own cap would write a line to the log for every connection it closes.
        var connections = new OpenConnections(options.Limits.ConnectionsPerAddress, OpenFiles.ConnectionsAtMost(), TellHost(options));
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = ServerLimits.MaxDrainedBytes;
            kestrel.Limits.RequestHeadersTimeout = ServerLimits.HeadersTimeout;
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(connections.Limit));
        });

        // The web host's own log lines would carry addresses, and an address may carry a ticket.
        builder.Logging.ClearProviders();
        if (options.IsEmbedded)
        {
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        }
        else
        {
            // A start that fails is told in one line of its own, not in the host's trace.
            builder.Logging.AddSimpleConsole()
                .AddFilter("Microsoft", LogLevel.Warning)
                .AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.None)
                .AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Information);
        }

        // Inside the game the folder is the game's own; a server of its own may be started twice on one folder by mistake.
        var held = options.IsEmbedded ? null : StoreFolder.Hold(options.DataFolder);
        ServerStore store;
        try
        {
            store = ServerStore.Open(options.DataFolder, options.Clock);
        }
        catch
        {
            held?.Dispose();
            throw;
        }

        try
        {
            HouseLeague.SeedIfNew(store);
        }
        catch (SqliteException error)
        {
            // A file damaged past its header opens, and fails at its first read.
            store.Dispose();
            held?.Dispose();
            throw ServerStore.Unusable(Path.Combine(options.DataFolder, ServerStore.FileName), error);
        }

        var addressLimits = new AddressLimits(options.Limits);
        var context = new ServerContext(
            store, new Tickets(store), options.Clock, options.ReportFailure ?? new FailureLog(Console.Error).Report,
            addressLimits, options.Limits);
        builder.Services.AddSingleton(context);
        AddressLimits.Register(builder.Services, options.Limits);

        var app = builder.Build();

        // Inside the game a player's first game can wait; the game's own work cannot spare the core. A server of its own
        // warms up until the first request, whatever it asks, and then leaves every turn to the players.
        var warmsUp = !options.IsEmbedded;
        var playersCame = new CancellationTokenSource();
        if (warmsUp)
        {
            app.Use((http, next) =>
            {
                if (!playersCame.IsCancellationRequested)
                    playersCame.Cancel();

                return next(http);
            });
        }

        app.UseRateLimiter();
        Routes.Map(app);
        app.Lifetime.ApplicationStopped.Register(store.Dispose);
        app.Lifetime.ApplicationStopped.Register(addressLimits.Dispose);
        if (held is not null)
            app.Lifetime.ApplicationStopped.Register(held.Dispose);

        try
        {
            await app.StartAsync();
        }
        catch (Exception error)
        {
            await app.DisposeAsync();
            store.Dispose();
            addressLimits.Dispose();
            held?.Dispose();
            if (error is IOException or SocketException)
                throw new ArgumentException($"Cannot listen on {string.Join(";", options.Urls)}: {error.Message}", error);

            throw;
        }

        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses;
        var server = new GameServer(app, store, new Uri(addresses.First() + "/"));
        try
        {
            ListenAddresses.Check(addresses);
        }
        catch (ArgumentException)
        {
            await server.DisposeAsync();
            throw;
        }

        if (warmsUp)
            _ = ServerWarmUp.Start(store, playersCame.Token, app.Lifetime.ApplicationStopping, context.ReportFailure);

        return server;
    }

    /// <summary>Where a server on its own tells its host what it does of itself; inside the game, nowhere.</summary>
    private static Action<string> TellHost(ServerOptions options) => options.IsEmbedded ? _ => { } : Console.Out.WriteLine;

    /// <summary>Waits until the host is told to stop, by Ctrl+C for a server on its own.</summary>
    public Task WaitForShutdown() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        Store.Dispose();
    }
}
