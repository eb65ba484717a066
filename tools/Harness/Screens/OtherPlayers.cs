using Orbellic.Server;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Harness.Screens;

/// <summary>
/// A way to dress the other players of the servers that the drivers start (their clubs, guilds and parks), so that
/// pictures show how the screens bear names that a player chose.
/// </summary>
public static class OtherPlayers
{
    /// <summary>Renames the given accounts and what they own; null leaves every player as he signed up.</summary>
    public static Action<StoreSession, IReadOnlyList<AccountState>>? Dress { get; set; }

    /// <summary>Dresses the house league of a server that has just started.</summary>
    internal static void DressHouse(GameServer server)
    {
        if (Dress is { } dress)
            server.Store.Write(session => dress(session, session.ListHouseAccounts()));
    }

    /// <summary>Dresses one player who has just uploaded his club.</summary>
    internal static void DressPlayer(GameServer server, string gamerTag)
    {
        if (Dress is { } dress)
            server.Store.Write(session => dress(session, [session.FindAccountByTag(gamerTag)!]));
    }
}
