namespace Orbellic.Online.Models;

/// <summary>A stop of the road trip.</summary>
public sealed class MpRoadTripMetadata
{
    public int Id;
    public string Name = "";
    public string Description = "";
    public string Color = "";
    public string Image = "";
    public int modifiers;
}
