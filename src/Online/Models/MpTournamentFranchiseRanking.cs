namespace Orbellic.Online.Models;

/// <summary>One franchise's line in the standings.</summary>
[Serializable]
public sealed class MpTournamentFranchiseRanking
{
    public int id;
    public int points;
    public int ranking;
    public int wins;
}
