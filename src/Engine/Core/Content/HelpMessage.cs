/*
 * Holds a help, guide or legal page, filled from JSON by field name.
 */
namespace TarvoEngine20.Core.Content;

/// <summary>One page of the help.</summary>
[Serializable]
public sealed class HelpMessage
{
    public string Title = "";
    public int Id;
    public string Icon = "";
    public string Text = "";
    public string ExternalLink = "";
    /// <summary>
    /// Stays true for a page whose JSON omits it.
    /// </summary>
    public bool ShouldColorIcon = true;
}
