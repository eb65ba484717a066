/*
 * Checks the shared random source through large samples and exact replays. The constructor seeds
 * it with 1 before each test, so the samples and their limits give the same result on every run.
 * Draw collects 10,000 results for the tests that judge a distribution.
 */
namespace Orbellic.Engine.Tests.Core.Utilities;

public sealed class ChanceTests
{
    public ChanceTests() => RandomExtension.Seed(1);

    [Fact]
    public void RangesIncludeBothBounds()
    {
        Assert.Equal(Enumerable.Range(1, 100), Draw(RandomExtension.RollD100).Distinct().Order());
        // An upper bound one below the lower one still gives the lower bound; at two below, the
        // call throws.
        Assert.Equal(3, RandomExtension.NextInt(3, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomExtension.NextInt(3, 1));
    }

    [Fact]
    public void TheBellCurveCentresOnFiftyAndStaysInRange()
    {
        var rolls = Draw(RandomExtension.RollGaussianD100);

        Assert.InRange(rolls.Average(), 48.5, 50.5);
        // On a bell curve about 68 percent of the values lie within one standard deviation of the
        // centre, here taken as 33 to 66.
        Assert.InRange(rolls.Count(roll => roll is >= 33 and < 67) / (double)rolls.Count, 0.66, 0.72);
        Assert.Equal((0, 100), (rolls.Min(), rolls.Max()));
    }

    [Fact]
    public void ASeedReplaysIdsToo()
    {
        var id = RandomExtension.GenerateId();
        RandomExtension.Seed(1);

        Assert.Equal(id, RandomExtension.GenerateId());
        Assert.Equal(4, Guid.Parse(id).Version);
        Assert.Matches("^[0-9A-F]{7}$", RandomExtension.GenerateGamertag());
    }

    [Fact]
    public void AFlowWithASourceOfItsOwnLeavesTheSharedOneAlone()
    {
        RandomExtension.Seed(3);
        // A twin with the same seed. Its first number must equal the shared source's first, so the
        // draws inside the block used up none.
        var shared = new Random(3);
        string ownId;
        using (RandomExtension.UseOwnSource())
        {
            Assert.All(Enumerable.Range(0, 10), _ => RandomExtension.NextInt(1, 6));
            ownId = RandomExtension.GenerateId();
        }

        Assert.Equal(shared.NextDouble(), RandomExtension.NextDouble());
        RandomExtension.Seed(3);
        // After the same seed the shared source gives a different id, so ownId did not come from
        // it.
        Assert.NotEqual(RandomExtension.GenerateId(), ownId);
    }

    [Fact]
    public void AShuffleInPlaceReachesEveryOrder()
    {
        var orders = Draw(() =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            return string.Concat(list);
        });

        // Three items have 3 * 2 * 1 = 6 orders.
        Assert.Equal(6, orders.Distinct().Count());
    }

    [Fact]
    public void TheBestIsTheFirstAboveZero()
    {
        List<string> words = ["a", "bb", "cc"];

        // "bb" and "cc" tie at 2, and the earlier one wins.
        Assert.Equal("bb", words.MaxByOrDefault(word => word.Length));
        // The scores are 0, -1 and -1. None is above zero, so there is no best.
        Assert.Null(words.MaxByOrDefault(word => 1 - word.Length));
    }

    private static List<T> Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 10_000).Select(_ => draw())];
}
