namespace Orbellic.Online.Models;

/// <summary>The opponent whose health all players wear down together.</summary>
[Serializable]
public sealed class MpUltimateTeam : MpApiResponse
{
    public bool IsEnabled;
    public int RemainingHealthPoints;
    public int TotalHealthPoints;
    public int UltimateTeamEnergy;
    public int UltimateTeamPoints;

    [JsonAlias("team")]
    public MpPellamTeam? OpponentTeam;
}
