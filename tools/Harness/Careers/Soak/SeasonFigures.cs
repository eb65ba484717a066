/*
 * Reduces a season's running player counts to one record of league-wide rates, and prints that
 * record as a single line. Of sums over all listed batters and pitchers and divides by the games
 * played. The record holds plain numbers, so it stays as taken while the season plays on.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;

namespace Orbellic.Harness.Careers.Soak;

/// <summary>A regular season's batting and pitching across the league. Counts are for one club in one game.</summary>
public sealed record SeasonFigures(
    double Average, double Runs, double HomeRuns, double Walks, double Strikeouts,
    double Doubles, double Triples, double Steals, double Errors, double Era)
{
    /// <summary>Ask before the first playoff game, which adds to the same counts.</summary>
    public static SeasonFigures Of(BaseballSeason season)
    {
        var (batters, pitchers) = (season.allListBatters, season.allListPitchers);
        // A decided game adds a win to one club and a loss to the other, so it counts twice: 10
        // games make 20, and 80 runs over them give 4.00. The type is double to keep the division
        // below from truncating.
        double games = season.ListTeamsStats.Sum(record => record.wins + record.loses);

        double PerGame(Func<BaseballBatter, int> count) => batters.Sum(count) / games;

        // The games cancel out of the average, leaving hits over at-bats. The last figure is runs
        // per nine innings: 40 runs in 90 innings give 4.00. Before any game is played the rates
        // are 0/0, which is NaN.
        return new SeasonFigures(
            PerGame(batter => batter.seasonHits) / PerGame(batter => batter.seasonAtBat),
            PerGame(batter => batter.seasonRuns),
            PerGame(batter => batter.seasonHomeruns),
            PerGame(batter => batter.seasonWalks),
            PerGame(batter => batter.seasonStrikeouts),
            PerGame(batter => batter.seasonDoubleHits),
            PerGame(batter => batter.seasonTripleHits),
            PerGame(batter => batter.seasonSteals),
            PerGame(batter => batter.SeasonErrors),
            9 * pitchers.Sum(pitcher => pitcher.seasonRuns) / pitchers.Sum(pitcher => pitcher.seasonInningsPlayed));
    }

    public override string ToString() =>
        $"AVG {Average:.000} R {Runs:0.00} HR {HomeRuns:0.00} BB {Walks:0.00} K {Strikeouts:0.00} 2B {Doubles:0.00} "
        + $"3B {Triples:0.00} SB {Steals:0.00} E {Errors:0.00} ERA {Era:0.00}";
}
