namespace TarvoEngine20.Text.Articles;

public sealed class OrvikKSample : OrvikSample
{
    /// <summary>Strikeouts earlier in the half-inning.</summary>
    public int kCount { get; init; }

    public int outs { get; init; }
}
