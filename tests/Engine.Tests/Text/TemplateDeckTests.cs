/*
 * Tests the deck behind DrawFresh, which deals list entries without early repeats and remembers
 * them across selections and restarts. Order matters throughout, since each draw changes what the
 * next may return. The constructor gives each test a newly created career, as xUnit builds the
 * class anew for every test.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;

namespace Orbellic.Engine.Tests.Text;

public sealed class TemplateDeckTests : EngineTest
{
    private static readonly string[] Lines = ["one", "two", "three", "four", "five", "six"];

    public TemplateDeckTests() => TestCareer.Create();

    /// <summary>
    /// After a full round of six, the three dealt last sit out, so the next three draws can only be
    /// the three dealt first.
    /// </summary>
    [Fact]
    public void AListDealsEveryEntryOnceBeforeItRepeatsAndTheLastDealtSitOutTheNextRound()
    {
        var firstRound = DrawMany(Lines.Length);
        var nextHalf = DrawMany(Lines.Length / 2);

        Assert.Equal(Lines.Order(), firstRound.Order());
        Assert.Equal(firstRound.Take(Lines.Length / 2).Order(), nextHalf.Order());
    }

    [Fact]
    public void ASelectionIsDealtOnItsOwnAndLeavesTheRestOfItsListInTheDeck()
    {
        // This is a separate list of two, four and six, yet drawing from it marks those entries as
        // dealt for Lines too.
        var evens = Lines.Where((_, index) => index % 2 == 1).ToList();
        var fromSelection = Enumerable.Range(0, evens.Count).Select(_ => evens.DrawFresh()).ToList();

        Assert.Equal(evens.Order(), fromSelection.Order());
        Assert.Equal(Lines.Except(evens).Order(), DrawMany(Lines.Length - evens.Count).Order());
    }

    [Fact]
    public void TheDeckOutlivesARestartOnceTheFeedIsSaved()
    {
        var before = DrawMany(3);
        ((BasePersonaEngine)Data.getPersonaEngine()).SaveMessages();
        Sandbox.Reload();

        Assert.Empty(DrawMany(3).Intersect(before));
    }

    [Fact]
    public void LinesThatFitEverySituationComeRoundNoFasterThanTheRest()
    {
        // Drawn evenly from the six lines that fit each time, a shared line would come about 20
        // times in 120 draws, and one of the 24 own lines about 3 times.
        const int Situations = 6, OwnPerSituation = 4, Any = -1;
        (int Situation, string Text)[] titles =
        [
            (Any, "shared one"), (Any, "shared two"),
            .. Enumerable.Range(0, Situations * OwnPerSituation).Select(index => (index % Situations, $"own {index}")),
        ];

        var dealt = Enumerable.Range(0, Situations * 20).Select(draw => titles.DrawFresh(
                title => title.Situation == Any, title => title.Situation == draw % Situations, title => title.Text))
            .CountBy(title => title)
            .ToDictionary();

        var mostOfOwn = dealt.Where(pair => pair.Key.Situation != Any).Max(pair => pair.Value);
        Assert.All(dealt.Where(pair => pair.Key.Situation == Any), pair => Assert.InRange(pair.Value, 0, mostOfOwn));
    }

    [Fact]
    public void AnEmptySelectionIsAHoleInTheContent() =>
        Assert.ThrowsAny<InvalidOperationException>(() => Array.Empty<string>().DrawFresh());

    /// <summary>
    /// The collection expression runs the draws at once. Left lazy, they would happen only when the
    /// result is read, and again at each further reading.
    /// </summary>
    private static List<string> DrawMany(int count) => [.. Enumerable.Range(0, count).Select(_ => Lines.DrawFresh())];
}
