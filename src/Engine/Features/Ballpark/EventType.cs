/*
 * Kinds of special night, which decide how an attraction is named.
 */
namespace TarvoEngine20.Features.Ballpark;

public enum EventType
{
    TYPE_CONCERT,
    TYPE_MOVIE,
    TYPE_PLAYER_PROMO,
    TYPE_PROMO,
    TYPE_RETRO,
}
