using Orbellic.UI.Career.Achievements;
using Orbellic.UI.Game.Hub;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Tests.Game;

public sealed class HubViewTests() : ScreenTest(CareerStage.MidSeason)
{
    [AvaloniaFact]
    public void TheNextStepNamesTheComingMilestone()
    {
        var card = Game.OpenHub().NextStepsCard;
        foreach (var (day, milestone) in new[] { (19, 21), (20, 41), (40, 46), (44, 46), (45, 61), (60, 83) })
        {
            Game.Season.currentDay = day;
            card.UpdateUi(Game.Season, Game.Team);
            Assert.Contains($"day {milestone}", card.NextStepsText.Text);
        }
    }

    [AvaloniaFact]
    public void TheFeedShowsItsNewestLinesByPriorityWithPicturesForCodes()
    {
        var feed = DataContainer.Instance.getPersonaEngine();
        foreach (var (author, priority) in new[] { ("stale", 99), ("a", 0), ("b", 5), ("c", 0), ("d", 0), ("e", 5), ("f", 0) })
            feed.addGenericMessage(author, "Hot &#128293&#128293<br/>", shouldSave: false, priority, fanId: null);

        var cells = Game.OpenHub().PersonaView.Cells.Children.Cast<PersonaCell>().ToList();

        Assert.Equal("ebfdca", string.Concat(cells.Select(cell => cell.PersonaAuthor.Text)));
        Assert.Equal("""Hot <sprite name="fire"><sprite name="fire">""", cells[0].PersonaText.Markup);
    }

    [AvaloniaFact]
    public void BannersComeOneAtATimeAlsoAfterTheHubWasCovered()
    {
        var queue = AchievementsEngine.GetInstance().ListAchievementsToUnlock;
        queue.Clear();
        foreach (var index in new[] { AchievementIndex.Trade, AchievementIndex.Champion, AchievementIndex.Finale })
            AbstractPlayerScreen.UnlockAchievement(index);
        Game.OpenHub();

        Game.Open<BlankScreen>();
        Game.PressEscape();
        Game.Advance(2500);
        Assert.Equal((1, 1), (Game.All<UnlockedAchievementView>().Count(), queue.Count));

        Game.Advance(5000);
        Assert.Equal((0, 0), (Game.All<UnlockedAchievementView>().Count(), queue.Count));
    }

    [AvaloniaFact]
    public void TheDailyBonusWaitsForTheGameInProgressAndThenCountsDown()
    {
        var hub = Game.OpenHub();
        var points = Game.Team.TrainingPoints;
        Game.PlayUntil(game => game.currentInning == 3);
        Game.Clock.Advance(TimeSpan.FromHours(25));
        hub.AddDialog(new DailyBonusView()).Show();
        Game.PressEscape();
        Assert.True(Game.Toasted("daily_bonus_game_progress"));
        Assert.Equal(points, Game.Team.TrainingPoints);

        BaseballDataContainer.Instance.SaveCurrentGame(null);
        Game.Open<BlankScreen>();
        Game.PressEscape();
        Game.Click("CollectButton");

        Assert.Equal($"{points + 50}", hub.TrainingPointsLabel.Text);
        Assert.True(Game.Shows("Next bonus in 23:59:5") && Game.Shows("in 9 days"));
    }
}
