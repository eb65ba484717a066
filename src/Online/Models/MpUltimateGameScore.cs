namespace Orbellic.Online.Models;

/// <summary>A game against the ultimate team, with both sides' standing after it.</summary>
public sealed class MpUltimateGameScore : MpGameScore
{
    [JsonAlias("points")]
    public int UltimateTeamPointsEarned;

    public int UltimateTeamEnergy;
    public int UltimateTeamPoints;
    public int RemainingHealthPoints;
}
