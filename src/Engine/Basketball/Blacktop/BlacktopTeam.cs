namespace TarvoEngine20.Basketball.Blacktop;

/// <summary>One opponent of the street court, as the editor set it.</summary>
public sealed class BlacktopTeam
{
    /// <summary>How the opponent's players are chosen.</summary>
    public enum TeamType
    {
        /// <summary>The user's own reserves.</summary>
        BENCH = 0,

        /// <summary>League players from other clubs.</summary>
        RANDOM = 1,

        /// <summary>All-stars from other clubs.</summary>
        RANDOM_STARS = 2,

        /// <summary>Legends of the game, from the shipped table.</summary>
        LEGENDS = 3,
    }

    public int Id { get; set; }

    public string Name { get; set; } = "";

    /// <summary>The home city of a legends team.</summary>
    public string City { get; set; } = "";

    public string Description { get; set; } = "";

    public TeamType Type { get; set; }

    /// <summary>The picture of the opponent; the bench shows the user's crest instead.</summary>
    public string Image { get; set; } = "";

    /// <summary>The legends of a legends team, by their unique ids.</summary>
    public List<string> ListLegendIds { get; set; } = [];

    /// <summary>A hash sign and six hexadecimal digits.</summary>
    public string TeamColor { get; set; } = "";
}
