namespace Orbellic.Online.Models;

/// <summary>The karma left after a sabotage, and the team that it hit.</summary>
public sealed class MpSabotageResponse : MpApiResponse
{
    public int KarmaPoints;
    public string? TargetTeamCity;
    public string? TargetTeamName;
    public string? TargetTeamLogo;

    public string GetTeamName() => MpTeamName.Of(TargetTeamCity, TargetTeamName);
}
