/*
 * Adds two selectors to a template; left unset, both are 0, not Any.
 */
namespace TarvoEngine20.Text.Articles;

public sealed class OrvikOutSample : OrvikSample
{
    public int outs { get; init; }

    public int hits { get; init; }
}
