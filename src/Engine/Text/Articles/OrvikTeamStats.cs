namespace TarvoEngine20.Text.Articles;

/// <summary>Where a club stands in its conference when a recap is written.</summary>
public sealed class OrvikTeamStats(
    int wins, int loses, int rank, int gb, int lead, SportsTeam? firstRankedTeam, int playoffsWins, int playoffsLoses)
{
    public readonly SportsTeam? firstRankedTeam = firstRankedTeam;

    public int wins { get; } = wins;

    public int loses { get; } = loses;

    public int PlayoffsWins { get; } = playoffsWins;

    public int PlayoffsLoses { get; } = playoffsLoses;

    /// <summary>1 for the conference leader.</summary>
    public int rank { get; } = rank;

    /// <summary>Whole games behind the leader; 0 for the leader.</summary>
    public int gb { get; } = gb;

    /// <summary>The leader's margin over the second club in whole games; 0 for every other club.</summary>
    public int lead { get; } = lead;

    /// <summary>Whether the club is the leader and has a better record than every other club of its conference.</summary>
    public bool isAloneOnTop { get; private init; }

    /// <summary>Whether two clubs or more of the conference share the best record, so that no one club leads it.</summary>
    public bool isFirstPlaceShared { get; private init; }

    /// <summary>
    /// Whether no club of its conference has a better record, the leader's own included: a club listed below the leader
    /// on the same record shares first place and chases nobody.
    /// </summary>
    public bool isLevelWithLeader { get; private init; }

    /// <summary>Regular-season wins per game played; 0 before the first game.</summary>
    public double percentage => Percentage(wins, loses);

    public static OrvikTeamStats getOrvikTeamStatsFromTeamStats(
        IEnumerable<SportsTeam> teams, IEnumerable<SportsTeamStats> teamStats,
        SportsTeam selectedTeam, SportsTeamStats selectedStats)
    {
        var statsById = teamStats.ToDictionary(stats => stats.teamId);
        var standings = teams
            .Where(team => team.conference == selectedTeam.conference)
            .OrderByDescending(team => statsById[team.id].percentage)
            .ThenByDescending(team => statsById[team.id].wins - statsById[team.id].loses)
            .ToList();

        var rank = standings.FindIndex(team => team.id == selectedTeam.id) + 1;
        if (rank == 0)
            throw new ArgumentException($"{selectedTeam} is not in the league.", nameof(selectedTeam));

        var leader = standings[0];
        var lead = rank == 1 ? WholeGamesBetween(selectedStats, statsById[standings[1].id]) : 0;
        var gamesBehind = rank == 1 ? 0 : WholeGamesBetween(statsById[leader.id], selectedStats);

        return new OrvikTeamStats(
            selectedStats.wins, selectedStats.loses, rank, gamesBehind, lead, leader,
            selectedStats.playoffsWins, selectedStats.playoffsLoses)
        {
            isAloneOnTop = rank == 1 && !AreLevel(selectedStats, statsById[standings[1].id]),
            isLevelWithLeader = AreLevel(selectedStats, statsById[leader.id]),
            isFirstPlaceShared = standings.Count > 1 && AreLevel(statsById[leader.id], statsById[standings[1].id]),
        };
    }

    /// <summary>Level records win at the same rate and are no half game apart: 0-1 is not level with 0-0.</summary>
    public static bool AreLevel(OrvikTeamStats first, OrvikTeamStats second) =>
        AreLevel(first.wins, first.loses, second.wins, second.loses);

    private static bool AreLevel(SportsTeamStats first, SportsTeamStats second) =>
        AreLevel(first.wins, first.loses, second.wins, second.loses);

    private static bool AreLevel(int firstWins, int firstLoses, int secondWins, int secondLoses) =>
        firstWins - firstLoses == secondWins - secondLoses
        && Percentage(firstWins, firstLoses) == Percentage(secondWins, secondLoses);

    private static double Percentage(int wins, int loses) => wins + loses == 0 ? 0 : (double)wins / (wins + loses);

    private static int WholeGamesBetween(SportsTeamStats ahead, SportsTeamStats behind) =>
        (ahead.wins + behind.loses - behind.wins - ahead.loses) / 2;
}
