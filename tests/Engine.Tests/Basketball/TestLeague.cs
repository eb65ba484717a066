/*
 * Gives tests a league in memory, so that rankings and texts can be checked without generating or
 * storing a season. Clubs enter through addNewTeam, which the constructor calls for each argument
 * and which adds the club and its empty record together. Methods to do with the calendar do
 * nothing, so code that relies on scheduled days gets none from here.
 */
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Statistics;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.Engine.Tests.Basketball;

/// <summary>A few basketball clubs in a given order, with a record for each, and nothing scheduled.</summary>
public sealed class TestLeague : TarvoEngine20.Core.Model.Season, IBasketballLeague
{
    /// <summary>
    /// Keyed by club id and filled only by addNewTeam, so each listed club has a record.
    /// </summary>
    private readonly Dictionary<string, SportsTeamStats> records = [];

    public TestLeague(params BasketballTeam[] teams)
    {
        foreach (var team in teams)
            addNewTeam(team);
    }

    public List<BasketballTeam> ListTeams { get; } = [];

    public override int draftDay => BasketGameConsts.DRAFT_DAY;

    public override int daysInSeason => BasketGameConsts.SEASON_LENGTH;

    public override int DraftRoundsNumber => BasketGameConsts.DRAFT_ROUNDS_COUNT;

    /// <summary>A club of the given conference, with these players in roster order.</summary>
    public static BasketballTeam Club(string city, int conference, params BasketballPlayer[] players)
    {
        var team = new BasketballTeam(city, city + " Owls", "#224466") { conference = conference, coachName = "Marlowe" };
        team.ListPlayers.AddRange(players);
        return team;
    }

    public void SetRecord(BasketballTeam team, int wins, int losses, int pointsScored = 0, int pointsAllowed = 0)
    {
        // The club must already be in the league; for an unknown id the lookup throws instead of
        // adding a record.
        var record = records[team.id];
        (record.wins, record.loses) = (wins, losses);
        (team.PointsScored, team.PointsAllowed) = (pointsScored, pointsAllowed);
    }

    public override void addNewTeam(SportsTeam newTeam)
    {
        // The cast throws for a club of another sport before anything is added, so the list and
        // the records stay in step.
        ListTeams.Add((BasketballTeam)newTeam);
        records[newTeam.id] = new SportsTeamStats(newTeam.id);
    }

    /// <summary>
    /// An unknown id gives null, and so does a type argument that the club found is not an instance
    /// of.
    /// </summary>
    public override T? getTeamById<T>(string? teamId) where T : class => ListTeams.Find(team => team.id == teamId) as T;

    public override T? getTeamStatsById<T>(string? teamId) where T : class =>
        teamId is not null && records.TryGetValue(teamId, out var record) ? record as T : null;

    public override void generateGameDayForDay(int day)
    {
    }

    public override void generateDaysForSeason(int days)
    {
    }

    public override void deleteAllGameDays()
    {
    }

    public override void saveGamedays()
    {
    }

    public override bool isSeasonComplete() => false;

    public override bool IsPlayerWorthyOfTheHall<T>(T player) => false;
}
