/*
 * Stops the server after a successful visit and checks how the online screens cope. The theory
 * opens one screen by name, clicks through a list of controls and expects a single toast, an idle
 * screen still on top and an unchanged career. A second test returns to the sagas list repeatedly
 * and expects one toast in total.
 */
using Orbellic.Online.Services;
using Orbellic.UI.Online;

namespace Orbellic.UI.Tests.Online;

/// <summary>The server goes down after a visit: each online screen says so, stays usable, and leaves the career alone.</summary>
public sealed class ServerDownTests() : ScreenTest(CareerStage.MidSeason)
{
    /// <summary>
    /// Clicks are control names separated by spaces and pressed in order; an empty string means
    /// that opening the screen must itself raise the toast.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("MP/MpDashboard", "", "tournament_load_error")]
    [InlineData("MP/MpDashboard", "TowerButton", "tower_closed")]
    [InlineData("MP/MpDashboard", "RankedGameButton", "mp_play_game_error")]
    [InlineData("MP/MpDashboard", "SaveTeamButton", "mp_save_lineup_error")]
    [InlineData("MP/MpPlayfabShop", "", "tournament_load_error")]
    [InlineData("MP/MpSagasList", "", "tournament_load_error")]
    [InlineData("MP/MpLeaderboards", "", "mp_gamescore_loading_error")]
    [InlineData("MP/MpLiveEventScreen", "PlayButton", "mp_play_game_error")]
    [InlineData("MP/MpJoinFranchise", "ValidateButtonBackground ValidateButtonBackground", "tournament_load_error")]
    [InlineData("MP/MpFranchise", "MenuButton LeaveFranchiseButton ValidateLeaveButton", "tournament_load_error")]
    public void EachScreenSaysSoOnceAndStaysUsable(string screenName, string clicks, string toastKey)
    {
        Game.GoOnline();
        // Franchise 0 gives the leave case something to leave; the id must still be 0 after the
        // failed request.
        Game.EditAccount(user => user.franchiseId = 0);
        Game.Open<MpDashboardScreen>();
        Game.Settle();
        var career = CareerSnapshot();
        Game.StopServerDuringVisit();
        // Only toasts raised after this point count, so earlier ones from the dashboard visit
        // cannot upset the Single check.
        var toastsBefore = Game.Toasts.Count;

        var screen = Game.Open(screenName, ArgsFor(screenName));
        Game.Settle();
        foreach (var control in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Game.Click(control);
            Game.Settle();
        }

        Assert.Single(Game.Toasts.Skip(toastsBefore), VantrelComponent.GetString(toastKey));
        Assert.Same(screen, Game.Top);
        Assert.False(screen.IsBusy);
        Assert.Equal(0, PellamService.Instance.GetUserAccount()?.franchiseId);
        Assert.Equal(career, CareerSnapshot());
    }

    [AvaloniaFact]
    public void TheSagasListShowsItsCacheAndSaysSoOnlyOnceOverItsVisits()
    {
        Game.GoOnline();
        Game.Open<BlankScreen>();
        Game.StopServerDuringVisit();

        for (var visit = 0; visit < 3; visit++)
        {
            // Each round shows the list twice, once on opening and once when the blank screen
            // above it closes, so three rounds make six appearances for one toast.
            var list = Game.Open("MP/MpSagasList");
            Game.Settle();
            Game.Open<BlankScreen>();
            Game.PressEscape();
            Game.Settle();
            Assert.Same(list, Game.Top);
            Game.PressEscape();
            Game.Settle();
        }

        Assert.Single(Game.Toasts, VantrelComponent.GetString("tournament_load_error"));
    }

    private static INavigationArgs? ArgsFor(string screenName) => screenName switch
    {
        "MP/MpFranchise" => new MpFranchiseArgs(0),
        _ => null,
    };

    /// <summary>
    /// Joins day, training points, player ids in order and games played per team into one string,
    /// so a change in one of them breaks the equality.
    /// </summary>
    private string CareerSnapshot() => string.Join(",",
        [
            Game.Season.currentDay, Game.Team.TrainingPoints,
            .. Game.Team.GetListAllPlayers().Select(player => player.uniqueId),
            .. Game.Season.ListTeamsStats.Select(record => record.wins + record.loses),
        ]);
}
