/*
 * Uses the developer menu's shortcuts on prepared careers and checks the season after a reload, so
 * only what was saved counts.
 */
using Orbellic.UI.Shell.Developer;

namespace Orbellic.UI.Tests.Shell;

public sealed class DevMenuTests() : ScreenTest(CareerStage.None)
{
    /// <summary>
    /// Ten days take MidSeason from day 41 to 51, and the last day takes DraftDay from 60 to 81.
    /// Skipping playoffs that have not begun leaves day 41, and the off-season stays at 0.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(CareerStage.MidSeason, "TenDaysButton", 51)]
    [InlineData(CareerStage.Spring, "TenDaysButton", 7)]
    [InlineData(CareerStage.DraftDay, "LastDayButton", 81)]
    [InlineData(CareerStage.MidSeason, "SkipPlayoffsButton", 41)]
    [InlineData(CareerStage.Offseason, "TenDaysButton", 0)]
    public void AJumpStaysWithinItsPartOfTheYear(CareerStage stage, string button, int expectedDay)
    {
        UseShortcut(stage, button);

        Assert.Equal(expectedDay, Game.Season.currentDay);
    }

    [AvaloniaFact]
    public void SkippedPlayoffsHaveAChampion()
    {
        UseShortcut(CareerStage.Playoffs, "SkipPlayoffsButton");

        Assert.NotNull(Game.Season.playoffsChampionTeamId);
    }

    [AvaloniaFact]
    public void TheBestClubStaysTheUsersAfterARestart()
    {
        UseShortcut(CareerStage.MidSeason, "BestTeamButton");

        Assert.Equal(Game.Season.ListTeamsStats.Max(stats => stats.wins), Game.Season.RequireTeamStats(Game.Team.id).wins);
    }

    /// <summary>
    /// Start replaces the career, so it comes first. The double click must act like one press.
    /// </summary>
    private void UseShortcut(CareerStage stage, string button)
    {
        Start(stage).Top.AddDialog(new DevMenu()).Show();
        Game.Settle();
        Game.DoubleClick(button);
        Game.Sandbox.Reload();
    }
}
