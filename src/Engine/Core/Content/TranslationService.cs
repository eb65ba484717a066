using System.Collections.Concurrent;
using System.Xml.Linq;

namespace TarvoEngine20.Core.Content;

/// <summary>
/// The two string tables: single texts and arrays of texts. They are read from every XML file of the strings
/// folder, so that each area of the game can keep its texts in a file of its own.
/// </summary>
public sealed class TranslationService : IStringProvider
{
    private const string ReferencePrefix = "@string/";

    private static readonly Lazy<TranslationService> instance = new(() => new TranslationService(ReadStringFiles("")));
    private static readonly ConcurrentDictionary<string, TranslationService> sports = new(StringComparer.Ordinal);

    private readonly Dictionary<string, string> translations = [];
    private readonly Dictionary<string, string[]> translationsArrays = [];

    public TranslationService(string stringsXml, string stringArraysXml)
        : this([stringsXml, stringArraysXml])
    {
    }

    /// <summary>Reads the texts of every file before any array, since an array may refer to a text.</summary>
    public TranslationService(IReadOnlyList<string> xmlFiles)
    {
        foreach (var xml in xmlFiles)
            ReadTable(xml, "string", translations, TextOf);

        foreach (var xml in xmlFiles)
            ReadTable(xml, "string-array", translationsArrays, array => [.. array.Elements().Select(ItemOf)]);
    }

    public static TranslationService Instance => instance.Value;

    /// <summary>The tables of the sport in use.</summary>
    public static TranslationService Current => ForSport(ContentFiles.SportFolder);

    /// <summary>
    /// The tables of a sport: the shared ones, with the texts and arrays of the sport's own subfolder of the strings
    /// folder in place of those of the same name. An empty folder is the shared tables alone.
    /// </summary>
    public static TranslationService ForSport(string sportFolder) => sportFolder.Length == 0
        ? Instance
        : sports.GetOrAdd(sportFolder, folder => new TranslationService(ReadStringFiles(""), ReadStringFiles(folder)));

    private TranslationService(IReadOnlyList<string> sharedFiles, IReadOnlyList<string> sportFiles)
        : this(sharedFiles)
    {
        foreach (var xml in sportFiles)
            ReadTable(xml, "string", translations, TextOf, replaces: true);

        foreach (var xml in sportFiles)
            ReadTable(xml, "string-array", translationsArrays, array => [.. array.Elements().Select(ItemOf)], replaces: true);
    }

    public IReadOnlyDictionary<string, string> Texts => translations;

    public IReadOnlyDictionary<string, string[]> Arrays => translationsArrays;

    /// <summary>The text of a key. A missing key is logged and reads as empty.</summary>
    public string GetString(string key)
    {
        if (translations.TryGetValue(key, out var text))
            return text;

        Logger.LogMissingContent("string", key);
        return "";
    }

    public string GetString(string key, params object?[] args) => GetString(key).format(args);

    /// <summary>A copy of the array of a key. A missing key is logged and reads as empty.</summary>
    public string[] GetStringsArray(string key)
    {
        if (translationsArrays.TryGetValue(key, out var texts))
            return [.. texts];

        Logger.LogMissingContent("string array", key);
        return [];
    }

    public string getString(string res) => GetString(res);

    public string[] getStringArray(string res) => GetStringsArray(res);

    /// <summary>
    /// The files of the strings folder or of one of its subfolders: the two main tables first, then the others in name
    /// order, so that a duplicate keeps the first.
    /// </summary>
    private static string[] ReadStringFiles(string subfolder)
    {
        string[] first = ["strings.xml", "arrays.xml"];
        var folder = ContentFiles.PathOf(Path.Combine("Strings", subfolder));
        if (!Directory.Exists(folder))
            return [];

        var others = Directory.GetFiles(folder, "*.xml")
            .Select(Path.GetFileName)
            .OfType<string>()
            .Where(name => !first.Contains(name))
            .OrderBy(name => name, StringComparer.Ordinal);
        return [.. first.Concat(others).Select(name => Path.Combine(folder, name)).Where(File.Exists).Select(File.ReadAllText)];
    }

    private static void ReadTable<T>(
        string xml, string elementName, Dictionary<string, T> table, Func<XElement, T> read, bool replaces = false)
    {
        foreach (var element in XDocument.Parse(xml, LoadOptions.PreserveWhitespace).Elements("resources").Elements(elementName))
        {
            var key = (string?)element.Attribute("name") ?? throw new InvalidDataException($"A {elementName} has no name.");
            if (replaces)
                table[key] = read(element);
            else if (!table.TryAdd(key, read(element)))
                Logger.log($"<font color = \"red\">Translation already present: {key}</font>");
        }
    }

    private static string TextOf(XElement element) => element.Value.Replace("\\'", "'");

    private string ItemOf(XElement element)
    {
        var text = TextOf(element);
        return text.StartsWith(ReferencePrefix, StringComparison.Ordinal) ? GetString(text.Replace(ReferencePrefix, "")) : text;
    }
}
