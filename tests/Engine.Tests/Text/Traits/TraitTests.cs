/*
 * Checks how WillEngine gives traits to players, names another player in them and keeps them with
 * the career. The tests add or remove traits through the engine and read the result mainly from
 * the labels. Player and Labels look up their target on each use, so after a reload they show what
 * was saved.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Text.Traits;

namespace Orbellic.Engine.Tests.Text.Traits;

public sealed class TraitTests : VoiceTest
{
    private static WillEngine Will => WillEngine.GetInstance();

    private static SportsPlayer Player => Club.listBatters[0];

    private static IEnumerable<string> Labels => Will.GetTraitsForPlayer(Player).Select(trait => trait.Label);

    [Fact]
    public async Task TraitsAreGivenOnceSavedInOrderAndKeptToTheirCareer()
    {
        var (loyal, grumpy) = (Trait(OtherPlayerCondition.COACH), new WillTraitMetadata { Id = "grumpy", Name = "Grumpy" });

        // All four calls start before any is awaited. They must take effect in the order begun, or
        // the removal could run before grumpy is there and leave it behind.
        await Task.WhenAll(
            Will.AddTraitToPlayer(Player, Club, grumpy),
            Will.AddTraitToPlayer(Player, Club, loyal),
            Will.AddTraitToPlayer(Player, Club, loyal),
            Will.RemoveTraitFromPlayer(Player, Club, grumpy));
        Sandbox.Reload();
        Assert.Equal([$"Likes {Club.coachName}"], Labels);

        // Kept aside because Player would name a batter of the new career after Create.
        var player = Player;
        TestCareer.Create();
        Assert.False(Will.HasPlayerTrait(player, loyal.Id));
    }

    /// <summary>
    /// For PLAYER the roll splits at 50: 49 names a batter, 50 a pitcher.
    /// </summary>
    [Theory]
    [InlineData(OtherPlayerCondition.BATTER, 97, true)]
    [InlineData(OtherPlayerCondition.PITCHER, 1, false)]
    [InlineData(OtherPlayerCondition.PLAYER, 49, true)]
    [InlineData(OtherPlayerCondition.PLAYER, 50, false)]
    public async Task ATraitNamesAnotherPlayerOfTheRightKind(OtherPlayerCondition condition, int roll, bool namesBatter)
    {
        // The player himself keeps his own name, so a trait that picked him would show in the
        // label.
        Club.listBatters.Skip(1).ToList().ForEach(batter => batter.name = "Batter");
        Club.listPitchers.ForEach(pitcher => pitcher.name = "Pitcher");
        LoadedDice.Roll(roll);

        await Will.AddTraitToPlayer(Player, Club, Trait(condition));

        Assert.Equal([namesBatter ? "Likes Batter" : "Likes Pitcher"], Labels);
    }

    [Fact]
    public async Task WithNobodyToNameNoTraitIsGiven()
    {
        Club.listPitchers.Clear();

        await Will.AddTraitToPlayer(Player, Club, Trait(OtherPlayerCondition.PITCHER));

        Assert.Empty(Labels);
    }

    private static WillTraitMetadata Trait(OtherPlayerCondition condition) =>
        new() { Id = "likes", Name = "Likes {0}", Condition = condition };
}
