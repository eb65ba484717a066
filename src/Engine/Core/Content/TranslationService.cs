using System.Xml.Linq;

namespace TarvoEngine20.Core.Content;

/// <summary>The two string tables: single texts and arrays of texts.</summary>
public sealed class TranslationService : IStringProvider
{
    private const string ReferencePrefix = "@string/";

    private static readonly Lazy<TranslationService> instance = new(() => new TranslationService(
        File.ReadAllText(ContentFiles.PathOf("Strings/strings.xml")),
        File.ReadAllText(ContentFiles.PathOf("Strings/arrays.xml"))));

    private readonly Dictionary<string, string> translations = [];
    private readonly Dictionary<string, string[]> translationsArrays = [];

    public TranslationService(string stringsXml, string stringArraysXml)
    {
        ReadTable(stringsXml, "string", translations, TextOf);
        ReadTable(stringArraysXml, "string-array", translationsArrays, array => [.. array.Elements().Select(ItemOf)]);
    }

    public static TranslationService Instance => instance.Value;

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

    private static void ReadTable<T>(string xml, string elementName, Dictionary<string, T> table, Func<XElement, T> read)
    {
        foreach (var element in XDocument.Parse(xml, LoadOptions.PreserveWhitespace).Elements("resources").Elements(elementName))
        {
            var key = (string?)element.Attribute("name") ?? throw new InvalidDataException($"A {elementName} has no name.");
            if (!table.TryAdd(key, read(element)))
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
