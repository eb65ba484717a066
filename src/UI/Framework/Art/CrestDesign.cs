using Material.Icons;

namespace Orbellic.UI.Framework.Art;

public enum CrestShape { Shield, Roundel, Diamond, Pennant, HomePlate }

/// <summary>One entry of gfx/crests.json. A crest bears either an emblem or a city's initials.</summary>
public sealed record CrestDesign(CrestShape Shape, string Color, MaterialIconKind? Emblem, string? Letters);
