using Orbellic.Online.Services;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Game.Live;

// The steps of the game, from the first pitch to the final score. There is never more than one loop.
public partial class GameScreen
{
    private const int GAMELOOP_DURATION = 850;
    private const int GAMELOOP_DURATION_SLOW = 1000;

    private CancellationTokenSource? gameLoop;
    private bool isFinishingGame;

    private bool shouldStopGameLoop => gameLoop is null;

    /// <summary>
    /// Plays a step, at once unless the game is only taken up again, and, unless the user steps by hand, goes on at the
    /// chosen pace.
    /// </summary>
    private void StartGameLoop(bool playsAtOnce = true)
    {
        StopGameLoop();
        gameLoop = new CancellationTokenSource();
        UpdatePauseButton();
        var interruption = gameLoop.Token;
        RunTask(() => RunGameLoop(interruption, playsAtOnce));
    }

    private void StopGameLoop()
    {
        gameLoop?.Cancel();
        gameLoop = null;
        UpdatePauseButton();
    }

    private async Task RunGameLoop(CancellationToken interruption, bool playsAtOnce)
    {
        try
        {
            if (playsAtOnce)
                PlayStep();
            while (!isPlayByPlay && !currentGame.IsFinished)
            {
                await Delay(settings.HasEnabledSlowGames ? GAMELOOP_DURATION_SLOW : GAMELOOP_DURATION, interruption);
                PlayStep();
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // The game shows as paused, so that it can still be resumed or skipped.
            Logger.logException(exception);
            StopGameLoop();
        }

        CheckToCloseGame();
    }

    private void PlayStep()
    {
        var game = currentGame;
        var (isHomeBatting, team, batter) = (game.IsHomeAtBat, game.CurrentTeamAtBat, game.currentBatter);
        var runsBefore = game.HomeTeamScore + game.VisitorTeamScore;
        if (UserGame.PlayNext() is not { } result)
            return;

        UpdateInGameUi();
        GameProgressView.ShowPlay(result, batter, team, game.HomeTeamScore + game.VisitorTeamScore - runsBefore);
        gameFxManager?.OnAction(result, isHomeBatting);
    }

    private void UpdatePauseButton()
    {
        PauseButton.Icon = shouldStopGameLoop ? MaterialIconKind.Play : MaterialIconKind.Pause;
        PauseButton.Content = GetString(shouldStopGameLoop ? "game_resume" : "game_pause");
    }

    private void OnNextPlayClick(object? sender, RoutedEventArgs e) => StartGameLoop();

    private void OnPauseOrResumeClick(object? sender, RoutedEventArgs e)
    {
        if (shouldStopGameLoop)
        {
            StartGameLoop();
            return;
        }

        StopGameLoop();
        SendEvent(AnalyticsConstants.EVENT_GAME_PAUSE);
    }

    private void OnSkipGameClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        StopGameLoop();
        UserGame.SkipToEnd();
        CheckToCloseGame();
        SendEvent(AnalyticsConstants.EVENT_GAME_SKIP);
    });

    private void CheckToCloseGame()
    {
        if (!currentGame.IsFinished || isFinishingGame)
            return;

        isFinishingGame = true;
        var result = CloseGame();
        SendPlayfabStats(result);
        ReplaceWithScreen("GameScoreScreen", new GameScoreArgs(result.GameDayId, result.GameScoreId, HasJustFinishedGame: true));
    }

    private UserGameResult CloseGame()
    {
        try
        {
            return UserGame.Close();
        }
        catch (Exception exception) when (UserGame.Result is { } result)
        {
            // The game counts and the player has been told that its save is waiting, so the box score follows.
            Logger.logException(exception);
            return result;
        }
    }

    private void SendPlayfabStats(UserGameResult result)
    {
        if (!settings.HasEnabledLeaderboards)
            return;

        try
        {
            PlayfabService.Instance.PostGameStatsOnLeaderboard(
                result.UserTeam, result.Runs, result.HomeRuns, result.StarterGameScore);
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
        }
    }
}
