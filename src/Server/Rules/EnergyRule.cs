namespace Orbellic.Server.Rules;

/// <param name="Cap">The most that refilling reaches; bought or gifted energy may go past it.</param>
/// <param name="RefillMs">The time for one point to come back.</param>
public sealed record EnergyRule(int Cap, long RefillMs);
