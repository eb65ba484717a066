/*
 * Checks how articles are chosen in two places: TextTemplate.AgreeArticles, which mends "a" and
 * "an" inside a finished text, and GetArticleForEpithet, which gives the article for one word.
 */
using TarvoEngine20.Text;

namespace Orbellic.Engine.Tests.Text;

/// <summary>The one rule for "a" and "an" that every sport's feed, play-by-play and articles share.</summary>
public sealed class ArticleAgreementTests
{
    /// <summary>
    /// The sound decides, not the first digit: 11,000 and 18 take "an", but 1,100 and 180 take "a".
    /// A capital article stays capital, and an "a" inside a word or a tag is left alone.
    /// </summary>
    [Theory]
    [InlineData("keep rolling with a 85-76 win", "keep rolling with an 85-76 win")]
    [InlineData("A 8-yard kick. A 18-yard kick. a 11-yard catch", "An 8-yard kick. An 18-yard kick. an 11-yard catch")]
    [InlineData("an 10-yard run, a 80-yard drive, a 11,000 crowd", "a 10-yard run, an 80-yard drive, an 11,000 crowd")]
    [InlineData("a 180-pound back, a 1,100-yard season, a 7-2 record", "a 180-pound back, a 1,100-yard season, a 7-2 record")]
    [InlineData("an solid win, a easy one, A ugly one", "a solid win, an easy one, An ugly one")]
    [InlineData("a one-run game, a unanimous vote, an hour, an honest day", "a one-run game, a unanimous vote, an hour, an honest day")]
    [InlineData("a Ames Owls fan, a MVP, <a id=\"x\">", "an Ames Owls fan, an MVP, <a id=\"x\">")]
    [InlineData("Da 8 and Ana 8 stay", "Da 8 and Ana 8 stay")]
    public void AnArticleAgreesWithTheNumberOrWordAfterIt(string written, string agreed) =>
        Assert.Equal(agreed, TextTemplate.AgreeArticles(written));

    /// <summary>
    /// The article comes back with its trailing space, and a capital makes no difference.
    /// </summary>
    [Theory]
    [InlineData("ancient", "an ")]
    [InlineData("Old", "an ")]
    [InlineData("unusual", "an ")]
    [InlineData("young", "a ")]
    [InlineData("brave", "a ")]
    public void AScoutsEpithetTakesTheSameArticle(string epithet, string article) =>
        Assert.Equal(article, new BaseProceduralTextEngine().GetArticleForEpithet(epithet));
}
