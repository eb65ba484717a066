using Orbellic.Online.Models;

namespace Orbellic.Server.Rules;

/// <summary>The title news, newest first.</summary>
public static class News
{
    private static readonly IReadOnlyList<TitleNewsItem> Items =
    [
        new("Online play is open", "Upload your club and take on players and the house league in ranked games and contests."),
    ];

    public static List<TitleNewsItem> Newest(int count) => [.. Items.Take(Math.Clamp(count, 0, Tuning.NewsCount))];
}
