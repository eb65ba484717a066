namespace Orbellic.UI.Basketball.Blacktop;

/// <summary>The street-court opponent the game screen is to build and play.</summary>
public sealed record BlacktopArgs(int TeamId) : INavigationArgs;
