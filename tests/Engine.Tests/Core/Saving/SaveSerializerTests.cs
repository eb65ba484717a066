/*
 * Tests SaveSerializer, which turns object graphs into compressed bytes and back. ToBytes and
 * FromBytes are checked for exact round trips, damage and types that are not allowed. Capture and
 * Rebuild work on the form without compression, which lets two tests edit saved content before it
 * is read. Base and Derived are built so that a constructor or a setter run during reading would
 * leave a trace.
 */
using System.Runtime.Serialization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using TarvoEngine20.Core.Model;

namespace Orbellic.Engine.Tests.Core.Saving;

public sealed class SaveSerializerTests
{
    [Fact]
    public void AGraphComesBackAsItWas()
    {
        // Counted is assigned once, so Assignments is 1 here and must still be 1 after reading.
        var shared = new Derived { Counted = 7 };
        var record = new Derived
        {
            Texts = [null, "", "é\0<\u2060⚾"],
            Flags = [null, true, false],
            Numbers = [double.NaN, double.NegativeInfinity, 0.1 + 0.2],
            Moments = [DateTime.MinValue, new DateTime(2030, 4, 1, 12, 0, 0, DateTimeKind.Local)],
            Others = new() { ["z"] = [shared, new Base()], ["a"] = [shared] },
            Pair = new("x", [1, 2]),
            Cache = "dropped",
        };

        var bytes = SaveSerializer.ToBytes(record);
        // Asking for Base still gives a Derived, so the concrete type travels with the data.
        var copy = Assert.IsType<Derived>(SaveSerializer.FromBytes<Base>(bytes));

        Assert.Equal(record.Texts, copy.Texts);
        Assert.Equal(record.Flags, copy.Flags);
        // Comparing bits shows that 0.1 + 0.2 is not rounded to 0.3 on the way and that NaN keeps
        // its exact form.
        Assert.Equal(record.Numbers.Select(BitConverter.DoubleToInt64Bits), copy.Numbers.Select(BitConverter.DoubleToInt64Bits));
        // DateTime equality ignores Kind, so it is compared on its own.
        Assert.Equal(
            record.Moments.Select(moment => (moment, moment.Kind)), copy.Moments.Select(moment => (moment, moment.Kind)));
        // The keys come back in the order they were added, not sorted.
        Assert.Equal(["z", "a"], copy.Others.Keys);
        // The object listed under both keys must be one object again, not two equal copies.
        Assert.Same(copy.Others["z"][0], copy.Others["a"][0]);
        Assert.Equal((7, 1), (copy.Others["a"][0].Counted, copy.Others["a"][0].Assignments));
        Assert.Equal([1, 2], copy.Pair?.Item2.ToList());
        Assert.Null(copy.Cache);
        // Writing the copy gives the same bytes, so the output depends on the content alone.
        Assert.Equal(bytes, SaveSerializer.ToBytes(copy));

        // Half of a surrogate pair has no valid encoding. It comes back as U+FFFD, the replacement
        // character, so a copy of the record equals the text that was given that character.
        record.Texts.Add("cut \ud83d");
        copy.Texts.Add("cut \ufffd");
        Assert.Equal(SaveSerializer.ToBytes(copy), SaveSerializer.ToBytes(SaveSerializer.Copy(record)));
    }

    [Fact]
    public void EveryCutAndFlippedByteIsNoticed()
    {
        const int GzipHeaderLength = 10;
        var bytes = SaveSerializer.ToBytes(new List<string> { "first", "second" });

        // Starts at length 0, so an empty file counts as damaged too.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveSerializer.FromBytes<object>(bytes[..length]));

        // Flips start behind the gzip header, whose fields the checksum of the content does not
        // cover.
        for (var index = GzipHeaderLength; index < bytes.Length; index++)
        {
            byte[] damaged = [.. bytes];
            damaged[index] ^= 0xFF;
            Assert.Throws<InvalidDataException>(() => SaveSerializer.FromBytes<object>(damaged));
        }
    }

    [Fact]
    public void OnlyTheGamesOwnRecordsAreWrittenOrBuilt()
    {
        // The list is empty, so its element type alone is enough to be refused.
        Assert.Throws<SerializationException>(() => SaveSerializer.ToBytes(new List<Version>()));

        var captured = Encoding.Latin1.GetString(SaveSerializer.Capture(new List<string>()));
        // Both type names have 13 characters, so lengths stored in the binary form still fit.
        // Latin-1 maps each byte to one character and back without loss.
        var forged = Encoding.Latin1.GetBytes(captured.Replace("System.String", "System.Random"));
        Assert.Throws<SerializationException>(() => SaveSerializer.Rebuild(forged));
    }

