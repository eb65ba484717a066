/*
 * Checks the game's texts both as files and as the game loads them. The tests on keys, clicks and
 * spelling read the files under Strings directly and list every offending entry in one failure
 * message. The others ask TranslationService or Data.StringProvider and check that texts can be
 * formatted, that arrays are filled and that a sport's own texts take their place beside the
 * shared ones. The last two tie texts to the code that picks them.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using TarvoEngine20.Text.Story;

namespace Orbellic.Engine.Tests.Content;

public sealed class StringTableTests : EngineTest
{
    /// <summary>
    /// Matches the whole word in any case: "Tap" is caught, "tape" is not.
    /// </summary>
    private static readonly Regex Tap = new(@"\btap\b", RegexOptions.IgnoreCase);

    /// <summary>British spellings of words that the game writes the American way.</summary>
    private static readonly Regex BritishSpelling = new(
        @"\b(?:(?:colour|favour|honour|neighbour|behaviour|rumour|humour|labour|centre|theatre|defence|offence|licence|grey|travell|cancell|labell|modell)\w*|(?:organ|real|recogn|apolog|critic|special|priorit|custom|final|optim)is(?:e|es|ed|ing|ation)|analys(?:e|ed|ing))\b",
        RegexOptions.IgnoreCase);

    /// <summary>The tables of the other sports, which keep their own sport's usage.</summary>
    private static readonly string[] OtherSportsTables = ["basketball", "football"];

    [Theory]
    [InlineData("string")]
    [InlineData("string-array")]
    public void EachKeyExistsOnceInAllTheStringFiles(string kind)
    {
        // Keys from all files go into one sequence, so a name used in two files is found as well
        // as one repeated in a single file. Strings and arrays are counted apart and may share a
        // name.
        var keys = Directory.GetFiles(ContentFiles.PathOf("Strings"), "*.xml")
            .SelectMany(file => XDocument.Load(file).Elements().Elements(kind))
            .Select(entry => (string?)entry.Attribute("name"));

        // Entries without a name count under an empty key, so two of them are reported as a
        // repetition.
        var repeated = keys.CountBy(key => key ?? "").Where(key => key.Value > 1).Select(key => key.Key).ToList();

        Assert.True(repeated.Count == 0, $"Written twice: {string.Join(", ", repeated)}");
    }

    /// <summary>The game is played with a mouse: what it asks of the player is a click, never a tap.</summary>
    [Fact]
    public void TheGameAsksForClicksNotTaps()
    {
        // Unlike the other file tests, this one also searches the subfolders, and adds the help
        // texts.
        var files = Directory.GetFiles(ContentFiles.PathOf("Strings"), "*.xml", SearchOption.AllDirectories)
            .Append(ContentFiles.PathOf("Data/help.json"));

        // The files are read as plain lines and not as XML, so the word is also reported when it
        // stands in a comment.
        var taps = files.SelectMany(file => File.ReadLines(file).Where(line => Tap.IsMatch(line)).Select(line => $"{Path.GetFileName(file)}: {line.Trim()}"))
            .ToList();

        Assert.True(taps.Count == 0, string.Join(Environment.NewLine, taps));
    }

    /// <summary>One spelling throughout: "Your favorite player" is never shown beside "Pick your colours".</summary>
    [Fact]
    public void TheBaseballTextsSpellTheAmericanWay()
    {
        // The "or" belongs to the pattern on the element's name, so the spelling is tested for
        // strings and items alike. The query is lazy and reads the files only when the report is
        // joined.
        var british =
            from file in Directory.GetFiles(ContentFiles.PathOf("Strings"), "*.xml")
            where !OtherSportsTables.Any(sport => Path.GetFileName(file).StartsWith(sport, StringComparison.Ordinal))
            from entry in XDocument.Load(file).Descendants()
            where entry.Name.LocalName is "string" or "item" && BritishSpelling.IsMatch(entry.Value)
            select $"{Path.GetFileName(file)}: {BritishSpelling.Match(entry.Value).Value} in {entry.Value}";

        var report = string.Join(Environment.NewLine, british);
        Assert.True(report.Length == 0, report);
    }

    [Theory]
    [InlineData("")]
    [InlineData("basketball")]
    public void EveryTextIsAValidFormatText(string sport) => Assert.All(TranslationService.ForSport(sport).Texts, entry =>
    {
        Assert.False(string.IsNullOrWhiteSpace(entry.Value));
        // Only the parsing matters, not its result: a text with an unclosed brace, such as "{0",
        // throws and fails the test.
        CompositeFormat.Parse(entry.Value);
    });

    [Fact]
    public void ASportsOwnTextsStandInForTheSharedOnesAndNoOthers()
    {
        var basketball = TranslationService.ForSport("basketball");

        // Checks three things in turn: basketball finds its own array, the shared tables lack it,
        // and a text that basketball does not replace is the same in both.
        Assert.Equal("Center", basketball.GetStringsArray("player_positions")[^1]);
        Assert.False(TranslationService.Instance.Arrays.ContainsKey("player_positions"));
        Assert.Equal(TranslationService.Instance.GetString("mp_energy_error"), basketball.GetString("mp_energy_error"));
    }

    [Fact]
    public void NoArrayIsEmptyOrRefersToAMissingText() => Assert.All(TranslationService.Instance.Arrays, entry =>
    {
        Assert.NotEmpty(entry.Value);
        // A single empty element is enough to fail, even when the rest of the array has texts.
        Assert.DoesNotContain("", entry.Value);
    });

    /// <summary>
    /// Covers margins from 0, a tie, up to 11, each against a score of 0.
    /// </summary>
    [Fact]
    public void EveryMarginOfAScoreHasItsAdjective() => Assert.All(
        Enumerable.Range(0, 12), margin => Assert.NotEmpty(Strings.getAdjectiveForScore(Data.StringProvider, margin, 0)));

    /// <summary>
    /// The count is a constant in the code and the texts are in a table, so adding a secret means
    /// changing both.
    /// </summary>
    [Fact]
    public void EverySecretOfTheVillainHasAText() =>
        Assert.Equal(
            BaseballNeverendingEngine.VESSIK_SECRETS_COUNT, Data.StringProvider.getStringArray("rivalry_secrets").Length);
}
