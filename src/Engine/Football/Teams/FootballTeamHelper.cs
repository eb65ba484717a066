/*
 * Reorders a club's roster so that the first eleven of offence and of defence, which FootballTeam
 * sends onto the field, are its starters. organizeTeam sorts by rating, splits the result into
 * three units and joins them again. Offence and defence go through FillSlots with a slot table
 * each; the special team has a shorter rule. The unit methods do not rate players but trust the
 * order they are given, so callers must pass the best first.
 */
using TarvoEngine20.Football.Players;

namespace TarvoEngine20.Football.Teams;

/// <summary>
/// Builds a club's depth chart, which is the order of its roster: offence, defence, then special team, each unit with
/// its best player for every starting slot first.
/// </summary>
public static class FootballTeamHelper
{
    /// <summary>
    /// A position listed twice gets two starters. The order of the entries has no effect, since
    /// FillSlots sorts the starters by position number.
    /// </summary>
    private static readonly int[] OffenseSlots =
    [
        FootballPlayer.POSITION_QUATERBACK, FootballPlayer.POSITION_HALFBACK, FootballPlayer.POSITION_FULLBACK,
        FootballPlayer.POSITION_CENTER, FootballPlayer.POSITION_GUARD, FootballPlayer.POSITION_TACKLE,
        FootballPlayer.POSITION_WIDE_RECEIVER, FootballPlayer.POSITION_TIGHT_END, FootballPlayer.POSITION_GUARD,
        FootballPlayer.POSITION_TACKLE, FootballPlayer.POSITION_WIDE_RECEIVER,
    ];

    private static readonly int[] DefenseSlots =
    [
        FootballPlayer.POSITION_DEFENSIVE_END, FootballPlayer.POSITION_DEFENSIVE_END, FootballPlayer.POSITION_DEFENSIVE_TACLE,
        FootballPlayer.POSITION_DEFENSIVE_TACLE, FootballPlayer.POSITION_LINEBACKER, FootballPlayer.POSITION_LINEBACKER,
        FootballPlayer.POSITION_CORNER_BACK, FootballPlayer.POSITION_CORNER_BACK, FootballPlayer.POSITION_SAFETY,
        FootballPlayer.POSITION_SAFETY, FootballPlayer.POSITION_LINEBACKER,
    ];

    public static void organizeTeam(FootballTeam team)
    {
        var byRating = team.listPlayers.OrderByDescending(player => player.getPlayerRating()).ToList();
        // The three tests must split the roster cleanly: a player who passes none drops out of the
        // club's list, and one who passes two stands in it twice.
        team.listPlayers =
        [
            .. reorganizeOffense(byRating.FindAll(player => player.isOffensive())),
            .. organizeDefenseTeam(byRating.FindAll(player => player.isDefensive())),
            .. organizeSpecialTeam(byRating.FindAll(player => player.isInSpecialTeam())),
        ];
    }

    public static List<FootballPlayer> reorganizeOffense(List<FootballPlayer> listOffensePlayers) =>
        FillSlots(listOffensePlayers, OffenseSlots);

    public static List<FootballPlayer> organizeDefenseTeam(List<FootballPlayer> listDefensePlayers) =>
        FillSlots(listDefensePlayers, DefenseSlots);

    /// <summary>The first kicker, the first kick-off returner, then the others as given.</summary>
    public static List<FootballPlayer> organizeSpecialTeam(List<FootballPlayer> listSpecialPlayers)
    {
        List<FootballPlayer> ordered = [];
        foreach (var position in new[] { FootballPlayer.POSITION_KICKER, FootballPlayer.POSITION_KICKOFF_RETURNER })
        {
            if (listSpecialPlayers.Find(player => player.playerPosition == position) is { } first)
                ordered.Add(first);
        }

        return [.. ordered, .. listSpecialPlayers.Where(player => !ordered.Contains(player, ReferenceEqualityComparer.Instance))];
    }

    // Each player in the given order takes an open slot of his position; the starters then stand by position.
    private static List<FootballPlayer> FillSlots(List<FootballPlayer> unit, int[] slots)
    {
        List<int> open = [.. slots];
        List<FootballPlayer> starters = [];
        foreach (var player in unit)
        {
            if (open.Count == 0)
                break;

            // Remove strikes out one slot and answers false when none is left, so with two guard
            // slots the third guard goes to the bench.
            if (open.Remove(player.playerPosition))
                starters.Add(player);
        }

        var bench = unit.Where(player => !starters.Contains(player, ReferenceEqualityComparer.Instance));
        // The sort is stable, so the better of two guards stays first. With no tackle in the unit
        // only nine start, and the two best of the bench complete the first eleven.
        return [.. starters.OrderBy(player => player.playerPosition), .. bench];
    }
}
