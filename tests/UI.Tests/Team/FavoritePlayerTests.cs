/*
 * Walks one star through the whole favourite-player feature by way of the screens, checking each
 * result in the shared PlayerGoalsEngine and DataContainer instances. Designation is refused until
 * the season count reaches 2, then each finished goal allows one paid level, and the finished
 * favourite gets a lifetime contract offer. The stages form one sequence, so each relies on the
 * state left by the one before.
 */
using Orbellic.UI.Team.Contracts;
using Orbellic.UI.Team.Players;
using TarvoEngine20.Features.Goals;

namespace Orbellic.UI.Tests.Team;

public sealed class FavoritePlayerTests : ScreenTest
{
    [AvaloniaFact]
    public void FromTheSecondSeasonAStarBecomesTheFavouriteAndEachGoalBuysOneLevel()
    {
        var goals = PlayerGoalsEngine.GetInstance();
        var star = Game.MakeStar();
        (star.BonusHits, star.DefenseRating) = (0, 50);
        Game.OpenPlayer(star);
        Game.ChooseAction("FavoritePlayerButton");
        Assert.True(Game.Toasted("favorite_player_min_seasons_count"));

        DataContainer.Instance.RequirePlayer().SeasonsCount = 2;
        Game.ChooseAction("FavoritePlayerButton");
        Game.Click("ConfirmButton");
        var screen = Assert.IsType<FavoritePlayerScreen>(Game.Top);

        // Index() pairs each price with its position, which is also the level held before buying.
        // One point short must leave the level alone; the exact price must raise it by one and
        // leave 0 points, even on a double click.
        foreach (var (level, price) in goals.Settings.TrainingPointsRequiredForLevelUp.Index())
        {
            Assert.False(screen.LevelUpButton.IsVisible);
            PlayerScenes.FinishGoal(star);
            // Covering and uncovering the player screen makes it show again after the goal is
            // finished, which is when the level-up button is expected.
            Game.Open<BlankScreen>();
            Game.PressEscape();

            Game.Team.TrainingPoints = price - 1;
            Game.Click("LevelUpButton");
            Assert.Equal(level, goals.GetPlayerCurrentLevel(star));

            Game.Team.TrainingPoints = price;
            Game.DoubleClick("LevelUpButton");
            Assert.Equal((level + 1, 0), (goals.GetPlayerCurrentLevel(star), Game.Team.TrainingPoints));
            Game.Click("LevelUpSuccessButton");
        }

        Assert.Equal((1, 60), (star.BonusHits, star.DefenseRating));
        Assert.False(screen.LevelUpButton.IsVisible || screen.PlayerCurrentProgressContainer.IsVisible);

        var offer = Game.Open<ContractOfferScreen>(new ContractOfferArgs(Game.Team.id, star.id, IsFreeAgent: false));
        Game.Click("LifetimeButton");
        Assert.Equal("10", offer.YearsLabel.Text);
    }
}
