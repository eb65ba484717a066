namespace Orbellic.Online.Models;

/// <summary>One of the five sides that players join for the tournament and the road trip.</summary>
public sealed class MpFranchise
{
    public int Id;
    public string Name = "";
    public string Description = "";

    /// <summary>The franchise's one crest, the same on every screen.</summary>
    public string Logo = "";

    public string Color = "";
}
