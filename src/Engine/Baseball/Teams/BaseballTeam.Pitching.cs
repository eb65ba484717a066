using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Baseball.Teams;

// The order of the staff. Every step here leaves the rotation ahead of the bullpen.
public partial class BaseballTeam
{
    private static readonly Comparer<BaseballPitcher> RotationFirst =
        Comparer<BaseballPitcher>.Create(BaseballPitcher.BULLPEN_COMPARATOR);

    public void reorganizePitchers() => listPitchers = [.. listPitchers.Order(RotationFirst)];

    /// <summary>Puts the most rested relievers first, and leaves the rotation as it is.</summary>
    public void rotateBullpen() => listPitchers = [.. ListStarters, .. ListRelievers.OrderByDescending(pitcher => pitcher.energy)];

    /// <summary>Sends the pitcher who has just started to the back of the rotation.</summary>
    public void rotateStarters()
    {
        if (ListStarters is [var justStarted, .. var waiting])
            listPitchers = [.. waiting, justStarted, .. ListRelievers];
    }

    /// <summary>A computer-run club has no fixed rotation: the freshest arm pitches, or in the playoffs the best one.</summary>
    public void rotatePitchersLineup(bool forPlayoffs)
    {
        var byRole = listPitchers.Order(RotationFirst);
        listPitchers = forPlayoffs
            ? [.. byRole.ThenBy(pitcher => pitcher.SeasonEra)]
            : [.. byRole.ThenBy(pitcher => pitcher.IsInjured()).ThenByDescending(pitcher => pitcher.energy)];
    }

    /// <summary>Moves a natural starter to the bullpen or back, unless the group he leaves cannot spare him.</summary>
    public RosterRefusal ToggleStarterRole(BaseballPitcher starter)
    {
        var refusal = CheckCanSpare(starter);
        if (refusal == RosterRefusal.None)
            SetRelieverRole(starter, !starter.isSetAsReliever);
        return refusal;
    }

    private void SetRelieverRole(BaseballPitcher starter, bool isReliever)
    {
        starter.isSetAsReliever = isReliever;
        reorganizePitchers();
    }
}
