using Orbellic.Online.Services;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>Each week the leaders of the back-end's statistic boards win the prize that their rows' trophy shows.</summary>
public static class BoardRewards
{
    [ClosesPeriod(ContestPeriod.BackendBoards)]
    internal static void ClosePeriod(StoreSession session, Period ended)
    {
        foreach (var statistic in PlayfabService.LEADERBOARD_IDS)
        {
            foreach (var identityId in session.TopOfStatistic(statistic, Tuning.BoardRewardedRows))
                Inventory.Grant(session, identityId, Tuning.BoardLeaderPrize);
        }
    }
}
