/*
 * Derives a pitcher's rates and his value over a replacement from the stored counts. Career
 * figures add the initial and season counts, so they already include the running season. Season
 * rates return 0 without innings, and GetSeasonWar builds on GetSeasonVorp.
 */
namespace TarvoEngine20.Baseball.Players;

public partial class BaseballPitcher
{
    private const int Nine = BaseballGameConsts.INNINGS_PER_MATCH;
    private const int OutsPerInning = 3;
    private const double FipConstant = 3.214;

    // The replacement pitcher's ERA in a league that allows 4.3 runs a game.
    private const double CareerStarterReplacementEra = 5.231000261306763;
    /// <summary>
    /// Matches the reliever formula of GetSeasonVorp at 4.3 runs: 1.7 * 4.3 - 2.27 = 5.04. A change
    /// to one needs the other.
    /// </summary>
    private const double CareerRelieverReplacementEra = 5.040000324249267;

    public double inningsPlayed => initialInningsPlayed + seasonInningsPlayed;

    public int CareerWins => initialWins + seasonWins;

    public int CareerLoses => initialLoses + seasonLoses;

    public int CareerSaves => initialSaves + seasonSaves;

    public int CareerSaveAttempts => initialSavesAttempts + seasonSavesAttempts;

    public double CareerStrikeouts => Strikeouts;

    public double Era => Runs / inningsPlayed * Nine;

    /// <summary>
    /// Reads 0 for a man who has not pitched, so rankings must check his innings as well.
    /// </summary>
    public double SeasonEra => Rate(seasonRuns, seasonInningsPlayed) * Nine;

    public double Whip => Rate(Hits + Walks, inningsPlayed);

    public double SeasonWhip => Rate(seasonHits + seasonWalks, seasonInningsPlayed);

    public double CareerK9 => Rate(Strikeouts * Nine, inningsPlayed);

    public double SeasonK9 => Rate(seasonStrikeouts * Nine, seasonInningsPlayed);

    public double CareerBb9 => Rate(Walks * Nine, inningsPlayed);

    public double SeasonBb9 => Rate(seasonWalks * Nine, seasonInningsPlayed);

    public double SeasonHr9 => Rate(seasonHomeruns * Nine, seasonInningsPlayed);

    public double WalksPerNine => Walks / inningsPlayed * Nine;

    public double StrikeoutsPerNine => Strikeouts / inningsPlayed * Nine;

    public double OppAverage => Hits / (Hits + OutsPerInning * inningsPlayed + Walks);

    /// <summary>
    /// Weighs only walks, home runs and strikeouts. With 15, 5 and 45 in 50 innings: (45 + 65 - 90)
    /// / 50 + 3.214 = 3.614.
    /// </summary>
    public double SeasonFip => seasonInningsPlayed == 0
        ? 0
        : (3 * seasonWalks + 13 * seasonHomeruns - 2 * seasonStrikeouts) / seasonInningsPlayed + FipConstant;

    /// <summary>
    /// Over 90 innings at an ERA of 4, a starter is worth about 12.3 runs and a reliever 10.4.
    /// </summary>
    public double CareerVorp =>
        inningsPlayed * ((isStarter ? CareerStarterReplacementEra : CareerRelieverReplacementEra) - Era) / Nine;

    public double GetSeasonVorp(double leagueAverageRa9)
    {
        if (leagueAverageRa9 == 0 || seasonInningsPlayed == 0)
            return 0;

        // In a league at 4.5 the replacement allows 5.505 as a starter and 5.38 as a reliever.
        var replacementEra = isStarter ? 1.37 * leagueAverageRa9 - 0.66 : 1.7 * leagueAverageRa9 - 2.27;
        return seasonInningsPlayed * (replacementEra - SeasonEra) / Nine;
    }

    public override double GetSeasonWar(double leagueAverageRa9) => GetSeasonVorp(leagueAverageRa9) / RunsPerWin;
}
