using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// The contests' rolling periods, counted from the Unix epoch so that every server and every restart agrees on them.
/// A period is closed on the first write that finds it over, with no timer: its contest's closing steps run once in
/// that transaction, then the contest moves to the period of the present, however many were missed. A clock set back
/// finds the stored period still running and closes nothing.
/// </summary>
public static class Periods
{
    private const string DocumentKind = "period";

    private static readonly IReadOnlyDictionary<ContestPeriod, IReadOnlyList<Action<StoreSession, Period>>> Closings =
        FindClosingSteps();

    public static Period Current(long nowMs)
    {
        var index = Math.Max(0, nowMs) / Tuning.PeriodMs;
        return new Period(index, (index + 1) * Tuning.PeriodMs);
    }

    /// <summary>
    /// The running period of a contest, after closing the one that ended. A read closes nothing: it sees the period
    /// that is running, or the one that the next write will start.
    /// </summary>
    public static Period Settle(StoreSession session, ContestPeriod contest) =>
        Settle(session, contest, session.FindKeptDocument<PeriodState>(DocumentKind, contest.ToString()));

    /// <summary>
    /// Closes every contest's period that has ended, before a request reads the accounts that a close changes.
    /// A read leaves that to the next write.
    /// </summary>
    public static void SettleAll(StoreSession session)
    {
        if (!session.CanWrite)
            return;

        var stored = Stored(session);
        foreach (var contest in Enum.GetValues<ContestPeriod>())
        {
            // Read again before closing, in case an earlier contest's close has already moved this one on.
            if (IsOver(stored.GetValueOrDefault(contest), session.NowMs))
                Settle(session, contest);
        }
    }

    /// <summary>Whether a contest's period has ended, or has never started, so that the next write settles it.</summary>
    public static bool AnyToSettle(StoreSession session)
    {
        var stored = Stored(session);
        return Enum.GetValues<ContestPeriod>().Any(contest => IsOver(stored.GetValueOrDefault(contest), session.NowMs));
    }

    private static Dictionary<ContestPeriod, PeriodState> Stored(StoreSession session) =>
        session.ListKeptDocuments<PeriodState>(DocumentKind).ToDictionary(state => state.Contest);

    private static bool IsOver(PeriodState? stored, long nowMs) => stored is null || nowMs >= stored.EndMs;

    private static Period Settle(StoreSession session, ContestPeriod contest, PeriodState? stored)
    {
        if (stored is not null && session.NowMs < stored.EndMs)
            return new Period(stored.Index, stored.EndMs);

        // A read shows the period that the next write will move to.
        var next = Current(session.NowMs);
        if (!session.CanWrite)
            return next;

        // The new period is stored first, so that a closing step that asks for the period again finds it moved on.
        session.SaveDocument(DocumentKind, contest.ToString(), new PeriodState { Contest = contest, Index = next.Index, EndMs = next.EndMs });

        // A contest seen for the first time starts in the present period with nothing to close.
        if (stored is not null)
        {
            foreach (var close in Closings.GetValueOrDefault(contest, []))
                close(session, new Period(stored.Index, stored.EndMs));
        }

        return next;
    }

    private static Dictionary<ContestPeriod, IReadOnlyList<Action<StoreSession, Period>>> FindClosingSteps() =>
        RuleSteps.Find<ClosesPeriodAttribute, Action<StoreSession, Period>>()
            .GroupBy(step => step.Mark.Contest)
            .ToDictionary(group => group.Key, group => (IReadOnlyList<Action<StoreSession, Period>>)[.. group.Select(step => step.Step)]);
}
