/*
 * Fills the batter's season line and career line, each from its own set of members on the batter.
 * SetPlayer takes the season only to work out the league's average runs per out, the baseline that
 * the inherited ShowWar needs; the other figures come from the batter alone. The card keeps no
 * player, so it must be given the batter again to show newer figures.
 */
using TarvoEngine20.Baseball.Statistics;

namespace Orbellic.UI.Team.Players.Cards;

public partial class BatterStatsCard : StatsCard
{
    public BatterStatsCard() => InitializeComponent();

    public void SetPlayer(BaseballSeason season, BaseballBatter batter)
    {
        ShowSeason(batter, BaseballStatsEngine.getAverageRunsPerOut(season));
        ShowCareer(batter);
    }

    private void ShowSeason(BaseballBatter batter, double leagueRunsPerOut)
    {
        StatsAb.Text = $"{batter.seasonAtBat}";
        StatsHits.Text = $"{batter.seasonHits}";
        StatsHr.Text = $"{batter.seasonHomeruns}";
        StatsRuns.Text = $"{batter.seasonRuns}";
        StatsRbi.Text = $"{batter.seasonRbi}";
        StatsWalks.Text = $"{batter.seasonWalks}";
        // The season shows successes over attempts, such as 12/15, whereas the career line shows a
        // rate.
        StatsSb.Text = $"{batter.seasonSteals}/{batter.seasonStealsAttempts}";
        StatsBattingAverage.Content = batter.SeasonAverage.toPercentageString();
        StatsObp.Text = batter.SeasonObp.toPercentageString();
        StatsSlg.Text = batter.SeasonSluggingAverage.toPercentageString();
        StatsOps.Text = batter.SeasonOps.toPercentageString();
        StatsRc.Text = batter.SeasonRunsCreated.toSimplePercentageString();
        // ShowWar replaces a result that is not finite with zero and decides whether the figure
        // can be clicked.
        ShowWar(StatsWar, batter, leagueRunsPerOut);
    }

    private void ShowCareer(BaseballBatter batter)
    {
        CareerStatsAb.Text = $"{batter.AtBat}";
        CareerStatsHits.Text = $"{batter.Hits}";
        CareerStatsHr.Text = $"{batter.Homeruns}";
        CareerStatsRuns.Text = $"{batter.Runs}";
        CareerStatsRbi.Text = $"{batter.Rbi}";
        CareerStatsWalks.Text = $"{batter.Walks}";
        // The cast drops the fraction instead of rounding: 0.789 becomes 78%.
        CareerStatsSb.Text = $"{(int)(batter.StealPercentage * 100)}%";
        CareerStatsBattingAverage.Text = batter.Average.toPercentageString();
        CareerStatsObp.Text = batter.Obp.toPercentageString();
        CareerStatsSlg.Text = batter.SluggingAverage.toPercentageString();
        CareerStatsOps.Text = batter.CareerOps.toPercentageString();
        CareerStatsRc.Text = batter.CareerRunsCreated.toSimplePercentageString();
    }
}
