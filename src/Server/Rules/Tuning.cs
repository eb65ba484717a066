using Orbellic.Online.Models;

namespace Orbellic.Server.Rules;

/// <summary>
/// Every figure of the online game that is a matter of balance, in one place. The title data that the game reads
/// (prices, ranks, the live event) is made from these same values, so what a screen shows is what a rule charges.
/// </summary>
public static class Tuning
{
    public const long MinuteMs = 60_000;
    public const long HourMs = 60 * MinuteMs;
    public const long DayMs = 24 * HourMs;

    /// <summary>Tournament, tower, road stop, live event and ultimate team all last this long, then start again.</summary>
    public const long PeriodMs = 7 * DayMs;

    // Prizes of a closed period, as items of the back-end's catalogue
    public const string ContestWinnerPrize = "trophy_training_large";
    public const string BoardLeaderPrize = "trophy_training_small";

    /// <summary>The rows of a back-end statistic board that show a trophy, and win its prize each period.</summary>
    public const int BoardRewardedRows = 5;

    // A new account
    public const int StartKarma = 100;
    public const int StartSagaMoney = 100;

    // Ranked play
    public const int RankedWinPoints = 10;
    public const int RankedLossPoints = 5;
    public const int PointsPerLeague = 150;
    public const int PointsPerDivision = 50;
    public const int DivisionsPerLeague = 3;
    public const int TopLeague = 4;

    /// <summary>Entry i is the number of games after which player level i + 1 is complete.</summary>
    public static readonly IReadOnlyList<int> PlayerLevelGames = [10, 25, 50, 100, 175, 275, 400, 600, 850, 1200];

    // Leaderboards
    public const int LeaderboardTopRows = 50;
    public const int BackendLeaderboardMaxRows = 20;
    public const int NewsCount = 10;

    // Franchises and their tournament
    public const int FranchisesCount = 5;
    public const int MaxTournamentPointsToLeaveFranchise = 25;
    public const int TournamentWinPoints = 10;
    public const int TournamentLossPoints = 2;

    /// <summary>From 0, all rookies, to 1, all all-stars: a club of the house league when no coach is free to play.</summary>
    public const double StandInClubStrength = 0.5;

    // Tower
    public static readonly IReadOnlyList<int> TowerBonusPrices = [0, 40, 80];
    public const int TowerWinMoney = 10;

    /// <summary>Reaching a floor whose number is a multiple of this asks the player to pick a bonus.</summary>
    public const int TowerFloorsPerChoice = 10;

    public const int TowerBonusEnergy = 2;
    public const int TowerBonusMultiplier = 2;
    public const int TowerBonusMultiplierFloors = 10;
    public const double TowerFirstFloorStrength = 0.15;
    public const double TowerStrengthPerFloor = 0.02;

    // Saga
    public const int SagaSeriesWins = 3;
    public const int SagaMaxStars = 3;
    public const double SagaFirstLevelStrength = 0.1;
    public const double SagaStrengthPerLevel = 0.03;

    // Ultimate team
    public const int UltimateTeamHealth = 1000;
    public const int UltimateBasePoints = 5;
    public const int UltimatePointsPerRun = 5;
    public const double UltimateTeamStrength = 0.9;

    // Guilds and road trip
    public const int GuildCreationPrice = 100;
    public const int GuildEditPrice = 25;
    public const int KarmaBombPrice = 50;
    public const int KarmaBombsPerStop = 3;
    public const int SabotagePrice = 75;

    /// <summary>The four practice opponents of the house league, from the easiest.</summary>
    public static readonly IReadOnlyList<(string TitleKey, string GamerTag)> PracticeOpponents =
    [
        ("mp_practice_bronze", "HOUSBRZ"),
        ("mp_practice_silver", "HOUSSLV"),
        ("mp_practice_gold", "HOUSGLD"),
        ("mp_practice_platinium", "HOUSPLT"),
    ];

    /// <summary>The energy pools: how much each holds when full and how often one point comes back.</summary>
    public static EnergyRule Energy(EnergyPool pool) => pool switch
    {
        EnergyPool.Ranked or EnergyPool.Saga or EnergyPool.Road => new(Cap: 5, RefillMs: 30 * MinuteMs),
        EnergyPool.Tower or EnergyPool.Ultimate => new(Cap: 3, RefillMs: HourMs),
        EnergyPool.Live => new(Cap: LiveEventMaxEnergy, RefillMs: HourMs),
        EnergyPool.Tournament => new(Cap: 2, RefillMs: 2 * HourMs),
        _ => throw new ArgumentOutOfRangeException(nameof(pool)),
    };

    // Live event
    public const int LiveEventMaxEnergy = 3;

    /// <summary>The running live event; its id and end follow the period.</summary>
    public static LiveEvent LiveEvent(long periodIndex, long endMs) => new()
    {
        Id = "live_" + periodIndex,
        Name = "Orbellic Weekly Cup",
        Description = "Win games to climb the weekly table.",
        RewardLabel = "live_event_trophy",
        PointsLabel = "Points",
        Color = "#E0A030",
        MaxEnergy = LiveEventMaxEnergy,
        Modifiers = [],
        endDateTs = endMs / 1000,
        WinPointsBonus = 30,
        LossPointsBonus = 10,
        RunsPointsFactor = 2f,
        ShutoutBonus = 15,
        TenRunsBonus = 20,
    };
}
