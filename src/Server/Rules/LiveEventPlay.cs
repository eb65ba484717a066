using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// Games of the weekly live event, which the ballparks series shares: with an attack of the caller's park ready, the game
/// is played against the attacked park's team, costs nothing and pays the park; otherwise it costs one event energy.
/// Either way it scores event points by the event's own settings.
/// </summary>
public static class LiveEventPlay
{
    private const int TenRuns = 10;

    public static MpLiveEventGameScore Play(ServerStore store, long callerId)
    {
        // What the choice found, so that the charge is checked against the same kind of game.
        long? attackedId = null;
        return GameSequence.Run<MpLiveEventGameScore>(
            store,
            callerId,
            (session, caller) =>
            {
                var matchup = Choose(session, caller, out var target);
                attackedId = target?.IdentityId;
                return matchup;
            },
            (session, caller, played) => Settle(session, caller, played, attackedId));
    }

    /// <summary>The event's points for a game: its win or loss bonus, its share of the runs, and the shutout and ten-run bonuses.</summary>
    public static int Points(LiveEvent liveEvent, int runsFor, int runsAgainst)
    {
        var hasWon = runsFor > runsAgainst;
        var points = (hasWon ? liveEvent.WinPointsBonus : liveEvent.LossPointsBonus) + (int)Math.Floor(runsFor * (double)liveEvent.RunsPointsFactor);
        if (hasWon && runsAgainst == 0)
            points += liveEvent.ShutoutBonus;

        if (runsFor >= TenRuns)
            points += liveEvent.TenRunsBonus;

        return points;
    }

    public static LiveEvent Current(long nowMs) => Tuning.LiveEvent(Periods.Current(nowMs));

    private static Matchup Choose(StoreSession session, AccountState caller, out AccountState? target)
    {
        var lineup = GameSequence.LineupOf(session, caller);
        // A park whose team was set aside since the attack was chosen waits until its coach uploads one that plays.
        target = Ballparks.ReadyTarget(session, caller.IdentityId) is { User.HasTeam: true } ready ? ready : null;
        if (target is null)
            Energy.Require(caller, EnergyPool.Live);

        var targetLineup = target is null ? null : session.FindTeam(target.IdentityId);
        var opponent = targetLineup is not null ? target! : session.DrawAccountsWithTeam(caller.IdentityId, 1).FirstOrDefault()
            ?? throw Refusal.NotFound("No opponent is free right now. Try again in a moment.");
        var opponentLineup = targetLineup ?? session.FindTeam(opponent.IdentityId)!;
        return new Matchup(lineup, opponentLineup, opponent.User.leagueIndex, Current(session.NowMs).Modifiers ?? []);
    }

    private static void Settle(StoreSession session, AccountState caller, PlayedMatch<MpLiveEventGameScore> played, long? attackedId)
    {
        var reply = played.Reply;
        var isAttack = attackedId is not null && Ballparks.ReadyTarget(session, caller.IdentityId)?.IdentityId == attackedId;
        if (isAttack)
            reply.BallparkGold = Ballparks.PayAttack(session, caller.IdentityId, reply.IsPlayerWin());
        else
            Energy.Spend(caller, EnergyPool.Live, session.NowMs);

        var points = Points(Current(session.NowMs), reply.homeTeamScore, reply.visitorTeamScore);
        caller.User.LiveEventPoints += points;
        session.SaveAccount(caller);

        reply.EarnedPoints = points;
        reply.LiveEventPoints = caller.User.LiveEventPoints;
        reply.LiveEventEnergy = caller.User.LiveEventEnergy;
    }

    /// <summary>
    /// The event's winner takes its prize; everyone starts the next event at 0 points, with the energy that it gives, since
    /// one event may hold more or less than the last.
    /// </summary>
    [ClosesPeriod(ContestPeriod.LiveEvent)]
    internal static void CloseEvent(StoreSession session, Period ended)
    {
        var nextEnergy = Current(session.NowMs).MaxEnergy;
        PeriodStandings.Close(session, account => account.User.LiveEventPoints > 0, account => account.User.LiveEventPoints, (account, final) =>
        {
            account.User.LiveEventRank = final.PositionOf(account);
            if (final.IsWinner(account))
                PeriodStandings.Reward(session, account, Tuning.LiveEventPrize);

            account.User.LiveEventPoints = 0;
            account.User.LiveEventEnergy = nextEnergy;
            account.Refills[EnergyPool.Live] = session.NowMs;
        });
    }
}
