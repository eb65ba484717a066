using Orbellic.Online.Api;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Leaderboards;

namespace Orbellic.UI.Tests.Online;

public sealed class MpLeaderboardsScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    [AvaloniaFact]
    public void EveryTabListsTheHouseLeagueAndACachedTabSendsNoRequest()
    {
        Game.GoOnline();
        var screen = Game.Open<MpLeaderboardsScreen>();

        for (var tab = 0; tab < MpLeaderboardsScreen.LEADERBOARDS.Count; tab++)
        {
            Game.Click(screen.Toolbar.Children[tab]);
            Game.WaitUntil(() => screen.CachedTabs.Contains(tab));
            Assert.True(screen.RowsList.Count > 1, MpLeaderboardsScreen.LEADERBOARDS[tab]);
            Assert.DoesNotContain(Game.All<MpLeaderboardCell>(), cell => cell.TrophyIcon.IsVisible);
        }

        var sent = WebTransport.SentRequests;
        Game.Click(screen.Toolbar.Children[2]);
        Assert.Equal(sent, WebTransport.SentRequests);
        Assert.True(screen.RowsList.IsVisible);
        Assert.False(Game.Toasted("mp_gamescore_loading_error"));
    }

    [AvaloniaFact]
    public void AReplyForATabLeftWhileItLoadedIsDroppedAndAskedForAgain()
    {
        Game.GoOnline();
        var screen = Game.Open<MpLeaderboardsScreen>();
        Game.WaitUntil(() => screen.CachedTabs.Contains(0));

        // Both choices in one frame, so that the first reply cannot come between them.
        screen.UpdateTabIndex(2);
        screen.UpdateTabIndex(4);
        Game.WaitUntil(() => screen.CachedTabs.Contains(4));
        Assert.DoesNotContain(2, screen.CachedTabs);
        Assert.Equal(4, screen.SelectedTabIndex);

        var sent = WebTransport.SentRequests;
        Game.Click(screen.Toolbar.Children[2]);
        Game.WaitUntil(() => screen.CachedTabs.Contains(2));
        Assert.True(WebTransport.SentRequests > sent);
    }

    [AvaloniaFact]
    public void ARowOpensItsCoachsProfileAsAVisitorSees()
    {
        Game.GoOnline();
        Game.EditAccount(user => (user.Wins, user.Loses, user.pts, user.leagueIndex) = (12, 8, 1_000_000, 3));
        Game.Open<MpLeaderboardsScreen>();
        Game.Settle();

        var own = Game.All<MpLeaderboardCell>().First();
        Assert.True(own.IsHighlighted);
        Assert.StartsWith("1. ", own.TeamNameLabel.Text);
        Game.Click(own);

        var popup = Assert.Single(Game.All<MpProfilePopup>());
        Assert.Equal("12-8 (0.600)", popup.WinsTile.Value);
        Assert.Equal(VantrelComponent.GetStringArray("mp_league_levels")[3], popup.VisitorLeagueLabel.Text);
        Assert.False(popup.RankProgress.IsVisible);

        // The row's level is the coach's, the card's his online one: two figures, which the card keeps apart by name.
        var rowLevel = own.PlayerLevelLabel.Text!;
        var rowLevelName = rowLevel[..rowLevel.IndexOfAny("0123456789".ToCharArray())];
        Assert.False(popup.RankLabel.Text!.StartsWith(rowLevelName, StringComparison.Ordinal),
            $"\"{popup.RankLabel.Text}\" on the card reads as \"{rowLevel}\" in the row");
    }

    [AvaloniaFact]
    public void AFailedTabToastsAndTheScreenStays()
    {
        var screen = Game.Open<MpLeaderboardsScreen>();
        Game.Settle();

        Assert.True(Game.Toasted("mp_gamescore_loading_error"));
        Assert.True(screen.ErrorLayout.IsVisible);
        Assert.Same(screen, Game.Top);
        Assert.Empty(screen.CachedTabs);
    }

    [AvaloniaTheory]
    [InlineData("towerPoints", true)]
    [InlineData("roadTripPoints", false)]
    public void AContestBoardGivesTrophiesToTheTopTenExceptOnTheRoad(string board, bool hasTrophies)
    {
        Game.GoOnline();
        var screen = Game.Open<MpPlayfabLeaderboardScreen>(new MpLeaderboardArgs(board));
        Game.Settle();

        var cells = Game.All<MpLeaderboardCell>().ToList();
        Assert.True(cells.Count > 1);
        Assert.Equal(hasTrophies, screen.RowsList.IsVisible && cells.Any(cell => cell.TrophyIcon.IsVisible));
        Assert.DoesNotContain(cells, cell => cell.TrophyIcon.IsVisible && cell.User!.Rank > MpLeaderboardCell.MaxTrophyRank);

        Game.Click(cells[0]);
        var popup = Assert.Single(Game.All<MpProfilePopup>());
        Assert.Equal(cells[0].User!.GetTeamName(), popup.TeamName.Text, ignoreCase: true);
    }

    [AvaloniaFact]
    public void AContestBoardThatCannotLoadToastsAndCloses()
    {
        Game.GoOnline();
        var screen = Game.Open<MpPlayfabLeaderboardScreen>(new MpLeaderboardArgs("noSuchBoard"));
        Game.Settle();

        Assert.True(Game.Toasted("mp_gamescore_loading_error"));
        Assert.True(screen.IsClosed);
    }
}
