using Orbellic.UI.Game.Hub;

namespace Orbellic.Harness.Monkey;

// Once the monkey knows its way about, some outings are errands: it walks the known way to a screen that it has never
// reached, through the game's own controls, and roams again when it gets there or gives up.
public sealed partial class MonkeyRun
{
    private const double ErrandChance = 0.4;
    private const double FurthestStepChance = 0.7;

    private readonly Dictionary<string, Dictionary<string, int>> errandEnds = [];
    private Errand[]? errands;
    private Errand? errand;
    private int errandLeft;
    private bool isStepBackDue;

    private Errand[] AllErrands => errands ??= Errands.For(game);

    /// <summary>Each errand that set out, with how often each of its outings ended which way.</summary>
    public IEnumerable<string> ErrandResults => errandEnds.OrderBy(errand => errand.Key, StringComparer.Ordinal)
        .Select(errand => $"{errand.Key}: set out {errand.Value.Values.Sum()}, "
            + string.Join(", ", errand.Value.OrderByDescending(end => end.Value).Select(end => $"{end.Key} {end.Value}")));

    private void MaybeSetOut()
    {
        if (IsFickle || !Happens(ErrandChance))
            return;

        var open = AllErrands.Where(candidate => !candidate.Goals.All(curiosity.HasSeen) && candidate.IsOpen()).ToList();
        if (open.Count == 0)
            return;

        // An errand that keeps coming back empty-handed gives way to the others.
        var draw = chance.NextDouble() * open.Sum(Freshness);
        errand = open.Find(candidate => (draw -= Freshness(candidate)) < 0) ?? open[^1];
        errandLeft = errand.MostActions;
    }

    private double Freshness(Errand candidate) =>
        1.0 / (1 + (errandEnds.TryGetValue(candidate.Name, out var ends) ? ends.Values.Sum() : 0));

    private void EndErrand(string how)
    {
        var ends = errandEnds.TryGetValue(errand!.Name, out var known) ? known : errandEnds[errand.Name] = [];
        ends[how] = ends.GetValueOrDefault(how) + 1;
        (errand, isStepBackDue) = (null, false);
    }

    /// <returns>Whether the errand took the action.</returns>
    private bool RunErrand(View view)
    {
        if (errand is not { } current)
            return false;

        var end = current.Goals.All(curiosity.HasSeen) ? "reached"
            : !watchman.IsInCareer ? "left the career"
            : --errandLeft < 0 ? $"out of actions on {view.Place}"
            : null;
        if (end is not null)
        {
            EndErrand(end);
            return false;
        }

        if (isStepBackDue)
        {
            isStepBackDue = false;
            Do(view.Place, () => hands.Press(PhysicalKey.Escape));
            return true;
        }

        if (current.IsWaiting(view))
        {
            Do(view.Place, () => StayAway(current.Wait.Fewest, current.Wait.Most));
            isStepBackDue = current.StepsBackAfterWait;
            if (current.EndsWithWait)
                EndErrand("waited");
            return true;
        }

        // The furthest step on view, mostly: a form has fields to fill before its button does anything.
        var onView = current.Way.Reverse()
            .Select(step => (Step: step, Targets: view.Targets.FindAll(target => step.Matches(view, target))))
            .Where(found => found.Targets.Count > 0)
            .ToList();
        if (onView.Count > 0)
        {
            var (step, targets) = onView.Find(_ => Happens(FurthestStepChance)) is { Targets: not null } furthest ? furthest : onView[^1];
            if (step.Text is { } text && targets[chance.Next(targets.Count)] is { Control: TextBox field } target)
                Do(target.Key, () => hands.Type(field, text));
            else
                UseOneOf(view, targets, _ => 1);
            return true;
        }

        if (current.FollowsTheRoad && view.Dialog is null or { CanDismiss: false })
        {
            UseOneOf(view, Road.WaysOn(view), _ => 1);
            return true;
        }

        // Back on the hub, or on a screen of the way without its control, the way is shut for now.
        if (view is { Screen: NextGameScreen, Dialog: null }
            || (view.Dialog is null && current.Way.Any(step => step.Place?.IsInstanceOfType(view.Screen) == true)))
        {
            EndErrand($"shut on {view.Place}");
            return false;
        }

        var waysOn = view.Dialog is { CanDismiss: false } ? Road.WaysOn(view) : [];
        if (waysOn.Count > 0)
            UseOneOf(view, waysOn, _ => 1);
        else
            Do(view.Place, () => hands.Press(PhysicalKey.Escape));
        return true;
    }
}
