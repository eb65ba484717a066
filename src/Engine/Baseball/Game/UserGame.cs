using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Game;

/// <summary>The user's game of the day, from its first pitch to its place in the career.</summary>
public sealed partial class UserGame
{
    private readonly BaseballSeason season;
    private readonly string gameDayId;
    private readonly BaseballTeam userTeam;

    private UserGame(BaseballSeason season, string gameDayId, BaseballGameScore gameScore, BaseballGame game, string userTeamId)
    {
        this.season = season;
        this.gameDayId = gameDayId;
        GameScore = gameScore;
        Game = game;
        userTeam = game.getPlayerTeam(userTeamId);
    }

    public BaseballGame Game { get; }

    /// <summary>Today's entry in the schedule. It stays empty until the game is closed.</summary>
    public BaseballGameScore GameScore { get; }

    /// <summary>
    /// Takes up today's stored game or starts a new one. Null when the user's club has no game left to play today.
    /// A resumed game may already be finished and only waiting for <see cref="Close"/>.
    /// </summary>
    public static UserGame? StartOrResume()
    {
        var container = BaseballDataContainer.Instance;
        var userTeamId = DataContainer.Instance.getPlayerTeamId();
        if (container.GetSeason() is not { } season
            || season.currentGameDay is not { } day
            || day.getGameScoreByTeamId(userTeamId) is not { } score
            || score.hasBeenPlayed())
        {
            return null;
        }

        var game = container.GetCurrentGame();
        if (game is null || !game.IsDueToday(season))
            game = NewGame(season, score, userTeamId);

        game.CoachTeamId = userTeamId;
        DataContainer.Instance.AnalyticsSender.OnLevelStart(season.currentDay);
        return new UserGame(season, day.id, score, game, userTeamId);
    }

    /// <summary>Plays one plate appearance and returns its <see cref="GameHit"/> code, or null once the game is over.</summary>
    public int? PlayNext(bool shouldSave = true)
    {
        if (Game.IsFinished)
            return null;

        var result = Game.playNextPitch(GameScore, DataContainer.Instance.getPersonaEngine());
        if (shouldSave)
            BaseballDataContainer.Instance.SaveCurrentGame(Game);
        return result;
    }

    /// <summary>Plays out the rest and saves once.</summary>
    public void SkipToEnd()
    {
        if (Game.IsFinished)
            return;

        while (!Game.IsFinished)
            PlayNext(shouldSave: false);
        BaseballDataContainer.Instance.SaveCurrentGame(Game);
    }

    private static BaseballGame NewGame(BaseballSeason season, BaseballGameScore score, string userTeamId) =>
        new(season.RequireTeam(score.homeTeamId), season.RequireTeam(score.visitorTeamId))
        {
            shouldBalancePitching = season.shouldBalancePitching,
            IsUsingAutoBalanceV3 = season.IsUsingAutoBalanceV3,
            gameConfig = new BaseballGameConfig
            {
                isHardMode = season.isHardMode,
                isExtremeMode = season.isExtremeMode,

                // Hard acts on errors and steals only. Extreme is the mode that tilts the hit chance.
                userTeamId = season.isExtremeMode ? userTeamId : null,
            },
        };
}
