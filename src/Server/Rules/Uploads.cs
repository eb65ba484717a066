using System.Security.Cryptography;
using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// The one file a player may send, a bug report. It goes to a single-use address that the server makes up, and is kept
/// in the store, never under a name the client chose. A new report replaces the player's last, and the reports of all
/// players together stay under a cap, the oldest going first.
/// </summary>
public static class Uploads
{
    public const string BugReportFileName = "debug.vtr";
    public const string UploadPath = "files/upload/";

    private const int TokenBytes = 32;

    /// <returns>The address to send the bytes to, under the given base.</returns>
    public static List<string> Initiate(StoreSession session, long identityId, FileArguments file, string backendAddress)
    {
        CheckFile(session, identityId, file);
        var token = Convert.ToHexString(RandomNumberGenerator.GetBytes(TokenBytes));
        session.StartUpload(identityId, BugReportFileName, Tickets.Hash(token));
        return [$"{backendAddress}/{UploadPath}{token}"];
    }

    /// <param name="maxStoredBytes">What all the reports in the store may weigh together.</param>
    public static void Put(StoreSession session, string token, byte[] content, long maxStoredBytes)
    {
        if (content.Length > ServerLimits.MaxUploadBytes)
            throw Refusal.BadRequest("The file is too large.");

        if (!session.PutUpload(Tickets.Hash(token), content))
            throw Refusal.NotFound("There is no such upload.");

        session.DropUploadsBeyond(maxStoredBytes);
    }

    public static void Finalize(StoreSession session, long identityId, FileArguments file)
    {
        CheckFile(session, identityId, file);
        if (!session.FinalizeUpload(identityId, BugReportFileName))
            throw Refusal.NotFound("The file has not arrived.");
    }

    private static void CheckFile(StoreSession session, long identityId, FileArguments file)
    {
        if (file.FileName != BugReportFileName)
            throw Refusal.BadRequest("Only a bug report can be sent.");

        if (file.Entity?.Id != session.FindIdentity(identityId)?.EntityId)
            throw Refusal.Forbidden("A player can only send his own file.");
    }
}
