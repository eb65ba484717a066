using System.Security.Cryptography;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>The back-end's identities: the login by a device's custom id, and what a player writes of himself.</summary>
public static class Identities
{
    public const string EntityType = "title_player_account";

    private const int MaxCustomIdLength = 100;
    private const int MinDisplayNameLength = 3;
    private const int MaxDisplayNameLength = 25;
    private const int MaxAvatarLength = 512;
    private const int MaxDataKeyLength = 64;
    private const int MaxDataValueLength = 4096;
    private const int MaxDataKeys = 100;
    private const int MaxPushTokenLength = 4096;

    /// <summary>Signs a device in with its custom id, creating its identity the first time.</summary>
    /// <param name="admitNew">Refuses a new identity past the limits of the caller's address.</param>
    public static LoginResult Login(
        StoreSession session, Tickets tickets, string? customId, bool createAccount, Action admitNew)
    {
        if (string.IsNullOrWhiteSpace(customId) || customId.Length > MaxCustomIdLength || customId.Any(char.IsControl))
            throw Refusal.BadRequest("The login key is not valid.");

        var identity = session.FindIdentityByCustomId(customId);
        var isNew = identity is null;
        if (identity is null)
        {
            if (!createAccount)
                throw Refusal.NotFound("There is no such account.");

            admitNew();
            identity = session.CreateIdentity(customId, Convert.ToHexString(RandomNumberGenerator.GetBytes(8)));
        }

        var ticket = tickets.Issue(session, identity.Id);
        return new LoginResult(ticket, isNew, new EntityKey(identity.EntityId, EntityType));
    }

    public static Dictionary<string, string> Data(StoreSession session, long identityId, bool readOnly) =>
        session.GetPlayerData(identityId, readOnly);

    /// <summary>Writes the player's own data; the read-only data is the server's alone.</summary>
    public static void WriteData(StoreSession session, long identityId, Dictionary<string, string>? data)
    {
        if (data is null || data.Count > MaxDataKeys)
            throw Refusal.BadRequest("The data is missing or too large.");

        foreach (var (key, value) in data)
        {
            var isValidKey = key.Length is > 0 and <= MaxDataKeyLength && !key.Any(char.IsControl);
            if (!isValidKey || value is null || value.Length > MaxDataValueLength)
                throw Refusal.BadRequest("A data entry is not valid.");

            session.SetPlayerData(identityId, readOnly: false, key, value);
        }

        if (session.CountPlayerData(identityId) > MaxDataKeys)
            throw Refusal.BadRequest("The player holds too much data.");
    }

    /// <summary>Sets the name shown on the leaderboards; no two identities share one.</summary>
    public static void SetDisplayName(StoreSession session, long identityId, string? displayName)
    {
        if (displayName is null || displayName.Length is < MinDisplayNameLength or > MaxDisplayNameLength ||
            displayName.Any(char.IsControl) || displayName.Trim() != displayName)
        {
            throw Refusal.BadRequest("The name is not valid.");
        }

        ShownNames.Check(displayName);

        if (session.FindIdentityByDisplayName(displayName) is { } holder && holder.Id != identityId)
            throw Refusal.Conflict("That name is taken.");

        // The multiplayer account keeps the tag it signed up with, so a renamed identity cannot take another's.
        if (session.FindAccount(identityId) is { } account && account.User.gamerTag != displayName)
            throw Refusal.Forbidden("The name of a multiplayer player is his gamer tag.");

        session.SetDisplayName(identityId, displayName);
    }

    public static void SetAvatar(StoreSession session, long identityId, string? avatar)
    {
        if (avatar is null || avatar.Length > MaxAvatarLength || avatar.Any(char.IsControl))
            throw Refusal.BadRequest("The avatar is not valid.");

        session.SetAvatar(identityId, avatar);
    }

    /// <summary>Keeps a device's push token; nothing is sent to it.</summary>
    public static void RegisterForPush(StoreSession session, long identityId, string? token)
    {
        if (string.IsNullOrEmpty(token) || token.Length > MaxPushTokenLength || token.Any(char.IsControl))
            throw Refusal.BadRequest("The device token is not valid.");

        session.SetPushToken(identityId, token);
    }

    /// <summary>Whether the service has flagged the player, which bars him from posting and from online play.</summary>
    public static bool IsFlagged(StoreSession session, long identityId) =>
        session.GetReadOnlyValue(identityId, PlayfabService.PLAYFAB_PROFILE_CHEATER_MARK) == "1";
}
