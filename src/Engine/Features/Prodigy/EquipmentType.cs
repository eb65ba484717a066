/*
 * Sorts equipment into three kinds, numbered from 0 in declaration order.
 */
namespace TarvoEngine20.Features.Prodigy;

public enum EquipmentType
{
    GLOVE,
    BAT,
    HAT,
}
