namespace Orbellic.Harness.Monkey;

/// <summary>
/// Screens that random play seldom finds, and the way that a player who knows the game walks to them: each step is a control
/// of the game, pressed like any other. The walker takes the furthest step on view.
/// </summary>
/// <param name="Goals">The screens and dialogs that the errand is for. It is over once all have been in front.</param>
/// <param name="IsOpen">Whether the career has what the way needs; it only reads the game.</param>
internal sealed record Errand(string Name, Type[] Goals, Func<bool> IsOpen, Step[] Way)
{
    /// <summary>Most errands are a few screens deep; one that plays games for its goal needs longer.</summary>
    public int MostActions { get; init; } = 60;

    /// <summary>Where the way goes on only after a while away, such as a contest that waits for its energy.</summary>
    public Func<View, bool> IsWaiting { get; init; } = _ => false;

    /// <summary>Hours away each time the errand waits.</summary>
    public (int Fewest, int Most) Wait { get; init; } = (1, 1);

    /// <summary>Whether the errand steps back once it has waited: a screen shows what it loaded when it opened.</summary>
    public bool StepsBackAfterWait { get; init; }

    /// <summary>Whether the errand gives up once it has waited, to come back to its way fresh another time.</summary>
    public bool EndsWithWait { get; init; }

    /// <summary>
    /// Whether the goal comes by on the career's own road, such as an invitation after a day: with no step on view the errand
    /// goes on with the career, even from the hub.
    /// </summary>
    public bool FollowsTheRoad { get; init; }
}

/// <summary>A control by its name (or its kind, for the unnamed rows of a list), on one kind of screen or dialog (any, for the rail), and for one kind of view only.</summary>
internal sealed record Step(Type? Place, string Control, Func<View, Target, bool> Fits)
{
    /// <summary>What a field of this step is filled with: a form turns away much of what random hands type.</summary>
    public string? Text { get; init; }

    public bool Matches(View view, Target target) =>
        (target.Control.Name ?? target.Control.GetType().Name) == Control
        && (Place is null || Place.IsInstanceOfType(view.Screen) || Place.IsInstanceOfType(view.Dialog))
        && Fits(view, target);
}
