namespace TarvoEngine20.Core.Utilities;

/// <summary>
/// The widest winning margin, in the sport's own points, that each word for a score still fits; wider than
/// <see cref="Lopsided"/> is crushing. A close game is one won by <see cref="Close"/> or less.
/// </summary>
public sealed record ScoreMargins(int Narrow, int Close, int Solid, int Comfortable, int Lopsided)
{
    /// <summary>Runs: a one-run game is narrow, two close, and beyond ten crushing.</summary>
    public static ScoreMargins Baseball { get; } = new(Narrow: 1, Close: 2, Solid: 4, Comfortable: 6, Lopsided: 10);

    public bool IsClose(int margin) => margin <= Close;

    public bool IsNarrow(int margin) => margin <= Narrow;

    /// <summary>Past solid: a win of which nobody says "they held on".</summary>
    public bool IsWide(int margin) => margin > Solid;
}
