/*
 * Checks the shipped table of real clubs' players and legends for gaps and implausible figures.
 * The table is a map from city to players, with the legends under a key of their own, so the test
 * splits that group off and holds the two parts to different rules. Ratings are taken from copies
 * made by Rebuilt, while the raw figures are read from the table entries themselves.
 */
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Players;

namespace Orbellic.Engine.Tests.Basketball;

public sealed class ShippedPlayersTests : EngineTest
{
    [Fact]
    public void EveryListedCityFieldsOnePlayerAPositionAndTheStarsAndLegendsRateAsTheyShould()
    {
        // The edition is chosen before any data is read, as the team data comes through the shared
        // Data class.
        Data.Edition = BasketballEdition.Edition;
        var table = BasketballDataContainer.Instance.getExistingPlayers();
        var cities = Data.getTeamData().listCities.Select(city => city.name).ToHashSet();

        var legends = table[DataContainer.LegendsGroup];
        var clubs = table.Where(group => group.Key != DataContainer.LegendsGroup).ToList();
        Assert.Equal(20, clubs.Count);
        Assert.All(clubs, group =>
        {
            Assert.Contains(group.Key, cities);
            // Comparing the sorted positions with 0 to 4 rules out a missing position, a doubled
            // one and a sixth player in one go.
            Assert.Equal([0, 1, 2, 3, 4], group.Value.Select(player => player.Position).Order());
            Assert.All(group.Value, player => Assert.Null(player.uniqueId));
        });

        var ratings = clubs.SelectMany(group => group.Value).Select(Rebuilt).Select(player => player.getPlayerRating()).ToList();
        Assert.InRange(ratings.Count(rating => rating >= 85), 15, 25);
        Assert.All(ratings, rating => Assert.InRange(rating, 70, 96));

        Assert.Equal(15, legends.Select(legend => legend.uniqueId).Distinct().Count());
        Assert.All(legends, legend => Assert.InRange(Rebuilt(legend).getPlayerRating(), 95, 99));

        Assert.All(table.Values.SelectMany(players => players), player =>
        {
            Assert.True(player.age < 38 && player.initialGames > 0 && player.playerLevel is >= 0 and <= 3, player.name);
            Assert.InRange(player.DefenseRating, 10, 60);
            Assert.InRange(player.CareerFieldGoalsMade, 1, player.CareerFieldGoalsAttempts);
            Assert.InRange(player.Career3FieldGoalsMade, 0, player.Career3FieldGoalsAttempts);
            Assert.InRange(player.careerFreeThrowsMade, 0, player.careerFreeThrowsAttempts);
            // Without the cast the division would be between whole numbers and give 0 for any
            // share below one.
            Assert.InRange((double)player.Career3FieldGoalsMade / player.Career3FieldGoalsAttempts, 0.25, 0.42);
        });
    }

    private static BasketballPlayer Rebuilt(BasketballPlayer listed)
    {
        // The trip through JSON gives a separate player, so calculating his base figures leaves
        // the entry in the shared table as it was.
        var player = JsonConverter.FromJson<BasketballPlayer>(JsonConverter.ToJson(listed));
        player.CalculateBaseStats();
        return player;
    }
}
