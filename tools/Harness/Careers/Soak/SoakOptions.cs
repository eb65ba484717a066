namespace Orbellic.Harness.Careers.Soak;

/// <param name="Seed">Decides the league's options, the user's moves, the reloads and every draw of the game.</param>
/// <param name="IsUserActive">An idle user only plays the games and makes the picks.</param>
public sealed record SoakOptions(int Seasons, int Seed, bool IsUserActive)
{
    /// <summary>The story chapter to start in. The later ones take three cups to reach.</summary>
    public int? Chapter { get; init; }
}
