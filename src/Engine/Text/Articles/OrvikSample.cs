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
