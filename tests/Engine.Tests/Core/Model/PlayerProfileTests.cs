/*
 * Covers two counters of PlayerProfile, the daily bonus, which is driven by moving the test clock,
 * and the rivalry level, which is driven by reporting games.
 */
namespace Orbellic.Engine.Tests.Core.Model;

public class PlayerProfileTests : EngineTest
{
    [Fact]
    public void The_daily_bonus_returns_after_a_full_day_and_its_cycle_ends_on_the_tenth()
    {
        var profile = new PlayerProfile();
        for (var day = 1; day <= 11; day++)
        {
            // Day 11 is played as well, to show that the cycle starts over after the tenth.
            Assert.Equal(day == 10, profile.UpdateDailyChallengeTime());

            Clock.Advance(TimeSpan.FromDays(1));
            // Exactly 24 hours is still too early; the millisecond added next makes the
            // difference.
            Assert.False(profile.HasNewDailyBonus());

            Clock.Advance(TimeSpan.FromMilliseconds(1));
            Assert.True(profile.HasNewDailyBonus());
        }
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 2)]
    public void The_rivalry_levels_up_faster_in_the_playoffs(bool isPlayoffs, int winsNeeded)
    {
        var profile = new PlayerProfile();
        Assert.False(profile.OnVessikGamePlayed(reputation: -50, hasWon: false, isPlayoffs));

        for (var win = 1; win <= winsNeeded; win++)
            Assert.Equal(win == winsNeeded, profile.OnVessikGamePlayed(reputation: 0, hasWon: true, isPlayoffs));

        // Levelling up clears the reputation too, which the lost game had lowered by 50.
        Assert.Equal((2, 0, 0), (profile.vessikLevel, profile.vessikXp, profile.vessikReputation));
    }
}
