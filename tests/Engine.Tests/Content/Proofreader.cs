/*
 * Check turns the markup into plain text, tries each pattern of Faults in order and fails at the
 * first match with that fault's name, then compares the opening and closing tags in the markup
 * itself.
 */
using System.Text.RegularExpressions;

namespace Orbellic.Engine.Tests.Content;

/// <summary>Finds the marks that a template leaves when it does not fit the code that fills it.</summary>
public static class Proofreader
{
    /// <summary>
    /// The lookbehind stops a match from starting inside a run of capitals, so "MVPS" passes as a
    /// whole. The article pattern leaves out "u", which lets "a university" through.
    /// </summary>
    private static readonly (string Fault, Regex Pattern)[] Faults =
    [
        ("nothing in it", new(@"\A\s*\z")),
        ("a token", new(@"(?!MVP)(?<![A-Z])[A-Z]{3,}")),
        ("a brace group", new("[{|}]")),
        ("a gap where a value belongs", new(@"  | [,.:!?]")),
        ("a sentence that starts in lower case", new(@"(\A|[.!?] |\n)the ")),
        ("a capital article inside a sentence", new(@"[a-z,] The (?!Morning Slate)")),
        ("a doubled article", new(@"\b[Tt]he [Tt]he\b")),
        ("the wrong article", new(@"\b[Aa] [aeio]")),
        ("a picture code with a semicolon", new(@"&#\w+;")),
    ];

    public static void Check(string markup)
    {
        var text = Markup.ToPlainText(markup);
        foreach (var (fault, pattern) in Faults)
            Assert.False(pattern.IsMatch(text), $"This text has {fault}: {text}");

        Assert.True(Regex.Count(markup, "<[bi]>") == Regex.Count(markup, "</[bi]>"), $"This text leaves a tag open: {markup}");
    }
}
