/*
 * Checks what the hub displays in a mid-season career and where its controls lead. Most tests set
 * up the season, a game or an engine directly, then open the hub or refresh one card and read its
 * text and visibility. Screens opened from the hub are closed with Escape, which has to bring the
 * hub back to the top. The timed tests move the game's own clock, so banners and countdowns can be
 * checked without real waiting.
 */
using Orbellic.Harness.Careers;
using Orbellic.UI.Career.Achievements;
using Orbellic.UI.Game.Hub;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Tests.Game;

public sealed class HubViewTests() : ScreenTest(CareerStage.MidSeason)
{
    [AvaloniaFact]
    public void TheNextStepNamesTheComingMilestoneAndOpensIt()
    {
        var hub = Game.OpenHub();
        var card = hub.NextStepsCard;
        // Each row gives the current day, the milestone to be named and the start of the type name
        // of the screen that opens. The rows sit on the edges: day 19 still points to 20, while
        // day 20 already points to 40, so a milestone counts as past on its own day.
        foreach (var (day, milestone, opens) in new[]
        {
            (19, 20, "UniversitiesList"), (20, 40, "Rankings"), (40, 45, "Trades"), (44, 45, "Trades"), (45, 60, "Draft"),
            (60, 82, "Season"),
        })
        {
            Game.Season.currentDay = day;
            card.UpdateUi(Game.Season, Game.Team);
            Assert.Contains($"day {milestone}", card.NextStepsText.Text);

            Game.Click(card);
            Assert.StartsWith(opens, Game.Top.GetType().Name, StringComparison.Ordinal);
            Game.PressEscape();
            Assert.True(hub.IsTop, opens);
        }

        // The day is still 60 from the last row, so this shows that the preseason text takes
        // precedence over the day's milestone.
        Game.Season.isPreseason = true;
        card.UpdateUi(Game.Season, Game.Team);
        Assert.Contains("8 games", card.NextStepsText.Text);
    }

    [AvaloniaFact]
    public void AGameInProgressIsResumedByName()
    {
        Assert.Equal(VantrelComponent.GetString("play_the_game"), Game.OpenHub().PlayButtonText.Text, ignoreCase: true);

        Game.PlayUntil(live => live.currentInning == 3);
        var hub = Game.OpenHub();

        Assert.Equal(VantrelComponent.GetString("game_in_progress"), hub.NextGameCard.Title);
        Assert.Equal(VantrelComponent.GetString("hub_resume_game"), hub.PlayButtonText.Text, ignoreCase: true);
    }

    [AvaloniaFact]
    public void EveryEntryOpensAScreenThatLeadsBack()
    {
        // Waiting for an unplayed home game makes the away team the opponent and the home starter
        // one of the user's own pitchers, so the entries below lead to both clubs.
        CareerDriver.PlayUntil(() => Game.Season.getTodayTeamGameScore(Game.Team.id) is { } game
            && game.homeTeamId == Game.Team.id && !game.hasBeenPlayed());
        var hub = Game.OpenHub();
        Control[] entries =
        [
            hub.TrainingPointsButton, hub.InboxButton, hub.NewsButton, hub.ChallengesButton, hub.StadiumButton, hub.LineupButton,
            hub.BeginnerGuideButton, hub.NextStepsCard, hub.AwayTeam, hub.NextGameCardDetails.HomeStarter,
        ];

        foreach (var entry in entries)
        {
            Game.Click(entry);
            Assert.False(hub.IsTop, entry.Name);
            Game.PressEscape();
            Assert.True(hub.IsTop, entry.Name);
        }
    }

    [AvaloniaFact]
    public void TheFeedShowsItsNewestLinesByPriorityWithPicturesForCodes()
    {
        var feed = DataContainer.Instance.getPersonaEngine();
        // Seven lines go in and six are shown. The oldest, "stale", drops out despite its priority
        // of 99, so the cut by age comes before the sort. The rest are ordered by priority, newest
        // first among equals: e and b with 5, then f, d, c and a with 0.
        foreach (var (author, priority) in new[] { ("stale", 99), ("a", 0), ("b", 5), ("c", 0), ("d", 0), ("e", 5), ("f", 0) })
            feed.addGenericMessage(author, "Hot &#128293&#128293<br/>", shouldSave: false, priority, fanId: null);

        var cells = Game.OpenHub().PersonaView.Cells.Children.Cast<PersonaCell>().ToList();

        Assert.Equal("ebfdca", string.Concat(cells.Select(cell => cell.PersonaAuthor.Text)));
        // Both codes become sprite tags although no semicolon ends them, and the trailing line
        // break is removed.
        Assert.Equal("""Hot <sprite name="fire"><sprite name="fire">""", cells[0].PersonaText.Markup);
    }

    [AvaloniaFact]
    public void TheProdigyCallsAfterTwelveHoursUnlessAScoutIsWaiting()
    {
        ProdigyEngine.GetInstance().CreateCharacter("SS", "Robin", "Calloway");
        var prodigy = Assert.IsType<ProdigyCharacter>(ProdigyEngine.GetInstance().GetCharacter());

        prodigy.NextGameTime = GameClock.Now.AddHours(-11);
        Assert.False(Game.OpenHub().ProdigyButton.IsVisible);
        // Exactly twelve hours is enough, so the limit is inclusive; eleven hours above is not.
        prodigy.NextGameTime = GameClock.Now.AddHours(-12);
        Assert.True(Game.OpenHub().ProdigyButton.IsVisible);

        CareerDriver.PlayUntilDay(46);
        var scouting = ScoutingEngine.GetInstance();
        // A single scouting day need not leave a scout waiting, so days are generated until one
        // does.
        while (!scouting.IsAnyScoutWaiting())
            Game.Await(scouting.GenerateScoutingDay(Game.Team, DataContainer.Instance.getPostmanEngine()));

        var hub = Game.OpenHub();
        Assert.Equal((true, false), (hub.InternationalButton.IsVisible, hub.ProdigyButton.IsVisible));
    }

    [AvaloniaFact]
    public void BannersComeOneAtATimeAlsoAfterTheHubWasCovered()
    {
        var queue = AchievementsEngine.GetInstance().ListAchievementsToUnlock;
        // Clearing the queue first lets the counts below refer to these three achievements alone.
        queue.Clear();
        foreach (var index in new[] { AchievementIndex.Trade, AchievementIndex.Champion, AchievementIndex.Finale })
            AbstractPlayerScreen.UnlockAchievement(index);
        Game.OpenHub();

        Game.Open<BlankScreen>();
        Game.PressEscape();
        Game.Advance(2500);
        // Of the three banners one has been used, one is on screen and one is still queued.
        // Covering the hub must neither lose a banner nor start two together.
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

        // Removing the saved game lifts the block on the bonus. Covering and uncovering the hub
        // then gives it the chance to offer the bonus again.
        BaseballDataContainer.Instance.SaveCurrentGame(null);
        Game.Open<BlankScreen>();
        Game.PressEscape();
        Game.Click("CollectButton");

        Assert.Equal($"{points + 50}", hub.TrainingPointsLabel.Text);
        // The last digit of the seconds is left out, so the check holds from 23:59:50 to 23:59:59.
        Assert.True(Game.Shows("Next bonus in 23:59:5") && Game.Shows("in 9 days"));
    }
}
