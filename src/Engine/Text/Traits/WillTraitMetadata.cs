namespace TarvoEngine20.Text.Traits;

/// <summary>A trait of the catalogue.</summary>
public class WillTraitMetadata
{
    /// <summary>Saves and events refer to it, so it never changes.</summary>
    public string Id = "";

    /// <summary>The label, with "{0}" where another person's name goes.</summary>
    public string Name = "";

    /// <summary>The trait's name in an event's reward line, before the other person is known.</summary>
    public string RewardLabel = "";
    public bool NeedsOtherPlayer;
    public OtherPlayerCondition Condition;
    public string Description = "";
}
