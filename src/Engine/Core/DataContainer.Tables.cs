using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Features.MinorLeague;

namespace TarvoEngine20.Core;

// The shipped tables, each read once and then held.
public sealed partial class DataContainer
{
    /// <summary>The group of the predefined players that holds the legends.</summary>
    public const string LegendsGroup = "Free Agents";

    private TeamData? teamData;
    private List<string>? listLastNames;
    private List<string>? listStaffNames;
    private IdleGeneratorsData? idleGeneratorsData;
    private Dictionary<string, List<BaseballBatter>>? listExistingBatters;
    private Dictionary<string, List<BaseballPitcher>>? listExistingPitchers;

    public TeamData getTeamData() => teamData ??= JsonConverter.FromResFile<TeamData>("Data/teams");

    /// <summary>The players' surnames.</summary>
    public List<string> getListLastNames() => listLastNames ??= JsonConverter.FromResFile<List<string>>("Data/lastnames");

    /// <summary>
    /// The surnames of the people around the game (coaches, scouts, ballpark directors), none of them a player's, so that
    /// the play-by-play never leaves a reader wondering which one is meant.
    /// </summary>
    public List<string> getListStaffNames() => listStaffNames ??= JsonConverter.FromResFile<List<string>>("Data/staffnames");

    public IdleGeneratorsData GetIdleGeneratorsData() =>
        idleGeneratorsData ??= JsonConverter.FromResFile<IdleGeneratorsData>("Data/generators");

    /// <summary>The predefined batters by group. Whoever takes one away calls <see cref="ResetExistingBatters"/>.</summary>
    public Dictionary<string, List<BaseballBatter>> getExistingBatters() =>
        listExistingBatters ??= JsonConverter.FromResFile<Dictionary<string, List<BaseballBatter>>>("Data/batters");

    /// <summary>The predefined pitchers by group. Whoever takes one away calls <see cref="ResetExistingPitchers"/>.</summary>
    public Dictionary<string, List<BaseballPitcher>> getExistingPitchers() =>
        listExistingPitchers ??= JsonConverter.FromResFile<Dictionary<string, List<BaseballPitcher>>>("Data/pitchers");

    public void ResetExistingBatters() => listExistingBatters = null;

    public void ResetExistingPitchers() => listExistingPitchers = null;

    private void ForgetTables()
    {
        teamData = null;
        listLastNames = null;
        listStaffNames = null;
        idleGeneratorsData = null;
        ResetExistingBatters();
        ResetExistingPitchers();
    }
}
