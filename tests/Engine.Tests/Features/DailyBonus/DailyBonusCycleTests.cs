/*
 * Walks through one full cycle of daily bonuses on the fake clock, reloading after each collection
 * so that the progress must come from the save. It then compares the team's points and the
 * league's players with those noted at the start.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Features.DailyBonus;

namespace Orbellic.Engine.Tests.Features.DailyBonus;

public sealed class DailyBonusCycleTests : EngineTest
{
    [Fact]
    public async Task TenCollectionsPayOnceEachAndTheLastBringsTwoLegends()
    {
        TestCareer.Create();
        var pointsBefore = TestCareer.UserTeam.TrainingPoints;
        var playersBefore = PlayerIds();
        var legendDays = new List<int>();

        for (var day = 0; day < PlayerProfile.DailyBonusCycleDays; day++)
        {
            // Together with the 23 hours below, the wait is 25 hours or, every fourth time, 123.
            // The long gaps show that missed days do not restart the cycle.
            Clock.Advance(TimeSpan.FromHours(day % 4 == 0 ? 100 : 2));
            if (await DailyBonusCycle.CollectAsync(TestCareer.Season) is { Legend: not null })
                legendDays.Add(day);

            Sandbox.Reload();
            Clock.Advance(TimeSpan.FromHours(23));
            // After 23 hours it is still too early, and null means that nothing was collected.
            Assert.Null(await DailyBonusCycle.CollectAsync(TestCareer.Season));
        }

        var newcomers = PlayerIds().Except(playersBefore).ToList();
        Assert.Equal([9], legendDays);
        Assert.Equal((pointsBefore + 2750, 0), (TestCareer.UserTeam.TrainingPoints, Data.RequirePlayer().CurrentDailyBonusDay));
        Assert.Equal(2, newcomers.Count);
        // Two players are new to the league, but exactly one of them is on the user's team.
        Assert.Single(newcomers, id => TestCareer.UserTeam.getPlayerById(id) is not null);
    }

    private static List<string> PlayerIds() =>
        [.. TestCareer.Season.ListTeams.SelectMany(team => team.GetListAllPlayers()).Select(player => player.id)];
}
