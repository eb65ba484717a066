using System.Text.RegularExpressions;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>
/// Counts how often a season shows the same line, once its names and numbers are set aside, so that two fan lines
/// that differ only in the player they name count as one line said twice.
/// </summary>
public sealed partial class RepeatTally
{
    public const string Feed = "feed";
    public const string Opening = "opening";
    public const string Letter = "letter";

    /// <summary>A player who reads the feed every day notices a line that comes back a third time in one season.</summary>
    public const int MostPerSeason = 2;

    private readonly Dictionary<string, Dictionary<string, int>> counts = [];
    private readonly Dictionary<string, string> lettersToday = [];
    private int year = -1;
    private string day = "";

    public static IReadOnlyList<string> Kinds { get; } = [Feed, Opening, Letter];

    /// <summary>Starts a new count when the season or the day has changed since the last call.</summary>
    public void TurnTo(int seasonYear, string dayKey)
    {
        if (seasonYear != year)
        {
            year = seasonYear;
            counts.Clear();
        }

        if (dayKey != day)
        {
            day = dayKey;
            lettersToday.Clear();
        }
    }

    /// <returns>How often the season has shown this line, this time included.</returns>
    public int Count(string kind, string line)
    {
        var lines = counts.TryGetValue(kind, out var found) ? found : counts[kind] = [];
        return lines[line] = lines.GetValueOrDefault(line) + 1;
    }

    /// <returns>The sender of an earlier letter of today with the same words, or null.</returns>
    public string? SameLetterToday(string letter, string sender)
    {
        if (lettersToday.TryGetValue(letter, out var earlier))
            return earlier;

        lettersToday[letter] = sender;
        return null;
    }

    /// <summary>The line of that kind that the season has shown most often, with its count; the first seen wins a tie.</summary>
    public (string Line, int Count) MostRepeated(string kind) =>
        counts.TryGetValue(kind, out var lines) && lines.Count > 0
            ? lines.Select(pair => (pair.Key, pair.Value)).MaxBy(pair => pair.Value)
            : ("", 0);

    /// <summary>The line as plain words, with every name of the league and every number put as one mark.</summary>
    public static string Normalise(string markup, IReadOnlySet<string> names)
    {
        var plain = Markup.ToPlainText(markup);
        var nameless = CapitalWord().Replace(plain, word => names.Contains(word.Value) ? "X" : word.Value);
        return Number().Replace(nameless, "#").Trim();
    }

    [GeneratedRegex(@"\p{Lu}[\p{L}'\-]*")]
    private static partial Regex CapitalWord();

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Number();
}
