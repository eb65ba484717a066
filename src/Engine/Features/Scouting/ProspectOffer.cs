using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Features.Scouting;

/// <summary>A prospect who can be signed at the international pick. The scout is null when the report's author is gone.</summary>
public sealed record ProspectOffer(BaseballPlayer Prospect, ScoutingReport Report, Scout? Scout);
