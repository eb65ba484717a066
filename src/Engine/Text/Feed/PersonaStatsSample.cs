/*
 * Adds one condition code to the base sample, 0 unless set.
 */
namespace TarvoEngine20.Text.Feed;

public class PersonaStatsSample : PersonaSample
{
    public int condition;
}
