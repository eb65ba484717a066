using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// One strong club a week that all coaches fight together. Each game takes health from it by the runs scored and gives the
/// coach as many points; once its health is gone it can no longer be played until next week's club arrives.
/// </summary>
public static class UltimateTeam
{
    private const string OpponentKind = "ultimate";
    private const string SeedName = "ultimate";

    public static MpUltimateTeam View(StoreSession session, long identityId)
    {
        var account = Accounts.Require(session, identityId);
        var opponent = Opponent(session);
        var club = Identity(opponent);
        return new MpUltimateTeam
        {
            IsEnabled = true,
            TotalHealthPoints = opponent.TotalHealth,
            RemainingHealthPoints = opponent.RemainingHealth,
            UltimateTeamEnergy = account.User.UltimateTeamEnergy,
            UltimateTeamPoints = account.User.UltimateTeamPoints,
            OpponentTeam = new MpPellamTeam { city = club.City, name = club.Name, color = club.Color, logo = club.Logo },
        };
    }

    public static MpUltimateGameScore Play(ServerStore store, long identityId)
    {
        var week = -1L;
        return GameSequence.Run<MpUltimateGameScore>(store, identityId, Choose, Settle);

        Matchup Choose(StoreSession session, AccountState caller)
        {
            var lineup = GameSequence.LineupOf(session, caller);
            Energy.Require(caller, EnergyPool.Ultimate);
            var opponent = Opponent(session);
            RequireAlive(opponent);
            week = opponent.PeriodIndex;
            var seed = Seed(opponent);
            return new Matchup(lineup, GeneratedClubs.Lineup(Identity(opponent), Tuning.UltimateTeamStrength, seed), 0, []);
        }

        void Settle(StoreSession session, AccountState caller, PlayedMatch<MpUltimateGameScore> played)
        {
            var opponent = Opponent(session);
            RequireAlive(opponent);
            if (opponent.PeriodIndex != week)
                throw Refusal.Conflict("A new ultimate team has arrived. Try again.");

            Energy.Spend(caller, EnergyPool.Ultimate, session.NowMs);
            var points = Points(played.Reply.homeTeamScore);
            opponent.RemainingHealth = Math.Max(0, opponent.RemainingHealth - points);
            caller.User.UltimateTeamPoints += points;
            session.SaveAccount(caller);
            session.SaveDocument(OpponentKind, Id(opponent.PeriodIndex), opponent);

            var reply = played.Reply;
            reply.UltimateTeamPointsEarned = points;
            reply.UltimateTeamPoints = caller.User.UltimateTeamPoints;
            reply.UltimateTeamEnergy = caller.User.UltimateTeamEnergy;
            reply.RemainingHealthPoints = opponent.RemainingHealth;
        }
    }

    /// <summary>
    /// The coach who took the most health is champion until the next week's and signs a legend; points start again from 0.
    /// </summary>
    [ClosesPeriod(ContestPeriod.UltimateTeam)]
    internal static void ClosePeriod(StoreSession session, Period ended)
    {
        PeriodStandings.Close(
            session, account => account.User.UltimateTeamPoints > 0, account => account.User.UltimateTeamPoints,
            (account, final) =>
            {
                var user = account.User;
                user.IsUltimateTeamChampion = final.IsWinner(account);
                if (user.IsUltimateTeamChampion)
                {
                    user.UltimateTeamTitles++;
                    PeriodStandings.Reward(session, account, Tuning.UltimateTeamPrize);
                }

                user.UltimateTeamPoints = 0;
            });
        session.DeleteDocument(OpponentKind, Id(ended.Index));
    }

    /// <summary>The health a game takes, which is also the points the coach earns.</summary>
    internal static int Points(int runsScored) => Tuning.UltimateBasePoints + Tuning.UltimatePointsPerRun * runsScored;

    /// <summary>This week's club, at full health until someone plays it.</summary>
    private static UltimateOpponent Opponent(StoreSession session)
    {
        var week = Periods.Settle(session, ContestPeriod.UltimateTeam).Index;
        return session.FindDocument<UltimateOpponent>(OpponentKind, Id(week)) ?? new UltimateOpponent { PeriodIndex = week };
    }

    private static void RequireAlive(UltimateOpponent opponent)
    {
        if (opponent.RemainingHealth <= 0)
            throw Refusal.Conflict("The ultimate team is beaten. A new one comes next week.");
    }

    private static int Seed(UltimateOpponent opponent) => GeneratedClubs.Seed(SeedName, opponent.PeriodIndex);

    private static ClubIdentity Identity(UltimateOpponent opponent) => GeneratedClubs.Identity(Seed(opponent));

    private static string Id(long week) => week.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
