/*
 * Names what a catalogue shop's bonus is counted in.
 */
namespace TarvoEngine20.Features.Ballpark;

public enum ShopBonusType
{
    BONUS_TYPE_MONEY,
    BONUS_TYPE_SEASON_TICKET,
}
