namespace TarvoEngine20.Basketball.Text;

/// <summary>The live lines of the court, set in the editor.</summary>
public class PersonaCourtSamples
{
    public const string ResourceName = "Data/basketball/court_persona";

    public List<PersonaCourtSample> ListSamples = [];

    public static PersonaCourtSamples Load() => JsonConverter.FromResFile<PersonaCourtSamples>(ResourceName);
}
