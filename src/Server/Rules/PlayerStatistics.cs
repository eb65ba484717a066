using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>The back-end's single-game statistics: each player's best value, and the leaderboards around him.</summary>
public static class PlayerStatistics
{
    // Far above any real game, and below what a sum of rows could overflow.
    private const int MaxValue = 1_000_000;

    public static void Post(StoreSession session, long identityId, Dictionary<string, int>? statistics)
    {
        if (Identities.IsFlagged(session, identityId))
            throw Refusal.Forbidden("This account cannot post statistics.");

        if (statistics is null or { Count: 0 })
            throw Refusal.BadRequest("No statistics were sent.");

        foreach (var (name, value) in statistics)
        {
            if (!PlayfabService.LEADERBOARD_IDS.Contains(name))
                throw Refusal.NotFound("There is no such statistic.");

            if (value is < -MaxValue or > MaxValue)
                throw Refusal.BadRequest("The value is out of range.");

            session.PostStatistic(identityId, name, value);
        }
    }

    /// <summary>Works before the player's first post: he is then placed after everyone.</summary>
    public static List<LeaderboardEntry> Around(StoreSession session, long identityId, string? statistic, int maxEntries)
    {
        if (statistic is null || !PlayfabService.LEADERBOARD_IDS.Contains(statistic))
            throw Refusal.NotFound("There is no such statistic.");

        if (maxEntries < 1)
            throw Refusal.BadRequest("Ask for at least one row.");

        var count = Math.Min(maxEntries, Tuning.BackendLeaderboardMaxRows);
        return session.GetStatisticAround(identityId, statistic, count)
            .Select(row => new LeaderboardEntry(row.Position, row.Value, row.DisplayName, row.Avatar))
            .ToList();
    }
}
