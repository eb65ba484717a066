namespace TarvoEngine20.Core.Utilities;

/// <summary>Ratios as fixed-decimal texts, with the device's decimal separator.</summary>
public static class NumberExtensions
{
    /// <summary>Three decimals, as a batting average: "0.287".</summary>
    public static string toPercentageString(this double number) => $"{number:0.000}";

    /// <summary>Two decimals: "3.45".</summary>
    public static string ToDoublePercentageString(this double number) => $"{number:0.00}";

    /// <summary>One decimal: "5.2".</summary>
    public static string toSimplePercentageString(this double number) => $"{number:0.0}";
}
