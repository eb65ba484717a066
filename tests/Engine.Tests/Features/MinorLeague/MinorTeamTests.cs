/*
 * Checks how a farm club buys generators, what they earn it and how it gets its name. The purchase
 * methods return whether they bought something, and the tests use that result to decide when to
 * stop or what to try next.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.MinorLeague;

namespace Orbellic.Engine.Tests.Features.MinorLeague;

public class MinorTeamTests : EngineTest
{
    private static IdleGeneratorsData Generators => Data.GetIdleGeneratorsData();

    [Fact]
    public void EachGeneratorCostsMoreThanTheLastUntilTheCurrencyOrTheLevelsRunOut()
    {
        // The fans pay for generators at 10, 15 and 22, which leaves 32, and that is too few for a
        // fourth. Money is plentiful, so the training generators stop at their limit of ten
        // instead.
        var team = new BaseballMinorTeam { Fans = 10 + 15 + 22 + 32, Money = 1_000_000 };

        // The single bar tries both purchases in each pass, and the loop ends only when neither
        // succeeds.
        while (team.addMoneyGenerator(Generators) | team.addTrainingGenerator(Generators))
            Assert.True(team.Fans >= 0);

        Assert.Equal((3, 32.0), (team.ListMoneyGenerators.Count, team.Fans));
        Assert.Equal(10, team.ListTrainingPointsGenerators.Count);
    }

    [Fact]
    public void ANewTeamCanEarnTrainingPointsWithinItsFirstSeason()
    {
        const int winsInASeason = 43;
        var team = Data.getMinorTeam<BaseballMinorTeam>()!;
        var points = 0;

        for (var win = 0; win < winsInASeason; win++)
        {
            // Here the second purchase is tried only if the first fails, so a win brings at most
            // one new generator, preferably one for training.
            _ = team.addTrainingGenerator(Generators) || team.addMoneyGenerator(Generators);
            points += team.generatePoints(Generators);
        }

        Assert.InRange(points, 20, 200);
    }

    [Fact]
    public void ANewLeaguesFarmClubTakesANameThatNoClubOfTheLeagueWears()
    {
        TestCareer.Create();
        var clubNames = TestCareer.Season.ListTeams.Select(team => team.name).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var names = Data.getTeamData().listTeamNames;

        Assert.DoesNotContain(TestCareer.MinorTeam.Name, clubNames);
        // Everything but the first name is taken, so each of the twenty random draws has just one
        // valid result.
        var allButOne = names.Skip(1).Select(entry => entry.name);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(names[0].name, MinorTeam.CreateNewMinorTeam<BaseballMinorTeam>(
            names, Data.getTeamData().listCities, Data.getListStaffNames(), allButOne).Name));
    }
}
