namespace TarvoEngine20.Text.Articles;

public sealed class OrvikConclusionSample : OrvikSample
{
    public bool behind { get; init; }
}
