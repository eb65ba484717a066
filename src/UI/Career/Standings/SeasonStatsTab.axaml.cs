/*
 * Fills the statistics tab with the club's rank in five categories and the league's leader in ten.
 * SetSeason starts UpdateUi as a task, which first settles whether there are figures at all, then
 * shows the ranks, then awaits ShowLeaders. The leaders are searched strictly in turn, each cell
 * being filled before the next search starts.
 */
using static TarvoEngine20.Baseball.Statistics.BaseballStatsEngine;

namespace Orbellic.UI.Career.Standings;

/// <summary>Where the user's club ranks, and who leads the league. The leaders appear one by one as they are found.</summary>
public partial class SeasonStatsTab : VantrelComponent
{
    public SeasonStatsTab() => InitializeComponent();

    /// <summary>
    /// Returns no task, so a caller cannot wait for the leaders to be shown.
    /// </summary>
    public void SetSeason(BaseballSeason season, BaseballTeam coachTeam) => RunTask(() => UpdateUi(season, coachTeam));

    private async Task UpdateUi(BaseballSeason season, BaseballTeam coachTeam)
    {
        // Before the first game day and in the offseason, both cards give way to the empty view
        // and no search is run.
        var hasFigures = season.currentDay > 0 && !season.isOffseason;
        TeamRankingsCard.IsVisible = PlayerRankingsCard.IsVisible = hasFigures;
        EmptyView.IsVisible = !hasFigures;
        if (!hasFigures)
            return;

        // Comes before the first await, so the ranks do not wait for the leader searches.
        ShowTeamRanks(season, coachTeam);
        await ShowLeaders(season);
    }

    private void ShowTeamRanks(BaseballSeason season, BaseballTeam coachTeam)
    {
        AverageRanking.Value = RankIn(GetSortedTeamsByBattingAverage(season));
        RunsRanking.Value = RankIn(GetSortedTeamsByRuns(season));
        StealsRanking.Value = RankIn(GetSortedTeamsBySteals(season));
        EraRanking.Value = RankIn(GetSortedTeamsByEra(season));
        DefenseRanking.Value = RankIn(GetSortedTeamsByDefense(season));

        // The rank is the club's position in the engine's sorted list, so index 0 becomes first.
        // The club must be in that list, because IndexOf gives -1 for one that is not.
        string RankIn(List<BaseballTeam> teams) => Strings.getOrdinalFor(teams.IndexOf(coachTeam) + 1);
    }

    private async Task ShowLeaders(BaseballSeason season)
    {
        // The order of these calls is the order in which the cells fill.
        await Show(BestAverageCell, GetBestBattingAveragePlayer, batter => batter.SeasonAverage.toPercentageString());
        await Show(BestRunsCell, GetBestRunsPlayer, batter => $"{batter.seasonRuns}");
        await Show(BestRbiCell, GetBestRbiPlayer, batter => $"{batter.seasonRbi}");
        await Show(BestHrsCell, GetBestHrPlayer, batter => $"{batter.seasonHomeruns}");
        await Show(BestStealsCell, GetBestStealsPlayer, batter => $"{batter.seasonSteals}");

        await Show(StrikeoutsCell, GetBestStrikeoutsPlayer, pitcher => $"{pitcher.seasonStrikeouts}");
        await Show(EraCell, GetBestEraPlayer, pitcher => pitcher.SeasonEra.ToDoublePercentageString());
        await Show(WhipCell, GetBestWhipPlayer, pitcher => pitcher.SeasonWhip.toPercentageString());
        await Show(WinsCell, GetBestWinsPlayer, pitcher => $"{pitcher.seasonWins}");
        await Show(SavesCell, GetBestSavesPlayer, pitcher => $"{pitcher.seasonSaves}");

        // T is inferred from the search, which lets one helper serve batters and pitchers while
        // each figure reads its own type's fields.
        async Task Show<T>(SeasonStatsCell cell, Func<BaseballSeason, Task<T?>> search, Func<T, string> figure)
            where T : BaseballPlayer
        {
            var leader = await search(season);
            // The tab's lifetime may end during a search. Throwing here keeps the result out of
            // the cell and also stops the searches that would follow.
            Lifetime.ThrowIfCancellationRequested();
            // A category without a leader leaves its cell untouched, and the next one goes on.
            if (leader is not null)
                await cell.SetStatsUi(season, leader, figure(leader));
        }
    }

    private void OnTeamRankingsClick(object? sender, RoutedEventArgs e) => Screen.NavigateToScreen("Lineup/TeamRankings");

    private void OnBattersRankingsClick(object? sender, RoutedEventArgs e) => OpenRankings(isBatters: true);

    private void OnPitchersRankingsClick(object? sender, RoutedEventArgs e) => OpenRankings(isBatters: false);

    private void OpenRankings(bool isBatters) => Screen.NavigateToScreen("Lineup/RankingsScreen", new RankingsArgs(isBatters));
}
