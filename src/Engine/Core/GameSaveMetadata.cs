using System.Runtime.Serialization;

namespace TarvoEngine20.Core;

/// <summary>What the list of careers shows of one career.</summary>
[Serializable]
public sealed class GameSaveMetadata(string gameId)
{
    // A field of its own: the serialiser does not see an attribute on the field behind an automatic property.
    [OptionalField]
    private string? teamColor;

    public string GameId { get; set; } = gameId;
    public string TeamLogo { get; set; } = "";
    public string TeamName { get; set; } = "";
    public int SeasonDay { get; set; }

    /// <summary>The club's colour code, so that the menus draw the crest as the club wears it; null in older lists.</summary>
    public string? TeamColor { get => teamColor; set => teamColor = value; }
}
