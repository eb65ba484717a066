/*
 * Lists the pictures of the online tournament and the tower. Each shot goes online first, then
 * edits the account on the server, and only then opens the screen, so that the screen shows the
 * edited values. JoinTournament also has house coaches play, to fill the standings. The pictures
 * of a game press play and let the travel dialog run its full time before the result is in view.
 */
using Orbellic.Harness.Screens;
using Orbellic.Online.Api;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Tournament;
using Orbellic.UI.Online.Tower;

namespace Orbellic.Harness.Gallery;

/// <summary>The franchise tournament and the tower, each against a server of its own started for the picture.</summary>
public sealed class TournamentShots : IShots
{
    /// <summary>
    /// The franchise that the coach's own account is put in.
    /// </summary>
    private const int ShownFranchise = 3;

    /// <summary>Games that the house coaches play first, so that the standings have something to show.</summary>
    private const int HouseGames = 15;

    public IEnumerable<Shot> Shots =>
    [
        new("mp-tournament", CareerStage.MidSeason, game =>
        {
            JoinTournament(game);
            game.Open<MpTournamentScreen>();
            game.Settle();
        }),
        new("mp-tournament-result", CareerStage.MidSeason, game =>
        {
            JoinTournament(game);
            game.Open<MpTournamentScreen>();
            game.Click("PlayButton");
            game.Advance(MpGameTravelDialog.TravelMilliseconds);
            // Escape is the one step that sets this picture apart from the score: it leaves what
            // the game brought up, and the screen behind is shown.
            game.PressEscape();
            game.Settle();
        }),
        new("mp-tournament-score", CareerStage.MidSeason, game =>
        {
            JoinTournament(game);
            game.Open<MpTournamentScreen>();
            game.Click("PlayButton");
            game.Advance(MpGameTravelDialog.TravelMilliseconds);
            game.Settle();
        }),
        new("mp-tower-score", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            game.EditAccount(user => (user.towerLevel, user.towerMoney) = (8, 90));
            game.Open<MpTowerScreen>();
            game.Click("PlayButton");
            game.Advance(MpGameTravelDialog.TravelMilliseconds);
            game.Settle();
        }),
        new("mp-tower", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            game.EditAccount(user => (user.towerLevel, user.towerMoney) = (8, 90));
            game.Open<MpTowerScreen>();
            game.Settle();
        }),
        new("mp-tower-bonus-sheet", CareerStage.MidSeason, game =>
        {
            // With a choice pending, play brings up the bonuses, so no travel time is let pass
            // here.
            OnTenthFloor(game);
            game.Open<MpTowerScreen>();
            game.Click("PlayButton");
        }),
        new("mp-tower-bonus-result", CareerStage.MidSeason, game =>
        {
            OnTenthFloor(game);
            game.Open<MpTowerScreen>();
            game.Click("PlayButton");
            game.Click("EnergyOption");
            game.Settle();
        }),
    ];

    /// <summary>Joins a franchise and its tournament, with a few games already counted for each franchise.</summary>
    private static void JoinTournament(GameDriver game)
    {
        game.GoOnline();
        game.EditAccount(user => (user.franchiseId, user.isRegisteredForTournament) = (ShownFranchise, true));
        var coaches = game.Server.Store.Write(session =>
        {
            // At most 15 accounts are taken across all franchises together, not 15 for each;
            // accounts with a negative franchise are passed over.
            var house = session.ListHouseAccounts().Where(account => account.User.franchiseId >= 0).Take(HouseGames).ToList();
            foreach (var account in house)
            {
                account.User.isRegisteredForTournament = true;
                session.SaveAccount(account);
            }

            // Only the ids leave the session. The games are played after the write has ended,
            // because each of them is given the store itself.
            return house.Select(account => account.IdentityId).ToList();
        });
        // One game for each coach, after all of them have been registered.
        foreach (var coach in coaches)
            Tournament.Play(game.Server.Store, coach);

        // Saved only if the server gives an answer; on null the tournament info is left as it was.
        if (game.Await(VantrelApiHelper.GetTournamentInfo(PlayfabService.Instance.GetSessionId())) is { } tournament)
            PellamService.Instance.SaveTournamentInfo(tournament);
        // Comes last, so that the client's copy of the account is read after the edits and the
        // games.
        game.ReloadAccount();
    }

    private static void OnTenthFloor(GameDriver game)
    {
        game.GoOnline();
        game.EditAccount(user => (user.towerLevel, user.towerMoney, user.hasTowerChoiceToMake) = (9, 60, true));
    }
}
