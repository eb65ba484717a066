/*
 * Compares two readings of the pitchers' season counts, taken before and after one step, with the
 * box scores of the games played in between. Open stores the counts, the day, the games already
 * played and the period, and Close has to follow on the same instance. Close adds up the new
 * games' lines through AddLines, subtracts the old counts and requires the two to agree for each
 * pitcher present in both readings.
 */
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using static Orbellic.Harness.Careers.Checks.Invariants;
using PlayLog = System.Collections.Generic.Dictionary<int, System.Collections.Generic.List<TarvoEngine20.Baseball.Game.GameHit>>;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>
/// Holds the games that one step plays against the pitchers' season counts: what each pitcher adds to his season is his
/// box score line, and a pitcher who did not pitch adds nothing.
/// </summary>
internal sealed class PitchingLedger
{
    /// <summary>
    /// Season innings write an out as 0.3: 5.6 is five innings and two outs.
    /// </summary>
    private const double InningsPerOut = 0.3;

    private Dictionary<string, Tally> countsBefore = [];
    private HashSet<string> playedBefore = [];
    private string? dayId;
    private (int Year, bool IsSpring, bool IsOffseason) period;

    private static BaseballSeason Season => TestCareer.Season;

    /// <summary>Call before the step.</summary>
    public void Open()
    {
        countsBefore = ReadCounts();
        // Close looks this day up again by its id, as the step may have moved the season on to
        // another.
        dayId = Season.currentGameDay?.id;
        playedBefore = [.. PlayedGames().Select(game => game.id)];
        period = Period();
    }

    /// <summary>Call after the step. A step that closes a season or its spring training starts the counts again.</summary>
    public void Close()
    {
        if (dayId is null || Period() != period)
            return;

        var lines = new Dictionary<string, Tally>();
        // Games played before Open are already in the old counts.
        foreach (var game in PlayedGames().Where(game => !playedBefore.Contains(game.id)))
        {
            AddLines(lines, game.VisitorHitResults);
            AddLines(lines, game.HomeHitResults);
        }

        foreach (var (id, after) in ReadCounts())
        {
            // A pitcher who joined during the step has no earlier count to subtract.
            if (!countsBefore.TryGetValue(id, out var before))
                continue;

            // The default is a tally of zeros, so a pitcher without a line is compared as well.
            var line = lines.GetValueOrDefault(id);
            var added = after.Minus(before);
            Require(added == line, "a pitcher's season grows by his box score line", $"{id}: {added} for {line}");
        }
    }

    private IEnumerable<BaseballGameScore> PlayedGames() =>
        Season.getNullableGameDayById(dayId ?? "")?.listGameScores.Where(game => game.hasBeenPlayed()) ?? [];

    /// <summary>Each pitcher is found in the club that holds him now, which a trade after the game may have changed.</summary>
    private static void AddLines(Dictionary<string, Tally> lines, PlayLog opponentsLog)
    {
        // In an entry marked PITCHING, hitterId holds the pitcher.
        var pitcherIds = opponentsLog.Values.SelectMany(half => half)
            .Where(play => play.result == GameHit.PITCHING)
            .Select(play => play.hitterId)
            .Distinct();
        foreach (var id in pitcherIds)
        {
            // A pitcher passed over here gets no line from this log, so Close throws if his counts
            // grew by it.
            if (ClubOf(id) is not { } club
                || Boxscore.GetPitcherLines(club, opponentsLog).FirstOrDefault(line => line.Player.id == id) is not { } line)
            {
                continue;
            }

            lines[id] = lines.GetValueOrDefault(id).Plus(new Tally(
                line.Outs, line.Hits, line.Runs, line.Walks, line.HomeRuns, line.Strikeouts));
        }
    }

    private static BaseballTeam? ClubOf(string pitcherId)
    {
        var pool = Season.getFreeAgentsTeam();
        return Season.GetPitcherTeamById(pitcherId) ?? (pool.getPitcherById(pitcherId) is null ? null : pool);
    }

    /// <summary>
    /// Clubs come before the pool, and DistinctBy keeps the first of two equal ids, on which
    /// ToDictionary would throw.
    /// </summary>
    private static Dictionary<string, Tally> ReadCounts() =>
        Season.ListTeams.Append(Season.getFreeAgentsTeam())
            .SelectMany(team => team.listPitchers)
            .DistinctBy(pitcher => pitcher.id)
            .ToDictionary(pitcher => pitcher.id, Tally.Of);

    private static (int, bool, bool) Period() =>
        (DataContainer.Instance.RequirePlayer().SeasonsCount, Season.isPreseason, Season.isOffseason);

    private readonly record struct Tally(int Outs, int Hits, int Runs, int Walks, int HomeRuns, int Strikeouts)
    {
        public static Tally Of(BaseballPitcher pitcher)
        {
            var whole = Math.Floor(pitcher.seasonInningsPlayed);
            // 7.3 innings give 7 * 3 + 1 = 22 outs. Rounding is needed because 0.3 has no exact
            // binary form, and a plain cast could drop an out.
            var outs = (int)whole * 3 + (int)Math.Round((pitcher.seasonInningsPlayed - whole) / InningsPerOut);
            // Earned and unearned runs are added up to match the box score's single figure.
            return new Tally(
                outs, pitcher.seasonHits, pitcher.seasonRuns + pitcher.seasonNotEarnedRuns, pitcher.seasonWalks,
                pitcher.seasonHomeruns, pitcher.seasonStrikeouts);
        }

        public Tally Plus(Tally other) => new(
            Outs + other.Outs, Hits + other.Hits, Runs + other.Runs, Walks + other.Walks, HomeRuns + other.HomeRuns,
            Strikeouts + other.Strikeouts);

        public Tally Minus(Tally other) => new(
            Outs - other.Outs, Hits - other.Hits, Runs - other.Runs, Walks - other.Walks, HomeRuns - other.HomeRuns,
            Strikeouts - other.Strikeouts);
    }
}
