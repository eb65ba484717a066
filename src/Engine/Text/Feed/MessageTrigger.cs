/*
 * Names four events with fixed numeric values from 0 to 3.
 */
namespace TarvoEngine20.Text.Feed;

public enum MessageTrigger
{
    STRIKEOUT = 0,
    HOMERUN = 1,
    ROOKIE = 2,
    ALL_STAR = 3,
}
