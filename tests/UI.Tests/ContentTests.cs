using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Orbellic.UI.Tests;

/// <summary>Reads the sources, so that a key on a path that no other test walks is checked too.</summary>
public sealed class ContentTests
{
    [Fact]
    public void EveryTextKeyExists()
    {
        var keys = Captures("*.axaml", @"\{ui:Text (\w+)\}").Concat(KeysPassedTo("[gG]etString|GetMarkup|ToastWithTranslation"));

        AssertAllKnown(keys, TranslationService.Instance.Texts.ContainsKey);
    }

    [Fact]
    public void EveryArrayKeyExists() =>
        AssertAllKnown(KeysPassedTo("[gG]etStrings?Array"), TranslationService.Instance.Arrays.ContainsKey);

    /// <summary>The literals of a call's first argument, which may choose between several.</summary>
    private static IEnumerable<string> KeysPassedTo(string methods) =>
        Captures("*.cs", $@"\b(?:{methods})\(([^,()$+]*)[,)]")
            .SelectMany(argument => Regex.Matches(argument, "\"([a-z0-9_]+)\""))
            .Select(literal => literal.Groups[1].Value);

    private static IEnumerable<string> Captures(string files, string pattern) =>
        Directory.EnumerateFiles(SourceFolder(), files, SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Contains("obj"))
            .SelectMany(path => Regex.Matches(File.ReadAllText(path), pattern))
            .Select(match => match.Groups[1].Value);

    private static void AssertAllKnown(IEnumerable<string> keys, Func<string, bool> isKnown)
    {
        var used = keys.Distinct().ToLookup(isKnown);
        Assert.NotEmpty(used[true]);
        Assert.False(used[false].Any(), $"Missing: {string.Join(", ", used[false])}");
    }

    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../src"));
}
