/*
 * Builds a team's display name by passing city and name to the shared team formatter.
 */
namespace Orbellic.Online.Models;

internal static class MpTeamName
{
    public static string Of(string? city, string? name) => SportsTeam.TEAM_NAME_FORMATTER.format(city, name);
}
