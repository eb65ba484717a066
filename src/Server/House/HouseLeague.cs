using Orbellic.Server.Store;

namespace Orbellic.Server.House;

/// <summary>
/// The server's own players, so that one person alone finds opponents, rankings, franchises and guilds. Seeded once,
/// when the store is new.
/// </summary>
public static class HouseLeague
{
    public static void SeedIfNew(ServerStore store)
    {
        if (!store.WasCreated)
            return;

        // Generating clubs draws a great deal, and inside the game the career's seeded luck must not see any of it.
        using var ownLuck = RandomExtension.UseOwnSource();
        store.Write(Seed);
    }

    private static void Seed(StoreSession session)
    {
        // The house accounts, their clubs, parks and guilds are added here.
    }
}
