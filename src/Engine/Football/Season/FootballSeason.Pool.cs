using TarvoEngine20.Football.Teams;

namespace TarvoEngine20.Football.Season;

// The free-agent pool: a club of its own that nobody coaches, whose players have no contract.
public partial class FootballSeason
{
    public const string FREE_AGENTS_COLOR = "#b0120a";

    public FootballTeam getFreeAgentsTeam() => freeAgentsTeam ??= generateNewFreeAgentsTeam();

    /// <summary>A pool generated like any club, at most one of its players from the table, all without contracts.</summary>
    public FootballTeam generateNewFreeAgentsTeam()
    {
        Logger.log("Generating the free agent team!");
        var pool = new FootballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, FREE_AGENTS_COLOR);
        pool.generateTeam(DataContainer.Instance.getListLastNames(), FootballDataContainer.Instance.getExistingPlayers());
        foreach (var player in pool.listPlayers)
            player.currentContract = null;

        freeAgentsTeam = pool;
        return pool;
    }
}
