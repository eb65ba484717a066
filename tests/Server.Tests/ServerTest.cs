using System.Net;
using Orbellic.Harness.Careers;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Server.Tests;

/// <summary>
/// A test that speaks to a real server over loopback through the game's own clients. Each player is a back-end
/// identity with its own ticket.
/// </summary>
public abstract class ServerTest : IClassFixture<ServerFixture>, IDisposable
{
    protected ServerTest(ServerFixture fixture)
    {
        Fixture = fixture;
        AppSettings.Current = new AppSettings
        {
            ServerUrl = fixture.Server.GameApiAddress,
            BackendUrl = fixture.Server.BackendAddress,
        };
        PlayfabService.EndScene();
    }

    protected ServerFixture Fixture { get; }

    // The tests of a class share one server, so each draws other gamer tags and ids than the last.
    protected Sandbox Sandbox { get; } = new(seed: Random.Shared.Next());

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        PlayfabService.EndScene();
        Sandbox.Dispose();
        Assert.Empty(Fixture.Failures);
    }

    /// <summary>A device signed in to the back-end, with its display name set to a fresh gamer tag.</summary>
    internal static async Task<Player> NewPlayer(string? gamerTag = null)
    {
        var backend = new HttpBackend();
        var login = await backend.Login(Guid.NewGuid().ToString());
        // The sandbox seeds the game's own ids, which would repeat a tag from one test to the next.
        var tag = gamerTag ?? Guid.NewGuid().ToString("N")[..7].ToUpperInvariant();
        await backend.UpdateDisplayName(tag);
        return new Player(backend, login, tag);
    }

    /// <summary>A player with a multiplayer account and an uploaded team.</summary>
    internal static async Task<Player> NewMember()
    {
        var player = await NewPlayer();
        Assert.NotNull(await VantrelApiHelper.Login(player.Ticket, player.Tag));
        Assert.True((await VantrelApiHelper.SaveTeam(player.Ticket, Teams.Json, achievementLevel: 3))?.success);
        return player;
    }

    /// <summary>The account as the store holds it.</summary>
    protected AccountState? Stored(Player player) =>
        Fixture.Server.Store.Read(session => session.FindAccountByTag(player.Tag));

    /// <summary>The team that the store holds for a player.</summary>
    protected string? StoredLineup(Player player) =>
        Fixture.Server.Store.Read(session => session.FindLineup(IdentityOf(player)));

    protected long IdentityOf(Player player) =>
        Fixture.Server.Store.Read(session => session.FindIdentityByDisplayName(player.Tag))!.Id;

    /// <summary>Changes the store behind the clients' backs, as an operator or the house league would.</summary>
    protected void Change(Action<StoreSession> change) => Fixture.Server.Store.Write(change);

    /// <summary>The status of a request that failed as a transfer, which is how a refusal without a reply arrives.</summary>
    protected static async Task<HttpStatusCode?> StatusOf(Func<Task> call) =>
        (await Assert.ThrowsAnyAsync<HttpRequestException>(call)).StatusCode;

    public sealed record Player(HttpBackend Backend, LoginResult Login, string Tag)
    {
        public string Ticket => Login.SessionTicket;
    }
}
