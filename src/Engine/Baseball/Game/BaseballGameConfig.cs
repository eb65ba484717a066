namespace TarvoEngine20.Baseball.Game;

/// <summary>The options of one game. Games between computer clubs have none.</summary>
[Serializable]
public sealed class BaseballGameConfig
{
    /// <summary>While this is set, the difficulty modes also tilt the hit chance against the user.</summary>
    public string? userTeamId;
    public bool isHardMode;
    public bool isExtremeMode;
    public bool isMpMode;
    public bool isTowerMode;
    public bool isCatcherSlugfest;
}
