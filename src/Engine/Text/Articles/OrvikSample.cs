namespace TarvoEngine20.Text.Articles;

/// <summary>One template of "Data/orvik". What <see cref="type"/> selects depends on the list that holds it.</summary>
public class OrvikSample
{
    /// <summary>The selector value that fits every situation.</summary>
    public const int Any = -1;

    public string text { get; init; } = "";

    public int type { get; init; }

    public static bool Fits(int selector, int value) => selector == Any || selector == value;
}

public sealed class OrvikHitSample : OrvikSample
{
    /// <summary>Hits earlier in the half-inning.</summary>
    public int hitsCount { get; init; }
}

public sealed class OrvikKSample : OrvikSample
{
    /// <summary>Strikeouts earlier in the half-inning.</summary>
    public int kCount { get; init; }

    public int outs { get; init; }
}

public sealed class OrvikOutSample : OrvikSample
{
    public int outs { get; init; }

    public int hits { get; init; }
}

public sealed class OrvikPitcherSample : OrvikSample
{
    /// <summary>The starter's game score in tens, 40 to 90.</summary>
    public int performance { get; init; }

    /// <summary>The starter's season, from 0 (poor) to 2 (excellent).</summary>
    public int playerRatingCategory { get; init; }

    /// <summary>The start itself, from 0 (poor) to 2 (excellent).</summary>
    public int gameScoreType { get; init; }
}

public sealed class OrvikConclusionSample : OrvikSample
{
    public bool behind { get; init; }
}

public sealed class OrvikInterviewSample : OrvikSample
{
    /// <summary>The first sentence stands alone, so the feed may repeat it.</summary>
    public bool CanBeUsedForPersona { get; init; }
}
