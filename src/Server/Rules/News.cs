/*
 * Serves title news from a fixed list in memory: Newest returns a copy of its first entries, in
 * the order they are written here.
 */
using Orbellic.Online.Models;

namespace Orbellic.Server.Rules;

/// <summary>The title news, newest first.</summary>
public static class News
{
    /// <summary>
    /// Nothing sorts these by age, so a new item must go at the top to be returned first.
    /// </summary>
    private static readonly IReadOnlyList<TitleNewsItem> Items =
    [
        new(
            "The Weekly Cup is on",
            "Every week a new cup opens on the online hub. Win by big margins, keep the other side off the board and " +
            "the points pile up. The coach on top when the week runs out takes home a training camp for his club."),
        new(
            "Take your club on the road",
            "Pick a franchise, join a guild of up to five coaches and claim the towns along the road trip. " +
            "A rival guild squatting on your town? Save some karma for a sabotage, or rally your members with a karma bomb."),
        new(
            "Online play is open",
            "Upload your lineup from the hub and your club is ready for ranked games, the tower, the sagas and the " +
            "tournament. Thirty house clubs are already warming up, so there is always a game waiting, night or day."),
    ];

    /// <summary>
    /// A negative count becomes 0 and gives an empty list; a large one is capped at
    /// Tuning.NewsCount, and Take stops early if Items holds fewer.
    /// </summary>
    public static List<TitleNewsItem> Newest(int count) => [.. Items.Take(Math.Clamp(count, 0, Tuning.NewsCount))];
}
