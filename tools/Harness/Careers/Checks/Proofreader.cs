using System.Text.RegularExpressions;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>Finds the marks that a template leaves when it does not fit the code that fills it.</summary>
public static class Proofreader
{
    /// <summary>Characters quoted ahead of a fault.</summary>
    private const int Context = 40;

    private static readonly (string Fault, Regex Pattern)[] Leftovers =
    [
        ("blankness", new(@"\A\s*\z")),
        ("a token", new(@"(?!(MVP|ERA|RBI|OPS|WHIP)s?\b)(?<![A-Z])[A-Z]{3,}")),
        ("a brace group", new("[{|}]")),
        ("a gap where a value belongs", new(@"  | [,.:!?](?!\d)")),
        ("a sentence that starts in lower case", new(@"(\A|[.!?] |\n)the ")),
        ("a picture code with a semicolon", new(@"&#\w+;")),
    ];

    private static readonly (string Fault, Regex Pattern)[] Articles =
    [
        ("a capital article inside a sentence", new(@"[a-z,] The (?!Morning Slate)")),
        ("a doubled article", new(@"\b[Tt]he [Tt]he\b")),
        ("the wrong article", new(@"\b[Aa] [aeio]")),
    ];

    /// <summary>For a template filled with plain names.</summary>
    public static void Check(string markup)
    {
        CheckForLeftovers(markup);
        Search(markup, Articles);
    }

    /// <summary>For a text of a running career, where a band or a film may well be called "The" something.</summary>
    public static void CheckForLeftovers(string markup)
    {
        Search(markup, Leftovers);
        Invariants.Require(Regex.Count(markup, "<[bi]>") == Regex.Count(markup, "</[bi]>"), "a text closes its tags", markup);
    }

    private static void Search(string markup, (string Fault, Regex Pattern)[] faults)
    {
        var text = Markup.ToPlainText(markup);
        foreach (var (fault, pattern) in faults)
        {
            if (pattern.Match(text) is { Success: true } match)
                Invariants.Require(false, $"a text is free of {fault}", text[Math.Max(0, match.Index - Context)..]);
        }
    }
}
