/*
 * Covers trades from both ends: offers received from other clubs, and deals composed on the trade
 * table. Validating an offer only starts a wait, and the swap happens when it runs out, so tests
 * advance the clock by UndoWindow before checking the teams. Offers are stored through
 * DataContainer and read back to see which remain. All tests start from a mid-season career.
 */
using Orbellic.Harness.Careers;
using Orbellic.Harness.Gallery;
using Orbellic.UI.Game.Lineup;
using Orbellic.UI.Team.Trades;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Tests.Team;

public sealed class TradeTests() : ScreenTest(CareerStage.MidSeason)
{
    /// <summary>
    /// Long enough to outlast the wait during which a validated trade can still be undone.
    /// </summary>
    private const int UndoWindow = 3500;

    private static DataContainer Data => DataContainer.Instance;

    [AvaloniaFact]
    public void AnAcceptedOfferSwapsThePlayersForGoodAndClosesItsList()
    {
        var offer = TradeShots.Received(Game, club: 4);
        // Ids and morale are taken before the swap, because afterwards the player has to be looked
        // up in the other club and his morale compared with the old value.
        var (sentId, receivedId) = (offer.listWantedPlayersId[0], offer.listProposingTeamPlayersId[0]);
        var morale = Game.Team.getPlayerById(sentId)?.morale;
        Data.saveTradeOffers([offer]);
        Game.Open<TradesListScreen>();

        Game.Click("SeeButton");
        // The double click must still produce a single trade, and both the trade screen and the
        // emptied offer list must close behind it.
        Game.DoubleClick("ValidateTradeButton");
        Game.Advance(UndoWindow);
        Game.Settle();

        Assert.IsType<BlankScreen>(Assert.Single(Game.Screens.Screens));
        Assert.True(Game.Toasted("trade_success"));
        Game.Sandbox.Reload();
        Assert.Empty(Data.getListTradeOffers());
        Assert.Equal(Game.Team, Game.Season.GetPlayerTeamById(receivedId));
        // Being traded costs the sent player 30 morale.
        Assert.Equal(morale - 30, Game.Season.RequireTeam(offer.proposingTeamId).getPlayerById(sentId)?.morale);
        Assert.True(TestCareer.HasUnlocked(AchievementIndex.Trade));
    }

    [AvaloniaFact]
    public void SalariesUnderAMillionShowTheirFigure()
    {
        var offer = TradeShots.Received(Game, club: 4);
        // Each player in the deal gets a one-year contract at 0.04, a sum that rounding to one
        // decimal would show as zero.
        foreach (var id in offer.listWantedPlayersId.Concat(offer.listProposingTeamPlayersId))
            Game.Season.GetPlayerTeamById(id)!.getPlayerById(id)!.currentContract = new SportsContract(1, 0.04, false, false);

        Game.Open<TradesScreen>(new TradeOfferArgs(offer));

        Assert.True(Game.Shows("Salaries: $0.04M a year"));
        Assert.True(Game.Shows("$0.04M, 1 yr"));
    }

    [AvaloniaFact]
    public void NoWaitThatWasUndoneOrLeftMakesTheTrade()
    {
        var offer = TradeShots.Received(Game, club: 4);
        var screen = Game.Open<TradesScreen>(new TradeOfferArgs(offer));

        // Three ways out of the wait are tried in turn: undo, Escape and closing the screen.
        // Escape cancels only the wait, so the trade screen must still be on top afterwards.
        Game.Click("ValidateTradeButton");
        Game.Click("UndoButton");
        Game.Click("ValidateTradeButton");
        Game.PressEscape();
        Game.Advance(UndoWindow);
        Assert.Same(screen, Game.Top);

        Game.Click("ValidateTradeButton");
        screen.Finish();
        Game.Advance(UndoWindow);
        Assert.NotNull(Game.Team.getPlayerById(offer.listWantedPlayersId[0]));
    }

    [AvaloniaFact]
    public void ADealIsComposedFromThePickersAndForgetsAPlayerWhoLeaves()
    {
        var partner = Game.Season.ListTeams.Where(team => team != Game.Team).ElementAt(3);
        var screen = Game.Open<TradesScreen>();

        // One player is picked on each side before the club is changed. The coach's pick must
        // stay, while the other side is emptied because that player belonged to the previous club:
        // 1 sent, 0 received.
        PickFirstPlayer(screen.CoachTeamSide);
        PickFirstPlayer(screen.SecondTeamSide);
        Game.Click("TeamPickerButton");
        Assert.DoesNotContain(Game.All<TeamPickerCell>(), cell => cell.TeamName.Text == Game.Team.teamCompleteName);
        Game.Click(partner.teamCompleteName);
        Assert.Equal((partner, 1, 0), (screen.Deal.secondTeam, screen.Deal.Sent.Count, screen.Deal.Received.Count));

        Game.Open<BlankScreen>();
        // The player leaves the team while the table is covered; on return the deal must drop him
        // and show no cells.
        Game.Team.removePlayerById(screen.Deal.Sent[0].id);
        Game.PressEscape();
        Assert.Empty(Game.All<LineupCell>());
    }

    [AvaloniaFact]
    public void OffersThatAreStaleOrTurnedDownLeaveTheList()
    {
        var stale = TradeShots.Received(Game, club: 2);
        Data.saveTradeOffers([stale, TradeShots.Received(Game, club: 4)]);
        // Removing a wanted player makes the first offer impossible, so only the second may be
        // listed. Refusing that one empties the list and closes the screen.
        Game.Team.removePlayerById(stale.listWantedPlayersId[0]);
        Game.Open<TradesListScreen>();

        Game.Click(Assert.Single(Game.All<TradeCell>()).RefuseButton);

        Assert.Empty(Data.getListTradeOffers());
        Assert.IsType<BlankScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void TheTableClosesDuringAGame()
    {
        // Once a game is past its first inning, opening the table must end with a toast and the
        // blank screen on top.
        Game.PlayUntil(live => live.currentInning > 1);

        Game.Open("Clubhouse/Trades");

        Assert.True(Game.Toasted("trade_error_game_progress"));
        Assert.IsType<BlankScreen>(Game.Top);
    }

    /// <summary>
    /// Opens the side's picker and takes the first player listed, so the side must have at least
    /// one player to offer.
    /// </summary>
    private void PickFirstPlayer(TradeSideCard side)
    {
        Game.Click(side.AddPlayerButton);
        Game.Click(Game.All<LineupCell>().First().CellBackground);
    }
}
