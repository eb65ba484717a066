namespace Orbellic.UI.Game.Scores;

/// <summary>What one line of a game's outcome counts, which gives it its icon. Stored with a result kept for later.</summary>
public enum OutcomeKind
{
    Points,
    Energy,
    Gold,
    Money,
    Karma,
    Health,
    Floor,
    Stars,
    Note,
}
