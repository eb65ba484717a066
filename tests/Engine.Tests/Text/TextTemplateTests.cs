/*
 * Covers the filling of text templates: tokens in capitals, numbered places, brace groups of
 * alternatives and gender words. A name that has been filled in is sealed, so later fills and
 * passes treat it as plain text, while the template's own tokens stay open until their turn. The
 * last test covers invented words from the procedural engine.
 */
using TarvoEngine20.Text;

namespace Orbellic.Engine.Tests.Text;

public sealed class TextTemplateTests
{
    /// <summary>
    /// HEROES contains HER and DOWNTOWN contains OWN, both gender words, and CITY is itself a token
    /// that is filled after the name is in place.
    /// </summary>
    [Theory]
    [InlineData("HEROES")]
    [InlineData("DOWNTOWN")]
    [InlineData("CITY")]
    [InlineData("{a|b} <b>")]
    [InlineData("{0} &#9918")]
    public void ANameIsNeverReadAsTokenGroupOrMarkup(string name)
    {
        var filled = TextTemplate.Format("{0} and TEAM of CITY", name)
            .Fill("TEAM", name)
            .Fill("CITY", "Ames")
            .FillGender(SportsPlayer.GENDER_MALE)
            .ResolveAlternatives();
        // The filled text goes through a second pass for alternatives, which braces within a name
        // must survive too.
        var stored = new BaseProceduralTextEngine().ReplaceAlternativeTexts(filled.ToString(), '|');

        Assert.Equal($"{name} and {name} of Ames", Markup.ToPlainText(stored));
        Assert.DoesNotContain("&#", stored, StringComparison.Ordinal);
    }

    /// <summary>
    /// Equal groups in one text share a choice, hence a Jo a but never a Jo b. The group with a
    /// comma stays as written, braces included.
    /// </summary>
    [Theory]
    [InlineData("{Hi|Hello} COACH", '|', "Hi COACH", "Hello COACH")]
    [InlineData("{|very }good", '|', "good", "very good")]
    [InlineData("{low-key|calm}", '-', "low", "key|calm")]
    [InlineData("{Well, well|Hey}", '|', "{Well, well|Hey}")]
    [InlineData("{a|b} NAME {a|b}", '|', "a Jo a", "b Jo b")]
    public void EachBraceGroupBecomesOneOfItsAlternatives(string text, char separator, params string[] expected)
    {
        RandomExtension.Seed(1);
        var results = Enumerable.Range(0, 50)
            .Select(_ => new TextTemplate(text).Fill("NAME", "Jo").ResolveAlternatives(separator).ToString());

        Assert.Equal(expected.ToHashSet(), results.ToHashSet());
    }

    [Theory]
    [InlineData(SportsPlayer.GENDER_FEMALE, "She said she will tell her about her plan")]
    [InlineData(SportsPlayer.GENDER_MALE, "He said he will tell him about his plan")]
    public void GenderWordsFollowTheGender(int gender, string expected) =>
        Assert.Equal(expected, new TextTemplate("UHEA said HEA will tell HER about OWN plan").FillGender(gender).ToString());

    [Fact]
    public void AnInnerTemplateStaysOpenAndItsNamesStaySealed()
    {
        // The player is called CITY. That sealed name stays, while the open CITY token after it
        // becomes Ames once the outer text is filled.
        var inner = new TextTemplate("PLAYER of CITY").FillBold("PLAYER", "CITY");
        var text = new TextTemplate("TEAM: TEXT")
            .Fill("TEAM", "the Owls").Expand("TEXT", inner).Fill("CITY", "Ames").Capitalize();

        Assert.Equal("The Owls: <b>CITY</b> of Ames", text.ToString());
    }

    /// <summary>
    /// BOOK has no list in the metadata and so vanishes. The back-reference demands that both RTEAM
    /// tokens give the same name.
    /// </summary>
    [Fact]
    public void AnInventedWordIsTheSameThroughoutATextAndAnEmptyListGivesNone()
    {
        var engine = new BaseProceduralTextEngine();
        engine.InitMetadata(new ProceduralTextMetadata
        {
            ListSportsTeamNames = new() { Type = SampleType.TWO_WORDS, ListWords = ["Ames", "Bly"], ListSecondWords = ["Owls"] },
        });

        Assert.Matches(@"^((?:Ames|Bly) Owls)/\1/$", engine.ReplaceProceduralText("RTEAM/RTEAM/BOOK"));
    }
}
