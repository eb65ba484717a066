/*
 * Fills the leaderboards with made-up scores for house accounts, and sets their avatars, in a
 * single write to the server's store. Scores depend only on an account's position in the list.
 */
using Orbellic.Online.Services;
using Orbellic.Server;

namespace Orbellic.Harness.Screens;

/// <summary>Best career games of the house coaches on the back-end's record boards, as if each had posted a few.</summary>
public static class BackendRecords
{
    private const int HouseCoaches = 30;
    private const int RunsSpread = 20;
    private const int HomeRunsSpread = 10;
    private const int FirstGameScore = 40;

    public static void PostHouseGames(GameServer server) => server.Store.Write(session =>
    {
        // Index follows the filter, so house accounts are numbered from 0 without gaps. Number 23
        // posts 4, 3 and 86.
        foreach (var (index, account) in session.ListAccountsWithTeam(HouseCoaches).Where(account => account.IsHouse).Index())
        {
            var user = account.User;
            session.PostStatistic(account.IdentityId, PlayfabService.LEADERBOARD_IDS[0], 1 + index % RunsSpread);
            session.PostStatistic(account.IdentityId, PlayfabService.LEADERBOARD_IDS[1], index % HomeRunsSpread);
            session.PostStatistic(account.IdentityId, PlayfabService.LEADERBOARD_IDS[2], FirstGameScore + index * 2);
            // A missing part becomes an empty string, so the other parts keep their positions in
            // the joined text.
            string[] avatar = [user.TeamCity ?? "", user.TeamName ?? "", user.TeamColor ?? "", user.TeamLogo ?? ""];
            session.SetAvatar(account.IdentityId, string.Join(PlayfabService.AVATAR_SEPARATOR, avatar));
        }
    });
}
