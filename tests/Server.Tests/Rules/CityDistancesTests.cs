/*
 * Checks that each city named in the shipped team data is placed on the map, showing the city's
 * name on failure.
 */
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Rules;

public sealed class CityDistancesTests
{
    [Fact]
    public void EveryShippedCityIsPlacedOnTheMap()
    {
        var cities = JsonConverter.FromResFile<TeamData>("Data/teams").listCities.Select(city => city.name);

        Assert.All(cities, city => Assert.True(CityDistances.IsPlaced(city), city));
    }
}
