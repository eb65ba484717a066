/*
 * Pictures the online franchise, from the picker to the pages of a user's own franchise. VisitHub
 * brings up the hub, and OpenPicker goes on from it by the franchise card. OpenOwnFranchise goes
 * online by itself instead, because the account has to be edited after GoOnline and before the hub
 * opens. The other shots click on from where one of these two openers ends.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Framework.Navigation;
using Orbellic.UI.Online;

namespace Orbellic.Harness.Gallery;

public sealed class FranchiseShots : IShots
{
    /// <summary>
    /// Advanced after the last click of the browsing shot, where the others call Settle.
    /// </summary>
    private const double SelectionMilliseconds = 800;

    public IEnumerable<Shot> Shots =>
    [
        new("online-franchise-picker", CareerStage.MidSeason, game => OpenPicker(game)),
        new("online-franchise-picker-browsing", CareerStage.MidSeason, game =>
        {
            OpenPicker(game);
            game.Click("ValidateButtonBackground");
            game.Click("NextButton");
            game.Advance(SelectionMilliseconds);
        }),
        new("online-franchise", CareerStage.MidSeason, game => OpenOwnFranchise(game)),
        new("online-franchise-hub", CareerStage.MidSeason, game =>
        {
            OpenOwnFranchise(game);
            // The franchise was opened from the hub, so Escape leads back there.
            game.PressEscape();
            game.Settle();
        }),
        new("online-franchise-menu", CareerStage.MidSeason, game =>
        {
            OpenOwnFranchise(game);
            game.Click("MenuButton");
            game.Settle();
        }),
        new("online-franchise-leave", CareerStage.MidSeason, game =>
        {
            OpenOwnFranchise(game);
            game.Click("MenuButton");
            game.Click("LeaveFranchiseButton");
            game.Settle();
        }),
    ];

    /// <summary>The hub's visit first fills the caches of the tournament and the road trip, as a player's would.</summary>
    private static void VisitHub(GameDriver game)
    {
        game.GoOnline();
        game.Open<MpDashboardScreen>();
        game.Settle();
    }

    private static void OpenPicker(GameDriver game)
    {
        VisitHub(game);
        game.Click("FranchiseCard");
        game.Settle();
    }

    private static void OpenOwnFranchise(GameDriver game)
    {
        game.GoOnline();
        // Must be the same id as in MpFranchiseArgs below, so that the franchise opened is the one
        // the account belongs to.
        game.EditAccount(user => user.franchiseId = 3);
        game.Open<MpDashboardScreen>();
        game.Settle();
        game.Open("MP/MpFranchise", new MpFranchiseArgs(3));
        game.Settle();
    }
}
