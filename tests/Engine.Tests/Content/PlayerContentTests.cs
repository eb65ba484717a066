/*
 * Checks the predefined batters and pitchers, which Data keeps in dictionaries keyed by city name
 * or by one of two special groups. The tests go from the figures of single players, to the line-up
 * of each city and the batting average of the league, to the unique players of the special groups.
 * PlayersOf joins both dictionaries for one group, so it needs the group to be present in each.
 */
using TarvoEngine20.Baseball.Players;

namespace Orbellic.Engine.Tests.Content;

/// <summary>The predefined players. Ratings, prices and running speeds divide by their counts without a guard.</summary>
public class PlayerContentTests : EngineTest
{
    private static readonly string[] UniqueGroups = [SportsTeam.FREE_AGENTS_NAME, SportsTeam.SPECIAL_TEAM_NAME];

    private static Dictionary<string, List<BaseballBatter>> Batters => Data.getExistingBatters();

    private static Dictionary<string, List<BaseballPitcher>> Pitchers => Data.getExistingPitchers();

    private static IEnumerable<string> Cities => Data.getTeamData().listCities.Select(city => city.name);

    [Fact]
    public void EveryPlayerHasACareerThatAddsUp()
    {
        // Pitchers are reached through the batters' keys. That covers them all only because the
        // next test demands the same keys in both tables; a group without pitchers throws here.
        Assert.All(Batters.Keys.SelectMany(PlayersOf), player => Assert.True(player is
        {
            name.Length: > 0,
            playerLevel: >= SportsPlayer.PLAYER_LEVEL_ROOKIE and <= SportsPlayer.PLAYER_LEVEL_ALL_STAR,
            DefenseRating: >= 20 and <= 99,
            initialGames: > 0,
            initialHits: > 0,
            seasonsCount: > 0,
        }));
        Assert.All(Batters.Values.SelectMany(group => group), batter =>
        {
            Assert.Contains(batter.preferedPosition, BaseballBatter.POSITIONS_LIST);
            Assert.InRange(batter.Singles, 0, batter.AtBat);
            Assert.InRange(batter.Steals, 0, batter.StealAttempts);
        });
        Assert.All(Pitchers.Values.SelectMany(group => group), pitcher => Assert.InRange(pitcher.Era, 1, 5.5));
    }

    [Fact]
    public void EveryCityFieldsNineOrdinaryBattersAndTheLeagueStartsInBalance()
    {
        // The groups must be exactly the cities and the two special ones, so a misspelt city fails
        // as both a missing and an extra key.
        Assert.Equal(Cities.Concat(UniqueGroups).Order(), Batters.Keys.Order());
        Assert.Equal(Batters.Keys.Order(), Pitchers.Keys.Order());
        Assert.All(Cities, city =>
        {
            // Comparing sorted lists demands one batter for each position, with none doubled or
            // missing.
            Assert.Equal(BaseballBatter.POSITIONS_LIST.Order(), Batters[city].Select(batter => batter.preferedPosition).Order());
            Assert.InRange(Pitchers[city].Count(pitcher => pitcher.isStarter), 1, 6);
            Assert.InRange(Pitchers[city].Count(pitcher => !pitcher.isStarter), 1, 4);
            // The counterpart of the test below, where the players of the special groups must have
            // distinct ids.
            Assert.All(PlayersOf(city), player => Assert.Null(player.uniqueId));
        });
        // Each batter counts the same, however many times he batted, and the special groups are
        // left out. The band is 0.248 give or take 0.005, so new players in one city can shift it.
        Assert.InRange(Cities.SelectMany(city => Batters[city]).Average(batter => batter.Average), 0.243, 0.253);
    }

    [Fact]
    public void LegendsAndSpecialPlayersAreUniqueAndCarryTheirOwnBaseline()
    {
        var players = UniqueGroups.SelectMany(PlayersOf).ToList();

        // Ids must differ across both groups together, not just within each.
        Assert.Distinct(players.Select(player => player.uniqueId));
        Assert.All(players, player => Assert.True(player.IsLegendary()));
        // The last argument is a tolerance: 0.805 and 0.800 agree, 0.820 and 0.800 do not.
        Assert.All(players.OfType<BaseballBatter>(), batter => Assert.Equal(batter.CareerOps, batter.BaseCareerOps, 0.01));
        Assert.All(players.OfType<BaseballPitcher>(), pitcher => Assert.Equal(pitcher.Era, pitcher.BaseCareerEra, 0.01));
        // Every position needs at least one legend among the free agents; the special team does
        // not count towards it.
        Assert.Empty(
            BaseballBatter.POSITIONS_LIST.Except(Batters[SportsTeam.FREE_AGENTS_NAME].Select(legend => legend.preferedPosition)));
    }

    private static List<BaseballPlayer> PlayersOf(string group) => [.. Batters[group], .. Pitchers[group]];
}