    [Fact]
    public void AListOfCareersWrittenBeforeTheClubColourWasKeptStillReads()
    {
        // A saved list with one career and no TeamColor. Keep these bytes as they are: writing
        // them anew would include the colour and leave nothing to test.
        const string WrittenWithoutColour =
            "H4sIAAAAAAAEA4plVGVuEmHdw8SuytnEzVjFzcmYaJlRUlJgpa9fnJyRmptYrJebmVyUX5yfVqKXnJ+rb2RgYKxvaKAfnFqUmZiTWZVYkpmfp+9YVJRY"
            + "WczJmOSApjklsSQxOT+vpCgxuUQvvygdpN9E38BcPySxqCzfNS89My/VyEDPOb8oVc83PyU1h5sxk5ebMZnfSVCVuYOJS9hJVJW5g3kmR3JiUWpqka6h"
            + "k3inppOkKnMHy0yW/PKcYidpVeYO1pn8IRmpCi6lOaUlGQr+5TnFjIzsiXmVIZUFqUyeKSwllQWpEcGVxSWpuXrO+Tk5qckgVxfruafmpRZlJuv5ZBaX"
            + "xFcYGJgZxBuCaFOneCzuc0/MTQ1OLEv1TS1JBPkLrNIlniU4syrVGM3fxASaJlRPeXm5XrkxLHQM9SMA8/UJBoe9bmZecUliXnIqT2lRnlV+UVJqTk5m"
            + "sgC6O6yg5sAiDOQ2IsNcGeQHY+d4kJGeKWCOa3x2fLxTYnJ2Zl66W2ZqTooaWNg5Pjg1sTg/zyWxEszHUKYKFnaOD0lNzPXJT88Hc/Gq8kvMTcWu6jYD"
            + "AwMAB/lMU5sCAAA=";

        var career = Assert.Single(SaveSerializer.FromBytes<List<GameSaveMetadata>>(Convert.FromBase64String(WrittenWithoutColour)));

        Assert.Equal(("career-1", "owls", "The Duluth Owls", 41), (career.GameId, career.TeamLogo, career.TeamName, career.SeasonDay));
        // A field absent from the saved data stays null instead of failing the load.
        Assert.Null(career.TeamColor);
    }

    [Fact]
    public void APurchaseWrittenDownBeforeLegendsWereKeptStillReads()
    {
        var captured = SaveSerializer.Capture(new List<PendingPurchase> { new("request-1", "trophy_training_small", "instance-1", 10, "legend-1") });
        using var reader = BinaryXml.Read(captured, XmlDictionaryReaderQuotas.Max);
        var saved = XElement.Load(reader);
        // Removes the legend's field from the captured XML, which leaves the shape of a purchase
        // saved without it. Contains also finds a longer stored name built around LegendId.
        saved.Descendants().Where(field => field.Name.LocalName.Contains(nameof(PendingPurchase.LegendId), StringComparison.Ordinal)).Remove();

        var purchase = Assert.Single((List<PendingPurchase>)SaveSerializer.Rebuild(BinaryXml.Write(saved.WriteTo)));

        Assert.Equal(new PendingPurchase("request-1", "trophy_training_small", "instance-1", 10), purchase);
    }

    [Serializable]
    private class Base
    {
        public int Assignments { get; private set; }

        public int Counted
        {
            get;
            set
            {
                field = value;
                // Counts the setter's runs, which reveals whether reading a save goes through the
                // property.
                Assignments++;
            }
        }
    }

    [Serializable]
    private sealed class Derived : Base
    {
        public List<string?> Texts = ["made by the constructor"];
        public List<bool?> Flags = [];
        public List<double> Numbers = [];
        public List<DateTime> Moments = [];
        public Dictionary<string, List<Base>> Others = [];
        public Pair<string, int[]>? Pair;

        /// <summary>
        /// Left out of the save. The copy has null here and not this text, so reading must not run
        /// the initializers.
        /// </summary>
        [NonSerialized]
        public string? Cache = "made by the constructor";
    }
}
