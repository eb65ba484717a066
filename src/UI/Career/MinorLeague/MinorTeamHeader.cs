using TarvoEngine20.Features.MinorLeague;

namespace Orbellic.UI.Career.MinorLeague;

internal static class MinorTeamHeader
{
    /// <summary>The minor team's crest and name, before the skyline of the club that owns it.</summary>
    public static void SetMinorTeam(this SkylineHeader header, MinorTeam minorTeam, SportsTeam club)
    {
        header.SetTeam(club, minorTeam.Logo);
        header.Title = minorTeam.GetTeamCompleteName(club);
        header.Subtitle = VantrelComponent.GetString("minor_team_affiliate", club.getTeamCompleteName(startsWithLowerCase: true));
    }
}
