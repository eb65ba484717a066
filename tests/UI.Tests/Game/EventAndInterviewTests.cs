/*
 * Plays through what interrupts a career between games: random events in the hub and press
 * interviews. CareerDriver or PlayToday brings the season to the right day, the hub or
 * InterviewsScreen is opened, and answers are given by clicking ResponseButtons. Where chance
 * decides, the shared random generator is seeded so that the outcome is certain.
 */
using Orbellic.Harness.Careers;
using Orbellic.UI.Game;
using Orbellic.UI.Game.Interviews;
using TarvoEngine20.Features.Events;

namespace Orbellic.UI.Tests.Game;

public sealed class EventAndInterviewTests : ScreenTest
{
    [AvaloniaFact]
    public void TheFifthDayBringsAnEventThatHasToBeAnswered()
    {
        CareerDriver.PlayUntilDay(4);
        Game.PlayToday();
        var hub = Game.OpenHub();

        // Escape must not close the event; only an answer leads to its Close button.
        Game.PressEscape();
        Assert.True(hub.RandomEventView.IsOpen);

        Game.Click(Game.All<ResponseButton>().First());
        Game.Click("Close");
        Assert.Null(hub.FrontDialog);
    }

    [AvaloniaFact]
    public void AChoicePaysOnceAndUnlocksItsAchievement()
    {
        var hub = Game.OpenHub();
        var points = Game.Team.TrainingPoints;
        var reward = new RandomEventReward { RewardValueType = RewardType.TRAINING_POINTS, RewardValue = -30 };
        // Takes an event that has an achievement, so that answering it must unlock the one at this
        // index.
        var (eventId, index) = RandomEvents.AchievementByEventId.First();
        hub.RandomEventView.Show(Game.Team, new RandomEvent
        {
            Id = eventId,
            ListChoices = [new RandomEventChoice { Text = "Pay", Consequence = "Paid.", ListRewards = [reward] }],
        });
        Game.Settle();

        // The second click must not charge again: the club loses 30 points, not 60.
        Game.DoubleClick(Game.All<ResponseButton>().Single());

        Assert.Equal(points - 30, Game.Team.TrainingPoints);
        Assert.True(Game.Shows("Training points: -30"));
        Assert.True(TestCareer.HasUnlocked(index));
    }

    [AvaloniaFact]
    public void AnInterviewTakesTurnsIgnoresEscapeAndSavesTheReputations()
    {
        CareerDriver.PlayUntilDay(1);
        var screen = Game.Open<InterviewsScreen>();
        var journalist = screen.ActorLabel.Text;

        // Each round hands the label to the coach for the answer and back to the journalist, until
        // no responses are offered.
        while (screen.ResponsesContent.IsVisible)
        {
            Game.PressEscape();
            Game.Click(Game.All<ResponseButton>().First());
            Assert.Equal(Game.Team.coachName, screen.ActorLabel.Text, ignoreCase: true);
            Game.Click("ContinueButton");
            Assert.Equal(journalist, screen.ActorLabel.Text);
        }

        Game.Click("ContinueButton");

        // Loaded from storage, not taken from memory, so it proves that the interview was saved.
        var saved = DataContainer.Instance.DataSaver.Load<PlayerProfile>(DataContainer.PREFS_PLAYER, useGameId: true);
        Assert.True(screen.IsClosed);
        Assert.True(saved is { PlayersReputation: > 0 });
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePressOnlyCallsOnADayWithoutAnEvent(bool hasEvent)
    {
        var hub = Start(CareerStage.MidSeason).OpenHub();
        // Without an event the list is emptied. Otherwise only common stories that need no player
        // stay, so nothing but the roll decides whether one comes up.
        hub.RandomEventView.RandomEvents.ListEvents.RemoveAll(story => !hasEvent || story.RequiresAPlayer || story.IsRareEvent);
        Game.PlayToday();
        hub.OnNavigateTo(null, fromBack: true);
        Game.WaitUntil(() => !Game.Season.hasToFinishDay);

        // Seeded only after the day has finished, since earlier rolls would use up the low ones.
        // The search itself rolls, so the seed it finds is set afresh.
        RandomExtension.Seed(Enumerable.Range(0, int.MaxValue).First(StartsWithLowRolls));
        Game.Settle();

        // Both rolls would succeed, yet only one may show: the event if there is one, otherwise
        // the question from the press.
        Assert.Equal((hasEvent, !hasEvent), (hub.RandomEventView.IsOpen, hub.FrontDialog is ConfirmPopup));
        if (hasEvent)
            return;

        Game.Click("Take questions");
        Assert.IsType<InterviewsScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void AnInterviewWithoutAGameIsCalledOff()
    {
        // No game has been played yet, so the screen closes itself on entry and says so in a
        // toast.
        var screen = Game.Open<InterviewsScreen>();

        Assert.True(screen.IsClosed && Game.Toasted("interviews_canceled"));
    }

    /// <summary>Low enough for both the event and the interview.</summary>
    private static bool StartsWithLowRolls(int seed)
    {
        // Reseeds the shared generator and leaves it three rolls on, so a caller has to seed again
        // before relying on it.
        RandomExtension.Seed(seed);
        return Enumerable.Range(0, 3).All(_ => RandomExtension.RollD100() < BaseballGameConsts.INTERVIEW_PROBABILITY);
    }
}
