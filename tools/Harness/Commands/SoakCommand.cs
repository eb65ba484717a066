/*
 * Plays many seasons of a career and prints figures after each one. Run picks the soak from the
 * options: the online one first, then another sport's, and otherwise baseball, which Play drives
 * through SoakRun. An unknown sport or user value throws a UsageException before a sandbox opens.
 * The methods that describe the league and the user read the live career, so they are called
 * inside the loop, while the season is at hand.
 */
using System.Diagnostics;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using Orbellic.Harness.Careers.Soak;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.Harness.Commands;

internal static class SoakCommand
{
    private const int LongestShownLine = 100;

    public static int Run(Options options)
    {
        // Checked first, so with --online the sport and user options are not read.
        if (options.Switch("online"))
            return OnlineSoakCommand.Run(options);

        var seed = options.Number("seed", Sandbox.DefaultSeed);
        // Only baseball, the default, goes on past the switch; the other cases return or throw.
        switch (options.Text("sport"))
        {
            case null or "baseball":
                break;
            case "basketball":
                return BasketballSoakCommand.Run(options.Number("seasons", 10), seed, options.Text("texts"));
            case "football":
                return FootballSoak.Run(options.Number("seasons", 10), seed, options.Text("texts"));
            case var other:
                throw new UsageException($"--sport takes baseball, basketball or football, not '{other}'.");
        }

        var isUserActive = options.Text("user") switch
        {
            null or "active" => true,
            "idle" => false,
            var other => throw new UsageException($"--user takes active or idle, not '{other}'."),
        };
        // The chapter stays null unless the option is given, so leaving it out is not the same as
        // asking for chapter 0.
        var soak = new SoakOptions(options.Number("seasons", 30), seed, isUserActive)
        {
            Chapter = options.Text("chapter") is null ? null : options.Number("chapter", 0),
        };

        return Trial.Run(seed, sandbox => Play(new SoakRun(sandbox, soak)));
    }

    private static void Play(SoakRun run)
    {
        var watch = Stopwatch.StartNew();
        foreach (var figures in run.Play())
        {
            // The league's settings are printed in the first year only.
            if (CareerDriver.Year == 1)
                Trial.Print("league", DescribeLeague());

            Trial.Print(
                $"season_{CareerDriver.Year}", $"{figures} balance {TestCareer.Season.shouldBalancePitching} | {DescribeUser()}");
            Trial.Print($"repeats_{CareerDriver.Year}", DescribeRepeats(run.Repeats));
        }

        // User may be null, and then no moves line is printed.
        if (run.User is { } user)
            Trial.Print("moves", string.Join(", ", user.Moves.Select(move => $"{move.Key} {move.Value}")));

        Trial.Print("reloads", run.Reloads);
        Trial.Print("seconds", $"{watch.Elapsed.TotalSeconds:0}");
        Trial.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    /// <summary>The most repeated line of each kind, which a writer reads to see where a pool runs thin.</summary>
    private static string DescribeRepeats(RepeatTally repeats) => string.Join(" | ", RepeatTally.Kinds.Select(kind =>
    {
        var (line, count) = repeats.MostRepeated(kind);
        // Line breaks become slashes so that a season's repeats stay on one line of output.
        var shown = line.ReplaceLineEndings(" / ");
        // A count of 1 is no repeat. A line of 130 characters is shown as its first 100 and three
        // dots; one of 100 is shown whole.
        return count <= 1
            ? $"{kind} none repeated"
            : $"{kind} {count}x \"{(shown.Length > LongestShownLine ? shown[..LongestShownLine] + "..." : shown)}\"";
    }));

    private static string DescribeLeague()
    {
        var season = TestCareer.Season;
        // Hard mode is looked at before extreme, so a season with both flags would show as hard.
        return string.Join(
            ", ",
            season.IsWomenLeague ? "women" : "men",
            season.IsUsingRandomRoster ? "generated rosters" : "shipped rosters",
            season.isHardMode ? "hard" : season.isExtremeMode ? "extreme" : "regular",
            season.AreInjuriesEnabled ? "injuries" : "no injuries");
    }

    private static string DescribeUser()
    {
        var team = TestCareer.UserTeam;
        var wins = TestCareer.Season.RequireTeamStats(team.id).wins;
        var achievements = AchievementsEngine.GetInstance().GetListUnlockedAchievements().Count;
        var chapter = DataContainer.Instance.RequirePlayer().CurrentChapter;
        // A null list leaves the largest park blank in the text.
        var largestPark = StadiumEngine.GetInstance().StadiumContainer.GetListStadiums()?.Max(park => park.Size);
        return $"wins {wins} points {team.TrainingPoints} park {ActiveUser.Park.Size} (largest {largestPark}) "
            + $"achievements {achievements} chapter {chapter}";
    }
}
