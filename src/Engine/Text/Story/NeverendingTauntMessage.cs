namespace TarvoEngine20.Text.Story;

/// <summary>What the villain may write, once, after beating the coach.</summary>
public class NeverendingTauntMessage
{
    public int id = -1;
    public string message = "";
    public string subject = "";
    public string sender = "";

    /// <summary>The lowest level of the villain; 0 for any.</summary>
    public int level = -1;

    /// <summary>The villain's reputation must be above this.</summary>
    public int reputation = -1;
}
