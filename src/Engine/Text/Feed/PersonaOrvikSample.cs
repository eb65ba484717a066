/*
 * Adds two condition codes to the base sample; unset is -1 here, not 0 as in the base class's
 * PERSONA_CONDITION_NONE.
 */
namespace TarvoEngine20.Text.Feed;

/// <summary>The title or the text of a league article.</summary>
public class PersonaOrvikSample : PersonaSample
{
    public const int CONDITION_NONE = -1;
    public const int CONDITION_BATTER = 1;
    public const int CONDITION_PITCHER = 2;
    public const int CONDITION_ROOKIE = 10;
    public const int CONDITION_ALL_STAR = 11;
    public const int CONDITION_MVP = 12;

    public int condition = CONDITION_NONE;
    public int condition2 = CONDITION_NONE;
}
