using System.Globalization;

namespace Orbellic.UI.Online;

/// <summary>The crests of the player levels, level 1 first, shared by every screen that shows a level.</summary>
public static class MpRankLogos
{
    public const int Count = 10;

    /// <summary>A level outside the drawn ones shows the last crest.</summary>
    public static IImage? Get(int playerLevel)
    {
        var level = playerLevel is >= 1 and <= Count ? playerLevel : Count;
        return TeamUiUtils.GetTeamLogo("mp_rank_" + level.ToString(CultureInfo.InvariantCulture));
    }
}
