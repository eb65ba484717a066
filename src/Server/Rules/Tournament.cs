using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// The weekly tournament between the five franchises. A registered coach spends tournament energy on games against
/// coaches of other franchises; each game's points count for him and for his franchise. At the end the franchise with
/// the most points wins the title, and its coaches who took part win a prize.
/// </summary>
public static class Tournament
{
    private const string StandingsKind = "tournament";
    private const string StandingsId = "standings";

    public static MpTournament Active(StoreSession session, long identityId)
    {
        Accounts.Require(session, identityId);
        return View(session);
    }

    /// <summary>Registers the coach for the running tournament; asking again changes nothing.</summary>
    public static MpTournament Join(StoreSession session, long identityId)
    {
        var account = Accounts.Require(session, identityId);
        if (!Franchises.Exists(account.User.franchiseId))
            throw Refusal.Forbidden("Join a franchise first.");

        account.User.isRegisteredForTournament = true;
        session.SaveAccount(account);
        return View(session);
    }

    public static MpGameScore Play(ServerStore store, long identityId)
    {
        var franchise = -1;
        return GameSequence.Run<MpGameScore>(store, identityId, Choose, Settle);

        Matchup Choose(StoreSession session, AccountState caller)
        {
            var lineup = GameSequence.LineupOf(session, caller);
            RequireRegistered(caller);
            Energy.Require(caller, EnergyPool.Tournament);
            franchise = caller.User.franchiseId;
            return session.FindTournamentOpponent(caller.IdentityId, franchise) is { } opponent
                   && session.FindTeam(opponent.IdentityId) is { } theirs
                ? new Matchup(lineup, theirs, opponent.User.leagueIndex, [])
                : new Matchup(lineup, GeneratedClubs.StandInLineup(), OpponentLeagueIndex: 0, []);
        }

        void Settle(StoreSession session, AccountState caller, PlayedMatch<MpGameScore> played)
        {
            RequireRegistered(caller);
            if (caller.User.franchiseId != franchise)
                throw Refusal.Conflict("You changed franchise during the game.");

            Energy.Spend(caller, EnergyPool.Tournament, session.NowMs);
            var points = played.Reply.IsPlayerWin() ? Tuning.TournamentWinPoints : Tuning.TournamentLossPoints;
            played.Reply.EarnedPoints = points;
            Credit(session, caller, points);
            session.SaveAccount(caller);
        }
    }

    /// <summary>Adds a coach's points of the running tournament, and the same to his franchise. The caller saves the account.</summary>
    public static void Credit(StoreSession session, AccountState account, int points)
    {
        var user = account.User;
        points = Math.Max(points, -user.tournamentPoints);
        if (points == 0 || !Franchises.Exists(user.franchiseId))
            return;

        user.tournamentPoints += points;
        var standings = Standings(session);
        standings.Points[user.franchiseId] += points;
        SaveStandings(session, standings);
    }

    /// <summary>
    /// Crowns the franchise with the most points (the lower id on a tie; none when nobody scored), tells each coach who
    /// took part where he finished, crowns the best scorer of each franchise, and starts the next tournament from nothing.
    /// </summary>
    [ClosesPeriod(ContestPeriod.Tournament)]
    internal static void ClosePeriod(StoreSession session, Period ended)
    {
        var standings = Standings(session);
        var winner = standings.Points.Max() > 0 ? Array.IndexOf(standings.Points, standings.Points.Max()) : -1;
        if (winner >= 0)
        {
            standings.Wins[winner]++;
            standings.LastWinner = winner;
        }

        HashSet<long>? franchiseLeaders = null;
        PeriodStandings.Close(session, IsParticipant, account => account.User.tournamentPoints, (account, final) =>
        {
            franchiseLeaders ??= [.. final.Ranked.Where(coach => coach.User.tournamentPoints > 0)
                .GroupBy(coach => coach.User.franchiseId).Select(franchise => franchise.First().IdentityId)];

            var user = account.User;
            user.isFranchiseKing = franchiseLeaders.Contains(account.IdentityId);
            if (final.PositionOf(account) is > 0 and var position)
            {
                user.tournamentLastPosition = position;
                user.TournamentHasNotified = false;
                if (user.franchiseId == winner)
                {
                    user.ContestTitles++;
                    PeriodStandings.Reward(session, account, Tuning.ContestWinnerPrize);
                }
            }

            user.tournamentPoints = 0;
            user.isRegisteredForTournament = false;
        });

        Array.Clear(standings.Points);
        SaveStandings(session, standings);
    }

    private static bool IsParticipant(AccountState account) =>
        account.User.isRegisteredForTournament || account.User.tournamentPoints > 0;

    private static void RequireRegistered(AccountState account)
    {
        if (!Franchises.Exists(account.User.franchiseId) || !account.User.isRegisteredForTournament)
            throw Refusal.Forbidden("Join the tournament first.");
    }

    private static MpTournament View(StoreSession session)
    {
        var period = Periods.Settle(session, ContestPeriod.Tournament);
        var standings = Standings(session);
        return new MpTournament
        {
            title = "",
            modifiers = "",
            isEnabled = true,
            lastFranchiseWinner = standings.LastWinner,
            endDate = period.EndMs,

            // Listed by franchise id, whatever their ranking: the game finds a franchise at the position of its id.
            franchisePoints =
            [
                .. Enumerable.Range(0, Tuning.FranchisesCount).Select(id => new MpTournamentFranchiseRanking
                {
                    id = id,
                    points = standings.Points[id],
                    ranking = 1 + standings.Points.Count(points => points > standings.Points[id]),
                    wins = standings.Wins[id],
                }),
            ],
        };
    }

    private static TournamentStandings Standings(StoreSession session) =>
        session.FindDocument<TournamentStandings>(StandingsKind, StandingsId) ?? new TournamentStandings();

    private static void SaveStandings(StoreSession session, TournamentStandings standings) =>
        session.SaveDocument(StandingsKind, StandingsId, standings);
}
