namespace Orbellic.Online.Models;

/// <summary>The custom data of a reward item.</summary>
public sealed class PlayfabItem
{
    /// <summary>The training points granted.</summary>
    public int points;

    /// <summary>The unique id of the legend granted.</summary>
    public string? PlayerId;
}
