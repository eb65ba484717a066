/*
 * Turns each action of the online game into one request to the game server, with the reply read
 * into a model type. Nearly all the operations only choose a path, the fields and a reply type,
 * then return the task of Get or Post as it stands; the two account calls also pass it through
 * AccountOrNull. The caller brings the session id to each call. Field names such as "userTag" are
 * part of the server's contract and can differ from the parameter names. A non-null reply based on
 * MpApiResponse can still be a refusal, which its IsError tells.
 */
using Orbellic.Online.Models;

namespace Orbellic.Online.Api;

/// <summary>
/// The client of the game server, one operation for each endpoint. A failed transfer or an unreadable reply faults the task;
/// a refusal is an ordinary reply, and null counts as a failure. Nothing is retried or cached.
/// </summary>
public static partial class VantrelApiHelper
{
    // Account

    /// <summary>A sign-in that names no account (an "Id" set to null) made none; one without the key still did.</summary>
    public static async Task<PellamUser?> Login(string? sessionId, string gamerTag) =>
        await AccountOrNull(Post<PellamUser>(sessionId, $"users/login", ("gamerTag", gamerTag))) is { Id: not null } account
            ? account
            : null;

    /// <summary>
    /// Goes through AccountOrNull as Login does, but without Login's further test that Id is set.
    /// </summary>
    public static Task<PellamUser?> GetUserAccount(string? sessionId) =>
        AccountOrNull(Get<PellamUser>(sessionId, $"users/me"));

    public static Task<MpApiResponse?> OnUserNotified(string? sessionId, string notificationId) =>
        Post<MpApiResponse>(sessionId, $"users/notified/{notificationId}");

    /// <summary>
    /// A GET, although it registers: the email, the tag and the coach name travel in the query, not
    /// as posted fields.
    /// </summary>
    public static Task<MpApiResponse?> RegisterToNewsletter(string? sessionId, string email, string gamertag, string coachName) =>
        Get<MpApiResponse>(sessionId, $"newsletter?email={email}&gamerTag={gamertag}&coachName={coachName}");

    // Ranked, friendly and live-event games

    public static Task<MpApiResponse?> SaveTeam(string? sessionId, string teamAsJson, int achievementLevel) =>
        Post<MpApiResponse>(sessionId, $"game/lineup", ("team", teamAsJson), ("achievementLevel", achievementLevel));

    /// <summary>
    /// MpGameScore does not derive from MpApiResponse, so this reply has no IsError to test.
    /// </summary>
    public static Task<MpGameScore?> PlayRankedGame(string? sessionId) =>
        Post<MpGameScore>(sessionId, $"game/play/ranked");

    /// <summary>
    /// The opponent's tag is part of the path, and isRanked goes as the text "False", where the
    /// guild calls pass isOpen as a bool.
    /// </summary>
    public static Task<MpGameScore?> PlayFriendlyGame(string? sessionId, string gamerTag) =>
        Post<MpGameScore>(sessionId, $"game/play/unranked/{gamerTag}", ("isRanked", "False"));

    public static Task<MpLiveEventGameScore?> PlayLiveEventGame(string? sessionId) =>
        Post<MpLiveEventGameScore>(sessionId, $"liveEvent/game");

    // Leaderboards

    public static Task<List<PellamUser>?> GetLeaderboardData(string? sessionId, string leaderboard) =>
        Get<List<PellamUser>>(sessionId, $"users/leaderboards?sessionId={sessionId}&leaderboard={leaderboard}");

    /// <summary>
    /// The session id goes twice, as the argument to Get and in the query, as it does in
    /// GetTowerData, GetSagaDetails and GetGuildInfo.
    /// </summary>
    public static Task<List<PellamUser>?> GetWorldRankingLeaderboard(string? sessionId) =>
        Get<List<PellamUser>>(sessionId, $"users/leaderboards/world?sessionId={sessionId}");

    // Franchise tournament

    public static Task<MpApiResponse?> JoinFranchise(string? sessionId, int franchiseId) =>
        Post<MpApiResponse>(sessionId, $"tournament/joinFranchise", ("franchiseId", franchiseId));

    /// <summary>
    /// Unlike JoinFranchise, this sends no franchise id, so only the session tells the server who
    /// is leaving.
    /// </summary>
    public static Task<MpApiResponse?> LeaveFranchise(string? sessionId) =>
        Post<MpApiResponse>(sessionId, $"tournament/leaveFranchise");

    public static Task<MpTournament?> GetTournamentInfo(string? sessionId) =>
        Get<MpTournament>(sessionId, $"tournament/active");

    public static Task<MpTournament?> JoinTournament(string? sessionId) =>
        Post<MpTournament>(sessionId, $"tournament/join");

    public static Task<MpGameScore?> PlayTournamentGame(string? sessionId) =>
        Post<MpGameScore>(sessionId, $"tournament/game");

    // Tower

    public static Task<MpTower?> GetTowerData(string? sessionId) =>
        Get<MpTower>(sessionId, $"game/tower?sessionId={sessionId}");

    public static Task<MpGameScore?> PlayTowerGame(string? sessionId) =>
        Post<MpGameScore>(sessionId, $"game/tower/play");

    public static Task<MpTowerBonusResponse?> PickTowerBonus(string? sessionId, int bonusIndex) =>
        Post<MpTowerBonusResponse>(sessionId, $"game/tower/bonus", ("bonus", bonusIndex));

    // Saga

    public static Task<MpSagaMap?> GetSagaDetails(string? sessionId, int id) =>
        Get<MpSagaMap>(sessionId, $"game/saga/{id}?sessionId={sessionId}");

