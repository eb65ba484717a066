/*
 * Drives the screen of record boards against the game's server: consent, posting, tabs, failure
 * and rewards. Consent lives in the saved settings, so Agree has to run before the screen opens,
 * or the agreement shows in place of the boards. CachedTabs tells when a board has arrived, and
 * the count of sent requests tells whether a tab came from the cache or from the server.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Services;
using Orbellic.UI.Online.Leaderboards;

namespace Orbellic.UI.Tests.Online;

public sealed class LeaderboardsScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    [AvaloniaFact]
    public void WithoutConsentOnlyTheAgreementShowsAndAcceptingLoadsTheFirstBoard()
    {
        Game.GoOnline();
        // House games fill the boards, so that the list has more than one row to show once consent
        // is given.
        BackendRecords.PostHouseGames(Game.Server);
        Game.OpenHub();
        Game.Click("LeaderboardsButton");
        var screen = Assert.IsType<LeaderboardsScreen>(Game.Top);

        Assert.True(screen.AgreementLayout.IsVisible);
        Assert.False(screen.BoardsLayout.IsVisible);

        Game.Click("AcceptButton");
        Game.WaitUntil(() => screen.CachedTabs.Contains(0));

        Assert.False(screen.AgreementLayout.IsVisible);
        Assert.True(screen.RowsList.Count > 1);
        // The settings are loaded afresh, which shows that the consent was saved and not just kept
        // by the screen.
        Assert.True(GameSettings.Load().HasEnabledLeaderboards);
    }

    [AvaloniaFact]
    public void AGameBeyondTheCapsIsPostedAtTheCapsAndTheOwnRowIsHighlighted()
    {
        Game.GoOnline();
        BackendRecords.PostHouseGames(Game.Server);
        Agree();
        // Each value is above its cap, so 30 runs are shown as 26, 15 home runs as 12 and a game
        // score of 120 as 108.
        PlayfabService.Instance.PostGameStatsOnLeaderboard(Game.Team, runs: 30, homeRuns: 15, starterGameScore: 120);
        Game.Settle();
        var screen = Game.Open<LeaderboardsScreen>();

        foreach (var (tab, shown) in new[] { (0, "26"), (1, "12"), (2, "108") })
        {
            Game.Click(screen.Toolbar.Children[tab]);
            Game.WaitUntil(() => screen.CachedTabs.Contains(tab));
            var own = Assert.Single(Game.All<LeaderboardCell>(), cell => cell.IsHighlighted);
            Assert.Equal(shown, own.RankingValue.Text);
            Assert.Contains(Game.Team.name, own.TeamNameLabel.Text);
            Assert.True(Game.All<LeaderboardCell>().Count() > 1);
        }
    }

    [AvaloniaFact]
    public void AFlaggedAccountPostsNothingAndTheScreenClosesAtOnce()
    {
        Game.GoOnline();
        // With consent given, its absence cannot be the reason that nothing is sent.
        Agree();
        var tag = PlayfabService.Instance.GetGamerTag();
        Game.Server.Store.Write(session => session.SetPlayerData(
            session.FindIdentityByDisplayName(tag)!.Id, readOnly: true, PlayfabService.PLAYFAB_PROFILE_CHEATER_MARK, "1"));
        // The mark was written on the server alone, so the client has to read its user data again
        // before IsCheater can turn true.
        PlayfabService.Instance.GetUserData();
        Game.WaitUntil(PlayfabService.Instance.IsCheater);

        // Counted after the mark is known, so the later comparison covers both the posting and the
        // opening of the screen.
        var sent = WebTransport.SentRequests;
        PlayfabService.Instance.PostGameStatsOnLeaderboard(Game.Team, runs: 5, homeRuns: 1, starterGameScore: 60);
        var screen = Game.Open<LeaderboardsScreen>();
        Game.Advance(100);

        Assert.Equal(sent, WebTransport.SentRequests);
        Assert.True(screen.IsClosed);
        Assert.False(screen.BoardsLayout.IsVisible || screen.AgreementLayout.IsVisible);
    }

    [AvaloniaFact]
    public void AShownTabComesBackFromTheCacheAndALateResultOfALeftTabIsDropped()
    {
        Game.GoOnline();
        Agree();
        var screen = Game.Open<LeaderboardsScreen>();
        Game.WaitUntil(() => screen.CachedTabs.Contains(0));

        // Both choices in one frame, so that the first reply cannot come between them.
        screen.UpdateTabIndex(1);
        screen.UpdateTabIndex(2);
        Game.WaitUntil(() => screen.CachedTabs.Contains(2));
        // Tab 1 was left before its reply came, so that reply must neither be shown nor cached.
        Assert.DoesNotContain(1, screen.CachedTabs);

        var sent = WebTransport.SentRequests;
        Game.Click(screen.Toolbar.Children[0]);
        // Compared right after the click with no waiting, since a cached tab needs no reply.
        Assert.Equal(sent, WebTransport.SentRequests);
        Assert.True(screen.RowsList.IsVisible);

        Game.Click(screen.Toolbar.Children[1]);
        Game.WaitUntil(() => screen.CachedTabs.Contains(1));
        // The dropped tab has to be asked for again, which the higher count proves.
        Assert.True(WebTransport.SentRequests > sent);
    }

    [AvaloniaFact]
    public void ABoardThatCannotLoadSaysSoAndAsksAgainWhenChosenAgain()
    {
        // There is no GoOnline before the screen opens, so its first board cannot load.
        Agree();
        var screen = Game.Open<LeaderboardsScreen>();
        Game.Settle();

        Assert.True(screen.ErrorLayout.IsVisible);
        Assert.False(screen.RowsList.IsVisible);

        Game.GoOnline();
        Game.Click(screen.Toolbar.Children[1]);
        Game.WaitUntil(() => screen.CachedTabs.Contains(1));
        Assert.False(screen.ErrorLayout.IsVisible);
    }

    [AvaloniaFact]
    public void AWaitingRewardIsOfferedAfterTheFirstBoardAndCollected()
    {
        Game.GoOnline();
        Agree();
        var tag = PlayfabService.Instance.GetGamerTag();
        // The reward must be in the inventory before the screen opens, as it is offered once the
        // first board is there.
        Game.Server.Store.Write(session => Orbellic.Server.Rules.Inventory.Grant(
            session, session.FindIdentityByDisplayName(tag)!.Id, "trophy_training_small"));
        var pointsBefore = Game.Team.TrainingPoints;

        var screen = Game.Open<LeaderboardsScreen>();
        Game.WaitUntil(() => screen.RewardLayout.IsVisible);
        Assert.Equal("trophy_training_small", screen.itemToConsume?.ItemId);
        Game.Click("ConsumeItemButton");
        Game.Settle();

        Assert.False(screen.RewardLayout.IsVisible);
        // The small training trophy is worth 10 points, added to the team and named in the toast.
        Assert.Equal(pointsBefore + 10, Game.Team.TrainingPoints);
        Assert.True(Game.Toasted("leaderboards_get_reward_training", 10));
    }

    private void Agree()
    {
        var settings = GameSettings.Load();
        settings.HasEnabledLeaderboards = true;
        // The save is awaited, so a screen opened next already finds the consent.
        Game.Await(settings.SaveAsync());
    }
}
