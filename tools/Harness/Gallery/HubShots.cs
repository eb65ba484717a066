/*
 * Stages pictures of the hub and of the screens, events and dialogs around it. An entry pairs a
 * name and a career stage with a delegate that drives the game to the moment to capture, so the
 * picture shows whatever its last step leaves on screen. Values that a view displays are written
 * before that view opens. ShowEvent serves both event pictures; the second goes one click further.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Game;
using Orbellic.UI.Game.Hub;
using Orbellic.UI.Game.Interviews;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.Harness.Gallery;

public sealed class HubShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("hub", CareerStage.MidSeason, game => game.OpenHub()),
        new("hub-first-day", CareerStage.Fresh, game => game.OpenHub()),
        new("hub-first-day-next-step", CareerStage.Fresh, game =>
        {
            game.Click(game.OpenHub().NextStepsCard);
            game.Settle();
        }),
        new("hub-welcome", CareerStage.Fresh, game => game.Open<NextGameScreen>()),
        new("hub-playoffs", CareerStage.Playoffs, game => game.OpenHub()),
        new("hub-offseason", CareerStage.Offseason, game => game.OpenHub()),
        new("hub-spring", CareerStage.InternationalPick, game => game.OpenHub()),
        new("hub-draft-day", CareerStage.DraftDay, game =>
        {
            // The name is set before the hub opens, so the screen is built with it. The button is
            // then made visible by hand, whatever the hub chose for this stage.
            game.Team.name = "Mighty Thunder Marmosets";
            game.OpenHub().InternationalButton.IsVisible = true;
        }),
        new("hub-free-agency", CareerStage.FreeAgency, game => game.OpenHub()),
        new("hub-achievement", CareerStage.LaterSeason, game =>
        {
            AbstractPlayerScreen.UnlockAchievement(AchievementIndex.PerfectDefense);
            game.OpenHub();
        }),
        new("hub-day-end", CareerStage.MidSeason, game =>
        {
            // The hub is held from before the day is played, then told directly that the player
            // came back, so the same instance reacts to the finished day.
            var hub = game.OpenHub();
            game.PlayToday();
            hub.OnNavigateTo(null, fromBack: true);
        }),
        new("hub-daily-bonus", CareerStage.MidSeason, game =>
        {
            var hub = game.OpenHub();
            // The bonus day is forced to 3 before the view is constructed, so the picture doesn't
            // depend on the profile's own count.
            var profile = DataContainer.Instance.RequirePlayer();
            (profile.LastDailyBonus, profile.CurrentDailyBonusDay) = (0, 3);
            hub.AddDialog(new DailyBonusView()).Show();
        }),
        new("hub-event", CareerStage.MidSeason, ShowEvent),
        new("hub-event-outcome", CareerStage.MidSeason, game =>
        {
            ShowEvent(game);
            // Last throws if the event offers no response.
            game.Click(game.All<ResponseButton>().Last());
        }),
        new("hub-interview", CareerStage.MidSeason, game => game.Open<InterviewsScreen>()),
        new("hub-interview-answer", CareerStage.MidSeason, game =>
        {
            game.Open<InterviewsScreen>();
            game.Click(game.All<ResponseButton>().First());
        }),
    ];

    private static void ShowEvent(GameDriver game)
    {
        // Takes the first event by index, not a drawn one, to keep the story the same between
        // runs.
        var view = game.OpenHub().RandomEventView;
        var story = view.RandomEvents.ListEvents[0];
        // The token must be filled in before Show, which receives the story.
        story.MapTokensAndValues["NAME"] = "Biscuit";
        view.Show(game.Team, story);
        game.Settle();
    }
}
