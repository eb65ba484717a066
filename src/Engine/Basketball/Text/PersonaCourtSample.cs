namespace TarvoEngine20.Basketball.Text;

/// <summary>One live line of the court, for one kind of highlight. OPLAYER is the attacker, DPLAYER the defender.</summary>
public class PersonaCourtSample
{
    /// <summary>The highlight a line is written for; the value is what the editor stores.</summary>
    public enum Trigger
    {
        DUNK = 0,
        THREE = 1,
        STEALS = 2,
        BLOCKS = 3,
        AND_ONE = 4,
        HOT_STREAK = 5,
    }

    public int Id;
    public string Text = "";
    public Trigger SampleTrigger;
}
