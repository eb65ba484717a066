/*
 * Checks the goals of a favorite player: how progress is counted, what a level costs and whether
 * the shipped goal data is complete. The tests of progress first call UseOnlyGoal, which swaps the
 * goal data for a single kind with a fixed target and then designates the leadoff batter. Engine
 * and Favorite are looked up at each use, so after a reload they give the current objects.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Features.Goals;

namespace Orbellic.Engine.Tests.Features.Goals;

public sealed class FavoritePlayerTests : EngineTest
{
    public FavoritePlayerTests() => TestCareer.Create();

    private static PlayerGoalsEngine Engine => PlayerGoalsEngine.GetInstance();

    private static BaseballBatter Favorite => TestCareer.UserTeam.listBatters[0];

    [Fact]
    public async Task EachFinishedGoalBuysOneLevelAndOneRewardEvenOnADoubleClick()
    {
        UseOnlyGoal(GoalType.HITS, target: 10);
        // The budget is the price of all levels plus 5000. Exactly 5000 left at the end therefore
        // means that each level was paid for once.
        TestCareer.UserTeam.TrainingPoints = Engine.Settings.TrainingPointsRequiredForLevelUp.Sum() + 5000;
        Favorite.DefenseRating = 50;

        for (var level = 0; level < Engine.Settings.MaxLevel; level++)
        {
            // The target grows with the level: 10 for the first goal, 20 for the second, 30 for
            // the third.
            Assert.Equal(10 * (level + 1), Engine.GetPlayerGoal(Favorite)?.Target);
            // This overshoots the target by far, and the surplus must not finish the next goal, or
            // the second call below would buy another level.
            Engine.IncrementGoalCounter(Favorite, 1000);
            await TarvoEngine.LevelUpFavoritePlayer(TestCareer.Season, TestCareer.UserTeam, Favorite);
            await TarvoEngine.LevelUpFavoritePlayer(TestCareer.Season, TestCareer.UserTeam, Favorite);
        }

        Sandbox.Reload();
        Assert.True(Engine.HasReachedMaxLevel(Favorite));
        Assert.Equal((5000, 60), (TestCareer.UserTeam.TrainingPoints, Favorite.DefenseRating));
    }

    [Fact]
    public void MvpGoalNeverCountsMoreTitlesThanHeHolds()
    {
        UseOnlyGoal(GoalType.MVP, target: 3);

        // The argument is the number of titles he holds and not an increment, so reporting the
        // same single title twice leaves the progress at 1.
        Engine.CountMvpTitle(Favorite, mvpTitlesHeld: 1);
        Engine.CountMvpTitle(Favorite, mvpTitlesHeld: 1);

        Assert.Equal(1, Engine.GetPlayerGoal(Favorite)?.CurrentProgress);
    }

    [Fact]
    public void EveryShippedGoalCanAdvanceAndEveryLevelHasAPriceAndAReward()
    {
        var kinds = Engine.BaseballGoalMetadatas.ListGoalMetadatas;

        Assert.Distinct(kinds.Select(kind => kind.Id));
        // Two distinct values mean that batters and pitchers both have at least one goal.
        Assert.Equal(2, kinds.DistinctBy(kind => kind.IsForBatters).Count());
        Assert.All(kinds, kind =>
        {
            Assert.Equal(kind.Type is not (GoalType.K or GoalType.INNINGS or GoalType.WINS), kind.IsForBatters);
            Assert.InRange(kind.MinRange, 1, kind.MaxRange);
            // The number shows up only if the description has a place for the target.
            Assert.Contains("77", kind.Description.format(77));
        });
        Assert.Equal(Engine.Settings.MaxLevel, Engine.Settings.TrainingPointsRequiredForLevelUp.Length);
        Assert.Equal(Engine.Settings.MaxLevel, Data.StringProvider.getStringArray("favorite_player_awards").Length);
    }

    private static void UseOnlyGoal(GoalType type, int target)
    {
        var kind = new BaseballPlayerGoalMetadata { Type = type, MinRange = target, MaxRange = target };
        // The data must be replaced before the designation, so that the goal he receives comes
        // from this one kind. Equal ends of its range leave one possible target.
        Engine.InitMetadata(Engine.Settings, new() { ListGoalMetadatas = [kind] });
        Engine.DesignateAsFavoritePlayer(Favorite);
    }
}
