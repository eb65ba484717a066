/*
 * Steps a new career through its first season and checks the recaps of the user club's games
 * against the games' own logs. A played game waits in pending until the day is over. Write then
 * compares the half-innings that Turns picks from the log with those that the paragraphs tell, and
 * collects the faults that the other checkers find. Tally adds up the results over all games. The
 * report goes to the file, and the totals to the console, only once the season has been played.
 */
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
/// half-innings that a reader must be told of: every tie, every lead taken and the one that decided the game, walk-offs
/// named. Each recap is read once its day has ended, so that its standings are held against the day's final table.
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
            (BaseballGameScore Game, int Day, bool IsPlayoffs)? pending = null;
            CareerDriver.PlayUntil(() => CareerDriver.NextStep == CareerStep.StartNextSeason, () =>
            {
                CareerDriver.Step();
                // A game found below is written in a later step at the earliest, once the next
                // step is no longer FinishDay.
                if (pending is { } played && CareerDriver.NextStep != CareerStep.FinishDay)
                {
                    Write(report, played.Game, played.Day, played.IsPlayoffs, tally);
                    pending = null;
                }

                var season = TestCareer.Season;
                // There may be no game today, or one not yet played. The id is added last, so only
                // a played game is marked, and one that is seen again after a later step is not
                // reported twice.
                if (season.getTodayTeamGameScore(TestCareer.UserTeam.id) is { } game && game.hasBeenPlayed() && written.Add(game.id))
                    pending = (game, season.currentDay, season.isInPlayoffs);
            });

            // A fault while playing skips this line, so the file is written only by a season that
            // was played to its end.
            File.WriteAllText(path, report.ToString());
            Trial.Print("games", written.Count);
            Trial.Print("ties", tally.Ties);
            Trial.Print("walk_offs", tally.WalkOffs);
            Trial.Print("untold", tally.Untold);
            Trial.Print("untold_leads", tally.UntoldLeads);
            Trial.Print("score_sum_faults", $"{tally.SumFaults} in {tally.RecapsWithSumFaults} recaps");
            Trial.Print("standings_lines", tally.StandingsLines);
            foreach (var (kind, faults) in tally.Faults)
                Trial.Print(kind, faults);

            // MaxBy throws on an empty dictionary of pairs, so at least one regular-season
            // standings line must have been read; of equal counts the first met wins.
            var (line, count) = tally.Standings.MaxBy(pair => pair.Value);
            Trial.Print("most_told_standings", $"{count}x \"{line}\"");
        });
    }

    private static void Write(StringBuilder report, BaseballGameScore game, int day, bool isPlayoffs, Tally tally)
    {
        var season = TestCareer.Season;
        var (home, visitors) = (season.RequireTeam(game.homeTeamId), season.RequireTeam(game.visitorTeamId));
        // The recap is filed under the game's id. A missing one throws, which ends the run as a
        // fault with exit code 1.
        var article = DataContainer.Instance.getOrvikEngine().GetArticleById(game.id)
            ?? throw new InvalidOperationException($"No recap of {game.id}.");
        // The paragraphs are read by place: the last three are the report on the home starter, the
        // one on the visitors' and, in the regular season, the standings. The half-innings are
        // looked for between the first paragraph and those three. Fewer than four paragraphs make
        // the ranges below throw.
        var paragraphs = Markup.ToPlainText(article.Content).Split("\n\n");

        report.AppendLine(CultureInfo.InvariantCulture, $"## Day {day}: {Markup.ToPlainText(article.Title)}")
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

        var faults = ToldScore.Faults(paragraphs[1..^3], game, home, visitors)
            .Select(fault => $"score_sum: {fault}")
            .Concat(RecapFlaws.Find(Markup.ToPlainText(article.Title), paragraphs, game, home, visitors))
            .Concat(FirstOutingFaults(paragraphs, game, home, visitors))
            .ToList();
        if (!isPlayoffs)
        {
            foreach (var line in paragraphs[^1].Split('\n').Skip(1))
            {
                tally.StandingsLines++;
                faults.AddRange(StandingsTruth.Faults(line, season).Select(fault => $"standings: {fault}"));
                // With the two clubs' names masked, lines that differ only in them count as one:
                // "A leads B by 2" becomes "X leads X by 2".
                var nameless = Nameless(line, home, visitors);
                tally.Standings[nameless] = tally.Standings.GetValueOrDefault(nameless) + 1;
            }
        }

        tally.CountFaults(faults);
        foreach (var fault in faults)
            report.AppendLine(CultureInfo.InvariantCulture, $"- FAULT {fault}");

        report.AppendLine().AppendLine(string.Join("\n\n", paragraphs)).AppendLine();
    }

    /// <summary>A report on a starter's first outing of the season that sets it against his season.</summary>
    private static IEnumerable<string> FirstOutingFaults(string[] paragraphs, BaseballGameScore game, BaseballTeam home, BaseballTeam visitors)
    {
        // A team's pitchers are read from the other side's batting log, so home goes with the
        // visitors' log. The home report stands third from the end, the visitors' second.
        foreach (var (team, opponentsLog, report) in new[] { (home, game.VisitorHitResults, paragraphs[^3]), (visitors, game.HomeHitResults, paragraphs[^2]) })
        {
            var starterId = opponentsLog.OrderBy(half => half.Key).First().Value[0].hitterId;
            // A fault needs all three: a pitcher line for that id, a first outing, and a report
            // that mentions ERA. A report on a first outing that leaves the ERA out passes.
            if (Boxscore.GetPitcherLines(team, opponentsLog).FirstOrDefault(line => line.Player.id == starterId) is { } line
                && RecapFlaws.IsFirstOuting(line.Player, line)
                && report.Contains("ERA", StringComparison.Ordinal))
            {
                yield return $"first start: {report}";
            }
        }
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
                // Read before the runs are added, since a tie or a lead is judged by the change
                // that the half-inning makes.
                var wasAhead = isHome ? homeRuns > visitorRuns : visitorRuns > homeRuns;
                var wasLevel = homeRuns == visitorRuns;
                var runs = plays.Count(play => play.result == GameHit.RUN);
                (homeRuns, visitorRuns) = isHome ? (homeRuns + runs, visitorRuns) : (homeRuns, visitorRuns + runs);
                var isAhead = isHome ? homeRuns > visitorRuns : visitorRuns > homeRuns;
                // From 2-1 for the visitors, one run by the home side makes 2-2, a tie, and two
                // make 2-3, a lead taken. A scoreless half at 2-2 is neither, since the score was
                // level before it.
                halves.Add(new Half(inning, isHome, before, $"{visitorRuns}-{homeRuns}", !wasLevel && homeRuns == visitorRuns, !wasAhead && isAhead));
            }
        }

        var homeWon = game.homeTeamScore > game.visitorTeamScore;
        // The winner's last taking of the lead decides the game, as the lead is not given up after
        // it. Last throws if there is no such half, so the runs in the log must agree with the
        // final score.
        var decider = halves.Last(half => half.TakesLead && half.IsHome == homeWon);
        // A walk-off needs the deciding half to be the home side's, in the last regular inning or
        // later, and the final one played. Records compare by value, and inning and side make each
        // half distinct.
        var isWalkOff = decider.IsHome && decider.Inning >= BaseballGameConsts.INNINGS_PER_MATCH && decider == halves[^1];
        foreach (var half in halves.Where(half => half.Ties || half.TakesLead))
            yield return (half, half.Ties ? "tie" : half != decider ? "lead" : isWalkOff ? "walk-off" : "decided");
    }

    private static string Opening(ToldHalfInning? told) => told is null ? "NOT TOLD" : $"\"{told.Opening}\"";

    private static string LineOf(Dictionary<int, List<GameHit>> log) => string.Join(" ", log.OrderBy(half => half.Key)
        .Select(half => half.Value.Count(play => play.result == GameHit.RUN)));

    private static string Nameless(string line, BaseballTeam home, BaseballTeam visitors) => new[] { home, visitors }
        .SelectMany(team => new[] { team.getTeamCompleteName(true), team.getTeamCompleteName(false) })
        .Aggregate(line, (text, name) => text.Replace(name, "X"));

    /// <summary>
    /// Before and After put the visitors' runs first. Ties and TakesLead are never both true, as
    /// one needs a level score after the half and the other a lead.
    /// </summary>
    private sealed record Half(int Inning, bool IsHome, string Before, string After, bool Ties, bool TakesLead);

    private sealed class Tally
    {
        public int Ties { get; private set; }

        public int WalkOffs { get; private set; }

        /// <summary>
        /// Includes the ties that no paragraph tells, which UntoldLeads leaves out.
        /// </summary>
        public int Untold { get; private set; }

        public int UntoldLeads { get; private set; }

        public int SumFaults { get; private set; }

        public int RecapsWithSumFaults { get; private set; }

        public int StandingsLines { get; set; }

        /// <summary>Faults by kind, the kind being what comes before the first colon.</summary>
        public SortedDictionary<string, int> Faults { get; } = new(StringComparer.Ordinal);

        public Dictionary<string, int> Standings { get; } = [];

        public void Count(string what, ToldHalfInning? told)
        {
            Ties += what == "tie" ? 1 : 0;
            WalkOffs += what == "walk-off" ? 1 : 0;
            Untold += told is null ? 1 : 0;
            UntoldLeads += told is null && what is "lead" or "decided" or "walk-off" ? 1 : 0;
        }

        public void CountFaults(List<string> faults)
        {
            var sums = faults.Count(fault => fault.StartsWith("score_sum", StringComparison.Ordinal));
            SumFaults += sums;
            RecapsWithSumFaults += sums > 0 ? 1 : 0;
            foreach (var fault in faults.Where(fault => !fault.StartsWith("score_sum", StringComparison.Ordinal)))
            {
                // Each fault must carry its kind and a colon in front; without a colon the slice
                // throws.
                var kind = fault[..fault.IndexOf(':', StringComparison.Ordinal)];
                // A fault "standings: wrong rank, 3 not 2" gets the kind standings_wrong_rank: the
                // text up to the first comma, with its spaces turned into underscores.
                if (kind == "standings")
                    kind += "_" + string.Concat(fault.Split(':')[1].Split(',')[0].Trim().Select(letter => letter == ' ' ? '_' : letter));

                Faults[kind] = Faults.GetValueOrDefault(kind) + 1;
            }
        }
    }
}
