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
    public const string LiveEventPrize = "live_event_trophy";

    /// <summary>The ultimate team's champion signs a legend in place of the contest winners' training camp.</summary>
    public const string UltimateTeamPrize = "legend_signing";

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

    /// <summary>How many of the best guilds the guild rankings list, before the caller's own.</summary>
    public const int GuildLeaderboardRows = 100;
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

    /// <summary>The share of its points, in percent, that a sabotaged guild loses.</summary>
    public const int SabotageLossPercent = 10;

    /// <summary>The road energy that a karma bomb gives each member of the guild.</summary>
    public const int KarmaBombEnergy = 2;

    public const int GuildMinNameLength = 2;
    public const int GuildMaxNameLength = 30;

    /// <summary>Points needed to leave each level from 2 on, by level; the last level has nothing left to reach.</summary>
    public static readonly IReadOnlyList<int> GuildLevelUpPoints = [0, 0, 100, 250, 500, 900, 1500, 2500, 4000, 6000];

    public const int RoadWinPoints = 10;
    public const int RoadLossPoints = 2;
    public const int RoadWinKarma = 5;
    public const int RoadLossKarma = 1;
    public const int RoadPointsPerTier = 50;

    // Ballparks series
    public const int ParkStartGold = 200;
    public const int ParkStartLevel = 1;
    public const int ParkMaxLevel = 5;
    /// <summary>Room for the park of a career, named after a club of the longest name the game allows.</summary>
    public const int ParkMaxNameLength = 40;

    /// <summary>Gold a park makes in an hour, for each level of the park itself.</summary>
    public const int ParkGoldPerLevelHour = 20;

    /// <summary>An upgrade from level L costs this times L squared.</summary>
    public const int ParkUpgradeCostFactor = 100;

    public const long ParkUpgradeMsPerLevel = 10 * MinuteMs;

    /// <summary>Each fan-club level adds this share of gold, and each scouting level shortens the trip to an attack by it.</summary>
    public const int ParkPercentPerLevel = 10;

    public const long ParkAttackDelayMs = 5 * MinuteMs;
    public const int ParkPointsPerTier = 100;
    public const int ParkAttackWinPoints = 20;
    public const int ParkAttackLossPoints = 5;
    public const int ParkAttackWinGoldPerLevel = 60;
    public const int ParkAttackLossGold = 10;
    public const int ParkOpponentsCount = 10;

    // The house league
    /// <summary>How long an open guild of a player waits before a house coach joins it.</summary>
    public const long HouseCoachWaitMs = 10 * MinuteMs;

    /// <summary>How often the house's points are brought up to the clock.</summary>
    public const long HouseAdvanceMs = 5 * MinuteMs;

    /// <summary>
    /// What the keenest house coach scores in a day of each contest; the others score a share of it. A player who plays
    /// his energy once a day does better.
    /// </summary>
    public const int HouseDailyRoadPoints = 20;
    public const int HouseDailyLivePoints = 60;

    /// <summary>Below the two games a day of a player who loses both, and over a week above one game won.</summary>
    public const int HouseDailyTournamentPoints = 3;

    /// <summary>Below the floor a day of a player who wins one game of three, and over a week above one floor.</summary>
    public const double HouseDailyTowerFloors = 0.5;

    /// <summary>Below the three games a day of a player who scores no run, and over a week above one game of many runs.</summary>
    public const int HouseDailyUltimatePoints = 12;

    /// <summary>The four practice opponents of the house league, from the easiest.</summary>
    public static readonly IReadOnlyList<(string TitleKey, string GamerTag)> PracticeOpponents =
    [
        ("mp_practice_bronze", "HOUSBRZ"),
        ("mp_practice_silver", "HOUSSLV"),
        ("mp_practice_gold", "HOUSGLD"),
        ("mp_practice_platinium", "HOUSPLT"),
    ];

    /// <summary>The energy pools: how much each holds when full and how often one point comes back.</summary>
    /// <remarks>The live event's pool holds what the running event gives, so it needs the time too.</remarks>
    public static EnergyRule Energy(EnergyPool pool) => pool switch
    {
        EnergyPool.Ranked or EnergyPool.Saga or EnergyPool.Road => new(Cap: 5, RefillMs: 30 * MinuteMs),
        EnergyPool.Tower or EnergyPool.Ultimate => new(Cap: 3, RefillMs: HourMs),
        EnergyPool.Tournament => new(Cap: 2, RefillMs: 2 * HourMs),
        EnergyPool.Live => throw new ArgumentException("The live event's energy follows the running event.", nameof(pool)),
        _ => throw new ArgumentOutOfRangeException(nameof(pool)),
    };

    /// <summary>The pool as it stands at a time, which matters only to the live event's.</summary>
    public static EnergyRule Energy(EnergyPool pool, long nowMs) => pool == EnergyPool.Live
        ? new(Cap: LiveEvent(Periods.Current(nowMs)).MaxEnergy, RefillMs: HourMs)
        : Energy(pool);

    // Live event
    /// <summary>The events that take turns, one a period, each with its own twist, energy and scoring.</summary>
    private static readonly IReadOnlyList<LiveEvent> LiveEvents =
    [
        new()
        {
            Name = "Opening Week Cup",
            Description = "Plain baseball and a full card of games. Win to climb the table; every run you score adds to your total.",
            PointsLabel = "Cup points",
            Color = "#E0A030",
            MaxEnergy = 3,
            Modifiers = [],
            WinPointsBonus = 30,
            LossPointsBonus = 10,
            RunsPointsFactor = 2f,
            ShutoutBonus = 15,
            TenRunsBonus = 20,
        },
        new()
        {
            Name = "Catchers' Carnival",
            Description = "Every catcher in the league swings like a cleanup hitter this week. Expect slugfests: runs count for more, and there is energy for plenty of games.",
            PointsLabel = "Carnival points",
            Color = "#3FA7D6",
            MaxEnergy = 5,
            Modifiers = [(int)GameModifier.CatcherSlugfest],
            WinPointsBonus = 20,
            LossPointsBonus = 8,
            RunsPointsFactor = 3f,
            ShutoutBonus = 30,
            TenRunsBonus = 10,
        },
        new()
        {
            Name = "Hard Nine",
            Description = "Your hitters go cold, the other side warms up and every error costs you. Fewer games, but each win is worth more than in any other week.",
            PointsLabel = "Grit points",
            Color = "#D9534F",
            MaxEnergy = 2,
            Modifiers = [(int)GameModifier.Hard],
            WinPointsBonus = 60,
            LossPointsBonus = 15,
            RunsPointsFactor = 2f,
            ShutoutBonus = 25,
            TenRunsBonus = 40,
        },
        new()
        {
            Name = "Long Night",
            Description = "The hardest week of all: your hitters go ice cold, the other side is sharper still, and there is one game an hour. A win here pays like a week of ordinary ones.",
            PointsLabel = "Legend points",
            Color = "#8E6CE0",
            MaxEnergy = 1,
            Modifiers = [(int)GameModifier.Extreme],
            WinPointsBonus = 120,
            LossPointsBonus = 25,
            RunsPointsFactor = 4f,
            ShutoutBonus = 40,
            TenRunsBonus = 60,
        },
    ];

    /// <summary>The event of a period; they take turns, and its id and end follow the period.</summary>
    public static LiveEvent LiveEvent(Period period)
    {
        var shipped = LiveEvents[(int)(period.Index % LiveEvents.Count)];
        return new LiveEvent
        {
            Id = "live_" + period.Index,
            Name = shipped.Name,
            Description = shipped.Description,
            RewardLabel = Catalogues.Describe(LiveEventPrize),
            PointsLabel = shipped.PointsLabel,
            Color = shipped.Color,
            MaxEnergy = shipped.MaxEnergy,
            Modifiers = [.. shipped.Modifiers ?? []],
            endDateTs = period.EndMs / 1000,
            WinPointsBonus = shipped.WinPointsBonus,
            LossPointsBonus = shipped.LossPointsBonus,
            RunsPointsFactor = shipped.RunsPointsFactor,
            ShutoutBonus = shipped.ShutoutBonus,
            TenRunsBonus = shipped.TenRunsBonus,
        };
    }
}
