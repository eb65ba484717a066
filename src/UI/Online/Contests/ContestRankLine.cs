using Orbellic.Online.Api;

namespace Orbellic.UI.Online.Contests;

/// <summary>The player's place on a contest's leaderboard, and the way into that leaderboard.</summary>
public static class ContestRankLine
{
    public const string LeaderboardScreen = "MP/MpPlayfabLeaderboard";

    /// <summary>Shows the player's rank as an ordinal. A player who is not listed, or a failed request, leaves the label as it was.</summary>
    public static async Task Load(AbstractMpScreen screen, string leaderboardId, TextBlock label)
    {
        try
        {
            var rows = await VantrelApiHelper.GetLeaderboardData(AbstractMpScreen.RequireSession(), leaderboardId);
            var tag = screen.currentMpProfile?.gamerTag;
            if (!screen.IsClosed && rows?.FirstOrDefault(row => row.gamerTag == tag && tag is not null) is { } row)
                label.Text = Strings.getOrdinalFor(row.Rank);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            AbstractMpScreen.LogRequestFailure(error);
        }
    }

    /// <summary>Opens the contest's leaderboard above the screen.</summary>
    public static void Open(AbstractScreen screen, string leaderboardId) =>
        screen.NavigateToScreen(LeaderboardScreen, new MpLeaderboardArgs(leaderboardId));
}
