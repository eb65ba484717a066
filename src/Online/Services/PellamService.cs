using Orbellic.Online.Api;
using Orbellic.Online.Models;

namespace Orbellic.Online.Services;

/// <summary>
/// The multiplayer account and the last known state of each contest, so that screens can show something at once.
/// They belong to the device and the server, not to a career, and live in the save layer alone.
/// </summary>
public sealed class PellamService
{
    public const string PREFS_LOGGED_USER = "LOGGED_USER";
    public const string PREFS_FRIENDS = "PREFS_FRIENDS";
    public const string PREFS_TOURNAMENT = "PREFS_TOURNAMENT";
    public const string PREFS_TOWER = "PREFS_TOWER";
    public const string PREFS_ROAD_TRIP = "PREFS_ROAD_TRIP";
    public const string PREFS_GUILD = "PREFS_GUILD";
    public const string PREFS_MP_BALLPARK = "PREFS_MP_BALLPARK";
    public const string PREFS_MP_ULTIMATE_TEAM = "PREFS_MP_ULTIMATE_TEAM";

    /// <summary>A game played and counted whose score the player has not seen yet.</summary>
    public const string PREFS_MP_UNSHOWN_GAME = "PREFS_MP_UNSHOWN_GAME";

    private PellamService()
    {
    }

    public static PellamService Instance { get; } = new();

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    /// <summary>The live event of the title data; null when there is none or the data has not arrived.</summary>
    public static LiveEvent? GetCurrentLiveEvent() =>
        PlayfabService.Instance.GetTitleDataValue(PlayfabService.TITLE_DATA_MP_LIVE_EVENT) is { Length: > 0 } json
            ? JsonConverter.FromJson<LiveEvent>(json)
            : null;

    public static MpBallpark? GetBallparkFromCache() => Load<MpBallpark>(PREFS_MP_BALLPARK);

    public static Task SaveBallpark(MpBallpark ballpark) => SaveAsync(PREFS_MP_BALLPARK, ballpark);

    /// <summary>The player's ballpark. A refusal is returned as it came and leaves the cache alone.</summary>
    public static async Task<MpBallpark?> GetBallpark(string? sessionId, bool allowFromCache)
    {
        if (allowFromCache && GetBallparkFromCache() is { } cached)
            return cached;

        var ballpark = await VantrelApiHelper.GetBallpark(sessionId);
        if (ballpark is { success: true })
            await SaveBallpark(ballpark);

        return ballpark;
    }

    /// <summary>Creates the player's ballpark and caches it. The result is the reply to the creation.</summary>
    public static async Task<MpApiResponse?> CreateBallpark(string? sessionId, string name)
    {
        var reply = await VantrelApiHelper.CreateBallpark(sessionId, name);
        if (reply is { success: true })
            await GetBallpark(sessionId, allowFromCache: false);

        return reply;
    }

    public PellamUser? GetUserAccount() => Load<PellamUser>(PREFS_LOGGED_USER);

    public bool HasAccount() => GetUserAccount() is not null;

    /// <summary>Keeps the account. One without a gamer tag is a refusal's body, and never replaces the real one.</summary>
    public void SaveUserAccount(PellamUser account)
    {
        if (account.gamerTag.isNotEmpty())
            Save(PREFS_LOGGED_USER, account);
    }

    /// <summary>The opponents of past friendly games, in the order met.</summary>
    public List<MpPellamUserHistory> GetFriendsHistory() => Load<List<MpPellamUserHistory>>(PREFS_FRIENDS) ?? [];

    /// <param name="game">A friendly game, whose visitor is the friend.</param>
    /// <param name="gamerTag">The friend's tag, in upper case.</param>
    public void SaveFriendInHistory(MpGameScore game, string gamerTag)
    {
        var friends = GetFriendsHistory();
        if (friends.Exists(known => known.GamerTag?.ToUpperInvariant() == gamerTag))
            return;

        var friend = new MpPellamUserHistory();
        friend.CopyFromMpGameScore(game, gamerTag);
        friends.Add(friend);
        Save(PREFS_FRIENDS, friends);
    }

    public MpTournament? GetTournamentInfo() => Load<MpTournament>(PREFS_TOURNAMENT);

    public void SaveTournamentInfo(MpTournament tournament) => Save(PREFS_TOURNAMENT, tournament);

    public MpTower? GetTowerInfo() => Load<MpTower>(PREFS_TOWER);

    public void SaveTower(MpTower tower) => Save(PREFS_TOWER, tower);

    public MpRoadTrip? GetRoadTripInfo() => Load<MpRoadTrip>(PREFS_ROAD_TRIP);

    public void SaveRoadTripInfo(MpRoadTrip roadTrip) => Save(PREFS_ROAD_TRIP, roadTrip);

    public MpGuild? GetPlayerGuild() => Load<MpGuild>(PREFS_GUILD);

    public void SavePlayerGuild(MpGuild guild) => Save(PREFS_GUILD, guild);

    public void DeletePlayerGuild() => Saver.Delete(ServerEntries.KeyOf(PREFS_GUILD), useGameId: false);

    public MpUltimateTeam? GetUltimateTeamFromCache() => Load<MpUltimateTeam>(PREFS_MP_ULTIMATE_TEAM);

    public Task SaveUltimateTeam(MpUltimateTeam ultimateTeam) => SaveAsync(PREFS_MP_ULTIMATE_TEAM, ultimateTeam);

    /// <summary>The ultimate team. Unlike the ballpark's, any reply is cached, even a refusal.</summary>
    public async Task<MpUltimateTeam?> GetUltimateTeam(string? sessionId, bool allowFromCache)
    {
        if (allowFromCache && GetUltimateTeamFromCache() is { } cached)
            return cached;

        var ultimateTeam = await VantrelApiHelper.GetUltimateTeam(sessionId);
        if (ultimateTeam is not null)
            await SaveUltimateTeam(ultimateTeam);

        return ultimateTeam;
    }

    /// <summary>Plays a game and carries its outcome into the given account and team, and into their caches.</summary>
    public async Task<MpUltimateGameScore?> PlayUltimateTeamGame(
        string? sessionId, PellamUser account, MpUltimateTeam ultimateTeam)
    {
        if (await VantrelApiHelper.PlayUltimateTeamGame(sessionId) is not { } game)
            return null;

        // A refusal reads as a game without teams; it must not empty the club's health or the account's energy.
        if (game.visitorTeam is null || string.IsNullOrEmpty(game.detailsAsJson))
            return game;

        ultimateTeam.RemainingHealthPoints = game.RemainingHealthPoints;
        await SaveUltimateTeam(ultimateTeam);

        account.UltimateTeamEnergy = game.UltimateTeamEnergy;
        account.UltimateTeamPoints = game.UltimateTeamPoints;
        await SaveAsync(PREFS_LOGGED_USER, account);
        return game;
    }

    // Each entry is the state of the server in use.
    private static T? Load<T>(string key) => Saver.Load<T>(ServerEntries.KeyOf(key), useGameId: false);

    private static void Save(string key, object record) => Saver.Save(ServerEntries.KeyOf(key), record, useGameId: false);

    private static Task SaveAsync(string key, object record) => Saver.SaveAsync(ServerEntries.KeyOf(key), record, useGameId: false);
}
