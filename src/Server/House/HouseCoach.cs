namespace Orbellic.Server.House;

/// <summary>One coach of the house league, as it is seeded.</summary>
/// <param name="Tag">Seven upper-case characters with a letter beyond F, which no player's tag has.</param>
/// <param name="Strength">0 to <see cref="HouseRoster.MaxStrength"/>; also his ranked league.</param>
/// <param name="Pace">The share, 0 to 1, of the keenest house coach's daily points that he scores.</param>
/// <param name="Guild">The house guild he starts in, 0 (open) or 1 (closed) of his franchise; -1 for none.</param>
public sealed record HouseCoach(int Index, string Tag, int FranchiseId, int Strength, double Pace, int Guild);
