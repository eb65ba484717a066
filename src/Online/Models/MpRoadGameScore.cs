namespace Orbellic.Online.Models;

/// <summary>A road-trip game; its earned points are road-trip points.</summary>
public sealed class MpRoadGameScore : MpGameScore;
