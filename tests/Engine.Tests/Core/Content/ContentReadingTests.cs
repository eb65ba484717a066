/*
 * Checks how content text becomes engine data, from translated strings and JSON objects to
 * per-sport tables and the settings file. Each test hands its text to a loader, directly or as a
 * file where the loader looks, and compares what comes out. The table test also changes the static
 * Data.Edition and the shared Data folder, so it puts both back in a finally block.
 */
namespace Orbellic.Engine.Tests.Core.Content;

public sealed class ContentReadingTests : EngineTest
{
    [Fact]
    public void StringTablesResolveEscapesAndReferences()
    {
        var texts = new TranslationService(
            """<resources><string name="a">It\'s {0}\n</string><string name="a">second</string></resources>""",
            """
            <resources>
              <string-array name="list"> <!-- note --> <item>one</item> <item>@string/a</item> </string-array>
            </resources>
            """);

        // The first of the two entries named a wins. Its \' loses the backslash, while \n stays a
        // backslash and an n.
        Assert.Equal(@"It's 3\n", texts.GetString("a", 3));
        Assert.Equal(["one", @"It's {0}\n"], texts.GetStringsArray("list"));

        Assert.Empty(texts.GetString("absent"));
        Assert.Empty(texts.GetStringsArray("absent"));
        // Each of the two absent names gives an empty result and one recorded failure, not an
        // exception.
        Assert.Equal(2, Sandbox.TakeFailures().Count);
    }

    [Fact]
    public void JsonFillsPrivateSettersAndLeavesComputedMembersAlone()
    {
        // Items starts as [1], so [2] is added to it; SameItems returns the same list and would
        // bring in a 9 if it were read.
        var read = JsonConverter.FromJson<Sample>(
            "{\"money\":1,\"Money\":2,\"Name\":\"a\r\nb\",\"Items\":[2],\"SameItems\":[9],\"other\":0,\"cash\":5}");

        Assert.Equal((1, 2, "ab", 5), (read.money, read.Money, read.Name, read.Savings));
        Assert.Equal([1, 2], read.Items);
        Assert.DoesNotMatch("NaN|cash", JsonConverter.ToJson(read));
    }

    [Fact]
    public void ASportsOwnTableStandsInForTheCommonOne()
    {
        var folder = Directory.CreateDirectory(ContentFiles.PathOf("Data/Cricket"));
        File.WriteAllText(Path.Combine(folder.FullName, "lastnames.json"), """["Wicket"]""");
        try
        {
            Data.Edition = SportEdition.Baseball with { TableFolder = folder.Name };

            Assert.Equal(["Wicket"], Data.getListLastNames());
            // The new folder holds only lastnames.json, so the team data has to come from the
            // common table.
            Assert.NotEmpty(Data.getTeamData().listCities);
        }
        finally
        {
            Data.Edition = SportEdition.Baseball;
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("""{ "serverUrl": "https://example.org", "chatUrl": null, "remoteConfig": { "predicted_mp": true } }""", true)]
    [InlineData("""{ "serverUrl": "https://example.org", """, false)]
    [InlineData("""{ "serverUrl": "https://example.org", "sreverUrl": "" }""", false)]
    [InlineData("""{ "serverUrl": "https://example.org", "aboutUrl": "file:///bin/sh" }""", false)]
    public void ABadSettingsFileGivesAMessageAndTheDefaults(string json, bool isGood)
    {
        File.WriteAllText(Path.Combine(Sandbox.Folder, AppSettings.FileName), json);

        var settings = AppSettings.Load();

        Assert.Equal(isGood, settings.Problem is null);
        // One bad entry discards the whole file: each bad case has a readable serverUrl, yet the
        // empty default is expected.
        Assert.Equal(isGood ? "https://example.org" : "", settings.ServerUrl);
        Assert.Equal(isGood ? "true" : null, settings.RemoteConfig.GetValueOrDefault("predicted_mp"));
    }

    private sealed class Sample
    {
        public int money = -1;

        [JsonAlias("cash")]
        public int Savings = -1;

        public int Money { get; set; }
        public string? Name { get; private set; }
        public List<int> Items { get; } = [1];
        public List<int> SameItems => Items;
        public double Average => double.NaN;
    }
}
