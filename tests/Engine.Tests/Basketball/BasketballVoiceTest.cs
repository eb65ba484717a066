using Orbellic.Harness.Careers;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Basketball.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Basketball;

/// <summary>
/// A career to keep mail, feed and articles in, spoken for by basketball's text engines and templates, with an empty
/// inbox and feed and a small league of two clubs, one in each conference.
/// </summary>
public abstract class BasketballVoiceTest : EngineTest
{
    private static readonly SportEdition Voices = SportEdition.Baseball with
    {
        TableFolder = "basketball",
        CreatePostmanEngine = () => new BasketballPostmanEngine(),
        CreatePersonaEngine = () => new BasketballPersonaEngine(),
        CreateOrvikEngine = () => new BasketballOrvikEngine(),
        ReadTables = _ => { },
    };

    protected BasketballVoiceTest()
    {
        TestCareer.Create();
        Data.Edition = Voices;
        Inbox.Clear();
        Postman.SaveMessages();
        Feed.ClearMessages();
        Feed.SaveMessages();

        Home = TestLeague.Club("Ames", SportsTeam.CONFERENCE_WEST, Squad("Okoro", "Vance", "Lindqvist", "Achebe", "Morrow"));
        Away = TestLeague.Club("Brill", SportsTeam.CONFERENCE_EAST, Squad("Tarrant", "Quill", "Hobson", "Ferreira", "Dunmore"));
        League = new TestLeague(Home, Away);
    }

    protected static BasketballPostmanEngine Postman => (BasketballPostmanEngine)Data.getPostmanEngine();

    protected static BasketballPersonaEngine Feed => (BasketballPersonaEngine)Data.getPersonaEngine();

    protected static BasketballOrvikEngine Articles => (BasketballOrvikEngine)Data.getOrvikEngine();

    protected static List<PostmanMessage> Inbox => Postman.GetListAllMessages();

    protected BasketballTeam Home { get; }

    protected BasketballTeam Away { get; }

    protected TestLeague League { get; }

    /// <summary>A player whose season efficiency is the given figure, made of defensive rebounds alone.</summary>
    protected static BasketballPlayer Player(string name, int position = BasketballPlayer.POSITION_PG, int efficiency = 10, int games = 40) =>
        new()
        {
            name = name,
            Position = position,
            playerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL,
            seasonGames = games,
            SeasonDefensiveRebounds = efficiency * games,
            DefenseRating = 20,
        };

    public override void Dispose()
    {
        Data.Edition = SportEdition.Baseball;
        base.Dispose();
    }

    private static BasketballPlayer[] Squad(params string[] names) =>
        [.. names.Select((name, position) => Player(name, position, efficiency: 10 + position))];
}
