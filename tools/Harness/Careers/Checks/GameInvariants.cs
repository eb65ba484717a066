/*
 * Checks games through the players' season counts and the game in progress. Check first compares
 * what batters have gained since the last look with what pitchers have given up, using the lines
 * that ReadLines collects, and then tests that an open game belongs to today. Each look replaces
 * the remembered lines, period and day, so looks must follow the career's order, and the first one
 * only records. CheckBases needs none of that state.
 */
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;

namespace Orbellic.Harness.Careers.Checks;

internal sealed class GameInvariants : Invariants
{
    private Dictionary<string, Line> lastLines = [];
    private (int Year, bool IsSpring) lastPeriod;
    private int lastDay;

    /// <summary>
    /// Today counts as begun once a game is open or the day is waiting to be finished.
    /// </summary>
    private static bool HasTodayBegun => Season.hasToFinishDay || BaseballDataContainer.Instance.GetCurrentGame() is not null;

    public static void CheckBases(BaseballGame game)
    {
        string?[] bases = [game.playerIdOnFirstBase, game.playerIdOnSecondBase, game.playerIdOnThirdBase];
        var runners = bases.OfType<string>().ToList();
        Require(runners.Distinct().Count() == runners.Count, "a runner is on one base only");
    }

    public override void Check()
    {
        CheckBattersAgainstPitchers();

        var game = BaseballDataContainer.Instance.GetCurrentGame();
        var isOpen = game is not null || Data.DataSaver.Exists(BaseballDataContainer.PREFS_CURRENT_GAME, useGameId: true);
        // A saved game with none loaded fails too, since isOpen is then true while game is null.
        Require(!isOpen || game?.IsDueToday(Season) is true, "no game stays open past its close");
        if (game is not null)
            CheckBases(game);
    }

    /// <summary>Players come and go, so what is compared is what each has added since the last look.</summary>
    private void CheckBattersAgainstPitchers()
    {
        var lines = ReadLines();
        var period = (Profile.SeasonsCount, Season.isPreseason);
        // Counts from another season, or from the other side of spring, are no base for a
        // difference, so a new period is only recorded.
        if (period == lastPeriod)
        {
            // Games can be told apart unless some of a later day has been played since that look.
            var isOneDay = Season.currentDay == lastDay || (Season.currentDay == lastDay + 1 && !HasTodayBegun);
            var balances = new Dictionary<string, Tally>();
            foreach (var (id, line) in lines)
            {
                // A newcomer has no earlier count to subtract, and an unchanged line would add
                // zero.
                if (!lastLines.TryGetValue(id, out var last) || line.Tally == last.Tally)
                    continue;

                // The club comes from the last look, since today's schedule may already name
                // another opponent. Over several days one shared key pools the whole league.
                var side = isOneDay ? last.BattingClubId : "";
                // A batter going from 10 hits to 12 adds 2, and a pitcher going from -30 to -32
                // takes 2 away, which leaves 0.
                balances[side] = balances.GetValueOrDefault(side).Plus(line.Tally).Plus(last.Tally, sign: -1);
            }

            foreach (var balance in balances.Values)
                Require(balance == default, "batters earn what pitchers give up", balance);
        }

        (lastLines, lastPeriod, lastDay) = (lines, period, Season.currentDay);
    }

    private Dictionary<string, Line> ReadLines()
    {
        var lines = new Dictionary<string, Line>(lastLines.Count);
        foreach (var team in Season.ListTeams)
        {
            var game = Season.getTodayTeamGameScore(team.id);
            // A club without a game today falls back on its own id.
            var opponentId = (game?.homeTeamId == team.id ? game.visitorTeamId : game?.homeTeamId) ?? team.id;
            team.listBatters.ForEach(batter => lines[batter.id] = new Line(team.id, Tally.Of(batter)));
            team.listPitchers.ForEach(pitcher => lines[pitcher.id] = new Line(opponentId, Tally.Of(pitcher)));
        }

        return lines;
    }

    /// <param name="BattingClubId">The club at bat whenever the player adds to the tally today.</param>
    private readonly record struct Line(string BattingClubId, Tally Tally);

    /// <summary>A season's counts, positive for a batter and negative for a pitcher.</summary>
    private readonly record struct Tally(int Hits, int Walks, int HomeRuns, int Strikeouts, int Runs)
    {
        public static Tally Of(BaseballPlayer player)
        {
            var counts = new Tally(
                player.seasonHits, player.seasonWalks, player.seasonHomeruns, player.seasonStrikeouts, player.seasonRuns);
            // Batters' runs include unearned ones, so the pitcher's must as well: 3 and 1 become
            // -4.
            return player is BaseballPitcher pitcher
                ? default(Tally).Plus(counts with { Runs = counts.Runs + pitcher.seasonNotEarnedRuns }, sign: -1)
                : counts;
        }

        public Tally Plus(Tally other, int sign = 1) => new(
            Hits + sign * other.Hits,
            Walks + sign * other.Walks,
            HomeRuns + sign * other.HomeRuns,
            Strikeouts + sign * other.Strikeouts,
            Runs + sign * other.Runs);
    }
}
