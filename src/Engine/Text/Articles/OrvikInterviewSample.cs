namespace TarvoEngine20.Text.Articles;

public sealed class OrvikInterviewSample : OrvikSample
{
    /// <summary>The first sentence stands alone, so the feed may repeat it.</summary>
    public bool CanBeUsedForPersona { get; init; }
}
