/*
 * Drives the dialogs a coach uses around a basketball game: the strategy picker, the timeout sheet
 * and the lineup swap card. Each is added to the top screen, shown with the user's club or a
 * listener, and clicked through by control name; the tests then read the dialog's rows, the events
 * it raised or the players on the floor. Timeout tests start from OpenTimeout, which cuts the club
 * to twelve players and has a game already in a timeout. That number matters, because the expected
 * list lengths and indexes follow from it.
 */
using Orbellic.UI.Basketball.Court;
using Orbellic.UI.Basketball.Strategies;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;

namespace Orbellic.UI.Tests.Basketball;

public sealed class CourtViewsTests : BasketballScreenTest
{
    /// <summary>
    /// Offence shows seven plans and defence four. The two cases also swap main and secondary, so
    /// the title and the reported slot are checked both ways.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(true, true, 7)]
    [InlineData(false, false, 4)]
    public void ThePickerShowsOneSideMarksTheCurrentPlanAndReportsTheSlot(bool isOffense, bool isMain, int rows)
    {
        var chosen = new List<(bool IsMain, BasketballGameStrategy Strategy)>();
        var picker = Game.Top.AddDialog(new StrategyPicker());

        picker.Show(new Listener(chosen), isOffense, isMain, currentStrategy: 3);
        Game.Settle();

        // Cells can stay in the list while hidden, so only the visible ones count as shown.
        var shown = picker.listStrategyCells.FindAll(cell => cell.IsVisible);
        Assert.Equal(rows, shown.Count);
        Assert.All(shown, cell => Assert.Equal(isOffense, cell.Strategy!.IsOffense));
        Assert.Equal([3], picker.listStrategyCells.Where(cell => cell.IsSelected && cell.IsVisible).Select(cell => cell.Strategy!.Id));
        // A mark left on a hidden cell would not be seen here but could come back with the cell,
        // so hidden cells must be unmarked too.
        Assert.DoesNotContain(picker.listStrategyCells, cell => cell.IsSelected && !cell.IsVisible);
        Assert.Equal(GetTitle(isMain), picker.Title);

        // The control name joins the side and the strategy's id: "OffenseStrategy2" must report id
        // 2 with IsOffense true.
        Game.Click((isOffense ? "Offense" : "Defense") + "Strategy2");

        var (reportedMain, strategy) = Assert.Single(chosen);
        Assert.Equal((isMain, 2, isOffense), (reportedMain, strategy.Id, strategy.IsOffense));
        // Choosing a plan only reports it; closing the picker is not part of the click.
        Assert.True(picker.IsOpen);
    }

    [AvaloniaFact]
    public void TheTimeoutClockReads23AfterAFrameAndHoldsAtZeroWithTheSheetOpen()
    {
        // Settling is skipped so that the 16 ms below come first and the test decides how much
        // time the clock has seen.
        var (sheet, _) = OpenTimeout(settle: false);

        Game.Advance(16);
        Assert.Equal("23", sheet.RemainingDurationText);

        Game.Advance(30_000);
        Assert.Equal("0", sheet.RemainingDurationText);
        Assert.True(sheet.IsOpen);
        // A further tick after the clock has run out must leave it at zero and not take it below.
        sheet.Tick(5);
        Assert.Equal("0", sheet.RemainingDurationText);
    }

    [AvaloniaFact]
    public void ABenchPlayerChosenFromTheListTakesTheFloorPlayersPlace()
    {
        var (sheet, game) = OpenTimeout();
        // The first five of the list start on the floor, so twelve players leave seven reserves.
        // The dropdown has eight options: the prompt at index 0, then the reserves in squad order.
        var bench = Club.ListPlayers.Skip(5).ToList();
        var leaving = game.HomePlayersOnFloor[2];

        Game.Click("Floor2");

        Assert.True(sheet.IsChoosingReplacement);
        Assert.Equal(8, sheet.DropdownOptions.Count);
        Assert.Equal(GetString("game_timeout_replace_other_players"), sheet.DropdownOptions[0]);
        Assert.All(sheet.SuggestionRows, row => Assert.Equal(leaving.Position, row.Player.Position));
        // Suggestions are at most the first two reserves with the leaving player's position, in
        // bench order.
        Assert.Equal(bench.FindAll(player => player.Position == leaving.Position).Take(2), sheet.SuggestionRows.Select(row => row.Player));

        // The prompt takes index 0, so index 3 is the third reserve, bench[2].
        sheet.ReplaceDropdown.SelectedIndex = 3;
        Game.Settle();

        Assert.Same(bench[2], game.HomePlayersOnFloor[2]);
        Assert.DoesNotContain(leaving, game.HomePlayersOnFloor);
        Assert.False(sheet.IsChoosingReplacement);
        Assert.Equal(bench[2].name, sheet.FloorRows.ElementAt(2).Player.name);

        // The list starts over at its prompt for the next player, and setting it back changes nobody.
        var floor = game.HomePlayersOnFloor.ToList();
        Game.Click("Floor0");
        Assert.Equal(0, sheet.ReplaceDropdown.SelectedIndex);
        Assert.True(sheet.IsChoosingReplacement);
        Assert.Equal(floor, game.HomePlayersOnFloor);
    }

