using System.Globalization;

namespace Orbellic.UI.Game.Scores;

/// <summary>One thing that a game changed for the player, as its score screen lists it: points, energy, gold and the like.</summary>
[Serializable]
public sealed class OutcomeLine
{
    public OutcomeKind Kind;
    public string Text = "";

    public static OutcomeLine Of(OutcomeKind kind, string text) => new() { Kind = kind, Text = text };

    /// <summary>A change of a count, signed, in the words of a text whose one argument is the change: "+10 ranked points".</summary>
    public static OutcomeLine Change(OutcomeKind kind, string key, int change) =>
        Of(kind, VantrelComponent.GetString(key, Signed(change)));

    /// <summary>The energy of the contest left after the game.</summary>
    public static OutcomeLine EnergyLeft(int energy) => Of(OutcomeKind.Energy, VantrelComponent.GetString("mp_outcome_energy", energy));

    public static string Signed(int change) => change > 0
        ? "+" + change.ToString(CultureInfo.InvariantCulture)
        : change.ToString(CultureInfo.InvariantCulture);
}
