namespace TarvoEngine20.Text.Feed;

/// <summary>What the club's own account posts.</summary>
public class PersonaTeamSample : PersonaSample
{
    public const int TYPE_WIN = 0;
    public const int TYPE_LOSS = 1;
    public const int TYPE_ALL_STAR = 2;
}
