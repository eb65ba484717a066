namespace Orbellic.Server.Rules;

/// <summary>The franchises' points in the running tournament and their titles, by franchise id.</summary>
public sealed class TournamentStandings
{
    public int[] Points = new int[Tuning.FranchisesCount];
    public int[] Wins = new int[Tuning.FranchisesCount];
    public int LastWinner = -1;
}
