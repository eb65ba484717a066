using Orbellic.UI.Game.Live;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.Harness.Screens;

/// <summary>Steps that bring today's game to a wanted moment.</summary>
public static class GameDayDriving
{
    /// <summary>Plays today's game off screen until the condition holds, and leaves it stored.</summary>
    public static BaseballGame PlayUntil(this GameDriver game, Func<BaseballGame, bool> condition)
    {
        var today = StartToday();
        while (!condition(today.Game) && !today.Game.IsFinished)
            today.PlayNext(shouldSave: false);

        BaseballDataContainer.Instance.SaveCurrentGame(today.Game);
        game.Settle();
        return today.Game;
    }

    public static UserGameResult PlayToday(this GameDriver game)
    {
        game.PlayUntil(played => played.IsFinished);
        return StartToday().Close();
    }

    /// <summary>Opens the live game in play-by-play mode, where it moves only when told to.</summary>
    public static GameScreen OpenPlayByPlay(this GameDriver game)
    {
        var settings = GameSettings.Load();
        settings.HasPlayByPlayEnabled = true;
        game.Await(settings.SaveAsync());
        return game.Open<GameScreen>();
    }

    private static UserGame StartToday() =>
        UserGame.StartOrResume() ?? throw new InvalidOperationException("There is no game today.");
}
