using System.Diagnostics.CodeAnalysis;

namespace TarvoEngine20.Core.Utilities;

/// <summary>English text rules.</summary>
public static class Strings
{
    public const string S = "s";

    private const int MoneyDecimals = 2;
    private const double Thousand = 1_000;
    private const double Million = 1_000_000;

    private static readonly string[] NumberWords =
        ["", " one", " two", " three", " four", " five", " six", " seven", " eight", " nine"];

    public static string pluralize(string text, int count) => count > 1 ? text + S : text;

    /// <summary>One to nine as a word with a leading blank, zero as nothing, the rest in digits.</summary>
    public static string numberToWords(int number) =>
        number >= 0 && number < NumberWords.Length ? NumberWords[number] : $"{number}";

    public static string getOrdinalFor(int value) => (value % 100, value % 10) switch
    {
        (11 or 12 or 13, _) => $"{value}th",
        (_, 1) => $"{value}st",
        (_, 2) => $"{value}nd",
        (_, 3) => $"{value}rd",
        _ => $"{value}th",
    };

    public static string formatLargeNumber(double value) => value switch
    {
        >= 10 * Million => $"{value / Million}M",
        >= Million => $"{value / Million:0.0}M",
        > 10 * Thousand => $"{value / Thousand:0.0}K",
        _ => $"{value}",
    };

    /// <summary>Formats an amount that is counted in thousands.</summary>
    public static string FormatKNumber(double value) => value switch
    {
        >= 10 * Million => $"{value / Thousand:0}M",
        >= Million => $"{value / Thousand:0.0}M",
        > Thousand => $"{value / Thousand:0.00}M",
        _ => $"{value:0.00}K",
    };

    /// <summary>
    /// Money counted in millions, as every screen writes it: "$27M", "$1.5M", "$0.35M", "-$2.5M". Two decimals at most,
    /// so that a salary under a million never reads as nothing.
    /// </summary>
    public static string FormatMoney(double millions)
    {
        var rounded = Math.Round(millions, MoneyDecimals, MidpointRounding.AwayFromZero);
        var amount = $"${Math.Abs(rounded):0.##}M";
        return rounded < 0 ? "-" + amount : amount;
    }

    /// <summary>Innings as a box score writes them: one third is ".1", two thirds ".2".</summary>
    public static string formatInningsPitcher(double innings)
    {
        var text = innings.toSimplePercentageString();
        return text[^1] switch
        {
            '3' => text[..^1] + "1",
            '6' or '7' => text[..^1] + "2",
            _ => $"{(int)innings}",
        };
    }

    /// <summary>The word for a baseball score.</summary>
    public static string getAdjectiveForScore(IStringProvider context, int winnerScore, int loserScore) =>
        getAdjectiveForScore(context, winnerScore, loserScore, ScoreMargins.Baseball);

    /// <summary>"narrow", "close", "solid", "comfortable", "lopsided" or "crushing", by the sport's margins.</summary>
    public static string getAdjectiveForScore(IStringProvider context, int winnerScore, int loserScore, ScoreMargins margins)
    {
        // The order of the words in the string table.
        const int close = 0, narrow = 1, lopsided = 2, solid = 3, comfortable = 4, crushing = 5;
        var margin = Math.Abs(winnerScore - loserScore);
        var index = margin <= margins.Narrow ? narrow
            : margin <= margins.Close ? close
            : margin <= margins.Solid ? solid
            : margin <= margins.Comfortable ? comfortable
            : margin <= margins.Lopsided ? lopsided
            : crushing;
        return context.getStringArray("game_adjectives")[index];
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] string? text) => string.IsNullOrEmpty(text);
}
