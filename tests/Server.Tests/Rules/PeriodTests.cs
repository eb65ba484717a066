/*
 * Checks that a contest period closes once, at its end, and pays the board's leader once. The
 * first test goes through the game API on the fixture's server, where a player's visits trigger
 * the closing. The others call Periods directly on a store of their own, with a clock they can
 * also set back. They count prizes in the leader's inventory and compare the period's end before
 * and after each move of the clock.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Server.Tests.Rules;

public sealed class PeriodTests(ServerFixture fixture) : ServerTest(fixture)
{
    [Fact]
    public async Task APeriodClosesOnceHoweverOftenAndHoweverLateItIsAskedAbout()
    {
        var leader = await NewMember();
        await leader.Backend.UpdateStatistics(new() { [PlayfabService.LEADERBOARD_IDS[0]] = 12 });

        // Asks for the account the given number of times, as this is what closes a period that is
        // over, then returns the whole inventory's count. The result is a running total, not the
        // prizes of these visits.
        async Task<int> PrizesAfterVisits(int visits)
        {
            for (var visit = 0; visit < visits; visit++)
                Assert.NotNull(await VantrelApiHelper.GetUserAccount(leader.Ticket));

            var inventory = await leader.Backend.GetInventory();
            Assert.All(inventory, item => Assert.Equal(Tuning.BoardLeaderPrize, item.ItemId));
            return inventory.Count;
        }

        Assert.Equal(0, await PrizesAfterVisits(2));

        Fixture.Clock.Advance(TimeSpan.FromMilliseconds(Tuning.PeriodMs));
        // The first visit after the end pays the prize and the second must add none.
        Assert.Equal(1, await PrizesAfterVisits(2));

        // Five weeks away close the one period that was running, not five.
        Fixture.Clock.Advance(TimeSpan.FromMilliseconds(5 * Tuning.PeriodMs));
        Assert.Equal(2, await PrizesAfterVisits(1));
    }

    [Fact]
    public void AClockSetBackClosesNothingAndThePeriodEndsWhenItSaid()
    {
        WithALeaderOnTheBoard((store, clock) =>
        {
            // Settling closes a period that is over before it returns, so asking for the end can
            // itself move the tower on to its next period.
            long EndOfTower() => store.Write(session => Periods.Settle(session, ContestPeriod.Tower).EndMs);
            int Prizes() => store.Read(session => session.GetInventory(1).Count);

            var end = EndOfTower();
            clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(end) + TimeSpan.FromMinutes(1);
            var next = EndOfTower();
            // Settles the other contests as well, so the prize count no longer depends on which
            // period pays it.
            store.Write(Periods.SettleAll);
            Assert.Equal(1, Prizes());

            // Three periods back lies before the first end. The period already begun must stay,
            // and the closed one must not pay again.
            clock.Now -= TimeSpan.FromMilliseconds(3 * Tuning.PeriodMs);
            Assert.Equal(next, EndOfTower());
            store.Write(Periods.SettleAll);
            Assert.Equal(1, Prizes());

            // The end belongs to the next period: at exactly this time the period closes, and the
            // new one ends one period length later.
            clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(next);
            Assert.Equal(next + Tuning.PeriodMs, EndOfTower());
        });
    }

    [Fact]
    public void TheWritersCopyOfThePeriodsForgetsARefusedWriteAndStillSeesAPeriodEndAtOnce()
    {
        WithALeaderOnTheBoard((store, clock) =>
        {
            long EndOfTower() => store.Write(session => Periods.Settle(session, ContestPeriod.Tower).EndMs);
            var end = EndOfTower();

            // A write that moves the period far on and reads it back, then is refused, leaves the period where it was.
            var farEnd = end + (10 * Tuning.PeriodMs);
            Assert.Throws<Refusal>(() => store.Write(session =>
            {
                session.SaveDocument("period", nameof(ContestPeriod.Tower),
                    new PeriodState { Contest = ContestPeriod.Tower, Index = farEnd / Tuning.PeriodMs, EndMs = farEnd });
                // Inside the same write the changed period must be visible, so the writer's copy
                // has to follow the save.
                Assert.Equal(farEnd, Periods.Settle(session, ContestPeriod.Tower).EndMs);
                throw Refusal.Conflict("No.");
            }));
            // The exception undoes the write. A copy that outlived it would still answer with the
            // end ten periods on.
            Assert.Equal(end, EndOfTower());

            // The first write at the end closes the period, though the writer has read it in every write before.
            clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(end);
            // Settles before asking for the end, so this write is the one that has to notice that
            // time is up.
            store.Write(Periods.SettleAll);
            Assert.Equal(1, store.Read(session => session.GetInventory(1).Count));
            Assert.Equal(end + Tuning.PeriodMs, EndOfTower());
        });
    }

    /// <summary>A store of its own on a clock of its own, with one identity on a board and its periods started.</summary>
    private static void WithALeaderOnTheBoard(Action<ServerStore, SettableClock> test)
    {
        var clock = new SettableClock(ServerFixture.StartTime);
        var folder = Directory.CreateTempSubdirectory("orbellic-periods-").FullName;
        try
        {
            using var store = ServerStore.Open(folder, clock);
            // The first identity of a new store has id 1, which the statistic here and the prize
            // counts in the tests rely on. Settling last starts the periods, so there is one to
            // close when a test moves the clock.
            store.Write(session =>
            {
                session.CreateIdentity("device", "entity");
                session.PostStatistic(1, PlayfabService.LEADERBOARD_IDS[0], 3);
                Periods.SettleAll(session);
            });
            test(store, clock);
        }
        finally
        {
            // The store is disposed on leaving the try block, before its folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Now may be set to an earlier time, which SetUtcNow of the fixture's FakeTimeProvider
    /// refuses.
    /// </summary>
    private sealed class SettableClock(DateTimeOffset start) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = start;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
