using TarvoEngine20.Baseball;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text;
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
        TemplateDeck.PREFS_TEMPLATE_DECK,
        BaseballDataContainer.PREFS_CURRENT_GAME,
        DataContainer.PREFS_DRAFT,
        DataContainer.PREFS_TRADE_OFFERS,
        DataContainer.PREFS_WATCH_LIST,
    ];

    private static readonly string[] Vital =
    [
        DataContainer.PREFS_PLAYER,
        DataContainer.PREFS_SEASON,
        StadiumContainer.PREFS_STADIUMS,
        UniversityEngine.PREFS_UNIVERSITIES,
    ];

    /// <summary>Articles are written once and kept for good, a hundred a season. Nothing else depends on them.</summary>
    public static bool IsFinal(string key) => key.StartsWith(BaseOrvikEngine.SaveKeyPrefix, StringComparison.Ordinal);

    /// <summary>Losing such an entry costs less than going back to the backup: the career starts it afresh.</summary>
    public static bool IsExpendable(string key) => Expendable.Contains(key);

    /// <summary>A career cannot be played without such an entry, and nothing would make it again.</summary>
    public static bool IsVital(string key) =>
        Vital.Contains(key) || key.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal);
}
