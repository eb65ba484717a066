/*
 * Pairs each scouting label with its rating for one player, choosing the first three by whether he
 * is a batter or a pitcher.
 */
using static Orbellic.UI.Framework.VantrelComponent;
using static TarvoEngine20.Baseball.Players.BaseballRatingHelper;

namespace Orbellic.UI.Team.Players;

public static class PlayerGrades
{
    /// <summary>The four tools that scouts grade: three for the bat or the arm, then the glove.</summary>
    public static IEnumerable<(string Label, int Grade)> Of(BaseballPlayer player)
    {
        // A player who is neither batter nor pitcher gets the defense grade alone.
        if (player is BaseballBatter batter)
        {
            yield return (GetString("draft_hitting"), GetHittingRating(batter));
            yield return (GetString("draft_power"), GetPowerRating(batter));
            yield return (GetString("draft_speed"), GetSpeedRating(batter));
        }
        else if (player is BaseballPitcher pitcher)
        {
            yield return (GetString("draft_era"), GetEraRating(pitcher));
            yield return (GetString("draft_command"), GetCommandRating(pitcher));
            yield return (GetString("draft_strikeouts"), GetStrikeoutsRating(pitcher));
        }

        // Comes last for both kinds, so callers can rely on defense closing the sequence. Ratings
        // are worked out as the sequence is read, and again at each new reading.
        yield return (GetString("draft_defense"), GetDefenseRating(player));
    }
}
