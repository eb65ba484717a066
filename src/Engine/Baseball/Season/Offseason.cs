using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Season;

/// <summary>
/// The user's two moves in the off-season. Players pass between the minor team and the season's pool,
/// so each move saves both together. Outside the off-season they do nothing.
/// </summary>
public static class Offseason
{
    private const int LastStep = 40;

    private static DataContainer Data => DataContainer.Instance;

    /// <summary>From the opening of free agency on, the user may sign players or go straight to spring training.</summary>
    public static bool IsFreeAgencyOpen(BaseballSeason season) =>
        season.isOffseason && season.offseasonDay >= GameConsts.OFFSEASON_FREE_AGENCY_DAY;

    /// <summary>No steps are left: spring training has to start.</summary>
    public static bool HasRunOut(BaseballSeason season) => season.isOffseason && season.offseasonDay > LastStep;

    public static Task Advance(BaseballSeason season) => RunStep(season, minorTeam =>
    {
        BaseballDataContainer.Instance.SaveCurrentGame(null);
        season.advanceOffseason(Data.getPlayerTeamId(), minorTeam, Data.getPostmanEngine(), Data.AnalyticsSender);
    });

    public static Task StartSpringTraining(BaseballSeason season) => RunStep(season, minorTeam =>
        season.endOffseason(
            Data.getPlayerTeamId(), minorTeam, Data.getPersonaEngine(), Data.getPostmanEngine(), Data.AnalyticsSender));

    private static Task RunStep(BaseballSeason season, Action<BaseballMinorTeam?> step)
    {
        if (!season.isOffseason)
            return Task.CompletedTask;

        return Data.DataSaver.RunBatchAsync(() =>
        {
            step(Data.getMinorTeam<BaseballMinorTeam>());
            BaseballDataContainer.Instance.SaveSeason(season, saveGameDays: true);
            Data.saveMinorTeam();
        });
    }
}
