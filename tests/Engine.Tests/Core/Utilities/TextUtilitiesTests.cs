/*
 * Checks the text helpers by comparing what they return with exact strings, from ordinals and
 * money to markup, links and mixed-direction names. Most tests are plain calls with no shared
 * state. The countdown test moves the fake clock inherited from EngineTest, and the last test logs
 * exceptions on purpose, so it also asserts that the sandbox reports them.
 */
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Engine.Tests.Core.Utilities;

public sealed class TextUtilitiesTests : EngineTest
{
    [Fact]
    public void OrdinalsFollowTheLastTwoDigits()
    {
        // 11, 13, 111 and 212 take "th" although they end in 1, 3, 1 and 2, while 21, 22 and 101
        // follow their last digit. A helper that looks at one digit only fails here.
        int[] values = [0, 1, 2, 3, 4, 11, 13, 21, 22, 101, 111, 212];
        Assert.Equal(
            "0th 1st 2nd 3rd 4th 11th 13th 21st 22nd 101st 111th 212th", string.Join(' ', values.Select(Strings.getOrdinalFor)));
    }

    /// <summary>
    /// The same number is read twice, as units and as thousands, so 1,500 stays "1500" in one
    /// column and is 1.50M in the other. Units are still written out at exactly 10,000, and
    /// decimals disappear as the amounts grow.
    /// </summary>
    [Theory]
    [InlineData(500, "500", "500.00K")]
    [InlineData(1_000, "1000", "1000.00K")]
    [InlineData(1_500, "1500", "1.50M")]
    [InlineData(10_000, "10000", "10.00M")]
    [InlineData(15_000, "15.0K", "15.00M")]
    [InlineData(2_500_000, "2.5M", "2500.0M")]
    [InlineData(12_000_000, "12M", "12000M")]
    public void AmountsAreShortened(double value, string asUnits, string asThousands) =>
        Assert.Equal((asUnits, asThousands), (Strings.formatLargeNumber(value), Strings.FormatKNumber(value)));

    /// <summary>
    /// The input is in millions. At most two decimals are kept, so 0.004 rounds to zero, and -0.001
    /// must lose its sign with it. 0.1 + 0.2 is slightly above 0.3 in binary and must not show
    /// that.
    /// </summary>
    [Theory]
    [InlineData(27, "$27M")]
    [InlineData(1.5, "$1.5M")]
    [InlineData(0.3, "$0.3M")]
    [InlineData(0.35, "$0.35M")]
    [InlineData(0.004, "$0M")]
    [InlineData(-2.5, "-$2.5M")]
    [InlineData(-0.001, "$0M")]
    [InlineData(0.1 + 0.2, "$0.3M")]
    public void MoneyInMillionsKeepsWhatIsUnderAMillion(double millions, string text) =>
        Assert.Equal(text, Strings.FormatMoney(millions));

    /// <summary>
    /// The digit after the point counts outs, which are thirds of an inning. 5.6 innings are 16.8
    /// outs, which round to 17, or five innings and two outs; cutting to 16 would show 5.1.
    /// </summary>
    [Theory]
    [InlineData(5.3, "5.1")]
    [InlineData(5.6, "5.2")]
    [InlineData(17 / 3.0, "5.2")]
    [InlineData(6, "6")]
    public void InningsAreShownInOuts(double innings, string text) => Assert.Equal(text, Strings.formatInningsPitcher(innings));

    [Fact]
    public void TheMarginPicksTheAdjective()
    {
        // Each item's text is its own index, so the returned adjective tells which entry was
        // picked.
        var items = string.Concat(Enumerable.Range(0, 6).Select(index => $"<item>{index}</item>"));
        var texts = new TranslationService(
            "<resources/>", $"<resources><string-array name='game_adjectives'>{items}</string-array></resources>");

        var byMargin = Enumerable.Range(0, 12).Select(margin => Strings.getAdjectiveForScore(texts, 3, 3 + margin));

        // The position in this string is the winning margin: margins 0 and 1 pick entry 1, margin
        // 2 picks entry 0, margins 7 to 10 pick entry 2 and margin 11 picks entry 5.
        Assert.Equal("110334422225", string.Concat(byMargin));
    }

    [Fact]
    public void TheTablesKeepTheFirstOfTwoKeysAndOnlyTheirElements()
    {
        var texts = new TranslationService(
            "<resources><string name='coach'>Coach\\'s</string><string name='coach'>Later</string></resources>",
            """
            <resources>
              <string-array name='days'>
                <!-- a writer's note -->
                <item>Monday</item>
                <item>@string/coach</item>
              </string-array>
            </resources>
            """);

        // The first of the two "coach" entries wins and its escaped apostrophe is unescaped. The
        // array below must resolve its reference to that same text and must not count the XML
        // comment as an item.
        Assert.Equal("Coach's", texts.GetString("coach"));
        Assert.Equal(["Monday", "Coach's"], texts.GetStringsArray("days"));
    }

