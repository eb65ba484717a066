using System.Security.Cryptography;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Server.House;

/// <summary>
/// The server's own players, so that one person alone finds opponents, rankings, franchises and guilds. Seeded once, when
/// the store is new; afterwards their contest points grow with the clock, worked out when requests come.
/// </summary>
public static class HouseLeague
{
    private const string ClockKind = "house";
    private const string ClockId = "clock";

    /// <summary>The house clubs' seeds follow from this, so that every new store fields the same league.</summary>
    private const string SeedName = "house";

    private const string SeededId = "seeded";

    /// <summary>Seeds the league into a store that has none, in one write, so that a start cut short seeds it again.</summary>
    public static void SeedIfNew(ServerStore store)
    {
        // Generating clubs draws a great deal, and inside the game the career's seeded luck must not see any of it.
        using var ownLuck = RandomExtension.UseOwnSource();
        store.Write(session =>
        {
            if (session.FindDocument<HouseClock>(ClockKind, SeededId) is not null)
                return;

            Seed(session);
            session.SaveDocument(ClockKind, SeededId, new HouseClock());
        });
    }

    /// <summary>Brings the house's points of every weekly contest up to the clock, now and then. A read leaves it to the next write.</summary>
    public static void Advance(StoreSession session)
    {
        if (!session.CanWrite)
            return;

        var period = Periods.Current(session.NowMs);
        var clock = session.FindKeptDocument<HouseClock>(ClockKind, ClockId);
        if (clock is not null && clock.PeriodIndex == period.Index && session.NowMs - clock.AdvancedMs < Tuning.HouseAdvanceMs
            && session.NowMs >= clock.AdvancedMs)
            return;

        AdvanceTo(session, period.EndMs - Tuning.PeriodMs, session.NowMs);
        session.SaveDocument(ClockKind, ClockId, new HouseClock
        {
            PeriodIndex = period.Index,
            AdvancedMs = session.NowMs,
            ScoredToEndOf = clock?.ScoredToEndOf ?? -1,
        });
    }

    /// <summary>
    /// Before the contests close a period, the house scores what it had scored by its end. The contests' periods end
    /// together, so this runs once, before the first of them ranks its players.
    /// </summary>
    [ClosesPeriod(ContestPeriod.Tournament)]
    [ClosesPeriod(ContestPeriod.Tower)]
    [ClosesPeriod(ContestPeriod.RoadStop)]
    [ClosesPeriod(ContestPeriod.LiveEvent)]
    [ClosesPeriod(ContestPeriod.UltimateTeam)]
    internal static void ScoreToEndOfPeriod(StoreSession session, Period ended)
    {
        var clock = session.FindKeptDocument<HouseClock>(ClockKind, ClockId);
        if (clock?.ScoredToEndOf == ended.Index)
            return;

        AdvanceTo(session, ended.EndMs - Tuning.PeriodMs, ended.EndMs);

        // The next request starts the new period afresh.
        session.SaveDocument(ClockKind, ClockId, new HouseClock { PeriodIndex = -1, ScoredToEndOf = ended.Index });
    }

    /// <summary>The house coach of the franchise who is kept out of the house guilds, when no player's guild has him.</summary>
    public static AccountState? FindFreeCoach(StoreSession session, int franchiseId) => HouseRoster.Coaches
        .Where(coach => coach.FranchiseId == franchiseId && coach.Guild == HouseRoster.NoGuild)
        .Select(coach => session.FindAccountByTag(coach.Tag))
        .FirstOrDefault(account => account is not null && string.IsNullOrEmpty(account.User.GuildId));

    /// <summary>The points that a house coach has scored in a period by a given time, in one contest.</summary>
    public static int PointsBy(HouseCoach coach, double dailyPoints, long periodStartMs, long untilMs) =>
        (int)(coach.Pace * dailyPoints * Math.Max(0, untilMs - periodStartMs) / Tuning.DayMs);

    private static void AdvanceTo(StoreSession session, long periodStartMs, long untilMs)
    {
        foreach (var account in session.ListHouseAccounts())
        {
            if (HouseRoster.Find(account.User.gamerTag) is not { } coach)
                continue;

            var user = account.User;
            var roadPoints = PointsBy(coach, Tuning.HouseDailyRoadPoints, periodStartMs, untilMs);
            RoadTrip.Credit(session, account, roadPoints - user.RoadTripPoints);
            var tournamentPoints = PointsBy(coach, Tuning.HouseDailyTournamentPoints, periodStartMs, untilMs);
            Tournament.Credit(session, account, tournamentPoints - user.tournamentPoints);
            user.towerLevel = PointsBy(coach, Tuning.HouseDailyTowerFloors, periodStartMs, untilMs);
            user.LiveEventPoints = PointsBy(coach, Tuning.HouseDailyLivePoints, periodStartMs, untilMs);

            // The house takes no health from the ultimate team, which is there for the players to beat.
            user.UltimateTeamPoints = PointsBy(coach, Tuning.HouseDailyUltimatePoints, periodStartMs, untilMs);
            session.SaveAccount(account);
        }
    }

    private static void Seed(StoreSession session)
    {
        var accounts = HouseRoster.Coaches.Select(coach => SeedCoach(session, coach)).ToList();
        for (var franchise = 0; franchise < Tuning.FranchisesCount; franchise++)
        {
            foreach (var guild in new[] { HouseRoster.OpenGuild, HouseRoster.ClosedGuild })
            {
                var members = HouseRoster.Coaches
                    .Where(coach => coach.FranchiseId == franchise && coach.Guild == guild)
                    .Select(coach => accounts[coach.Index])
                    .ToList();
                Guilds.SeedHouseGuild(session, members, HouseGuildNames.Of(franchise, guild), guild == HouseRoster.OpenGuild);
            }
        }

        Advance(session);
    }

    private static AccountState SeedCoach(StoreSession session, HouseCoach coach)
    {
        // A custom id that no device can guess, so nobody can sign in as the house.
        var identity = session.CreateIdentity(
            "house-" + Convert.ToHexString(RandomNumberGenerator.GetBytes(16)), Convert.ToHexString(RandomNumberGenerator.GetBytes(8)));
        session.SetDisplayName(identity.Id, coach.Tag);

        var seed = GeneratedClubs.Seed(SeedName, coach.Index);
        var club = GeneratedClubs.Club(GeneratedClubs.Identity(seed), (double)coach.Strength / HouseRoster.MaxStrength, seed);
        var account = Accounts.NewAccount(identity.Id, coach.Tag, session.NowMs);
        account.IsHouse = true;
        HouseRecords.Fill(account, club, coach);
        session.InsertAccount(account);
        session.SaveLineup(account.IdentityId, JsonConverter.ToJson(club));
        Ballparks.SeedHousePark(session, account, club, coach.Strength);
        return account;
    }
}
