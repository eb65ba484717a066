/*
 * Names three difficulties, with explicit numbers that reordering would not change.
 */
namespace TarvoEngine20.Baseball;

public enum ConfigurationDifficulty
{
    REGULAR = 0,
    HARD = 1,
    EXTREME = 2,
}
