using Newtonsoft.Json;

namespace TarvoEngine20.Football.Strategies;

/// <summary>The league's play cards, in the order of the card table.</summary>
[Serializable]
public class FootballGameStrategies
{
    // Named by its folder, so that the cards are found whichever sport's tables are in use.
    public const string TableName = "Data/football/strategies";

    [JsonProperty("offense")]
    public List<FootballGameStrategy> listOffenseStrategies = [];

    [JsonProperty("defense")]
    public List<FootballGameStrategy> listDefenseStrategies = [];

    public static FootballGameStrategies Load() => Core.Content.JsonConverter.FromResFile<FootballGameStrategies>(TableName);
}
