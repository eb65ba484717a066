namespace TarvoEngine20.Features.Challenges;

/// <summary>What a challenge counts.</summary>
public enum ChallengeType
{
    SCORE_POINTS,
    HR,
    STRIKEOUTS,
    COMPLETE_GAME,
    STADIUM_EVENT,
    TRAIN_PLAYER,
    PLAY_X_GAMES,
    PLAY_MP_GAMES,
    PLAYER_WEEK_TITLE,
    MVP_TITLE,
    COTY_TITLE,

    /// <summary>Never counted: accomplished by its <see cref="StarterStep"/>.</summary>
    STARTER,

    PLAY_SAGA_MODE,
    PLAY_CONTEST_GAMES,
    PLAY_ROAD_GAMES,
}