    [Fact]
    public void ReplacementsTouchOnlyTheirRange()
    {
        Assert.Equal("x-a", "a-a".ReplaceFirst("a", "x"));
        // The range reaches past the four characters and is cut at the end of the string instead
        // of throwing.
        Assert.Equal("abX", "abcd".ReplaceRange(2, 10, "X"));
    }

    [Fact]
    public void TypedTagsSurviveAsText()
    {
        // Escaping twice must read back the same as escaping once, since a typed name may pass
        // through more than one caller that escapes it.
        var name = Markup.Escape(Markup.Escape("<b>Ace</b> <3"));

        Assert.Equal(
            "<b>Ace</b> <3\nwins", Markup.ToPlainText($"<color=#ff0000>{name.bold()}</color><br/>wins<sprite name=\"star\">"));
    }

    [Fact]
    public void TheTimeLeftRunsOutOnTheGameClock()
    {
        var target = TimeUtils.GetCurrentTimestamp() + new TimeSpan(2, 5, 3, 10).TotalMilliseconds;
        Assert.Equal("2 :05:03:10", TimeUtils.GetRemainingDuration(target));

        // Once no whole day is left the day part is dropped rather than shown as zero, and at
        // exactly zero the result is null.
        Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal("05:03:10", TimeUtils.GetRemainingDuration(target));

        Clock.Advance(new TimeSpan(5, 3, 10));
        Assert.Null(TimeUtils.GetRemainingDuration(target));
    }

    /// <summary>
    /// A tag needs seven characters, and length alone is not enough: "A1B2C3/" and "..%2Fme" are
    /// seven long but hold characters that are refused. The query is cut off before the check, and
    /// the path must match too.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/dl/ob20/mp/A1B2C3d?from=chat", "A1B2C3d")]
    [InlineData("https://example.org/dl/ob20/mp/A1B2C3", null)]
    [InlineData("https://example.org/dl/ob20/mp/A1B2C3/", null)]
    [InlineData("https://example.org/dl/ob20/mp/..%2Fme", null)]
    [InlineData("https://example.org/other/A1B2C3D", null)]
    public void OnlyAnInvitationGivesAGamerTag(string link, string? tag) => Assert.Equal(tag, DeepLink.ParseGamerTag(link));

    // "<" and ">" stand for the isolates, to keep the cases readable.
    [Theory]
    [InlineData("Beaten by {0}, {1} times.", "Halifax", "3rd", "Halifax | 3rd")]
    [InlineData("{0} ({1})", "הנמרים", "8VKF2G2", "<הנמרים> | <8VKF2G2>")]
    [InlineData("{0} ({1})", "8VKF2G2", "صقور", "<8VKF2G2> | <صقور>")]
    [InlineData("נגד {0} ({1})", "Halifax", "", "<Halifax> | ")]
    [InlineData("{0} ({1})", "Halifax", "\u200Fx", "<Halifax> | <\u200Fx>")]
    public void NamesAreIsolatedOnlyInALineThatMixesDirections(string format, string name, string other, string expected)
    {
        // The decision is made over the format and its arguments together. One right-to-left
        // character anywhere, even the invisible mark U+200F, gets the non-empty texts wrapped,
        // while an empty text stays empty and the number 12 comes back unchanged.
        var arguments = Bidi.IsolateTexts(format, [name, other, 12]);

        var shown = string.Join(" | ", arguments[..2]).Replace(Bidi.FirstStrongIsolate, '<').Replace(Bidi.PopDirectionalIsolate, '>');
        Assert.Equal(expected, shown);
        Assert.Equal(12, arguments[2]);
    }

    [Fact]
    public void AClubPutIntoALineIsIsolatedByItsNameAndLeftAsItWasAmongLeftToRightWords()
    {
        var (visitor, home) = (new BaseballTeam { city = "Halifax", name = "Herons" }, new BaseballTeam { city = "חיפה", name = "נמרים" });

        Assert.Equal([Bidi.Isolate("Halifax Herons"), Bidi.Isolate("חיפה נמרים")], Bidi.IsolateTexts("{0} at {1}", [visitor, home]));
        // With left-to-right words only, the club object itself is returned instead of its name,
        // hence the check by reference.
        var plain = Bidi.IsolateTexts("{0} at {1}", [visitor, visitor]);
        Assert.Same(visitor, plain[0]);
    }

    [Fact]
    public void TheExceptionListKeepsTheLastTen()
    {
        // Twelve failures go into a list that keeps ten, so the first two drop out and index 0
        // holds the third: the oldest comes first.
        for (var number = 1; number <= 12; number++)
            Logger.logException(new InvalidOperationException($"failure {number}"));

        Assert.Equal(10, ExceptionHandler.ListLastExceptions.Count);
        Assert.Contains("failure 3 - ", ExceptionHandler.ListLastExceptions[0]);
        Assert.Throws<InvalidOperationException>(Sandbox.ThrowIfFailed);
    }
}
