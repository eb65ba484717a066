/*
 * Names what a choice can change, from training points to a player's traits.
 */
namespace TarvoEngine20.Features.Events;

public enum RewardType
{
    TRAINING_POINTS,

    /// <summary>In thousands.</summary>
    STADIUM_MONEY,

    MORALE,
    ENERGY,
    POPULARITY,
    FANS,
    NICKNAME,
    TRAIT,
    TRAIT_REMOVE,
}
