namespace TarvoEngine20.Text.Articles;

public sealed class OrvikInterviewSample : OrvikSample
{
    /// <summary>The first sentence stands alone, so the feed may repeat it.</summary>
    public bool CanBeUsedForPersona { get; init; }

    /// <summary>Whether the words speak of a single run, as "that run" does: untrue of a play that drove in more.</summary>
    public bool needsOneRun { get; init; }
}
