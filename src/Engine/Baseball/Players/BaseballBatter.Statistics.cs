/*
 * Computes a batter's figures afresh on each read from stored counts, so nothing here needs
 * updating after a game. Career counts are the initial ones plus the current season's. CareerLine
 * and SeasonLine pack either set into a BattingLine, which keeps the longer formulas the same for
 * both.
 */
namespace TarvoEngine20.Baseball.Players;

public partial class BaseballBatter
{
    /// <summary>A replacement batter creates this share of the league's runs per out.</summary>
    private const double ReplacementLevel = 0.8;

    public double AtBat => initialAtBat + seasonAtBat;

    public double DoubleHits => initialDoubleHits + seasonDoubleHits;

    public double TripleHits => initialTripleHits + seasonTripleHits;

    public double Rbi => initialRbi + seasonRbi;

    public double Steals => initialSteals + seasonSteals;

    public double StealAttempts => initialStealsAttempts + seasonStealsAttempts;

    /// <summary>
    /// Hits include those for extra bases: 150 hits with 30 doubles, 5 triples and 20 home runs
    /// leave 95 singles.
    /// </summary>
    public double Singles => Hits - DoubleHits - TripleHits - Homeruns;

    public double SeasonSingles => seasonHits - seasonDoubleHits - seasonTripleHits - seasonHomeruns;

    public double Average => Rate(Hits, AtBat);

    public double SeasonAverage => Rate(seasonHits, seasonAtBat);

    /// <summary>
    /// At-bats leave out walks, so these are added on both sides: 30 hits and 10 walks in 100
    /// at-bats give 40 / 110, or .364.
    /// </summary>
    public double Obp => Rate(Hits + Walks, AtBat + Walks);

    public double SeasonObp => seasonAtBat == 0 ? 0 : Rate(seasonHits + seasonWalks, seasonAtBat + seasonWalks);

    public double SluggingAverage => Rate(CareerLine.TotalBases, AtBat);

    public double SeasonSluggingAverage => Rate(SeasonLine.TotalBases, seasonAtBat);

    public double CareerOps => Obp + SluggingAverage;

    public double SeasonOps => SeasonObp + SeasonSluggingAverage;

    public double CareerRunsCreated => CareerLine.RunsCreated;

    public double SeasonRunsCreated => SeasonLine.RunsCreated;

    public double CareerWoba => CareerLine.Woba;

    public double SeasonWoba => SeasonLine.Woba;

    public double StealPercentage => Rate(Steals, StealAttempts);

    private BattingLine CareerLine => new(AtBat, Hits, DoubleHits, TripleHits, Homeruns, Walks, Steals, StealAttempts);

    private BattingLine SeasonLine => new(
        seasonAtBat, seasonHits, seasonDoubleHits, seasonTripleHits, seasonHomeruns,
        seasonWalks, seasonSteals, seasonStealsAttempts);

    /// <summary>
    /// Outs are at-bats less hits. With 350 outs and 0.2 league runs per out, a replacement creates
    /// 0.8 * 350 * 0.2 = 56 runs, so 90 runs created are worth 34.
    /// </summary>
    public double GetSeasonVorp(double leagueAverageRunsPerOut) =>
        seasonAtBat == 0 ? 0 : SeasonRunsCreated - ReplacementLevel * (seasonAtBat - seasonHits) * leagueAverageRunsPerOut;

    public override double GetSeasonWar(double leagueAverageRa9) => GetSeasonVorp(leagueAverageRa9) / RunsPerWin;

    /// <summary>The counts of a season or of a career, with the formulas that are the same for both.</summary>
    private readonly record struct BattingLine(
        double AtBats, double Hits, double Doubles, double Triples, double Homeruns, double Walks, double Steals, double Attempts)
    {
        /// <summary>
        /// Each hit already brings one base, so only the extra ones are added: the 150 hits above
        /// make 150 + 30 + 10 + 60 = 250.
        /// </summary>
        public double TotalBases => Hits + Doubles + 2 * Triples + 3 * Homeruns;

        /// <summary>
        /// Times on base, less runners caught, multiplied by bases gained and divided by chances.
        /// With 500 at-bats, 150 hits, 250 total bases, 50 walks and 10 steals in 15 attempts: 195
        /// * 268.2 / 550, about 95.
        /// </summary>
        public double RunsCreated =>
            Rate((Hits + Walks - CaughtStealing) * (TotalBases + 0.26 * Walks + 0.52 * Steals), AtBats + Walks);

        public double Woba => Rate(
            0.9 * Singles + 0.72 * Walks + 1.24 * Doubles + 1.56 * Triples + 1.95 * Homeruns + 0.25 * Steals - 0.5 * CaughtStealing,
            AtBats + Walks);

        private double Singles => Hits - Doubles - Triples - Homeruns;

        /// <summary>
        /// Relies on steals being part of the attempts; a larger steal count would turn the
        /// deduction into a bonus.
        /// </summary>
        private double CaughtStealing => Attempts - Steals;
    }
}
