/*
 * Turns the worded counts in a starter's report into numbers that can be compared with his box
 * score line. Read walks the regex matches lazily and yields word and value pairs, with innings
 * converted to outs; ValueOf takes the same word and picks the figure from the line, so both sides
 * share one unit.
 */
using System.Text.RegularExpressions;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>Reads back the figures that a recap's paragraph on a starter counts out in words.</summary>
public static partial class StarterFigures
{
    public const string Hits = "hit";
    public const string Runs = "run";
    public const string Strikeouts = "K";
    public const string Outs = "outs";

    private const string Innings = "inning";

    /// <summary>
    /// A word's index is its value, from "no" at 0 to "nine" at 9. A word added only to the regex
    /// would reach int.Parse and throw.
    /// </summary>
    private static readonly string[] NumberWords = ["no", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>Each figure named, with its word: <see cref="Hits"/>, <see cref="Runs"/>, <see cref="Strikeouts"/> or <see cref="Outs"/>.</summary>
    public static IEnumerable<(string Word, int Value)> Read(string paragraph)
    {
        foreach (Match match in CountedWords().Matches(paragraph))
        {
            // A bare fraction fills no count group, so it must be handled before the count is
            // parsed.
            if (match.Groups["part"].Success)
            {
                yield return (Outs, Thirds(match.Groups["part"].Value));
                continue;
            }

            var count = match.Groups["count"].Value;
            var value = Array.IndexOf(NumberWords, count) is var index and >= 0 ? index : int.Parse(count);
            var word = match.Groups["word"].Value;
            // Innings become outs: "six and two-thirds innings" gives 6 * 3 + 2 = 20.
            if (word != Innings)
                yield return (word, value);
            else
                yield return (Outs, value * 3 + (match.Groups["third"].Success ? Thirds(match.Groups["third"].Value) : 0));
        }
    }

    /// <summary>What a pitcher's line says of each figure.</summary>
    public static int ValueOf(PitcherLine line, string word) => word switch
    {
        Hits => line.Hits,
        Runs => line.Runs,
        Strikeouts => line.Strikeouts,
        _ => line.Outs,
    };

    private static int Thirds(string words) => words.Contains("two-thirds", StringComparison.Ordinal) ? 2 : 1;

    [GeneratedRegex(
        @"\b(?<count>no|one|two|three|four|five|six|seven|eight|nine|\d+)(?<third> and (?:a third|two-thirds))? (?<word>hit|run|inning|K)s?\b"
        + @"|\b(?<part>a third|two-thirds) of an inning\b")]
    private static partial Regex CountedWords();
}
