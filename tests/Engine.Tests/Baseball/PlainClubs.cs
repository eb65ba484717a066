using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Engine.Tests.Baseball;

/// <summary>Clubs of identical right-handed players, whose careers are so long that a game does not move their rates.</summary>
internal static class PlainClubs
{
    /// <summary>Hits .300 with a slugging average of .500, and scores 0.2 runs a game.</summary>
    public static BaseballBatter Batter(string position = "1B") => new()
    {
        name = position,
        preferedPosition = position,
        currentPosition = position,
        age = 28,
        DefenseRating = 50,
        initialGames = 10_000,
        initialRuns = 2_000,
        initialAtBat = 50_000,
        initialHits = 15_000,
        initialDoubleHits = 3_000,
        initialTripleHits = 500,
        initialHomeruns = 2_000,
        initialBaseOnBall = 5_000,
        initialStrikeouts = 10_000,
    };

    /// <summary>Has an ERA of 3.60.</summary>
    public static BaseballPitcher Pitcher(bool isStarter = true) => new()
    {
        isStarter = isStarter,
        age = 28,
        initialInningsPlayed = 20_000,
        initialRuns = 8_000,
        initialHits = 20_000,
        initialHomeruns = 2_000,
        initialBaseOnBall = 6_000,
        initialStrikeouts = 15_000,
    };

    /// <summary>A batter of exactly this rating, who only ever singles.</summary>
    public static BaseballBatter Rated(int rating, int potential = 0, string position = "1B") => new()
    {
        preferedPosition = position,
        potential = potential,
        initialAtBat = 22_500,
        initialHits = 100 * (rating + 1) + 50,
    };

    /// <summary>Twelve batters, four starters and four relievers. It never steals.</summary>
    public static BaseballTeam Club(string city = "Plainville") => new(city, "Plains", "#336699")
    {
        stealStrategy = 0,
        listBatters = [.. BaseballBatter.POSITIONS_LIST.Concat(["1B", "2B", "3B"]).Select(Batter)],
        listPitchers = [.. Enumerable.Range(0, 8).Select(index => Pitcher(isStarter: index < 4))],
    };

    public static BaseballSeason League(params BaseballTeam[] clubs)
    {
        var season = new BaseballSeason();
        Array.ForEach(clubs, season.addNewTeam);
        return season;
    }
}
