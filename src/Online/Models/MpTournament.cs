namespace Orbellic.Online.Models;

/// <summary>The tournament between the franchises.</summary>
[Serializable]
public sealed class MpTournament : MpApiResponse
{
    public string? title;

    /// <summary>Indexes of game modifiers, separated by commas.</summary>
    public string? modifiers = "";

    public bool isEnabled;
    public int lastFranchiseWinner = -1;
    public List<MpTournamentFranchiseRanking>? franchisePoints;

    /// <summary>Unix milliseconds.</summary>
    public long endDate;
}
