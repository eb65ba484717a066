namespace TarvoEngine20.Core.Utilities;

/// <summary>Shaping curves for random draws, usable without any scene.</summary>
public static class RandomCurvesInstance
{
    private const double ExponentialSteepness = 1.5;
    private const double ExponentialTop = 2;

    private static readonly double ExponentialScale = Math.Exp(ExponentialSteepness) - 1;

    /// <summary>
    /// Rises from 0 at 0 to 2 at 1, slowly at first: a uniform draw through it mostly gives less than the average, with
    /// the odd long gain.
    /// </summary>
    public static double ExponentialCurveTo2(float x) =>
        ExponentialTop * (Math.Exp(ExponentialSteepness * x) - 1) / ExponentialScale;
}
