namespace Orbellic.Server.Rules;

/// <summary>The road trip's shared state: the franchises' points at the running stop, their wins, and who owns each town.</summary>
public sealed class RoadStandings
{
    /// <summary>By franchise id.</summary>
    public int[] Points = new int[Tuning.FranchisesCount];

    /// <summary>Stops won, by franchise id.</summary>
    public int[] Wins = new int[Tuning.FranchisesCount];

    /// <summary>The towns that each franchise holds, by franchise id.</summary>
    public List<string>[] Towns = [.. Enumerable.Range(0, Tuning.FranchisesCount).Select(_ => new List<string>())];

    public int LastWinner = -1;
}
