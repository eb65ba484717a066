namespace TarvoEngine20.Core.Utilities;

/// <summary>Curves that turn a uniform draw in [0, 1) into a factor.</summary>
public sealed class RandomCurvesInstance
{
    private const float Steepness = 2;

    public static RandomCurvesInstance Instance { get; } = new();

    /// <summary>Rises from 0 to 2, slowly at first.</summary>
    public float ExponentialCurveTo2(float draw) => 2 * (MathF.Exp(Steepness * draw) - 1) / (MathF.Exp(Steepness) - 1);
}
