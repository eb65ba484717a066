namespace TarvoEngine20.Text.Story;

/// <summary>A letter that is due on one day of one chapter.</summary>
public class NeverendingPlotMessage
{
    /// <summary>Rises by chapter, then by day: sending a letter rules out every lower id for the rest of the career.</summary>
    public int id = -1;
    public string message = "";
    public string subject = "";
    public string sender = "";
    public int chapter = -1;
    public int day = -1;

    /// <summary>The letter comes with a special player.</summary>
    public bool offersReward;
    public bool repeat;
}
