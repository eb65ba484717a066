namespace TarvoEngine20.Features.Goals;

/// <summary>The favourite of a career. Former favourites keep their level and goal.</summary>
[Serializable]
public sealed class PlayerGoalData
{
    public string FavoritePlayerId { get; set; } = "";
    public Dictionary<string, int> MapPlayerIdAndlevel { get; } = [];
    public Dictionary<string, PlayerGoal> MapPlayerIdAndGoal { get; } = [];
}
