namespace Orbellic.UI.Framework.Art;

public enum CrestShape { Shield, Roundel, Diamond, Pennant, HomePlate }

/// <summary>One entry of gfx/crests.json. A crest bears either an emblem or a city's initials.</summary>
/// <param name="Emblem">An icon's name. It stays a text: the JSON reader takes many seconds to learn so large an enum.</param>
public sealed record CrestDesign(CrestShape Shape, string Color, string? Emblem, string? Letters);
