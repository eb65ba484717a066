/*
 * Checks that IndefiniteArticle.Agree corrects a and an in finished text by the sound of the
 * numeral or lower-case word that follows, and leaves other text as written.
 */
using TarvoEngine20.Text;

namespace Orbellic.Engine.Tests.Text;

public sealed class IndefiniteArticleTests
{
    /// <summary>
    /// Sound decides, not the digit: 8, 11, 18 and 11,000 take an, while 10, 180 and 1,100 take a,
    /// as do one-run and unanimous. Before a capital nothing changes, so a Ames Owls stays.
    /// </summary>
    [Theory]
    [InlineData("keep rolling with a 85-76 win", "keep rolling with an 85-76 win")]
    [InlineData("A 8-yard kick. A 18-yard kick. a 11-yard catch", "An 8-yard kick. An 18-yard kick. an 11-yard catch")]
    [InlineData("an 10-yard run, a 80-yard drive, a 11,000 crowd", "a 10-yard run, an 80-yard drive, an 11,000 crowd")]
    [InlineData("a 180-pound back, a 1,100-yard season, a 7-2 record", "a 180-pound back, a 1,100-yard season, a 7-2 record")]
    [InlineData("an solid win, a easy one, A ugly one", "a solid win, an easy one, An ugly one")]
    [InlineData("a one-run game, a unanimous vote, an hour, an honest day", "a one-run game, a unanimous vote, an hour, an honest day")]
    [InlineData("a Ames Owls fan, an MVP, <a href=\"x\">", "a Ames Owls fan, an MVP, <a href=\"x\">")]
    [InlineData("Da 8 and Ana 8 stay", "Da 8 and Ana 8 stay")]
    public void AnArticleAgreesWithTheNumberOrLowerCaseWordAfterIt(string written, string agreed) =>
        Assert.Equal(agreed, IndefiniteArticle.Agree(written));
}
