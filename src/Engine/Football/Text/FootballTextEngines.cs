using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Text;

/// <summary>The football career's inbox, feed and articles, each read from the football templates.</summary>
public static class FootballTextEngines
{
    public static IPostmanEngine CreatePostmanEngine() => new FootballPostmanEngine();

    public static IPersonaEngine CreatePersonaEngine() => new FootballPersonaEngine();

    public static IOrvikEngine CreateOrvikEngine() => new FootballOrvikEngine();
}
