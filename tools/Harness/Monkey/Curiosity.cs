namespace Orbellic.Harness.Monkey;

/// <summary>Maps which control first revealed which, and draws the monkey towards those that it has tried the least.</summary>
internal sealed class Curiosity
{
    /// <summary>A form that is filled but never sent tries little.</summary>
    private const double PrimaryButtonFactor = 3;

    private readonly Dictionary<string, KnownControl> controls = [];
    private readonly HashSet<Type> seenTypes = [];
    private KnownControl? lastUsed;

    public bool HasSeen(Type screenOrDialog) => seenTypes.Any(screenOrDialog.IsAssignableFrom);

    public void Notice(View view)
    {
        seenTypes.Add(view.Screen.GetType());
        if (view.Dialog is { } dialog)
            seenTypes.Add(dialog.GetType());

        foreach (var target in view.Targets.Where(target => !controls.ContainsKey(target.Key)))
        {
            controls[target.Key] = new KnownControl();
            lastUsed?.Revealed.Add(controls[target.Key]);
        }
    }

    /// <returns>Whether the control had never been tried.</returns>
    public bool Use(Target target)
    {
        lastUsed = controls[target.Key];
        return ++lastUsed.Uses == 1;
    }

    /// <summary>Its own use counts twice, so that the pull of something that is no longer behind it wears off.</summary>
    public double WeightOf(Target target)
    {
        var control = controls[target.Key];
        return Math.Sqrt(control.Rarity) * control.Promise * (target.IsPrimary ? PrimaryButtonFactor : 1);
    }

    private sealed class KnownControl
    {
        public int Uses { get; set; }

        public List<KnownControl> Revealed { get; } = [];

        public double Rarity => 1.0 / (1 + Uses);

        public double Promise => Rarity + Revealed.Sum(next => next.Promise);
    }
}
