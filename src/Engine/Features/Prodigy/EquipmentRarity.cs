/*
 * Ranks equipment in five steps, from COMMON as 0 to LEGENDARY as 4.
 */
namespace TarvoEngine20.Features.Prodigy;

public enum EquipmentRarity
{
    COMMON,
    UNCOMMON,
    RARE,
    EPIC,
    LEGENDARY,
}
