namespace Orbellic.Online.Models;

/// <summary>A map of the saga: an entry of the shipped catalogue, or the server's reply with the player's state.</summary>
public sealed class MpSagaMap
{
    public const int LevelsPerMap = 5;

    public string? Image;
    public int Id;
    public string? Name;
    public string? Subtitle;
    public string? BackgroundColor;
    public string? MainColor;
    public string? Description;
    public bool IsEnabled;
    public int gameModifier;
    public int currentLevel;
    public int currentSeriesWins;
    public int currentSeriesLoses;
    public int EntryPrice;
    public int TotalReward;
    public bool HasEntryConditions;
    public List<MpSagaMapCondition> ListConditions = [];
    public List<MpSagaLevel>? ListLevels;

    public bool IsUnlocked(int sagaProgression) => sagaProgression >= Id * LevelsPerMap;

    /// <param name="stars">The stars won, by global level number.</param>
    public int GetPlayerStarsNumber(Dictionary<int, int>? stars) =>
        stars is null ? 0 : ListLevels?.Sum(level => stars.GetValueOrDefault(level.GetGlobalId(this))) ?? 0;
}
