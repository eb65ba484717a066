/*
 * Opens a fixed list of career screens at five points of the calendar, looks at the texts of each
 * and closes it with Escape. The blank screen has to be on top again after each stop, so the next
 * one starts from the same place.
 */
namespace Orbellic.UI.Tests.Career;

public sealed class CareerTourTests : ScreenTest
{
    private static readonly string[] Stops =
    [
        "SeasonScreen", "InboxScreen", "InboxNewsScreen", "Challenges", "ClubhouseScreen", "Clubhouse/Achievements",
        "Clubhouse/MinorTeam", "Clubhouse/Training", "Clubhouse/UniversitiesList", "Clubhouse/Awards", "Clubhouse/Hof",
        "Clubhouse/History", "Clubhouse/LegendsCollection",
    ];

    [AvaloniaTheory]
    [InlineData(CareerStage.DraftDay)]
    [InlineData(CareerStage.SeasonEnd)]
    [InlineData(CareerStage.FreeAgency)]
    [InlineData(CareerStage.Spring)]
    [InlineData(CareerStage.LaterSeason)]
    public void EveryScreenOpensWithItsTextsFilledInAndCloses(CareerStage stage)
    {
        Start(stage);
        foreach (var stop in Stops)
        {
            Assert.True(Game.Open(stop).IsTop, stop);
            // A brace points to a placeholder that was never filled and an angle bracket to markup
            // shown raw.
            Assert.DoesNotContain(Game.Texts, text => text.Contains('{') || text.Contains('<'));

            Game.PressEscape();
            Assert.IsType<BlankScreen>(Game.Top);
        }
    }
}
