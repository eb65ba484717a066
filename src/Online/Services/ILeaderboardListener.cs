/*
 * Receives the outcome of LoadLeaderboard: one of two calls, carrying the requested index.
 */
using Orbellic.Online.Models;

namespace Orbellic.Online.Services;

public interface ILeaderboardListener
{
    void OnLeaderboardLoaded(int index, List<LeaderboardEntry> result);

    void OnLeaderboardLoadingError(int index);
}
