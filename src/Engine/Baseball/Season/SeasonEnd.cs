using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Achievements;

namespace TarvoEngine20.Baseball.Season;

/// <summary>What a complete season means for the user, and the step that closes it.</summary>
public static class SeasonEnd
{
    private const double PercentageToKeepJob = 0.5;
    private const int EarlierCupsForFiftyCups = 49;
    private const int SeasonsForLongestCareer = 99;

    /// <summary>In challenge mode a losing season ends the career.</summary>
    public static bool IsCoachFired(BaseballSeason season, BaseballTeam coachTeam) =>
        season.IsChallengeMode && season.RequireTeamStats(coachTeam.id).percentage < PercentageToKeepJob;

    /// <summary>The achievements that this season earns, by catalogue index. Ask before the season is closed.</summary>
    public static IEnumerable<int> GetEarnedAchievements(BaseballSeason season, BaseballTeam coachTeam)
    {
        if (season.playoffsChampionTeamId == coachTeam.id)
        {
            yield return AchievementIndex.Champion;

            var earlierCups = coachTeam.listTeamTitles.Count(title => title == SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
            if (earlierCups >= EarlierCupsForFiftyCups)
                yield return AchievementIndex.FiftyCups;
        }

        if (DataContainer.Instance.RequirePlayer().SeasonsCount == SeasonsForLongestCareer)
            yield return AchievementIndex.NinetyNineSeasons;
    }

    /// <summary>
    /// Hands out the titles, moves the story on and opens the next off-season, all in one save.
    /// A failure leaves the career as it was, so the step can be tried again; a season already closed is left alone.
    /// </summary>
    public static Task StartNextSeason(BaseballSeason season, BaseballTeam coachTeam) => season.isSeasonComplete()
        ? TarvoEngine.StartNextSeason(season, coachTeam, closingSteps: () => CloseSeason(season, coachTeam))
        : Task.CompletedTask;

    // The story reads the titles just given, and both need the champion, whom the new season forgets.
    private static void CloseSeason(BaseballSeason season, BaseballTeam coachTeam)
    {
        var data = DataContainer.Instance;
        var postman = data.getPostmanEngine();
        var rival = season.GetBaseballTeamById(coachTeam.rivalTeamId);
        var hasWonCup = season.playoffsChampionTeamId == coachTeam.id;

        season.AddTeamTitlesAtSeasonEnd(coachTeam, postman);
        data.GetNeverendingEngine().onSeasonFinished(data.RequirePlayer(), coachTeam, rival, hasWonCup, postman);
    }
}
