namespace TarvoEngine20.Core.Model;

/// <summary>The cities, club names and colours that leagues are built from.</summary>
[Serializable]
public class TeamData
{
    public List<City> listCities = [];
    public List<TeamName> listTeamNames { get; set; } = [];
    public List<TeamColor> listColors = [];

    /// <summary>The club names that need no unlocking.</summary>
    public List<string> getListTeamNames() => [.. listTeamNames.Where(entry => !entry.isLocked).Select(entry => entry.name)];

    public string getLogoFromTeamName(string teamName) =>
        listTeamNames.Find(entry => entry.name.Equals(teamName, StringComparison.OrdinalIgnoreCase))?.logo ?? "";
}
