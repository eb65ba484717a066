/*
 * Pictures live events, practice games and sagas. Shots that need an account call GoOnline first,
 * then change the account where they must, and open the screen last, so that it starts from the
 * changed values. PlayLiveEventGame and EnterSaga carry the longer paths, and the shots built on
 * them go on from the screen where those end. A game is reached through a travel dialog, whose
 * whole duration has to be advanced before the score can be seen.
 */
using Orbellic.Harness.Screens;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.LiveEvents;
using Orbellic.UI.Online.Practice;
using Orbellic.UI.Online.Sagas;

namespace Orbellic.Harness.Gallery;

/// <summary>The online contests, each against a server of its own started for the picture.</summary>
public sealed class ContestShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("mp-live-event", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            game.Open<MpLiveEventScreen>();
        }),
        new("mp-live-event-score", CareerStage.MidSeason, PlayLiveEventGame),
        new("mp-live-event-score-two-digits", CareerStage.MidSeason, game =>
        {
            // The cast below needs a GameScoreScreen on top, so the game has to be played to its
            // end first. The score is then overwritten in the header alone, to show how it holds
            // two digits on each side.
            PlayLiveEventGame(game);
            ((GameScoreScreen)game.Top).Header.SetScore(12, 11);
            game.Settle();
        }),
        new("mp-live-event-result", CareerStage.MidSeason, game =>
        {
            PlayLiveEventGame(game);
            // Escape leaves the score screen, and the picture is of what comes up after it.
            game.PressEscape();
            game.Settle();
        }),
        new("mp-practice-friends", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            var logos = DataContainer.Instance.getTeamData().listTeamNames;
            var friends = new[]
            {
                ("KQ7ZP2M", "Halifax", "Herons", "Maren Osei"), ("TR4NB8X", "Tucson", "Roadrunners", "Tomas Reyes"),
                ("P3WQ9ZA", "Tulsa", "Drillers", "Ida Vang"),
            };
            foreach (var (index, (tag, city, name, coach)) in friends.Index())
            {
                // With the others dressed, the offset of 2 gives the three friends clubs 2, 3 and
                // 4 of the hostile list, while their coaches take names 0, 1 and 2. Otherwise both
                // calls give back the names written above.
                var club = HostileOthers.ClubFor(index + 2, (city, name));
                var team = new MpPellamTeam { logo = logos[index].logo, coachName = HostileOthers.CoachFor(index, coach) };
                // Each friend is stored as the visitor of a game, under his tag, before the
                // practice screen opens.
                PellamService.Instance.SaveFriendInHistory(
                    new() { visitorTeamCity = club.City, visitorTeamName = club.Name, visitorTeam = team }, tag);
            }
            game.Open<MpPracticeScreen>();
            game.Click("FriendlyButton");
        }),
        new("mp-practice", CareerStage.MidSeason, game => game.Open<MpPracticeScreen>()),
        new("mp-practice-levels", CareerStage.MidSeason, game =>
        {
            game.Open<MpPracticeScreen>();
            game.Click("PracticeButton");
        }),
        new("mp-sagas-list", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            game.EditAccount(user => (user.SagaMoney, user.sagaProgression, user.sagaStars) = (12500, 5, """{"0":3,"1":2,"2":3}"""));
            game.Open<MpSagasListScreen>();
        }),
        new("mp-sagas-list-locked", CareerStage.MidSeason, game =>
        {
            // The account is not edited here, so it keeps the progress it starts with.
            game.GoOnline();
            game.Open<MpSagasListScreen>();
            game.Click("NextButton");
        }),
        new("mp-saga-map", CareerStage.MidSeason, EnterSaga),
        new("mp-saga-map-played", CareerStage.MidSeason, game =>
        {
            EnterSaga(game);
            game.Click(game.All<MpSagaLevelCell>().First());
            game.Advance(MpGameTravelDialog.TravelMilliseconds);
            // The way here is that of the score shot below; this Escape is what leads from the
            // score back to the map.
            game.PressEscape();
            game.Settle();
        }),
        new("mp-saga-map-score", CareerStage.MidSeason, game =>
        {
            EnterSaga(game);
            game.Click(game.All<MpSagaLevelCell>().First());
            game.Advance(MpGameTravelDialog.TravelMilliseconds);
            game.Settle();
        }),
        new("mp-saga-shop", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            game.EditAccount(user => user.SagaMoney = 240);
            game.Open<MpPlayfabShopScreen>();
        }),
    ];

    /// <summary>Plays one game of the week's event, up to its score screen.</summary>
    private static void PlayLiveEventGame(GameDriver game)
    {
        game.GoOnline();
        game.Open<MpLiveEventScreen>();
        game.Click("PlayButton");
        game.Advance(MpGameTravelDialog.TravelMilliseconds);
        game.Settle();
    }

    private static void EnterSaga(GameDriver game)
    {
        game.GoOnline();
        // Registers for saga 0 by a direct call to the server, so the account is reloaded before
        // the screen opens; otherwise the client could still hold its copy from before the
        // registration.
        game.Await(VantrelApiHelper.RegisterToSaga(PlayfabService.Instance.GetSessionId(), 0));
        game.ReloadAccount();
        game.Open<MpSagaScreen>();
    }
}
