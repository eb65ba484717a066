/*
 * Describes one saga level, whose id counts only within its map until GetGlobalId combines the
 * two.
 */
namespace Orbellic.Online.Models;

/// <summary>A level of a saga map and its opponent.</summary>
public sealed class MpSagaLevel
{
    public const int REWARD_TYPE_TRAINING = 0;

    public int id;
    public string? name;
    public string? teamCity;
    public string? teamName;
    public string? teamColor;
    public string? teamLogo = "sea";
    public int ballpark;
    public int currentStars;
    public bool isBoss;
    public bool isTraining;
    public int reward;
    public int rewardType;

    [JsonAlias("modifiers")]
    public List<int>? ListModifiers;

    public string GetTeamName() => MpTeamName.Of(teamCity, teamName);

    /// <summary>
    /// Level 3 of map 2 gives 3 + 2 * LevelsPerMap; results stay distinct while a map's ids span at
    /// most LevelsPerMap values.
    /// </summary>
    public int GetGlobalId(MpSagaMap map) => id + map.Id * MpSagaMap.LevelsPerMap;
}
