namespace Orbellic.Harness.ServerLoad;

/// <summary>The counts of an account that a player keeps for himself, to hold them against the store at the end.</summary>
public enum Count
{
    RankedGames,
    RankedWins,
    TournamentGames,
    TournamentPoints,
    TowerGames,
    TowerWins,
    TowerEnergyBonus,
    SagaGames,
    SagaEnergyBought,
    RoadGames,
    LiveGames,
    LivePoints,
    UltimateGames,
    UltimatePoints,
    KarmaBombs,
}
