using System.Text.RegularExpressions;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>
/// The score as a reader of a recap knows it: the runs of the half-innings told so far, or a score the text gives. Every
/// half-inning told must start from the score the reader holds, or what it says of a tie or a lead does not add up.
/// </summary>
public static partial class ToldScore
{
    /// <summary>What does not add up, one line to a fault, in the order told.</summary>
    public static List<string> Faults(IEnumerable<string> told, BaseballGameScore game, BaseballTeam home, BaseballTeam visitors)
    {
        var faults = new List<string>();
        var known = (Home: 0, Visitors: 0);
        foreach (var paragraph in told.Where(paragraph => paragraph.Length > 0))
        {
            if (ToldHalfInning.Read(paragraph, home, visitors) is not { } half)
            {
                faults.Add($"names no inning or club at bat: {paragraph}");
                continue;
            }

            var before = ScoreBefore(game, half.Inning, half.IsHome);
            if (GivesScore(paragraph[..paragraph.IndexOf(half.Opening, StringComparison.Ordinal)], before))
                known = before;

            if (known != before)
                faults.Add($"the {half.Inning} of {(half.IsHome ? home : visitors).city} starts from {before}, told {known}");

            var after = ScoreAfter(game, half.Inning, half.IsHome);
            known = (known.Home + after.Home - before.Home, known.Visitors + after.Visitors - before.Visitors);
        }

        return faults;
    }

    /// <summary>The score as a half-inning began: the visitors bat first in each inning.</summary>
    public static (int Home, int Visitors) ScoreBefore(BaseballGameScore game, int inning, bool isHome)
    {
        static int Runs(Dictionary<int, List<GameHit>> log, int lastInning) => log
            .Where(half => half.Key <= lastInning)
            .Sum(half => half.Value.Count(play => play.result == GameHit.RUN));

        return (Runs(game.HomeHitResults, inning - 1), Runs(game.VisitorHitResults, isHome ? inning : inning - 1));
    }

    /// <summary>The score as a half-inning ended.</summary>
    public static (int Home, int Visitors) ScoreAfter(BaseballGameScore game, int inning, bool isHome)
    {
        var before = ScoreBefore(game, inning, isHome);
        var runs = (isHome ? game.HomeHitResults : game.VisitorHitResults)[inning].Count(play => play.result == GameHit.RUN);
        return isHome ? before with { Home = before.Home + runs } : before with { Visitors = before.Visitors + runs };
    }

    private static bool GivesScore(string text, (int Home, int Visitors) score) =>
        Score().Matches(text).Any(match => match.Value == $"{Math.Max(score.Home, score.Visitors)}-{Math.Min(score.Home, score.Visitors)}");

    [GeneratedRegex(@"\b\d+-\d+\b")]
    private static partial Regex Score();
}
