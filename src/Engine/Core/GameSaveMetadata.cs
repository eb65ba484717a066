namespace TarvoEngine20.Core;

/// <summary>What the list of careers shows of one career.</summary>
[Serializable]
public sealed class GameSaveMetadata(string gameId)
{
    public string GameId { get; set; } = gameId;
    public string TeamLogo { get; set; } = "";
    public string TeamName { get; set; } = "";
    public int SeasonDay { get; set; }
}
