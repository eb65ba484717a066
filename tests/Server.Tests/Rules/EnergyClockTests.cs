/*
 * Checks that a clock set back by twenty refill periods earns nothing for time lived twice: one of
 * five points is spent, and it returns exactly one period after the spending, not a millisecond
 * sooner.
 */
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Rules;

public sealed class EnergyClockTests
{
    private const long Start = 1_900_000_000_000;

    [Fact]
    public void TimeThatAClockSetBackGivesAgainRefillsNothing()
    {
        var account = Accounts.NewAccount(identityId: 1, "TESTER1", Start);
        var refill = Tuning.Energy(EnergyPool.Ranked).RefillMs;
        Energy.Spend(account, EnergyPool.Ranked, Start);

        Energy.Refill(account, Start - 20 * refill);
        Energy.Refill(account, Start + refill - 1);
        Assert.Equal(4, account.User.energy);

        Energy.Refill(account, Start + refill);
        Assert.Equal(5, account.User.energy);
    }
}
