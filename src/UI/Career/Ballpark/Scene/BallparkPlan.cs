namespace Orbellic.UI.Career.Ballpark.Scene;

/// <summary>
/// The architecture of one size of ballpark. Angles are in degrees round the field, from 0 behind home plate to 180
/// in centre field, and apply to both sides.
/// </summary>
/// <param name="DeckSpans">How far round each deck of seats reaches, from the lowest up.</param>
/// <param name="RoofSpan">How far round the roof over the highest deck reaches.</param>
/// <param name="LightAngles">Where the light towers stand.</param>
internal sealed record BallparkPlan(int[] DeckSpans, int RoofSpan, int[] LightAngles)
{
    public static IReadOnlyList<BallparkPlan> BySize { get; } =
    [
        new([48], 18, [62]),
        new([102], 42, [54, 96]),
        new([132, 60], 30, [44, 92]),
        new([180, 96, 42], 24, [34, 74]),
        new([180, 102, 96], 96, [20, 50, 82]),
    ];
}