    [AvaloniaFact]
    public void ASuggestionSwapsAtOnceAndAPositionNobodyElsePlaysGetsNone()
    {
        var (sheet, game) = OpenTimeout();
        var guard = game.HomePlayersOnFloor[0];
        // Every reserve gets position 4, or 3 when the guard himself plays 4, so none can match
        // him. The suggestions are then empty while the dropdown still lists all seven.
        foreach (var reserve in Club.ListPlayers.Skip(5))
            reserve.Position = guard.Position == 4 ? 3 : 4;

        Game.Click("Floor0");
        Assert.Empty(sheet.SuggestionRows);
        Assert.Equal(8, sheet.DropdownOptions.Count);

        // Index 0 is the prompt, not a player, so selecting it must swap nobody; cancelling then
        // leaves the guard where he was.
        sheet.ReplaceDropdown.SelectedIndex = 0;
        Game.Click("CancelReplaceButton");
        Assert.False(sheet.IsChoosingReplacement);
        Assert.Same(guard, game.HomePlayersOnFloor[0]);

        var forward = game.HomePlayersOnFloor[1];
        // The floor player takes the position of the first reserve, which makes that reserve the
        // first suggestion. One click on it swaps, with no confirmation.
        forward.Position = Club.ListPlayers[5].Position;
        Game.Click("Floor1");
        Game.Click("Suggestion0");
        Assert.Same(Club.ListPlayers[5], game.HomePlayersOnFloor[1]);
    }

    [AvaloniaFact]
    public void TheTimeoutButtonsAreLeftToTheOwner()
    {
        var (sheet, _) = OpenTimeout();
        var raised = new List<string>();
        // The sheet only raises events for these two buttons, so the handlers stand in the owner's
        // place and record the order in which they arrive.
        sheet.StrategiesRequested += (_, _) => raised.Add("strategies");
        sheet.TimeoutValidated += (_, _) => raised.Add("validate");

        Game.Click("StrategiesButton");
        Game.Click("ValidateButton");

        Assert.Equal(["strategies", "validate"], raised);
        Assert.Equal(GetString("game_timeout_hint", Club.ListPlayers[0].GetGenderQualifier()), sheet.TimeoutHintText);
    }

    /// <summary>
    /// Slots 2 and 7 both hold position 2, since 7 % 5 is 2, so the different offers come from
    /// being a starter or a reserve. The starter is offered position 2, then 1, then 3; the reserve
    /// gets every position in rising order.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(2, new[] { 2, 1, 3 })]
    [InlineData(7, new[] { 0, 1, 2, 3, 4 })]
    public void TheSwapCardOffersTheNearestPositionsToAStarterAndEveryoneToAReserve(int slot, int[] positionOrder)
    {
        var team = Club;
        team.ListPlayers = [.. team.ListPlayers.Take(12)];
        // Positions repeat 0 to 4 down the squad, so the five starters cover each position once
        // and the expected order does not depend on the generated players.
        for (var index = 0; index < team.ListPlayers.Count; index++)
            team.ListPlayers[index].Position = index % 5;
        var player = team.ListPlayers[slot];
        var card = Game.Top.AddDialog(new LineupSwapCard());
        BasketballPlayer? swapped = null;
        card.Swapped += (_, replacement) => swapped = replacement;

        card.Show(player, team);
        Game.Settle();

        var offered = card.Rows.Select(row => row.Player).ToList();
        Assert.DoesNotContain(player, offered);
        Assert.Equal(positionOrder, offered.Select(candidate => candidate.Position).Distinct());
        Assert.Equal(LineupSwapCard.Candidates(player, team), offered);
        // A reserve may change places with anybody else in the squad: twelve players less himself
        // is eleven.
        if (slot > 4)
            Assert.Equal(11, offered.Count);

        Game.Click("Candidate0");
        Game.Settle();

        // The card hands the choice to its subscriber through the event and closes itself.
        Assert.Same(offered[0], swapped);
        Assert.False(card.IsOpen);
    }

    /// <summary>
    /// Trims the user's own squad in place before the game is built from it, then calls the timeout
    /// before the sheet is shown. Pass settle: false when the test has to control the first moments
    /// of the clock.
    /// </summary>
    private (TimeoutSheet Sheet, BasketballGame Game) OpenTimeout(bool settle = true)
    {
        Club.ListPlayers = [.. Club.ListPlayers.Take(12)];
        var game = new BasketballGame(Club, Rival, isBlacktopMode: false) { CoachTeamId = Club.id };
        game.AskForTimeout();
        var sheet = Game.Top.AddDialog(new TimeoutSheet());
        sheet.Show(Club, game);
        if (settle)
            Game.Settle();

        return (sheet, game);
    }

    private static string GetString(string key, params object?[] arguments) => VantrelComponent.GetString(key, arguments);

    private static string GetTitle(bool isMain) => GetString(isMain ? "main_strategy" : "secondary_strategy");

    /// <summary>
    /// Keeps each callback in a list the test owns, so a missing or repeated report shows up in its
    /// count.
    /// </summary>
    private sealed class Listener(List<(bool, BasketballGameStrategy)> chosen) : IStrategyPickerListener
    {
        public void OnStrategySelected(bool isMainStrategy, BasketballGameStrategy strategy) => chosen.Add((isMainStrategy, strategy));
    }
}
