/*
 * Fills the pitcher's season line and career line. ShowRecord handles the one column whose meaning
 * depends on the role, while ShowSeason and ShowCareer treat all pitchers alike. The labels are
 * set again on each SetPlayer, so the card can pass from a starter to a reliever without keeping
 * old text.
 */
using TarvoEngine20.Baseball.Statistics;

namespace Orbellic.UI.Team.Players.Cards;

public partial class PitcherStatsCard : StatsCard
{
    public PitcherStatsCard() => InitializeComponent();

    public void SetPlayer(BaseballSeason season, BaseballPitcher pitcher)
    {
        ShowRecord(pitcher);
        // The baseline here is the league's runs per nine innings, not the runs per out used for
        // batters; the two are on different scales and must not be swapped.
        ShowSeason(pitcher, BaseballStatsEngine.getAverageRuns9Average(season));
        ShowCareer(pitcher);
    }

    private void ShowRecord(BaseballPitcher pitcher)
    {
        // Header, season value and career value test the same flag and must agree: a starter gets
        // wins and losses, another pitcher gets saves and save attempts.
        WinsHeader.Text = GetString(pitcher.isStarter ? "pitcher_wins_loses" : "saves");
        StatsWins.Content = pitcher.isStarter
            ? GetString("pitcher_wins_format", pitcher.seasonWins, pitcher.seasonLoses)
            : GetString("pitcher_saves_format", pitcher.seasonSaves, pitcher.seasonSavesAttempts);
        CareerStatsWins.Text = pitcher.isStarter
            ? GetString("pitcher_wins_format", pitcher.CareerWins, pitcher.CareerLoses)
            : GetString("pitcher_saves_format", pitcher.CareerSaves, pitcher.CareerSaveAttempts);
    }

    private void ShowSeason(BaseballPitcher pitcher, double leagueRunsPerNine)
    {
        // Innings go through the shared helper, for the season and the career alike, so both lines
        // read the same way.
        StatsIp.Text = PlayerUiHelper.FormatInningsPitcher(pitcher.seasonInningsPlayed);
        StatsHits.Text = $"{pitcher.seasonHits}";
        StatsK.Text = $"{pitcher.seasonStrikeouts}";
        StatsWalks.Text = $"{pitcher.seasonWalks}";
        StatsEra.Content = pitcher.SeasonEra.toPercentageString();
        StatsWhip.Text = pitcher.SeasonWhip.toPercentageString();
        StatsK9.Text = pitcher.SeasonK9.toSimplePercentageString();
        StatsWalks9.Text = pitcher.SeasonBb9.toSimplePercentageString();
        ShowWar(StatsWar, pitcher, leagueRunsPerNine);
    }

    private void ShowCareer(BaseballPitcher pitcher)
    {
        CareerStatsIp.Text = PlayerUiHelper.FormatInningsPitcher(pitcher.inningsPlayed);
        CareerStatsHits.Text = $"{pitcher.Hits}";
        CareerStatsK.Text = $"{pitcher.Strikeouts}";
        CareerStatsWalks.Text = $"{pitcher.Walks}";
        CareerStatsEra.Content = pitcher.Era.toPercentageString();
        CareerStatsWhip.Text = pitcher.Whip.toPercentageString();
        CareerStatsK9.Text = pitcher.CareerK9.toSimplePercentageString();
        CareerStatsWalks9.Text = pitcher.CareerBb9.toSimplePercentageString();
    }
}
