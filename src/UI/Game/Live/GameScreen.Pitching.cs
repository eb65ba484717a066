namespace Orbellic.UI.Game.Live;

// The coach's two moves during a game. Play stops while either sheet is open.
public partial class GameScreen
{
    private void OnCallToBullpenClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (BullpenBottomSheet.Show(currentGame, coachTeam))
            await HoldPlayFor(BullpenBottomSheet);
    });

    private void OnRelieverSelected(object? sender, BaseballPitcher pitcher)
    {
        currentGame.coachCallsForBullpen(coachTeam.id, pitcher.id);
        SendEvent(AnalyticsConstants.EVENT_GAME_BULLPEN);
    }

    private void OnMoundVisitClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (!IsUserFielding)
            return;

        MoundVisitSheet.Show(currentGame.currentPitcher, coachTeam, currentGame.GetBullpenManager(coachTeam).CurrentPitchesCount);
        SendEvent(AnalyticsConstants.EVENT_MOUND_VISIT);
        await HoldPlayFor(MoundVisitSheet);
    });

    /// <summary>
    /// Play stops while the sheet is open. Closing it only takes the game up again as it was: a game that was running
    /// runs on at its pace, and one that is paused or stepped by hand waits for the player.
    /// </summary>
    private async Task HoldPlayFor(GameDialog sheet)
    {
        var wasRunning = !isPlayByPlay && !shouldStopGameLoop;
        StopGameLoop();
        await sheet.WhenClosed();
        if (wasRunning)
            StartGameLoop(playsAtOnce: false);
    }
}
