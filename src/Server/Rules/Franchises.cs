using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>The five franchises that coaches play for in the tournament, the road trip and the guilds.</summary>
public static class Franchises
{
    private static readonly IReadOnlyList<Action<StoreSession, AccountState>> LeavingSteps =
        [.. RuleSteps.Find<LeavesFranchiseAttribute, Action<StoreSession, AccountState>>().Select(step => step.Step)];

    public static bool Exists(int franchiseId) => franchiseId is >= 0 and < Tuning.FranchisesCount;

    public static MpApiResponse Join(StoreSession session, long identityId, int franchiseId)
    {
        var account = Accounts.Require(session, identityId);
        if (!Exists(franchiseId))
            throw Refusal.NotFound("There is no such franchise.");

        if (Exists(account.User.franchiseId))
            throw Refusal.Conflict("You already play for a franchise.");

        account.User.franchiseId = franchiseId;
        session.SaveAccount(account);
        return new MpApiResponse();
    }

    /// <summary>
    /// Only early in a tournament, while the coach has brought his franchise few points. He leaves its tournament and his
    /// guild with it.
    /// </summary>
    public static MpApiResponse Leave(StoreSession session, long identityId)
    {
        var account = Accounts.Require(session, identityId);
        if (!Exists(account.User.franchiseId))
            throw Refusal.Conflict("You play for no franchise.");

        if (account.User.tournamentPoints > Tuning.MaxTournamentPointsToLeaveFranchise)
            throw Refusal.Forbidden("You have won too many points for your franchise to leave it now.");

        foreach (var step in LeavingSteps)
            step(session, account);

        var user = account.User;
        user.franchiseId = -1;
        user.isRegisteredForTournament = false;
        user.tournamentPoints = 0;
        user.isFranchiseKing = false;
        user.GuildId = null;
        session.SaveAccount(account);
        return new MpApiResponse();
    }
}
