namespace TarvoEngine20.Text;

public enum SampleType
{
    ONE_WORD = 0,
    TWO_WORDS = 1,
}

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
