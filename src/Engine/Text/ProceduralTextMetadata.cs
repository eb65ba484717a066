/*
 * Groups the word lists as fields that each start as an empty one-word sample, so a list that is
 * never filled generates an empty text instead of failing on null.
 */
namespace TarvoEngine20.Text;

/// <summary>The lists that invented names and titles are drawn from.</summary>
public class ProceduralTextMetadata
{
    public ProceduralTextSample ListUniversities = new();
    public ProceduralTextSample ListSportsTeamNames = new();
    public ProceduralTextSample ListFirstNames = new();
    public ProceduralTextSample ListLastNames = new();
    public ProceduralTextSample ListSimpleMovies = new();
    public ProceduralTextSample ListItemEpithets = new();
    public ProceduralTextSample ListItemSuffixes = new();
    public ProceduralTextSample ListBooks = new();
}
