using System.Security.Cryptography;
using System.Text;

namespace Orbellic.Online.Services;

/// <summary>
/// Names the global entries of online state after the server that holds that state. The device's identity, the account,
/// a park or a guild of one server mean nothing to another: kept apart, a new server is met as a first visit, and one gone
/// back to finds its state as it was left. The game's own server keeps the bare keys.
/// </summary>
public static class ServerEntries
{
    /// <summary>The server whose state the bare keys held before servers were told apart; written once.</summary>
    public const string PREFS_OLD_SAVES_SERVER = "ONLINE_OLD_SAVES_SERVER";

    private const char Separator = '@';

    /// <summary>Hex digits of the server's hash in a key: enough that two servers of one device never meet.</summary>
    private const int ServerNameLength = 16;

    /// <summary>Every entry that belongs to one server.</summary>
    public static IReadOnlyList<string> Keys { get; } =
    [
        PlayfabService.PLAYFAB_PROFILE_PREFS,
        PellamService.PREFS_LOGGED_USER,
        PellamService.PREFS_FRIENDS,
        PellamService.PREFS_TOURNAMENT,
        PellamService.PREFS_TOWER,
        PellamService.PREFS_ROAD_TRIP,
        PellamService.PREFS_GUILD,
        PellamService.PREFS_MP_BALLPARK,
        PellamService.PREFS_MP_ULTIMATE_TEAM,
        PellamService.PREFS_MP_UNSHOWN_GAME,
    ];

    /// <summary>The server in use, as <see cref="AppSettings.OnlineServer"/> names it.</summary>
    public static string Current => AppSettings.Current.OnlineServer;

    /// <summary>The server whose state was saved before servers were told apart; the game's own until that is known.</summary>
    public static string OfOldSaves => Saver.Load<string>(PREFS_OLD_SAVES_SERVER, useGameId: false) ?? "";

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    /// <summary>The key of an entry of the server in use.</summary>
    public static string KeyOf(string key) => KeyOf(key, Current);

    public static string KeyOf(string key, string server) =>
        server.Length == 0 ? key : key + Separator + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(server)))[..ServerNameLength];

    /// <summary>Whether something saved for a server (null: before servers were told apart) belongs to the one in use.</summary>
    public static bool IsCurrent(string? server) => (server ?? OfOldSaves) == Current;

    /// <summary>
    /// Once, hands the entries saved before servers were told apart to the server that the settings name, the one the
    /// player used then. Settings set aside for their defaults say nothing of that server, so the move waits for readable ones.
    /// </summary>
    public static void AdoptOldSaves()
    {
        if (AppSettings.Current.Problem is not null || Saver.Exists(PREFS_OLD_SAVES_SERVER, useGameId: false))
            return;

        var server = Current;
        List<string> moved = server.Length == 0 ? [] : Keys.Where(key => Saver.Exists(key, useGameId: false)).ToList();
        Saver.RunBatch(() =>
        {
            foreach (var key in moved)
            {
                Saver.Save(KeyOf(key, server), Saver.Load<object>(key, useGameId: false), useGameId: false);
                Saver.Delete(key, useGameId: false);
            }

            Saver.Save(PREFS_OLD_SAVES_SERVER, server, useGameId: false);
        });
    }
}
