using System.Globalization;
using System.Text;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Harness.Commands;

/// <summary>
/// Plays the first season of a new career and writes out the user club's recaps, each under its line score and the
/// half-innings that a reader must be told of: every tie and the one that decided the game, walk-offs named.
/// </summary>
internal static class RecapsCommand
{
    public static int Run(Options options)
    {
        var seed = options.Number("seed", Sandbox.DefaultSeed);
        var path = options.RequiredText("out");
        return Trial.Run(seed, _ =>
        {
            TestCareer.Create();
            var written = new HashSet<string>();
            var report = new StringBuilder();
            var tally = new Tally();
            CareerDriver.PlayUntil(() => CareerDriver.NextStep == CareerStep.StartNextSeason, () =>
            {
                CareerDriver.Step();
                if (TestCareer.Season.getTodayTeamGameScore(TestCareer.UserTeam.id) is { } game
                    && game.hasBeenPlayed()
                    && written.Add(game.id))
                {
                    Write(report, game, tally);
                }
            });

            File.WriteAllText(path, report.ToString());
            Trial.Print("games", written.Count);
            Trial.Print("ties", tally.Ties);
            Trial.Print("walk_offs", tally.WalkOffs);
            Trial.Print("untold", tally.Untold);
            var (line, count) = tally.Standings.MaxBy(pair => pair.Value);
            Trial.Print("most_told_standings", $"{count}x \"{line}\"");
        });
    }

    private static void Write(StringBuilder report, BaseballGameScore game, Tally tally)
    {
        var season = TestCareer.Season;
        var (home, visitors) = (season.RequireTeam(game.homeTeamId), season.RequireTeam(game.visitorTeamId));
        var article = DataContainer.Instance.getOrvikEngine().GetArticleById(game.id)
            ?? throw new InvalidOperationException($"No recap of {game.id}.");
        var paragraphs = Markup.ToPlainText(article.Content).Split("\n\n");

        report.AppendLine(CultureInfo.InvariantCulture, $"## Day {season.currentDay}: {Markup.ToPlainText(article.Title)}")
            .AppendLine()
            .AppendLine(CultureInfo.InvariantCulture, $"    {visitors.city,-16} {LineOf(game.VisitorHitResults)}  {game.visitorTeamScore}")
            .AppendLine(CultureInfo.InvariantCulture, $"    {home.city,-16} {LineOf(game.HomeHitResults)}  {game.homeTeamScore}")
            .AppendLine();

        foreach (var (half, what) in Turns(game))
        {
            var told = paragraphs[1..^3]
                .Select(paragraph => ToldHalfInning.Read(paragraph, home, visitors))
                .FirstOrDefault(told => told is not null && told.Inning == half.Inning && told.IsHome == half.IsHome);
            tally.Count(what, told);
            var side = half.IsHome ? "bottom" : "top";
            report.AppendLine(CultureInfo.InvariantCulture, $"- {what}, {side} of the {half.Inning} ({half.After}): {Opening(told)}");
        }

        report.AppendLine().AppendLine(string.Join("\n\n", paragraphs)).AppendLine();
        if (season.isInPlayoffs)
            return;

        foreach (var line in paragraphs[^1].Split('\n').Skip(1).Select(line => Nameless(line, home, visitors)))
            tally.Standings[line] = tally.Standings.GetValueOrDefault(line) + 1;
    }

    /// <summary>The ties and the deciding half-inning, in the order played; the visitors bat first in each inning.</summary>
    private static IEnumerable<(Half Half, string What)> Turns(BaseballGameScore game)
    {
        var halves = new List<Half>();
        var (homeRuns, visitorRuns) = (0, 0);
        foreach (var inning in game.VisitorHitResults.Keys.Union(game.HomeHitResults.Keys).Order())
        {
            foreach (var isHome in new[] { false, true })
            {
                var log = isHome ? game.HomeHitResults : game.VisitorHitResults;
                if (!log.TryGetValue(inning, out var plays))
                    continue;

                var before = $"{visitorRuns}-{homeRuns}";
                var wasAhead = isHome ? homeRuns > visitorRuns : visitorRuns > homeRuns;
                var wasLevel = homeRuns == visitorRuns;
                var runs = plays.Count(play => play.result == GameHit.RUN);
                (homeRuns, visitorRuns) = isHome ? (homeRuns + runs, visitorRuns) : (homeRuns, visitorRuns + runs);
                var isAhead = isHome ? homeRuns > visitorRuns : visitorRuns > homeRuns;
                halves.Add(new Half(inning, isHome, before, $"{visitorRuns}-{homeRuns}", !wasLevel && homeRuns == visitorRuns, !wasAhead && isAhead));
            }
        }

        var homeWon = game.homeTeamScore > game.visitorTeamScore;
        var decider = halves.Last(half => half.TakesLead && half.IsHome == homeWon);
        var isWalkOff = decider.IsHome && decider.Inning >= BaseballGameConsts.INNINGS_PER_MATCH && decider == halves[^1];
        foreach (var half in halves.Where(half => half.Ties || half == decider))
            yield return (half, half.Ties ? "tie" : isWalkOff ? "walk-off" : "decided");
    }

    private static string Opening(ToldHalfInning? told) => told is null ? "NOT TOLD" : $"\"{told.Opening}\"";

    private static string LineOf(Dictionary<int, List<GameHit>> log) => string.Join(" ", log.OrderBy(half => half.Key)
        .Select(half => half.Value.Count(play => play.result == GameHit.RUN)));

    private static string Nameless(string line, BaseballTeam home, BaseballTeam visitors) => new[] { home, visitors }
        .SelectMany(team => new[] { team.getTeamCompleteName(true), team.getTeamCompleteName(false) })
        .Aggregate(line, (text, name) => text.Replace(name, "X"));

    private sealed record Half(int Inning, bool IsHome, string Before, string After, bool Ties, bool TakesLead);

    private sealed class Tally
    {
        public int Ties { get; private set; }

        public int WalkOffs { get; private set; }

        public int Untold { get; private set; }

        public Dictionary<string, int> Standings { get; } = [];

        public void Count(string what, ToldHalfInning? told)
        {
            Ties += what == "tie" ? 1 : 0;
            WalkOffs += what == "walk-off" ? 1 : 0;
            Untold += told is null ? 1 : 0;
        }
    }
}
