namespace Orbellic.Online.Models;

/// <summary>A floor of the tower and its opponent.</summary>
[Serializable]
public sealed class MpTowerLevel
{
    public int Id;
    public string? Name;
    public string? TeamCity;
    public string? TeamName;
    public string? TeamColor;
    public string? TeamLogo;

    public string GetTeamName() => MpTeamName.Of(TeamCity, TeamName);
}
