namespace TarvoEngine20.Text.Articles;

public sealed class OrvikPitcherSample : OrvikSample
{
    /// <summary>The starter's game score in tens, 40 to 90.</summary>
    public int performance { get; init; }

    /// <summary>The starter's season, from 0 (poor) to 2 (excellent).</summary>
    public int playerRatingCategory { get; init; }

    /// <summary>The start itself, from 0 (poor) to 2 (excellent).</summary>
    public int gameScoreType { get; init; }
}
