namespace Orbellic.Online.Models;

/// <summary>Part of the stored back-end profile's format. Nothing fills or reads it.</summary>
[Serializable]
public sealed class MpPlayerProfile
{
    public int Elo;
    public int LeagueIndex;
    public int Rank;
    public int AchievementLevel;
    public int FranchiseId = -1;
    public string? GamerTag;
    public string? TeamCity;
    public string? TeamName;
    public string? TeamColor;
    public int TeamLogo;
    public bool IsKing;
    public int RankedEnergy;
    public int SagaEnergy;
    public int TournamentEnergy;
    public int TripEnergy;
}
