/*
 * Stages leaderboard screens after going online, which comes first in each picture because the
 * later steps use the server. The agreement and the records pictures open the same screen: the
 * second first saves the setting that enables leaderboards, posts scores and grants a trophy.
 */
using Orbellic.Harness.Screens;
using Orbellic.Online.Services;
using Orbellic.UI.Online.Leaderboards;

namespace Orbellic.Harness.Gallery;

/// <summary>The game server's rankings and the back-end's record boards, against a server of their own.</summary>
public sealed class LeaderboardShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("mp-leaderboards", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            game.Open<MpLeaderboardsScreen>();
            game.Settle();
        }),
        new("mp-leaderboards-visitor", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            var screen = game.Open<MpLeaderboardsScreen>();
            // The tab is found by position, so reordering the toolbar's children changes this
            // picture.
            game.Click(screen.Toolbar.Children[1]);
            // Needs at least one row in the list, as First throws on none.
            game.Click(game.All<MpLeaderboardCell>().First());
        }),
        new("mp-contest-leaderboard", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            game.Open<MpPlayfabLeaderboardScreen>(new MpLeaderboardArgs("liveEventPoints"));
            game.Settle();
        }),
        new("leaderboards-agreement", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            game.Open<LeaderboardsScreen>();
            game.Settle();
        }),
        new("leaderboards-records", CareerStage.MidSeason, game =>
        {
            game.GoOnline();
            BackendRecords.PostHouseGames(game.Server);
            // The setting is saved and awaited before the screen opens, so the screen can't load
            // the older value.
            var settings = GameSettings.Load();
            settings.HasEnabledLeaderboards = true;
            game.Await(settings.SaveAsync());
            PlayfabService.Instance.PostGameStatsOnLeaderboard(game.Team, runs: 11, homeRuns: 4, starterGameScore: 71);
            // The server's store is reached by display name, so the tag must match a known
            // identity; a missing one fails here.
            var tag = PlayfabService.Instance.GetGamerTag();
            game.Server.Store.Write(session => Orbellic.Server.Rules.Inventory.Grant(
                session, session.FindIdentityByDisplayName(tag)!.Id, "trophy_training_small"));
            game.Settle();
            var screen = game.Open<LeaderboardsScreen>();
            // The picture waits for the reward itself, not only for the screen.
            game.WaitUntil(() => screen.RewardLayout.IsVisible);
        }),
    ];
}
