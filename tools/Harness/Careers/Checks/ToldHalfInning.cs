using System.Globalization;
using System.Text.RegularExpressions;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>
/// A half-inning that a recap tells, as its opening sentence gives it: the inning's ordinal and the city at bat.
/// </summary>
public sealed partial record ToldHalfInning(int Inning, bool IsHome, string Opening)
{
    /// <summary>Null when the paragraph names no inning, or both clubs or neither in its opening.</summary>
    public static ToldHalfInning? Read(string paragraph, BaseballTeam home, BaseballTeam visitors)
    {
        var ordinal = Ordinal().Match(paragraph);
        if (!ordinal.Success)
            return null;

        // A sentence before the opening may give the score; the opening is the sentence that names the inning.
        var start = paragraph.LastIndexOf(". ", ordinal.Index, StringComparison.Ordinal);
        var end = paragraph.IndexOf(". ", ordinal.Index, StringComparison.Ordinal);
        var opening = paragraph[(start < 0 ? 0 : start + 2)..(end < 0 ? paragraph.Length : end + 1)];
        var (byHome, byVisitors) = (opening.Contains(home.city), opening.Contains(visitors.city));
        return byHome == byVisitors
            ? null
            : new ToldHalfInning(int.Parse(ordinal.Groups[1].Value, CultureInfo.InvariantCulture), byHome, opening);
    }

    [GeneratedRegex(@"\b(\d+)(st|nd|rd|th)\b")]
    private static partial Regex Ordinal();
}
