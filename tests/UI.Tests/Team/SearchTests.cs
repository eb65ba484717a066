/*
 * Tests the player search screen in a mid-season career, once by combining batter filters and once
 * by typing part of a pitcher's name. The expected players come straight from the season data and
 * are compared with the LineupCell controls shown.
 */
using Orbellic.UI.Game.Lineup;
using Orbellic.UI.Team.Players;
using Orbellic.UI.Team.Search;

namespace Orbellic.UI.Tests.Team;

public sealed class SearchTests() : ScreenTest(CareerStage.MidSeason)
{
    [AvaloniaFact]
    public void FiltersCombineAndOutliveAVisitToAPlayer()
    {
        var screen = Game.Open<SearchScreen>();
        Assert.True(Game.Shows("50+"));

        // Speed is clicked twice and so ends switched off, which is why the expected list has no
        // condition for it. Lefty, Veteran and CF become the three conditions below, and OpsToggle
        // sets the order.
        string[] clicks = ["Lefty", "Veteran", "Speed", "Speed", "PositionFilterButton", "CF", "OpsToggle", "ResultsButton"];
        foreach (var control in clicks)
            Game.Click(control);
        var expected = Game.Season.allListBatters
            .Where(batter => batter is { hand: BaseballPlayer.HAND_LEFT, age: > 30, preferedPosition: "CF" })
            .OrderByDescending(batter => batter.SeasonOps)
            .ToList();
        Assert.Equal(expected, Game.All<LineupCell>().Select(cell => cell.Player));

        Game.Click(Game.All<LineupCell>().First());
        Assert.Same(expected[0], Assert.IsType<PlayerDetailsScreen>(Game.Top).selectedPlayer);

        Game.PressEscape();
        Assert.Equal((expected.Count, $"Players found: {expected.Count}"), (screen.Results.Count, screen.ResultsCountLabel.Text));
    }

    [AvaloniaFact]
    public void ANameIsFoundAnywhereInAnyCaseAmongOneKindOfPitcher()
    {
        var reliever = Game.Team.listPitchers.First(pitcher => !pitcher.isStarter);
        reliever.name = "McQuizzle";
        var screen = Game.Open<SearchScreen>();

        Game.Click("PitcherToggle");
        Game.Type("FilterField", "qUIZ");
        Game.Press(PhysicalKey.Enter);
        // The text matches inside McQuizzle whatever the case, but the pitcher is a reliever, so
        // nothing is found until the reliever toggle is chosen.
        Assert.True(Game.Shows(VantrelComponent.GetString("search_empty")));

        Game.Click("RelieverToggle");
        Assert.Same(reliever, Assert.Single(Game.All<LineupCell>()).Player);

        Game.Click("ResultsButton");
        Assert.False(screen.ResultsLayout.IsVisible);
    }
}
