/*
 * Checks how energy pools are spent, refilled over time and topped up by gifts. Each test passes
 * its own times in milliseconds to Energy, counted from a fixed start, so no real clock is
 * involved. Refilling happens when Energy is called with a time, and the tests make several such
 * calls in a row to show that waiting time is neither lost nor counted twice.
 */
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Rules;

public sealed class EnergyTests
{
    private const long Start = 1_900_000_000_000;
    private const long Minute = Tuning.MinuteMs;

    /// <summary>
    /// xUnit builds a new instance for each test case, so spending in one case does not reach
    /// another.
    /// </summary>
    private readonly AccountState account = Accounts.NewAccount(identityId: 1, "TESTER1", Start);

    /// <summary>
    /// The numbers follow the order of the enum's values, so a new or moved pool changes this list.
    /// </summary>
    [Fact]
    public void ANewAccountHasEveryPoolFull() => Assert.Equal(
        [5, 5, 5, 3, Tuning.Energy(EnergyPool.Live, Start).Cap, 3, 2],
        Enum.GetValues<EnergyPool>().Select(pool => Energy.Get(account, pool)));

    /// <summary>
    /// Three of five points are spent and one returns each 30 minutes: 89 minutes hold two whole
    /// periods, so 2 + 2 = 4, and 90 minutes give 5, where the cap stops it.
    /// </summary>
    [Theory]
    [InlineData(29, 2)]
    [InlineData(30, 3)]
    [InlineData(89, 4)]
    [InlineData(90, 5)]
    [InlineData(100_000, 5)]
    public void ASpentPoolComesBackOnePointAtATimeUpToItsCap(long minutes, int energy)
    {
        SpendRanked(3, Start);

        // This early refill adds no point and must not restart the wait; if it did, the row for 30
        // minutes would still show 2.
        Energy.Refill(account, Start + 20 * Minute);
        Energy.Refill(account, Start + minutes * Minute);

        Assert.Equal(energy, Energy.Get(account, EnergyPool.Ranked));
    }

    [Fact]
    public void EnergyAboveTheCapIsKeptAndSpentWithoutRefilling()
    {
        // The cap is 2, so the gift makes 5. Ten hours above the cap add nothing, and spending one
        // leaves 4.
        Energy.Give(account, EnergyPool.Tournament, 3, Start);
        Energy.Spend(account, EnergyPool.Tournament, Start + 10 * Tuning.HourMs);

        Assert.Equal(4, Energy.Get(account, EnergyPool.Tournament));
    }

    [Fact]
    public void AnEmptyPoolRefusesAndStaysAtZero()
    {
        SpendRanked(5, Start);

        // One minute is short of the 30 needed for a point, so the pool is still empty when the
        // spend is tried.
        Assert.Throws<Refusal>(() => Energy.Spend(account, EnergyPool.Ranked, Start + Minute));
        Assert.Equal(0, Energy.Get(account, EnergyPool.Ranked));
    }

    [Fact]
    public void AClockSetBackGainsNothingWhenItComesForwardAgain()
    {
        SpendRanked(1, Start);

        // If this call moved the start of the wait back, the next one would see over ten hours
        // gone and refill the point too early.
        Energy.Refill(account, Start - 10 * Tuning.HourMs);
        Energy.Refill(account, Start + 20 * Minute);
        Assert.Equal(4, Energy.Get(account, EnergyPool.Ranked));

        Energy.Refill(account, Start + 30 * Minute);
        Assert.Equal(5, Energy.Get(account, EnergyPool.Ranked));
    }

    private void SpendRanked(int points, long nowMs)
    {
        for (var point = 0; point < points; point++)
            Energy.Spend(account, EnergyPool.Ranked, nowMs);
    }

    [Fact]
    public void APoolRefillsOnePointAPeriodUpToItsCap()
    {
        var account = Accounts.NewAccount(1, "ABCDEFG", Start);
        var refill = Tuning.Energy(EnergyPool.Ranked).RefillMs;
        for (var game = 0; game < 5; game++)
            Energy.Spend(account, EnergyPool.Ranked, Start);

        // A spend counts the time waited first, so it is tried one millisecond before the first
        // point is due.
        Assert.Throws<Refusal>(() => Energy.Spend(account, EnergyPool.Ranked, Start + refill - 1));
        Assert.Equal(0, account.User.energy);

        // Two and a half periods give two whole points.
        Energy.Refill(account, Start + (2 * refill) + (refill / 2));
        Assert.Equal(2, account.User.energy);

        // The half period already waited counts toward the next point.
        Energy.Refill(account, Start + (3 * refill));
        Assert.Equal(3, account.User.energy);

        // A hundred periods would give far more than the two points still missing, so the cap
        // decides.
        Energy.Refill(account, Start + (100 * refill));
        Assert.Equal(Tuning.Energy(EnergyPool.Ranked).Cap, account.User.energy);
    }

    [Fact]
    public void AClockSetBackGainsNothingAndGiftsMayPassTheCap()
    {
        var account = Accounts.NewAccount(1, "ABCDEFG", Start);
        Energy.Spend(account, EnergyPool.Tower, Start);

        // One of three tower points is spent, and a time before the spending leaves the pool at 2.
        Energy.Refill(account, Start - Tuning.DayMs);
        Assert.Equal(2, account.User.towerEnergy);

        // The gift goes to a full pool; a day later the refill has neither cut the surplus down to
        // the cap nor added to it.
        Energy.Give(account, EnergyPool.Road, 3, Start);
        Energy.Refill(account, Start + Tuning.DayMs);
        Assert.Equal(Tuning.Energy(EnergyPool.Road).Cap + 3, account.User.RoadTripEnergy);
    }

    [Fact]
    public void EveryPoolStartsFullAndTheTournamentHoldsTwo()
    {
        var account = Accounts.NewAccount(1, "ABCDEFG", Start);

        Assert.All(Enum.GetValues<EnergyPool>(), pool => Assert.Equal(Tuning.Energy(pool, Start).Cap, Energy.Get(account, pool)));
        Assert.Equal(2, Tuning.Energy(EnergyPool.Tournament).Cap);
    }
}