    public static Task<MpApiResponse?> RegisterToSaga(string? sessionId, int id) =>
        Post<MpApiResponse>(sessionId, $"game/saga/{id}/register");

    /// <summary>
    /// Both numbers go in the path, the saga's id first: id 2 with level 5 posts to
    /// game/saga/play/2/5. Swapped arguments would still compile.
    /// </summary>
    public static Task<MpSagaGameScore?> PlaySagaLevel(string? sessionId, int id, int level) =>
        Post<MpSagaGameScore>(sessionId, $"game/saga/play/{id}/{level}");

    /// <param name="requestId">The game's own name for this purchase: sent again, it is answered alike and charged once.</param>
    public static Task<MpSagaShopResult?> BuySagaItem(string? sessionId, string id, string? requestId = null) =>
        Post<MpSagaShopResult>(sessionId, $"game/saga/shop/{id}", ("requestId", requestId));

    // Road trip and guilds

    public static Task<MpRoadTrip?> GetRoadTripInfo(string? sessionId) =>
        Get<MpRoadTrip>(sessionId, $"road/active");

    public static Task<MpRoadGameScore?> PlayRoadTripGame(string? sessionId) =>
        Post<MpRoadGameScore>(sessionId, $"road/game");

    public static Task<MpGuild?> CreateGuild(string? sessionId, string name, string logo, bool isOpen) =>
        Post<MpGuild>(sessionId, $"road/guild/create", ("name", name), ("logo", logo), ("isOpen", isOpen));

    /// <summary>
    /// Sends all three values together, so a caller that changes one must pass the current values
    /// of the other two; OpenOrCloseSubmissions sends isOpen alone.
    /// </summary>
    public static Task<MpGuild?> EditGuild(string? sessionId, string name, string logo, bool isOpen) =>
        Post<MpGuild>(sessionId, $"road/guild/edit", ("name", name), ("logo", logo), ("isOpen", isOpen));

    public static Task<MpGuild?> GetGuildInfo(string? sessionId) =>
        Get<MpGuild>(sessionId, $"road/guild?sessionId={sessionId}");

    public static Task<MpGuild?> JoinGuild(string? sessionId, string tag) =>
        Post<MpGuild>(sessionId, $"road/guild/join", ("tag", tag));

    public static Task<MpApiResponse?> LeaveGuild(string? sessionId) =>
        Post<MpApiResponse>(sessionId, $"road/guild/leave");

    public static Task<MpApiResponse?> KickUser(string? sessionId, string gamerTagToKick) =>
        Post<MpApiResponse>(sessionId, $"road/guild/kick", ("userTag", gamerTagToKick));

    public static Task<MpApiResponse?> UseKarmaBomb(string? sessionId) =>
        Post<MpApiResponse>(sessionId, $"road/guild/karmaBomb");

    /// <summary>
    /// Despite its name, this asks nothing: it posts to the "ack" path without fields, and the
    /// reply has no member about a bomb.
    /// </summary>
    public static Task<MpApiResponse?> HasReceivedKarmaBomb(string? sessionId) =>
        Post<MpApiResponse>(sessionId, $"road/guild/karmaBomb/ack");

    public static Task<List<MpGuild>?> GetGuildsLeaderboards(string? sessionId) =>
        Get<List<MpGuild>>(sessionId, $"road/guild/leaderboards");

    public static Task<MpSabotageResponse?> SabotageGuild(string? sessionId, string targetGuildId) =>
        Post<MpSabotageResponse>(sessionId, $"road/guild/sabotage", ("targetGuildId", targetGuildId));

    /// <summary>
    /// The flag comes before the session id here, the reverse of the other operations.
    /// </summary>
    public static Task<MpApiResponse?> OpenOrCloseSubmissions(bool isOpenToCandidates, string? sessionId) =>
        Post<MpApiResponse>(sessionId, $"road/guild/open", ("isOpen", isOpenToCandidates));

    // Ballparks series

    public static Task<MpBallpark?> GetBallpark(string? sessionId) =>
        Get<MpBallpark>(sessionId, $"ballparks/");

    /// <summary>
    /// The reply is a plain MpApiResponse without the new park, so showing the park takes a
    /// GetBallpark afterwards.
    /// </summary>
    public static Task<MpApiResponse?> CreateBallpark(string? sessionId, string parkName) =>
        Post<MpApiResponse>(sessionId, $"ballparks/create", ("name", parkName));

    /// <summary>
    /// MpBallpark names id 1 as the fan club and id 2 as scouting, and its GetMetadataByBuildingId
    /// takes any other id for the ballpark itself. The reply is a whole park, not just the
    /// building.
    /// </summary>
    public static Task<MpBallpark?> BuildBuilding(string? sessionId, int buildingId) =>
        Post<MpBallpark>(sessionId, $"ballparks/build", ("buildingId", buildingId));

    public static Task<List<MpBallpark>?> GetOpponents(string? sessionId) =>
        Get<List<MpBallpark>>(sessionId, $"ballparks/opponents");

    /// <summary>
    /// The reply is one park, whose AttackTag, AttackName and AttackTime describe an attack;
    /// IsError tells whether the request was refused.
    /// </summary>
    public static Task<MpBallpark?> StartAttack(string? sessionId, string opponentTag) =>
        Post<MpBallpark>(sessionId, $"ballparks/attack", ("targetTag", opponentTag));

    // Ultimate team

    public static Task<MpUltimateTeam?> GetUltimateTeam(string? sessionId) =>
        Get<MpUltimateTeam>(sessionId, $"ultimate/");

    public static Task<MpUltimateGameScore?> PlayUltimateTeamGame(string? sessionId) =>
        Post<MpUltimateGameScore>(sessionId, $"ultimate/play");
}
