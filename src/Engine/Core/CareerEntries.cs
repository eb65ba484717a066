using TarvoEngine20.Baseball;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Core;

/// <summary>What backing up and repairing a career need to know about its entries.</summary>
internal static class CareerEntries
{
    private static readonly string[] Expendable =
    [
        BasePostmanEngine.PREFS_POSTMAN,
        BasePersonaEngine.PREFS_PERSONA,
        BaseballDataContainer.PREFS_CURRENT_GAME,
        DataContainer.PREFS_DRAFT,
        DataContainer.PREFS_TRADE_OFFERS,
        DataContainer.PREFS_WATCH_LIST,
    ];

    /// <summary>Articles are written once and kept for good, a hundred a season. Nothing else depends on them.</summary>
    public static bool IsFinal(string key) => key.StartsWith(BaseOrvikEngine.SaveKeyPrefix, StringComparison.Ordinal);

    /// <summary>Losing such an entry costs less than going back to the backup: the career starts it afresh.</summary>
    public static bool IsExpendable(string key) => Expendable.Contains(key);
}
