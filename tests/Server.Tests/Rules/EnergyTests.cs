using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Rules;

public sealed class EnergyTests
{
    private const long Start = 1_900_000_000_000;

    [Fact]
    public void APoolRefillsOnePointAPeriodUpToItsCap()
    {
        var account = Accounts.NewAccount(1, "ABCDEFG", Start);
        var refill = Tuning.Energy(EnergyPool.Ranked).RefillMs;
        for (var game = 0; game < 5; game++)
            Energy.Spend(account, EnergyPool.Ranked, Start);

        Assert.Throws<Refusal>(() => Energy.Spend(account, EnergyPool.Ranked, Start + refill - 1));
        Assert.Equal(0, account.User.energy);

        Energy.Refill(account, Start + (2 * refill) + (refill / 2));
        Assert.Equal(2, account.User.energy);

        // The half period already waited counts toward the next point.
        Energy.Refill(account, Start + (3 * refill));
        Assert.Equal(3, account.User.energy);

        Energy.Refill(account, Start + (100 * refill));
        Assert.Equal(Tuning.Energy(EnergyPool.Ranked).Cap, account.User.energy);
    }

    [Fact]
    public void AClockSetBackGainsNothingAndGiftsMayPassTheCap()
    {
        var account = Accounts.NewAccount(1, "ABCDEFG", Start);
        Energy.Spend(account, EnergyPool.Tower, Start);

        Energy.Refill(account, Start - Tuning.DayMs);
        Assert.Equal(2, account.User.towerEnergy);

        Energy.Give(account, EnergyPool.Road, 3, Start);
        Energy.Refill(account, Start + Tuning.DayMs);
        Assert.Equal(Tuning.Energy(EnergyPool.Road).Cap + 3, account.User.RoadTripEnergy);
    }

    [Fact]
    public void EveryPoolStartsFullAndTheTournamentHoldsTwo()
    {
        var account = Accounts.NewAccount(1, "ABCDEFG", Start);

        Assert.All(Enum.GetValues<EnergyPool>(), pool => Assert.Equal(Tuning.Energy(pool).Cap, Energy.Get(account, pool)));
        Assert.Equal(2, Tuning.Energy(EnergyPool.Tournament).Cap);
        Assert.Equal(Tuning.LiveEvent(0, 0).MaxEnergy, Tuning.Energy(EnergyPool.Live).Cap);
    }
}
