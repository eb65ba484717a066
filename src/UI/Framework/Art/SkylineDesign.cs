namespace Orbellic.UI.Framework.Art;

public enum SkylineSetting { Plain, Harbour, Mountains, Desert }

public enum Landmark { None, Spire, Needle, Dome, Bridge, Wheel }

/// <summary>One entry of gfx/skylines.json. The seed lays out the buildings, so a city always looks the same.</summary>
public sealed record SkylineDesign(SkylineSetting Setting, Landmark Landmark, string Color, int Seed);
