namespace TarvoEngine20.Core.Content;

/// <summary>The pages of the help screen or of the beginner guide.</summary>
public sealed class HelpMessages
{
    public List<HelpMessage> ListMessages = [];
}
