using TarvoEngine20.Baseball.Season;

namespace TarvoEngine20.Baseball;

/// <summary>The developer's ways to reach a point of a career without playing up to it.</summary>
public static class CareerShortcuts
{
    /// <summary>Ends days in a row, stopping on the last day of spring training or of the regular season.</summary>
    public static async Task AdvanceXDays(BaseballSeason season, int days, IAnalyticsSender analytics)
    {
        if (season.isOffseason)
            return;

        var limit = season.isPreseason ? BaseballGameConsts.PRESEASON_LENGTH : season.daysInSeason;
        var daysLeft = Math.Min(days, limit - season.currentDay - 1);
        while (daysLeft > 0 && await TryEndDay(season, analytics))
            daysLeft--;

        TarvoEngine.SaveSeasonAndPlayer(season, saveGameDays: true);
    }

    public static async Task SkipPlayoffs(BaseballSeason season, IAnalyticsSender analytics)
    {
        if (!season.isInPlayoffs || season.isOffseason)
        {
            Logger.log("No playoffs to skip");
            return;
        }

        while (!season.isSeasonComplete())
        {
            if (!await TryEndDay(season, analytics))
                return;
        }

        TarvoEngine.SaveSeasonAndPlayer(season, saveGameDays: true);
        Logger.log("Playoffs should be over now");
    }

    /// <summary>Hands the user the club with the most wins.</summary>
    public static void TakeOwnershipOfBestTeam(BaseballSeason season)
    {
        if (season.ListTeamsStats.MaxBy(stats => stats.wins) is not { } best)
            return;

        DataContainer.Instance.RequirePlayer().TeamId = best.teamId;
        TarvoEngine.SaveSeasonAndPlayer(season, saveGameDays: true);
    }

    private static async Task<bool> TryEndDay(BaseballSeason season, IAnalyticsSender analytics)
    {
        var day = season.currentDay;
        return await TarvoEngine.finishGameDay(season, analytics, shouldSave: false)
            && (season.currentDay != day || season.isSeasonComplete());
    }
}
