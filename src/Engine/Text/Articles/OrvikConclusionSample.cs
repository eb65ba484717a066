namespace TarvoEngine20.Text.Articles;

/// <summary>A closing line. In the standings, <see cref="OrvikSample.type"/> is not read.</summary>
public sealed class OrvikConclusionSample : OrvikSample
{
    public bool behind { get; init; }

    /// <summary>Whether the words give a number of games ("GB full GAME"), which reads wrong as zero.</summary>
    public bool countsGames { get; init; }

    /// <summary>
    /// Whether the words are for clubs level in the table: a leader who shares the top, or two clubs of one conference
    /// with the same record. Other words put one club above another, and are used only when it is.
    /// </summary>
    public bool level { get; init; }

    /// <summary>The most games behind that the words fit, as "within sight" does a few; 0 fits any gap.</summary>
    public int mostGamesBehind { get; init; }
}
