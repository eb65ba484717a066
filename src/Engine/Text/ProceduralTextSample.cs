namespace TarvoEngine20.Text;

/// <summary>A list of words, or two columns that combine into a pair.</summary>
public class ProceduralTextSample
{
    public SampleType Type;
    public List<string> ListWords = [];
    public List<string> ListSecondWords = [];

    /// <summary>An empty column gives no word.</summary>
    public string GenerateText() =>
        Type == SampleType.TWO_WORDS ? $"{ListWords.Sample()} {ListSecondWords.Sample()}" : ListWords.Sample() ?? "";
}
