using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.MinorLeague;

namespace TarvoEngine20.Baseball.Teams;

/// <summary>The names that the user may give to a club and its staff. Names are kept as they were typed.</summary>
public static class ClubEdits
{
    private const int ShortestName = 2;

    private static DataContainer Data => DataContainer.Instance;

    /// <summary>The league tells its two pools of players from real clubs by their exact names.</summary>
    public static bool IsValidName(string name) =>
        !string.IsNullOrWhiteSpace(name) && name is not (SportsTeam.FREE_AGENTS_NAME or SportsTeam.SPECIAL_TEAM_NAME);

    /// <summary>False, and nothing changes, for a bad name or no city. A null logo or colour stays. The caller saves.</summary>
    public static bool TryChangeIdentity(SportsTeam team, string name, string city, string? logo, TeamColor? color)
    {
        if (!IsValidName(name) || string.IsNullOrWhiteSpace(city))
            return false;

        team.name = name;
        team.city = city;
        team.logo = logo ?? team.logo;
        team.color = color?.code ?? team.color;
        return true;
    }

    /// <summary>Changes and saves the minor team, unless the name is bad. Too short a city leaves the old one.</summary>
    public static bool TryChangeIdentity(MinorTeam team, string name, string city, string? logo)
    {
        if (!IsValidName(name))
            return false;

        team.Name = name;
        team.Logo = logo ?? team.Logo;
        if (city.Length >= ShortestName)
            team.City = city;

        Data.saveMinorTeam();
        return true;
    }

    /// <summary>Saves each name that has changed. False, and nothing changes, when any of the three is too short.</summary>
    public static bool TryRenameStaff(
        SportsTeam team, string coach, MinorTeam minorTeam, string minorCoach, Stadium stadium, string director)
    {
        if (new[] { coach, minorCoach, director }.Any(name => name.Trim().Length < ShortestName))
            return false;

        Data.DataSaver.RunBatch(() =>
        {
            if (coach != team.coachName)
            {
                team.coachName = coach;
                BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
            }

            if (minorCoach != minorTeam.CoachName)
            {
                minorTeam.CoachName = minorCoach;
                Data.saveMinorTeam();
            }

            if (director != stadium.DirectorName)
            {
                stadium.DirectorName = director;
                StadiumEngine.GetInstance().StadiumContainer.SaveListStadiums();
            }
        });
        return true;
    }
}
