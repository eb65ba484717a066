namespace TarvoEngine20.Text.Feed;

/// <summary>What a pitcher tells the coach on the mound.</summary>
public class PersonaMoundVisitMessage
{
    public const int Fresh = 0;
    public const int Tiring = 1;
    public const int Exhausted = 2;

    public const int Composed = -1;
    public const int Rattled = 1;

    public string message = "";
    public int energyLevel;
    public int moraleLevel;
}
