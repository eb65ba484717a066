using Orbellic.Harness.Careers;

namespace Orbellic.Engine.Tests.Text;

/// <summary>Chance that always lands on one face, counted from 1 and wrapped around on a smaller die or a shorter list.</summary>
public sealed class LoadedDice(int face) : Random(Sandbox.DefaultSeed)
{
    private const int Faces = 100;

    /// <summary>Also starts the template deck afresh, so that a face picks the same entry of a list each time.</summary>
    public static void Roll(int face)
    {
        RandomExtension.Use(new LoadedDice(face));
        DataContainer.Instance.TemplateDeck.Reset();
    }

    /// <summary>Runs the step once for each face of a d100, which also draws every entry of any list up to that long.</summary>
    public static void ForEveryFace(Action step)
    {
        for (var face = 1; face <= Faces; face++)
        {
            Roll(face);
            step();
        }
    }

    public override int Next(int minValue, int maxValue) => minValue + (face - 1) % (maxValue - minValue);
}
