namespace Orbellic.UI.Game.Lineup;

/// <summary>The columns of a roster, in the order of <see cref="LineupHeader"/>.</summary>
public enum LineupColumn
{
    Order,
    Player,
    Rating,
    Figure1,
    Figure2,
    Figure3,
    Figure4,
    Morale,
    Energy,
}
