namespace TarvoEngine20.Text.Feed;

/// <summary>A quote from a fan or a player after a game.</summary>
public class PersonaInterviewSample : PersonaSample
{
    public bool fromWinner;
    public bool fromLoser;

    /// <summary>In a winner's quote, the second player is a teammate rather than an opponent.</summary>
    public bool fromTeammate;

    /// <summary>Who is quoted, as a condition code.</summary>
    public int condition;

    /// <summary>Who is named as the second player, as a condition code.</summary>
    public int condition2;
}
