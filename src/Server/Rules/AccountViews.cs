using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>The account as its owner is shown it, with the figures worked out at the time of asking.</summary>
public static class AccountViews
{
    public static PellamUser Own(StoreSession session, AccountState account)
    {
        var user = Accounts.PublicCopy(account.User);
        // Worked out from the points, so that an account that has played no ranked game yet reads the division it starts in.
        user.divisionIndex = RankedPlay.Division(user.pts);
        user.WorldwideRank = account.User.HasTeam ? session.RankOnBoard(Leaderboards.World, account.IdentityId) : -1;
        user.EnergyRefills = [.. Enum.GetValues<EnergyPool>().Select(pool => Energy.Outlook(account, pool, session.NowMs))];
        return user;
    }
}
