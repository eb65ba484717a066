using Newtonsoft.Json;

namespace TarvoEngine20.Football.Strategies;

/// <summary>
/// One play card. An offence card says what is tried and by whom; a defence card which kind of play it counters and how
/// much it takes from a run.
/// </summary>
[Serializable]
public class FootballGameStrategy
{
    public const int TYPE_RUNNING_PLAY = 0;
    public const int TYPE_PASSING_SHORT_PLAY = 1;
    public const int TYPE_PASSING_MEDIUM_PLAY = 2;
    public const int TYPE_PASSING_LONG_PLAY = 3;
    public const int TYPE_PUNT = 4;
    public const int TYPE_FG = 5;

    // A long pass, or a pass of a type the card has no malus for, always meets this one.
    private const int LongPassMalus = 20;

    public int id;
    public string name = "";
    public string description = "";
    public int type;
    public int distanceType;
    public int passBonus;
    public int runBonus;
    public int counter;
    public int malusRun;

    // The pass maluses are not part of a card's data; every card carries 0 for them.
    [JsonIgnore]
    public int malusShortPass;

    [JsonIgnore]
    public int malusMediumPass;

    [JsonIgnore]
    public int malusLongPass;

    public List<int> listPlayerPositions = [];

    public bool isPass => type is TYPE_PASSING_SHORT_PLAY or TYPE_PASSING_MEDIUM_PLAY or TYPE_PASSING_LONG_PLAY;

    public bool isKick => type is TYPE_PUNT or TYPE_FG;

    /// <summary>The malus this defence card puts on a pass of the given offence type, in hundredths.</summary>
    public int getPassingMalus(int offenseType) => offenseType switch
    {
        TYPE_PASSING_MEDIUM_PLAY => malusMediumPass,
        TYPE_PASSING_SHORT_PLAY => malusShortPass,
        _ => LongPassMalus,
    };
}
