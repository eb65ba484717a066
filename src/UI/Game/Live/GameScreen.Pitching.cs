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

    private async Task HoldPlayFor(GameDialog sheet)
    {
        StopGameLoop();
        await sheet.WhenClosed();
        OnBullpenHidden();
    }

    /// <summary>Also after a mound visit: play-by-play mode has no pause button that could resume the game.</summary>
    private void OnBullpenHidden() => StartGameLoop();
}
