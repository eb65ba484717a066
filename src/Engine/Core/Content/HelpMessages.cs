namespace TarvoEngine20.Core.Content;

/// <summary>A set of pages to read in the game.</summary>
public sealed class HelpMessages
{
    public List<HelpMessage> ListMessages = [];

    /// <summary>Screens open some of these pages by position, so new ones go at the end.</summary>
    public static HelpMessages LoadHelp() => JsonConverter.FromResFile<HelpMessages>("Data/help");

    public static HelpMessages LoadBeginnerGuide() => JsonConverter.FromResFile<HelpMessages>("Data/beginner_guide");

    public static HelpMessages LoadLegalPages() => JsonConverter.FromResFile<HelpMessages>("Data/legal");
}
