/*
 * Loads the caller's account, sets its tournament or tower flag and saves it; a repeated call
 * leaves the same flag set.
 */
using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>The end-of-contest notices that the game has shown.</summary>
public static class Notices
{
    public static MpApiResponse MarkShown(StoreSession session, long identityId, string notice)
    {
        var account = Accounts.Require(session, identityId);
        switch (notice)
        {
            case "tournament": account.User.TournamentHasNotified = true; break;
            case "tower": account.User.TowerHasNotified = true; break;
            // Names match by exact case, so null, "Tower" or other text throws here, before the
            // account is saved.
            default: throw Refusal.NotFound("There is no such notice.");
        }

        session.SaveAccount(account);
        return new MpApiResponse();
    }
}
