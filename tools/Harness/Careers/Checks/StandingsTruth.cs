/*
 * Turns each standings template into a pattern, finds the one a recap line was written from, and
 * compares its claims with the season's table. Faults does the work: the template's kind and flags
 * choose between a line about two clubs, one about a club in first place and one about a club
 * behind. Names and numbers come from the pattern's named groups, and the figures they are held
 * against from Stats. Faults are collected rather than thrown, so one line can yield several.
 */
using System.Text.RegularExpressions;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Text.Articles;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>
/// Holds the standings lines of a recap against the table as the day ended: who is first, alone or not, who leads whom,
/// and by how many games.
/// </summary>
public static class StandingsTruth
{
    /// <summary>A gap that "within sight" and its like cannot be said of.</summary>
    public const int FarBehind = 10;

    /// <summary>
    /// Built once, on first use. Templates about one club precede those about a pair, and the first
    /// that fits a line wins.
    /// </summary>
    private static readonly Lazy<List<(OrvikConclusionSample Sample, Regex Pattern, bool IsPair)>> Templates = new(() =>
    {
        var data = JsonConverter.FromResFile<OrvikData>("Data/orvik");
        return
        [
            .. data.articleConclusionsStanding.Select(sample => (sample, PatternOf(sample.text), false)),
            .. data.articleConclusionsSameDivision.Select(sample => (sample, PatternOf(sample.text), true)),
        ];
    });

    /// <summary>What is false of one standings line by the end of its day; empty when it is true or is no standings line.</summary>
    public static List<string> Faults(string line, BaseballSeason season)
    {
        var faults = new List<string>();
        // The name groups accept any text, so a match counts only if each captured name belongs to
        // a club of the season. This keeps ordinary prose from passing as a standings line.
        var found = Templates.Value.FirstOrDefault(template => template.Pattern.Match(line) is { Success: true } match
            && new[] { "team", "first", "second" }.All(group => !match.Groups[group].Success || TeamNamed(season, match.Groups[group].Value) is not null));
        // When nothing fits, FirstOrDefault returns a default tuple, whose Pattern is null.
        if (found.Pattern is null)
            return faults;

        var match = found.Pattern.Match(line);
        var sample = found.Sample;
        void Expect(bool holds, string what)
        {
            if (!holds)
                faults.Add($"{what}: {line}");
        }

        // A line about two clubs that names only one of them says nothing that the table can deny.
        if (found.IsPair && !match.Groups["second"].Success)
            return faults;

        if (found.IsPair)
        {
            var (first, second) = (Stats(season, match.Groups["first"].Value), Stats(season, match.Groups["second"].Value));
            var level = OrvikTeamStats.AreLevel(first, second);
            // The flag and the table must agree both ways, so a level line about unequal clubs
            // fails, and so does an unequal line about level clubs.
            Expect(sample.level == level, sample.level ? "level clubs are not level" : "a club put above one level with it");
            Expect(level || first.percentage > second.percentage, "the club put first has the worse record");
            if (match.Groups["gb"].Success)
                Expect(int.Parse(match.Groups["gb"].Value) == second.gb, $"games behind, {second.gb} by the day's end");

            return faults;
        }

        var stats = Stats(season, match.Groups["team"].Value);
        if (!sample.behind)
        {
            Expect(stats.isLevelWithLeader, "a club called first is behind");
            // Equal values are the fault here: a level line needs a shared first place, any other
            // line a club alone on top.
            Expect(sample.level != stats.isAloneOnTop, sample.level ? "a club alone on top called level" : "a shared first place given to one club");
            if (match.Groups["lead"].Success)
                Expect(int.Parse(match.Groups["lead"].Value) == stats.lead, $"the lead, {stats.lead} by the day's end");

            return faults;
        }

        Expect(!stats.isLevelWithLeader, "a club level with the leader called behind");
        if (match.Groups["first"].Success)
        {
            var leader = Stats(season, match.Groups["first"].Value);
            Expect(leader.isAloneOnTop, "one leader named while first place is shared");
            Expect(leader.rank == 1, "the club named leader is not first");
        }

        if (match.Groups["gb"].Success)
            Expect(int.Parse(match.Groups["gb"].Value) == stats.gb, $"games behind, {stats.gb} by the day's end");

        // At 9 games behind "sight" may stand; at 10 it is a fault.
        Expect(stats.gb < FarBehind || !line.Contains("sight", StringComparison.Ordinal), $"in sight of a leader {stats.gb} games ahead");
        return faults;
    }

    private static SportsTeam? TeamNamed(BaseballSeason season, string name) =>
        season.ListTeams.FirstOrDefault(team => string.Equals(team.getTeamCompleteName(true), name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Throws on an unknown name; names captured by a pattern have already been matched to a club
    /// in Faults.
    /// </summary>
    private static OrvikTeamStats Stats(BaseballSeason season, string name)
    {
        var team = TeamNamed(season, name) ?? throw new InvalidOperationException($"No club \"{name}\".");
        return OrvikTeamStats.getOrvikTeamStatsFromTeamStats(season.ListTeams, season.ListTeamsStats, team, season.RequireTeamStats(team.id));
    }

    private static Regex PatternOf(string template)
    {
        // Escaping comes first, so that the inserted groups keep their meaning. FIRSTTEAM and
        // SECONDTEAM must go before TEAM, which would otherwise replace their endings. "TEAM is up
        // LEAD GAME" thus fits both "up 1 game" and "up 3 games".
        var pattern = Regex.Escape(template)
            .Replace("FIRSTTEAM", "(?<first>.+?)")
            .Replace("SECONDTEAM", "(?<second>.+?)")
            .Replace("TEAM", "(?<team>.+?)")
            .Replace("GB", @"(?<gb>\d+)")
            .Replace("LEAD", @"(?<lead>\d+)")
            .Replace("GAME", "games?");
        return new Regex($"^{pattern}$", RegexOptions.IgnoreCase);
    }
}
