namespace TarvoEngine20.Text.Articles;

public sealed class OrvikHitSample : OrvikSample
{
    /// <summary>Hits earlier in the half-inning.</summary>
    public int hitsCount { get; init; }
}
