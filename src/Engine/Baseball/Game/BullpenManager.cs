/*
 * Decides which reliever of one club pitches next and remembers who has already entered. Callers
 * ask getNextReliever, which tries the coach's call, then the closer, then a replacement for a
 * spent reliever, and otherwise keeps the current one; SendToMound then records the choice. Runs
 * and pitches reported between those calls update the state. The bullpen list is passed in each
 * time and its order matters: replacements are taken from further down it, and automatic changes
 * leave its last reliever in.
 */
using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Baseball.Game;

/// <summary>The state of one club's bullpen during one game.</summary>
[Serializable]
public sealed class BullpenManager
{
    public const int RUNS_BEFORE_RELIEVER_CHANGE = 2;

    private const int WidestMarginForCloser = 2;
    private const int CloserMinEnergy = 50;

    private string? currentRelieverId;
    private int bullpenAllowedRuns;
    private int currentRelieverAllowedRuns;
    private readonly List<string> listUsedRelieversId = [];
    private string? requestPitcherId;
    private bool hasBullpenBeenCalled;

    /// <summary>Pitches thrown by the pitcher now on the mound.</summary>
    public int CurrentPitchesCount { get; private set; }

    public bool isChangedRequested { get; private set; }

    public bool hasCalledForPitchingChange() => isChangedRequested;

    public bool HasBullpenBeenCalled() => hasBullpenBeenCalled;

    public bool hasRelieverPlayed(BaseballPitcher pitcher) => listUsedRelieversId.Contains(pitcher.id);

    /// <summary>
    /// True for the reliever at the current position, which is the first in the list until one has
    /// entered. A pitcher outside the list never matches.
    /// </summary>
    public bool hasRelieverFinished(List<BaseballPitcher> listBullpenPitchers, BaseballPitcher pitcher) =>
        listBullpenPitchers.IndexOf(pitcher) == CurrentPosition(listBullpenPitchers);

    public void AddPitchesToCount(int pitches) => CurrentPitchesCount += pitches;

    /// <summary>Records the coach's call. It is answered at the club's next chance to change pitchers.</summary>
    public void callToBullpen(string relieverId)
    {
        requestPitcherId = relieverId;
        isChangedRequested = true;
    }

    /// <summary>
    /// Runs count only once a reliever has entered.
    /// </summary>
    public void increaseAllowedRuns()
    {
        if (currentRelieverId is null)
            return;

        bullpenAllowedRuns++;
        currentRelieverAllowedRuns++;
    }

    /// <summary>The reliever who pitches now: the current one, unless a change is due and somebody is left to come in.</summary>
    public BaseballPitcher getNextReliever(List<BaseballPitcher> listBullpenPitchers, int currentInning, int runsDifferential)
    {
        // The first rule that yields a pitcher wins. The list must hold at least one reliever,
        // because the last fallback indexes it.
        var reliever = TakeCalledReliever(listBullpenPitchers)
            ?? CloserIfDue(listBullpenPitchers, currentInning, runsDifferential)
            ?? ReplacementIfDue(listBullpenPitchers)
            ?? listBullpenPitchers[CurrentPosition(listBullpenPitchers)];

        SendToMound(reliever);
        return reliever;
    }

    /// <summary>
    /// Two runs are tolerated and the third makes a change due, as does an energy of exactly 0.
    /// </summary>
    public bool shouldChangeRelieverBecauseOfRunsOrEnergy(List<BaseballPitcher> listBullpenPitchers) =>
        !IsDownToLastReliever(listBullpenPitchers)
        && (currentRelieverAllowedRuns > RUNS_BEFORE_RELIEVER_CHANGE || listBullpenPitchers.Find(IsCurrent) is { energy: 0 });

    /// <summary>
    /// Applies in the last regular inning only, not in extra innings, and needs a closer who has
    /// not pitched yet and has 50 energy or more.
    /// </summary>
    public bool ShouldChangeForCloser(List<BaseballPitcher> listBullpenPitchers, int currentInning, int runsDifferential) =>
        currentInning == BaseballGameConsts.INNINGS_PER_MATCH
        && runsDifferential <= WidestMarginForCloser
        && !IsDownToLastReliever(listBullpenPitchers)
        && GetCloser(listBullpenPitchers) is { energy: >= CloserMinEnergy };

    public BaseballPitcher? GetCloser(List<BaseballPitcher> listBullpenPitchers) =>
        listBullpenPitchers.Find(reliever => reliever.IsSetAsCloser && !hasRelieverPlayed(reliever));

    private BaseballPitcher? TakeCalledReliever(List<BaseballPitcher> relievers)
    {
        if (!isChangedRequested)
            return null;

        // A called id that is not in the list gives null, yet the request is cleared all the same,
        // so the next rule decides and the call is not tried again.
        var called = relievers.Find(reliever => reliever.id == requestPitcherId);
        requestPitcherId = null;
        isChangedRequested = false;
        return called;
    }

    private BaseballPitcher? CloserIfDue(List<BaseballPitcher> relievers, int currentInning, int runsDifferential)
    {
        if (!ShouldChangeForCloser(relievers, currentInning, runsDifferential))
            return null;

        Logger.log("Bring on the closer!");
        return GetCloser(relievers);
    }

    // The coach's calls can take relievers out of order, and one who has left the game may not come back.
    private BaseballPitcher? ReplacementIfDue(List<BaseballPitcher> relievers) =>
        shouldChangeRelieverBecauseOfRunsOrEnergy(relievers)
            ? relievers.Skip(CurrentPosition(relievers) + 1).FirstOrDefault(reliever => !hasRelieverPlayed(reliever))
            : null;

    private void SendToMound(BaseballPitcher reliever)
    {
        hasBullpenBeenCalled = true;
        // The comparison has to come before currentRelieverId is overwritten, or a new reliever
        // would inherit the runs of the one before him.
        if (!IsCurrent(reliever))
            currentRelieverAllowedRuns = 0;
        currentRelieverId = reliever.id;

        if (!hasRelieverPlayed(reliever))
        {
            listUsedRelieversId.Add(reliever.id);
            CurrentPitchesCount = 0;
        }
    }

    private bool IsCurrent(BaseballPitcher reliever) => reliever.id == currentRelieverId;

    private bool IsDownToLastReliever(List<BaseballPitcher> relievers) => relievers.Count == 0 || IsCurrent(relievers[^1]);

    /// <summary>
    /// FindIndex gives -1 when no reliever is current; that becomes 0, so the first in the list is
    /// the first to enter by default.
    /// </summary>
    private int CurrentPosition(List<BaseballPitcher> relievers) => Math.Max(0, relievers.FindIndex(IsCurrent));
}
