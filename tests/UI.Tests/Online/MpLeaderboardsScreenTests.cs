/*
 * Checks the two screens that list online coaches: the tabbed rankings and the board of a single
 * contest. Tabs load when chosen and are cached, with CachedTabs telling when a reply has been
 * taken in and the count of sent requests telling whether one was needed. They fail differently:
 * the tabbed screen stays open with an error, while the contest board closes. A click on a row
 * opens the coach's profile in both.
 */
using Orbellic.Online.Api;
using Orbellic.UI.Career.Achievements;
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
            // More than one row must be there, so the house league is listed beside the player;
            // the board's name is the message if it fails.
            Assert.True(screen.RowsList.Count > 1, MpLeaderboardsScreen.LEADERBOARDS[tab]);
            // Trophies belong to contest boards, so not even the first row has one here.
            Assert.DoesNotContain(Game.All<MpLeaderboardCell>(), cell => cell.TrophyIcon.IsVisible);
        }

        var sent = WebTransport.SentRequests;
        Game.Click(screen.Toolbar.Children[2]);
        // There is no wait between click and check, because a cached tab is shown at once.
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
        // Tab 2 was left before its reply came. Caching that reply would make the count below stay
        // the same when the tab is chosen again.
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
        // The values are picked for what is checked below: 12 wins in 20 games give 0.600, a
        // million points put the coach first, and league index 3 is the gold league. They are set
        // before the screen opens, so that its first load has them.
        Game.EditAccount(user => (user.Wins, user.Loses, user.pts, user.leagueIndex) = (12, 8, 1_000_000, 3));
        Game.Open<MpLeaderboardsScreen>();
        Game.Settle();

        var own = Game.All<MpLeaderboardCell>().First();
        Assert.True(own.IsHighlighted);
        Assert.StartsWith("1. ", own.TeamNameLabel.Text);
        Game.Click(own);

        var popup = Assert.Single(Game.All<MpProfilePopup>());
        Assert.Equal("12-8 (0.600)", popup.WinsTile.Value);
        // The rank's progress stays hidden even though the row is the player's own, as the popup
        // shows what a visitor would see.
        Assert.False(popup.RankProgress.IsVisible);

        // Three measures, each under its own name wherever it shows: the coach level of the career's achievements, the
        // online level of games played, and the league of ranked points.
        var level = own.User!.achievementLevel;
        var coachLevel = VantrelComponent.GetString("achievement_level_formatter", level,
            VantrelComponent.GetStringArray("achievements_levels")[level]);
        Assert.Equal(coachLevel, own.PlayerLevelLabel.Text);
        Assert.StartsWith("Coach level ", own.PlayerLevelLabel.Text, StringComparison.Ordinal);
        Assert.StartsWith("Online level ", popup.RankLabel.Text, StringComparison.Ordinal);
        Assert.Equal("Gold league", popup.VisitorLeagueLabel.Text);
        Game.PressEscape();
        Game.Open<AchievementsScreen>();
        // The career's own achievements screen has to use the same words as the ranking row, so
        // the two read as one measure.
        Assert.StartsWith("Coach level ", Game.All<TextBlock>().Single(label => label.Name == "LevelLabel").Text, StringComparison.Ordinal);
    }

    [AvaloniaFact]
    public void AFailedTabToastsAndTheScreenStays()
    {
        // The player is not online here, so the first tab fails to load; nothing is cached, which
        // leaves the tab free to be asked for again.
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
        // The board's name travels in the arguments, so one screen serves different contests.
        var screen = Game.Open<MpPlayfabLeaderboardScreen>(new MpLeaderboardArgs(board));
        Game.Settle();

        var cells = Game.All<MpLeaderboardCell>().ToList();
        Assert.True(cells.Count > 1);
        Assert.Equal(hasTrophies, screen.RowsList.IsVisible && cells.Any(cell => cell.TrophyIcon.IsVisible));
        // A trophy on some row is not enough: a row ranked below the last trophy rank must not
        // have one either.
        Assert.DoesNotContain(cells, cell => cell.TrophyIcon.IsVisible && cell.User!.Rank > MpLeaderboardCell.MaxTrophyRank);

        Game.Click(cells[0]);
        var popup = Assert.Single(Game.All<MpProfilePopup>());
        // The popup may write the team's name in other capitals than the row's user does, so case
        // is ignored.
        Assert.Equal(cells[0].User!.GetTeamName(), popup.TeamName.Text, ignoreCase: true);
    }

    [AvaloniaFact]
    public void AContestBoardThatCannotLoadToastsAndCloses()
    {
        Game.GoOnline();
        // The server is reachable but does not know this board, so the failure comes from the name
        // and not from the connection.
        var screen = Game.Open<MpPlayfabLeaderboardScreen>(new MpLeaderboardArgs("noSuchBoard"));
        Game.Settle();

        Assert.True(Game.Toasted("mp_gamescore_loading_error"));
        Assert.True(screen.IsClosed);
    }
}
