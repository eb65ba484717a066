/*
 * Pictures the draft room before and during the draft. After the start button, a shot waits for
 * IsUserTurn before it goes on, since the room must first reach the user's pick. Changes to the
 * draft class go through the open screen's Room, and ReadReportOnTheClock gives the report and
 * pick shots a common start.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Team.Draft;

namespace Orbellic.Harness.Gallery;

public sealed class DraftShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("draft-board", CareerStage.MidSeason, game =>
        {
            var screen = game.Open<DraftScreen>();
            var shortlist = game.All<DraftPlayerCell>().Take(3).Select(cell => cell.Player).ToList();
            screen.Room.DraftClass.listRevealedPlayers.Add(shortlist[0].id);
            shortlist.ForEach(prospect => screen.Room.ToggleFavorite(prospect));
            // Saves the class, leaves and opens the screen anew, so that the picture shows the
            // favourites and the revealed player as a returning user finds them.
            DataContainer.Instance.SaveDraftClass(screen.Room.DraftClass);
            game.PressEscape();
            game.Open<DraftScreen>();
        }),
        new("draft-filter", CareerStage.MidSeason, game =>
        {
            game.Open<DraftScreen>();
            game.Click("FilterButton");
            // No ApplyButton follows, so the filter is pictured still open with both positions
            // clicked.
            game.Click("SS");
            game.Click("SP");
        }),
        new("draft-filter-empty", CareerStage.DraftDay, game =>
        {
            var screen = game.Open<DraftScreen>();
            // With every pitcher made a starter, the RP filter below has nobody left to match.
            screen.Room.DraftClass.listPitchers.ForEach(pitcher => pitcher.isStarter = true);
            game.Click("StartButton");
            game.WaitUntil(() => screen.Room.IsUserTurn);
            game.Click("FilterButton");
            game.Click("RP");
            game.Click("ApplyButton");
        }),
        new("draft-day", CareerStage.DraftDay, game => game.Open<DraftScreen>()),
        new("draft-report", CareerStage.DraftDay, ReadReportOnTheClock),
        new("draft-picks", CareerStage.DraftDay, game =>
        {
            ReadReportOnTheClock(game);
            game.Click("DraftButton");
            game.Advance(1000);
        }),
    ];

    private static void ReadReportOnTheClock(GameDriver game)
    {
        var screen = game.Open<DraftScreen>();
        game.Click("StartButton");
        game.WaitUntil(() => screen.Room.IsUserTurn);
        // Index 1 is the second row, so at least two prospects must be listed.
        game.Click(game.All<DraftPlayerCell>().ElementAt(1).RowButton);
    }
}
