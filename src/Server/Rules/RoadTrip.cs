using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// The road trip: each week the franchises meet in another town, and the one whose coaches score most there takes the
/// town from its owner. A game costs one road energy and earns points and karma, for the coach, his guild and his
/// franchise alike.
/// </summary>
public static class RoadTrip
{
    public const string StandingsKind = "road";
    public const string StandingsId = "standings";

    /// <summary>How many drawn opponents are looked through for one of another franchise.</summary>
    private const int OpponentDraws = 8;

    public static MpRoadTrip Active(StoreSession session, long callerId)
    {
        Accounts.Require(session, callerId);
        var period = Periods.Settle(session, ContestPeriod.RoadStop);
        var standings = Standings(session);
        var stop = RoadStops.StopOf(period.Index);
        return new MpRoadTrip
        {
            CurrentTripId = RoadStops.PositionOf(period.Index),
            City = stop.Name,
            IsEnabled = true,
            endDate = period.EndMs,
            modifiers = stop.modifiers,
            lastFranchiseWinner = standings.LastWinner,
            ownedByFire = TownsText(standings, 0),
            ownedByFox = TownsText(standings, 1),
            ownedByStars = TownsText(standings, 2),
            ownedByGalactic = TownsText(standings, 3),
            ownedByThunder = TownsText(standings, 4),
            SabotagePrice = Tuning.SabotagePrice,
            ListFranchisePoints = Rankings(standings),
        };
    }

    public static MpRoadGameScore Play(ServerStore store, long callerId) =>
        GameSequence.Run<MpRoadGameScore>(store, callerId, Choose, Settle);

    /// <summary>
    /// Adds a coach's points of the running stop, with his tier, and the same to his franchise and his guild. The caller
    /// saves the account.
    /// </summary>
    public static void Credit(StoreSession session, AccountState account, int points)
    {
        var user = account.User;
        points = Math.Max(points, -user.RoadTripPoints);
        if (points == 0)
            return;

        user.RoadTripPoints += points;
        user.RoadTripTiers = user.RoadTripPoints / Tuning.RoadPointsPerTier;
        if (Franchises.Exists(user.franchiseId))
        {
            var standings = Standings(session);
            standings.Points[user.franchiseId] += points;
            session.SaveDocument(StandingsKind, StandingsId, standings);
        }

        Guilds.AddPoints(session, user.GuildId, points);
    }

    private static Matchup Choose(StoreSession session, AccountState caller)
    {
        RequireFranchise(caller);
        var lineup = GameSequence.LineupOf(session, caller);
        Energy.Require(caller, EnergyPool.Road);
        var opponent = DrawOpponent(session, caller)
            ?? throw Refusal.NotFound("No opponent is free right now. Try again in a moment.");
        var stop = RoadStops.StopOf(Periods.Current(session.NowMs).Index);
        return new Matchup(lineup, session.FindTeam(opponent.IdentityId)!, opponent.User.leagueIndex, stop.modifiers >= 0 ? [stop.modifiers] : []);
    }

    /// <summary>A coach of another franchise when one is drawn, else one of the caller's own.</summary>
    private static AccountState? DrawOpponent(StoreSession session, AccountState caller)
    {
        AccountState? ofSameFranchise = null;
        foreach (var other in session.DrawAccountsWithTeam(caller.IdentityId, OpponentDraws))
        {
            if (other.User.franchiseId != caller.User.franchiseId)
                return other;

            ofSameFranchise ??= other;
        }

        return ofSameFranchise;
    }

    private static void Settle(StoreSession session, AccountState caller, PlayedMatch<MpRoadGameScore> played)
    {
        RequireFranchise(caller);
        Energy.Spend(caller, EnergyPool.Road, session.NowMs);
        var hasWon = played.Reply.IsPlayerWin();
        var points = hasWon ? Tuning.RoadWinPoints : Tuning.RoadLossPoints;
        played.Reply.EarnedPoints = points;
        caller.User.Karma += hasWon ? Tuning.RoadWinKarma : Tuning.RoadLossKarma;
        Credit(session, caller, points);
        session.SaveAccount(caller);
    }

    /// <summary>The franchise that scored most takes the town; then every coach and franchise starts the next stop at 0.</summary>
    [ClosesPeriod(ContestPeriod.RoadStop)]
    internal static void CloseStop(StoreSession session, Period ended)
    {
        var standings = Standings(session);
        var best = standings.Points.Max();
        if (best > 0)
        {
            var winner = Array.IndexOf(standings.Points, best);
            var town = RoadStops.StopOf(ended.Index).Name;
            foreach (var towns in standings.Towns)
                towns.Remove(town);

            standings.Towns[winner].Add(town);
            standings.Wins[winner]++;
            standings.LastWinner = winner;
        }

        Array.Clear(standings.Points);
        session.SaveDocument(StandingsKind, StandingsId, standings);

        PeriodStandings.Close(session, account => account.User.RoadTripPoints > 0, account => account.User.RoadTripPoints, (account, final) =>
        {
            if (final.IsWinner(account))
                PeriodStandings.Reward(session, account, Tuning.ContestWinnerPrize);

            var user = account.User;
            user.RoadTripPoints = 0;
            user.RoadTripTiers = 0;
            user.RoadHasBeenSabotaged = false;
            user.RoadSabotageAttacker = null;
        });
    }

    private static void RequireFranchise(AccountState account)
    {
        if (!Franchises.Exists(account.User.franchiseId))
            throw Refusal.Forbidden("Join a franchise to go on the road.");
    }

    private static RoadStandings Standings(StoreSession session) =>
        session.FindDocument<RoadStandings>(StandingsKind, StandingsId) ?? new RoadStandings();

    /// <summary>The towns as a JSON list, names unescaped, or empty for none.</summary>
    private static string TownsText(RoadStandings standings, int franchiseId) =>
        standings.Towns[franchiseId].Count == 0 ? "" : JsonConverter.ToJson(standings.Towns[franchiseId]);

    /// <summary>Five entries, each at the position of its franchise's id, ranked from 1 by points (ties to the lower id).</summary>
    private static List<MpTournamentFranchiseRanking> Rankings(RoadStandings standings)
    {
        var order = Enumerable.Range(0, Tuning.FranchisesCount)
            .OrderByDescending(id => standings.Points[id])
            .ThenBy(id => id)
            .ToList();
        return
        [
            .. Enumerable.Range(0, Tuning.FranchisesCount).Select(id => new MpTournamentFranchiseRanking
            {
                id = id,
                points = Math.Max(0, standings.Points[id]),
                ranking = order.IndexOf(id) + 1,
                wins = standings.Wins[id],
            }),
        ];
    }
}
