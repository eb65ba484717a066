using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Scouting;

namespace TarvoEngine20.Core;

// The end of a day, the end of a season, and the save that follows every step.
public sealed partial class TarvoEngine
{
    private static BaseballDataContainer BaseballData => BaseballDataContainer.Instance;

    /// <summary>
    /// Ends the current day on a worker: the ballparks, the other games and all that follows them, stored as one step.
    /// </summary>
    /// <param name="shouldSave">
    /// Whether to wait until the day is on the disk. A caller that ends many days passes false and saves once after them.
    /// </param>
    /// <returns>False when the day could not be ended. The failure is logged and the career is as it was last saved.</returns>
    public static Task<bool> finishGameDay(BaseballSeason season, IAnalyticsSender analyticsSender, bool shouldSave) =>
        Task.Run(async () =>
        {
            Task written;
            try
            {
                written = Data.DataSaver.RunBatchAsync(() =>
                {
                    manageStadiums(season, analyticsSender);
                    EndDay(season, analyticsSender);
                    BaseballData.SaveCurrentGame(null);
                    SaveSeasonAndPlayer(season, saveGameDays: true);
                });
            }
            catch (Exception error)
            {
                Logger.logException(error);
                return false;
            }

            if (shouldSave)
                await written;
            else
                written.LogFailure();

            return true;
        });

    public static void SaveSeasonAndPlayer(BaseballSeason season, bool saveGameDays) =>
        Data.DataSaver.RunBatch(() => WriteSeasonAndPlayer(season, saveGameDays));

    /// <summary>Captures the season and the profile at once; the task ends when they are on the disk.</summary>
    public static Task SaveSeasonAndPlayerAsync(BaseballSeason season, bool saveGameDays) =>
        Data.DataSaver.RunBatchAsync(() => WriteSeasonAndPlayer(season, saveGameDays));

    /// <summary>Files the finished season in the history and opens the off-season of the next one.</summary>
    /// <param name="closingSteps">What is left to do in the finished season. It runs first, in the same step.</param>
    public static async Task StartNextSeason(BaseballSeason season, SportsTeam coachTeam, Action? closingSteps = null)
    {
        var profile = Data.RequirePlayer();
        var madePlayoffs = season.listPlayoffsTeamIds.Contains(profile.TeamId);
        var finishedYear = new BaseballSeasonHistory(profile.SeasonsCount, season.playoffsChampionTeamId, madePlayoffs);
        await finishedYear.SetSeasonStats(season);

        await Data.DataSaver.RunBatchAsync(() =>
        {
            closingSteps?.Invoke();
            RecordYear(finishedYear);
            AgeTheLeague(season);
            profile.IncreaseSeasonsCount();

            season.deleteAllGameDays();
            season.restartSeason();
            season.startOffseason(coachTeam.id, Data.getPostmanEngine());

            StartStadiumNewSeason(profile);
            Data.getPersonaEngine().createOffseasonMessage();
            ScoutingOffice.EndSeason();
            WriteSeasonAndPlayer(season, saveGameDays: true);
        });
    }

    /// <summary>Brings the career's line in the list of careers up to date.</summary>
    internal static void DescribeCareer(BaseballSeason season)
    {
        if (Data.GetPlayer() is { } profile && season.GetBaseballTeamById(profile.TeamId) is { } team)
            Data.UpdateGameSaveMetadata(Data.DataSaver.GetCurrentGameId(), season, team);
    }

    private static void RecordYear(BaseballSeasonHistory finishedYear)
    {
        var otherYears = Data.GetSeasonHistory<BaseballSeasonHistory>().Where(record => record.Year != finishedYear.Year);
        _ = Data.SaveSeasonHistory([.. otherYears, finishedYear]);
    }

    private static void WriteSeasonAndPlayer(BaseballSeason season, bool saveGameDays)
    {
        // The step changed a season that would not be the one saved, while its other entries would.
        if (season != BaseballData.GetSeason())
            throw new InvalidOperationException("The career was left before the step could run.");

        BaseballData.SaveSeason(saveGameDays);
        Data.SavePlayer();
        DescribeCareer(season);
    }

    private static void EndDay(BaseballSeason season, IAnalyticsSender analyticsSender)
    {
        var endedDay = season.currentDay;
        try
        {
            season.finishCurrentGameDay(
                Data.StringProvider, Data.getPlayerTeamId(), Data.getPersonaEngine(), Data.getOrvikEngine(),
                Data.getPostmanEngine(), Data.GetNeverendingEngine(), analyticsSender).GetAwaiter().GetResult();
        }
        catch (Exception error) when (season.currentDay != endedDay)
        {
            // Only the new day's awards or scouting failed. Undoing the day would meet the same failure for ever.
            Logger.logException(error);
        }

        if (season.currentGameDay is null && !season.isSeasonComplete())
            throw new InvalidOperationException($"No game day follows day {endedDay} of an unfinished season.");
    }

    private static void AgeTheLeague(BaseballSeason season)
    {
        season.upgradeTeamsAfterSeason(isPreseason: false);
        if (Data.getMinorTeam<BaseballMinorTeam>() is { } minorTeam)
        {
            minorTeam.UpgradeTeamAfterSeason(isPreseason: false);
            Data.saveMinorTeam();
        }
    }
}
