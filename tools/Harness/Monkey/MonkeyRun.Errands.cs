using Orbellic.UI.Game.Hub;

namespace Orbellic.Harness.Monkey;

// Once the monkey knows its way about, some outings are errands: it walks the known way to a screen that it has never
// reached, through the game's own controls, and roams again when it gets there or gives up.
public sealed partial class MonkeyRun
{
    private const double ErrandChance = 0.5;
    private const double FurthestStepChance = 0.7;

    private Errand[]? errands;
    private Errand? errand;
    private int errandLeft;

    private Errand[] AllErrands => errands ??= Errands.For(game);

    private void MaybeSetOut()
    {
        if (IsFickle || !Happens(ErrandChance))
            return;

        var open = AllErrands.Where(candidate => !candidate.Goals.All(curiosity.HasSeen) && candidate.IsOpen()).ToList();
        if (open.Count == 0)
            return;

        errand = open[chance.Next(open.Count)];
        errandLeft = errand.MostActions;
    }

    /// <returns>Whether the errand took the action.</returns>
    private bool RunErrand(View view)
    {
        if (errand is not { } current)
            return false;

        if (!watchman.IsInCareer || current.Goals.All(curiosity.HasSeen) || --errandLeft < 0)
        {
            errand = null;
            return false;
        }

        if (current.IsWaiting(view))
        {
            if (current.EndsWithWait)
                errand = null;
            Do(view.Place, () => StayAway(current.Wait.Fewest, current.Wait.Most));
            return true;
        }

        // The furthest step on view, mostly: a form has fields to fill before its button does anything.
        var onView = current.Way.Reverse()
            .Select(step => view.Targets.FindAll(target => step.Matches(view, target)))
            .Where(found => found.Count > 0)
            .ToList();
        if (onView.Count > 0)
        {
            UseOneOf(view, onView.Find(_ => Happens(FurthestStepChance)) ?? onView[^1], _ => 1);
            return true;
        }

        // Back on the hub with no step on view, the way is shut for now.
        if (view is { Screen: NextGameScreen, Dialog: null })
        {
            errand = null;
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
