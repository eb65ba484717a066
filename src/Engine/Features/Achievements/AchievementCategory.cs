/*
 * Groups achievements; completing a whole group pays its summed Xp as coach levels.
 */
namespace TarvoEngine20.Features.Achievements;

public enum AchievementCategory
{
    BASICS,
    ADVANCED,
    DRAFT,
    CHAMPIONSHIP,
    GOAT,
    SABERMETRICS,
    BALLPARK,
    BALLPARK_ADVANCED,
    MP,
    RANDOM_EVENTS,
    EXTENSIONS,
    IMPOSSIBLE,
}
