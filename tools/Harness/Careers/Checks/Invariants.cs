using System.Diagnostics.CodeAnalysis;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>What must always hold in one area of a career. An instance may remember its last look at it.</summary>
public abstract class Invariants
{
    protected static DataContainer Data => DataContainer.Instance;

    protected static BaseballSeason Season => TestCareer.Season;

    protected static BaseballTeam UserTeam => TestCareer.UserTeam;

    protected static PlayerProfile Profile => Data.RequirePlayer();

    /// <summary>Runs between any two steps, so it has to be quick.</summary>
    public abstract void Check();

    /// <summary>The checks that read the whole career back from the disk.</summary>
    /// <param name="storedDays">The schedule as it is stored, up to and including today.</param>
    public virtual void Audit(IReadOnlyList<BaseballGameDay> storedDays)
    {
    }

    /// <param name="rule">What should hold, as a statement.</param>
    /// <param name="subject">Whom or what the rule was tried on.</param>
    public static void Require([DoesNotReturnIf(false)] bool holds, string rule, object? subject = null)
    {
        if (!holds)
            throw new BrokenInvariantException($"Not true: {rule}{(subject is null ? "" : $" ({subject})")}.");
    }
}
