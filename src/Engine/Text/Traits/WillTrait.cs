namespace TarvoEngine20.Text.Traits;

/// <summary>A trait that a player holds.</summary>
[Serializable]
public class WillTrait(string metadataId, string label)
{
    public string MetadataId = metadataId;

    /// <summary>The trait's name, with the other person as they were called when it was given.</summary>
    public string Label = label;

    public WillTrait()
        : this("", "")
    {
    }
}
