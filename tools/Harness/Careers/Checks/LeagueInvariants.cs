/*
 * Checks the league's totals against the calendar: clubs, Elo points, titles, results and winners.
 * Check works from the open season and, in spring, looks up the day before, while Audit recounts
 * wins from the stored days and compares them with the standings. Both pass past games to
 * CheckWinners. Expected numbers come from the current day and year, so nothing is remembered
 * between calls.
 */
using TarvoEngine20.Baseball.Season;

namespace Orbellic.Harness.Careers.Checks;

internal sealed class LeagueInvariants : Invariants
{
    private const int Clubs = 30;
    private const int Conferences = 3;
    private const int FewestPlayoffGames = 26;
    private const int MostPlayoffGames = 43;

    /// <summary>
    /// Playoff days add nothing to the standings: with a season of 60 days, day 63 still gives 60.
    /// </summary>
    private static int DaysInStandings => Math.Min(Season.currentDay, Season.daysInSeason);

    public override void Check()
    {
        var teams = Season.ListTeams;
        Require(teams.Count == Clubs && Season.ListTeamsStats.Count == Clubs, "the league has thirty clubs");
        Require(teams.Sum(team => team.elo) == teams.Count * SportsTeam.ELO_START, "Elo points are only exchanged");
        Require(Season.shouldBalancePitching is >= -2 and <= 3, "the balance level is from -2 to 3");

        // Spring's days are gone before the next audit.
        if (Season is { isPreseason: true, isOffseason: false, currentDay: > 0 })
            CheckWinners(Season.getNullableGameDayById(Season.listGamedaysIds[Season.currentDay - 1])?.listGameScores ?? []);

        // The year number rises as the off-season opens, so the running year has no champion yet:
        // in year 3, two titles are due.
        var closedYears = Profile.SeasonsCount - 1;
        Require(CountTitles(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION) == closedYears, "each year has one champion");
        Require(CountTitles(SportsTeam.AWARD_CONFERENCE_CHAMPION) == Conferences * closedYears, "each conference has one a year");

        var records = Season.ListTeamsStats;
        Require(records.Sum(record => record.wins - record.loses) == 0, "the league wins as often as it loses");
        foreach (var record in records)
        {
            // A result reaches the standings before the day number moves on, so a game already
            // played today adds one.
            var hasPlayedToday = !Season.isInPlayoffs && Season.getTodayTeamGameScore(record.teamId)?.hasBeenPlayed() is true;
            var expected = DaysInStandings + (hasPlayedToday ? 1 : 0);
            Require(record.wins + record.loses == expected, "a club has one result a day", record.teamId);
        }
    }

    public override void Audit(IReadOnlyList<BaseballGameDay> storedDays)
    {
        var years = Data.GetSeasonHistory<BaseballSeasonHistory>().Select(history => history.Year);
        Require(years.SequenceEqual(Enumerable.Range(1, Profile.SeasonsCount - 1)), "the history has one record a year");

        var days = storedDays.Select(day => day.listGameScores).ToList();
        // Today is left out, as its games may still be unplayed.
        CheckWinners(days.Take(Season.currentDay).SelectMany(day => day));

        // The stored days include today, hence the filter. A club without a win finds an empty
        // group, which counts 0.
        var wins = days.Take(Season.daysInSeason).SelectMany(day => day)
            .Where(game => game.hasBeenPlayed())
            .ToLookup(game => game.getWinnerTeamId());
        foreach (var record in Season.ListTeamsStats)
            Require(record.wins == wins[record.teamId].Count(), "the standings match the stored scores", record.teamId);

        if (Season.arePlayoffsFinished)
        {
            var count = days.Skip(Season.daysInSeason).Sum(day => day.Count);
            Require(count is >= FewestPlayoffGames and <= MostPlayoffGames, "the playoffs have 26 to 43 games", count);
        }
    }

    private static void CheckWinners(IEnumerable<BaseballGameScore> pastGames) =>
        Require(pastGames.All(game => game.WinnerScore > game.LoserScore), "every game of a past day has a winner");

    /// <summary>
    /// A club that holds the title twice counts twice.
    /// </summary>
    private static int CountTitles(int award) => Season.ListTeams.Sum(team => team.listTeamTitles.Count(title => title == award));
}
