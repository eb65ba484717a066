/*
 * Follows rewards from the call that grants them to the state left in the user's team and player.
 * Each test case starts on a new career, made in the constructor. Purchases and event rewards are
 * awaited and then followed by Sandbox.Kill, so the asserts look at what was stored. The legend
 * and favourite tests check the running game directly.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Events;
using TarvoEngine20.Features.Goals;
using TarvoEngine20.Text.Traits;

namespace Orbellic.Engine.Tests.Core;

public sealed class RewardTests : EngineTest
{
    public RewardTests() => TestCareer.Create();

    /// <summary>
    /// Evaluated at each use, so an assert after Sandbox.Kill fetches the team again instead of
    /// holding the one from before.
    /// </summary>
    private static BaseballTeam Team => TestCareer.UserTeam;

    [Theory]
    [InlineData(500, true, 0)]
    [InlineData(501, false, 500)]
    public async Task ALogoIsPaidForOnceAndOnlyInFull(int price, bool isUnlocked, int pointsLeft)
    {
        var logo = new TeamName { name = "Comets", isLocked = true, LogoPrice = price };
        Team.TrainingPoints = 500;

        await TarvoEngine.UnlockLogo(TestCareer.Season, Data.RequirePlayer(), Team, logo);
        Sandbox.Kill();

        // A price equal to the 500 points is paid and leaves 0; one point more buys nothing and
        // costs nothing.
        Assert.Equal((isUnlocked, pointsLeft), (Data.RequirePlayer().HasUnlockedLogo(logo), Team.TrainingPoints));
    }

    [Fact]
    public void LegendsJoinForFreeAndRepeatOnlyInAFullCollection()
    {
        var legends = Enumerable.Range(0, 40).Select(_ => TarvoEngine.AddLegendaryPlayerToTeam(Team)).ToList();

        // The id belongs to one copy on the team, while uniqueId names the legend and may come
        // again. Only the first ten batters and the first five pitchers have to be different
        // legends.
        Assert.Distinct(legends.Select(legend => legend.id));
        Assert.Distinct(legends.OfType<BaseballBatter>().Take(10).Select(legend => legend.uniqueId));
        Assert.Distinct(legends.OfType<BaseballPitcher>().Take(5).Select(legend => legend.uniqueId));
        // The collection holds one entry per join, in the order of joining.
        Assert.Equal(legends.Select(legend => legend.uniqueId), Data.RequirePlayer().ListLegendaryPlayersCollected);
        Assert.All(legends, legend =>
        {
            Assert.Same(legend, Team.getPlayerById(legend.id));
            Assert.True(legend is { Gender: SportsPlayer.GENDER_MALE, currentContract: { duration: 2, money: 0 } });
        });
    }

    [Fact]
    public async Task AnEventsRewardsReachItsPlayerAndAreStoredWithTheChoice()
    {
        var player = Team.listBatters[0];
        // Morale and energy both stand at 50 before the rewards, which is what the expected 55 and
        // 40 count from.
        player.changeMorale(50);
        player.changeEnergy(50);
        var points = Team.TrainingPoints;
        var traitId = "night_owl";
        // The rewards are applied in one go. Of the two nicknames the first one stays, and the
        // value cast from 99 must not stop the rewards after it. Its 5 is the only one in the
        // list, and morale is expected to rise by 5.
        List<RandomEventReward> rewards =
        [
            new() { RewardValueType = RewardType.TRAINING_POINTS, RewardValue = 30 },
            new() { RewardValueType = RewardType.ENERGY, RewardValue = -10 },
            new() { RewardValueType = (RewardType)99, RewardValue = 5 },
            new() { RewardValueType = RewardType.NICKNAME, RewardStringValue = "Owl" },
            new() { RewardValueType = RewardType.NICKNAME, RewardStringValue = "Too late" },
            new() { RewardValueType = RewardType.TRAIT, TraitId = traitId },
        ];
        var choice = new RandomEventChoice { ListRewards = rewards };
        var randomEvent = new RandomEvent { IsUnique = true, SelectedPlayer = player, ListChoices = [choice] };

        await TarvoEngine.ApplyRandomEventRewards(TestCareer.Season, Team, randomEvent, choiceIndex: 0);
        Sandbox.Kill();

        // Taken from the team again, because the player variable still refers to the object from
        // before the kill.
        var stored = Team.listBatters[0];
        Assert.Equal((points + 30, 40, 55, "Owl"), (Team.TrainingPoints, stored.energy, stored.morale, stored.nickname));
        Assert.True(WillEngine.GetInstance().HasPlayerTrait(stored, traitId));
        // The event is marked as unique, so its id is remembered with the player profile.
        Assert.Equal([randomEvent.Id], Data.RequirePlayer().ListUniqueEvents);
    }

    [Fact]
    public async Task TheFavouriteEarnsHitsAtLevelTwoAndDefenceAtLevelThree()
    {
        var goals = PlayerGoalsEngine.GetInstance();
        // The lowest defence rating leaves the most room for the gain expected at level three.
        var player = Team.listBatters.MinBy(batter => batter.DefenseRating) ?? Team.listBatters[0];
        var (hits, defense) = (player.BonusHits, player.DefenseRating);
        var gains = new List<(bool Hits, bool Defense)>();
        Team.TrainingPoints = 100_000;
        goals.DesignateAsFavoritePlayer(player);

        for (var level = 1; level <= 3; level++)
        {
            goals.IncrementGoalCounter(player, 10_000);
            await TarvoEngine.LevelUpFavoritePlayer(TestCareer.Season, Team, player);
            // Both comparisons are with the values from before level one, so a gain made at level
            // two still shows as true at level three.
            gains.Add((player.BonusHits > hits, player.DefenseRating > defense));
        }

        Assert.Equal([(false, false), (true, false), (true, true)], gains);
    }
}
