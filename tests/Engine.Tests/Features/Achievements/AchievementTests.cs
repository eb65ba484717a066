/*
 * Checks how unlocked achievements turn into player experience. One test replaces the catalogue by
 * three small entries to trace the sums and the reload; the other unlocks the real catalogue to
 * check that its experience and the table of level titles agree.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.Engine.Tests.Features.Achievements;

public sealed class AchievementTests : EngineTest
{
    public AchievementTests() => TestCareer.Create();

    private static AchievementsEngine Engine => AchievementsEngine.GetInstance();

    [Fact]
    public void CompletedCategoryPaysItsWholeLevelsOnce()
    {
        Engine.Init(new() { ListAchievements = [new() { Xp = 0.5f }, new() { Xp = 0.5f }, new() { Xp = 1.2f }] });

        Engine.UnlockAchievement(0, save: true);
        Engine.UnlockAchievement(2, save: true);
        // The two unlocked entries add up to 1.7 and count as 1. The last one brings the sum to
        // 2.2 but the total to 3, so completing the set pays something on top, and unlocking it
        // again pays nothing.
        Assert.Equal(1, Engine.GetPlayerXp());
        Assert.True(Engine.UnlockAchievement(1, save: true));
        Assert.False(Engine.UnlockAchievement(1, save: true));
        Assert.Equal(3, Engine.ListAchievementsToUnlock.Count);

        Sandbox.Reload();
        Assert.Equal((3, 3), (Engine.GetPlayerXp(), Engine.GetListUnlockedAchievements().Count));
    }

    [Fact]
    public void EveryCategoryPaysAndTheHighestLevelHasATitle()
    {
        // The bound takes PerfectDefense as the last index, so an achievement added after it would
        // not be reached by this loop.
        for (var index = 0; index <= AchievementIndex.PerfectDefense; index++)
            Assert.True(Engine.UnlockAchievement(index, save: false));

        Assert.All(Enum.GetValues<AchievementCategory>(), category =>
            Assert.True(Engine.Achievements.GetCategoryXp(category) > 0));
        // The full total must land on the last title, so experience values and titles have to be
        // changed together.
        Assert.Equal(Data.StringProvider.getStringArray("achievements_levels").Length - 1, Engine.GetPlayerXp());
    }
}
