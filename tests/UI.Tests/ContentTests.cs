using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using Orbellic.UI.Game.Hub;

namespace Orbellic.UI.Tests;

/// <summary>Reads the sources, so that a key on a path that no other test walks is checked too.</summary>
public sealed class ContentTests
{
    /// <summary>One argument of a call: anything up to a comma that is in no string and no bracket.</summary>
    private const string Argument =
        """(?>(?:"(?:\\.|[^"\\])*"|(?<open>[(\[{])|(?<-open>[)\]}])|(?(open)[^"()\[\]{}]|[^",()\[\]{}]))+)""";

    private const string Key = $"(?<key>{Argument})";
    private const string Value = $"(?<value>{Argument})";

    /// <summary>The ways in which a text of the tables gets its values, or is shown without any.</summary>
    private static readonly (string Files, string Pattern)[] TextUses =
    [
        ("*.cs", $@"\b(?:GetString|GetMarkup)\({Key}(?:,{Value})+\)"),
        ("*.cs", $@"\bFormat\((?:\w+\.)*[gG]etString\({Key}\)(?:,{Value})+\)"),
        ("*.cs", $@"\b[gG]etString\({Key}\)(?:\.FromHtml\(\))?\.format\({Value}(?:,{Value})*\)"),
        ("*.cs", $@"\b(?:Text|Title|Content|Markup) =\s+GetString\({Key}\)[;,]"),
        ("*.cs", $@"\b(?:GetMarkup|ToastWithTranslation)\({Key}\)"),
        ("*.axaml", @"\{ui:Text (?<key>\w+)\}"),
    ];

    private static IReadOnlyDictionary<string, string> Texts => TranslationService.Instance.Texts;

    [Fact]
    public void EveryTextKeyExists()
    {
        var keys = Captures("src", "*.axaml", @"\{ui:Text (\w+)\}")
            .Concat(KeysPassedTo("[gG]etString|GetMarkup|ToastWithTranslation"));

        AssertAllKnown(keys, Texts.ContainsKey);
    }

    /// <summary>A sport's own arrays, such as its positions, are known only in the tables of that sport.</summary>
    [Fact]
    public void EveryArrayKeyExists()
    {
        var sports = Directory.GetDirectories(ContentFiles.PathOf("Strings")).Select(Path.GetFileName).OfType<string>();
        var tables = sports.Select(TranslationService.ForSport).Prepend(TranslationService.Instance).ToList();

        AssertAllKnown(KeysPassedTo("[gG]etStrings?Array"), key => tables.Exists(table => table.Arrays.ContainsKey(key)));
    }

    /// <summary>Where a call chooses between texts, one may leave out a value that another shows.</summary>
    [Fact]
    public void EveryTextTakesTheValuesThatItIsGiven() => Assert.All(TextUses, use =>
    {
        var misfits =
            from call in Matches("src", use.Files, use.Pattern)
            let key = call.Groups["key"].Value
            let keys = (use.Files == "*.axaml" ? [key] : Literals(key)).Where(Texts.ContainsKey).ToList()
            where keys.Count > 0
            let taken = keys.Max(candidate => CompositeFormat.Parse(Texts[candidate]).MinimumArgumentCount)
            where taken != call.Groups["value"].Captures.Count
            select $"{call.Value} takes {taken}";

        var report = string.Join("\n", misfits);
        Assert.True(report.Length == 0, report);
    });

    [AvaloniaFact]
    public void EveryNamedPictureExists()
    {
        const string name = @"""(gfx/[\w/]+[a-z0-9]|icon:\w+)""";
        (string Folder, string Files)[] places = [("src", "*.cs"), ("src", "*.axaml"), ("content/Data", "*.json")];

        AssertAllKnown(places.SelectMany(place => Captures(place.Folder, place.Files, name)), Sprites.Exists);
    }

    [Fact]
    public void EveryPictureCodeOfTheFeedHasItsPicture() =>
        AssertAllKnown(Captures("content/Data", "*.json", @"(&#\w+)"), code => PersonaCell.ReplaceEmojis(code).EndsWith('>'));

    /// <summary>A name may travel through a constant or a helper, so any literal of a name's shape counts.</summary>
    [Fact]
    public void EveryScreenNameResolvesAndEveryScreenHasAnOpener()
    {
        var names = Captures("src/UI", "*.cs", @"(?:NavigateTo|ReplaceWith|Load)Screen\(""([\w/]+)""")
            .Concat(Captures("src/UI", "*.cs", @"(?<!\[Screen\()""([A-Z]\w+(?:/[A-Z]\w+)+|[A-Z]\w+Screen)"""))
            .Concat(Captures("src/UI", "*.axaml", @"Tag=""([\w/]+)""\s+Click=""OnLinkClick"""))
            .Select(ScreenRegistry.FullName)
            .ToList();
        var screens = ScreenRegistry.All.Where(screen => screen.Value.Assembly == typeof(App).Assembly)
            .Select(screen => screen.Key);

        AssertAllKnown(names, ScreenRegistry.All.ContainsKey);
        AssertAllKnown(screens.Except(ScreensWithoutMenu), names.Contains);
    }

    /// <summary>Screens of a basketball or football career, which no menu starts in this edition: tests and the gallery open them.</summary>
    private static readonly string[] ScreensWithoutMenu = ["Basketball/BlacktopScreen", "Football/StrategiesDashboardScreen"];

    /// <summary>The literals of a call's first argument, which may choose between several.</summary>
    private static IEnumerable<string> KeysPassedTo(string methods) =>
        Captures("src", "*.cs", $@"\b(?:{methods})\(([^,()$+]*)[,)]").SelectMany(Literals);

    private static IEnumerable<string> Literals(string code) =>
        Regex.Matches(code, "\"([a-z0-9_]+)\"").Select(literal => literal.Groups[1].Value);

    private static IEnumerable<string> Captures(string folder, string files, string pattern) =>
        Matches(folder, files, pattern).Select(match => match.Groups[1].Value);

    private static IEnumerable<Match> Matches(string folder, string files, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(ProjectRoot(), folder), files, SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Contains("obj"))
            .SelectMany(path => Regex.Matches(File.ReadAllText(path), pattern));

    private static void AssertAllKnown(IEnumerable<string> keys, Func<string, bool> isKnown)
    {
        var used = keys.Distinct().ToLookup(isKnown);
        Assert.NotEmpty(used[true]);
        Assert.False(used[false].Any(), $"Missing: {string.Join(", ", used[false])}");
    }

    private static string ProjectRoot([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../.."));
}
