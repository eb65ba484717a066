namespace TarvoEngine20.Core.Model;

/// <summary>Orders clubs conference by conference, best win percentage first. Ties keep the league's order.</summary>
public class StandingsCalculator<T> where T : SportsTeam
{
    public readonly Dictionary<string, SportsTeamStats> mapTeamsStats;

    public StandingsCalculator(List<T> listTeams, List<SportsTeamStats> listTeamsStats)
    {
        this.listTeamsStats = listTeamsStats;
        mapTeamsStats = listTeamsStats.ToDictionary(stats => stats.teamId);
        this.listTeams = listTeams
            .GroupBy(team => team.conference)
            .SelectMany(conference => conference.OrderByDescending(team => mapTeamsStats[team.id].percentage))
            .ToList();
    }

    /// <summary>The clubs in standings order.</summary>
    public List<T> listTeams { get; }

    public List<SportsTeamStats> listTeamsStats { get; }

    /// <summary>The rank, from 1, of each given club within its own conference, however many clubs that has.</summary>
    public static int[] GetRankingOfTeams(
        List<T> listTeams, List<SportsTeamStats> listTeamStats, string[] teamIds, int teamsPerConference = 10)
    {
        var ranks = new StandingsCalculator<T>(listTeams, listTeamStats).listTeams
            .GroupBy(team => team.conference)
            .SelectMany(conference => conference.Index())
            .ToDictionary(place => place.Item.id, place => place.Index + 1);

        return [.. teamIds.Select(teamId => ranks[teamId])];
    }

    public T getItem(int position) => listTeams[position];

    public SportsTeamStats getStatsByPosition(string teamId) => mapTeamsStats[teamId];
}
