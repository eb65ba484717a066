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
    private IdleGeneratorsData? idleGeneratorsData;
    private Dictionary<string, List<BaseballBatter>>? listExistingBatters;
    private Dictionary<string, List<BaseballPitcher>>? listExistingPitchers;

    public TeamData getTeamData() => teamData ??= JsonConverter.FromResFile<TeamData>("Data/teams");

    public List<string> getListLastNames() => listLastNames ??= JsonConverter.FromResFile<List<string>>("Data/lastnames");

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
        idleGeneratorsData = null;
        ResetExistingBatters();
        ResetExistingPitchers();
    }
}
