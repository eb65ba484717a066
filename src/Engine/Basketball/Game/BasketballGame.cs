using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Basketball.Text;
using TarvoEngine20.Features.Challenges;

namespace TarvoEngine20.Basketball.Game;

/// <summary>
/// One game between two clubs, played an action at a time: four periods with overtime while tied, or a street-court game
/// to 21. The whole game is saved, so a game in progress can be resumed.
/// </summary>
[Serializable]
public partial class BasketballGame
{
    public const int NEXT_TURN_DURATION = 8;
    public const double ACTION_DURATION = 3.0;
    public const int BLACKTOP_PTS = 21;

    private const int FirstQuarter = 1;
    private const string TimeoutLog = "Game is in timeout";
    private const int StrategySlotsPerTeam = 4;

    public int CurrentQuarter = FirstQuarter;
    public bool isHardMode;
    public bool isExtremeMode;
    public GameTurn currentTurn = GameTurn.HomeTeam;
    public GameTurn startTurn = GameTurn.HomeTeam;
    public int remainingHomeTimeouts = BasketGameConsts.TIMEOUTS_START_NUMBER;
    public int remainingVisitorTimeouts = BasketGameConsts.TIMEOUTS_START_NUMBER;
    public int currentBallOwnerIndex;
    public BasketballPlayer? assistingPlayer;
    public double secondsPlayed;
    public bool isInTimeout;
    public bool IsBlacktopGame;
    public string? CoachTeamId;

    /// <summary>Set again by the owner after a load, so that a resumed game credits the career's own tracker.</summary>
    [NonSerialized]
    public ChallengesEngine? ChallengesEngine;

    [NonSerialized]
    private IOnCourtPersonaEngine? commentary;

    /// <summary>
    /// The plans each club's four ids point to, looked up again only when a coach changes one: a possession asks for them
    /// a dozen times.
    /// </summary>
    [NonSerialized]
    private ResolvedStrategy[]? strategySlots;

    /// <summary>Starts a game; a side without a player cannot take the floor.</summary>
    public BasketballGame(BasketballTeam homeTeam, BasketballTeam visitorTeam, bool isBlacktopMode)
    {
        if (homeTeam.ListPlayers.Count == 0 || visitorTeam.ListPlayers.Count == 0)
            throw new ArgumentException("A side without players cannot play.");

        HomeTeam = homeTeam;
        VisitorTeam = visitorTeam;
        IsBlacktopGame = isBlacktopMode;

        foreach (var player in homeTeam.ListPlayers.Concat(visitorTeam.ListPlayers))
            player.ResetGameEnergy();

        HomePlayersOnFloor = homeTeam.GetStarters();
        VisitorPlayersOnFloor = visitorTeam.GetStarters();
        foreach (var starter in HomePlayersOnFloor)
            LineOn(homeTeamStats, starter).IsStarter = true;
        foreach (var starter in VisitorPlayersOnFloor)
            LineOn(visitorTeamStats, starter).IsStarter = true;
    }

    public BasketballTeam HomeTeam { get; set; }
    public BasketballTeam VisitorTeam { get; set; }
    public List<BasketballPlayer> HomePlayersOnFloor { get; set; }
    public List<BasketballPlayer> VisitorPlayersOnFloor { get; set; }
    public int HomeTeamScore { get; set; }
    public int VisitorTeamScore { get; set; }
    public bool IsFinished { get; set; }
    public Dictionary<string, BasketGameStats> homeTeamStats { get; set; } = [];
    public Dictionary<string, BasketGameStats> visitorTeamStats { get; set; } = [];

    private bool IsHomeAttacking => currentTurn == GameTurn.HomeTeam;

    public List<BasketballPlayer> OffensePlayers => IsHomeAttacking ? HomePlayersOnFloor : VisitorPlayersOnFloor;

    public List<BasketballPlayer> DefensePlayers => IsHomeAttacking ? VisitorPlayersOnFloor : HomePlayersOnFloor;

    public BasketballTeam OffenseTeam => IsHomeAttacking ? HomeTeam : VisitorTeam;

    public BasketballTeam DefenseTeam => IsHomeAttacking ? VisitorTeam : HomeTeam;

    /// <summary>A tie names the visitor.</summary>
    public BasketballTeam winnerTeam => HomeTeamScore > VisitorTeamScore ? HomeTeam : VisitorTeam;

    public BasketballTeam loserTeam => HomeTeamScore > VisitorTeamScore ? VisitorTeam : HomeTeam;

    public int winnerScore => Math.Max(HomeTeamScore, VisitorTeamScore);

    public int loserScore => Math.Min(HomeTeamScore, VisitorTeamScore);

    /// <summary>Percent of the running period played, in whole numbers.</summary>
    public int QuarterProgress => (int)secondsPlayed * 100 / BasketGameConsts.QUARTER_DURATION;

    public bool CanAskForTimeout() => remainingHomeTimeouts > 0;

    /// <summary>Only the home side calls timeouts; play goes on during one.</summary>
    public void AskForTimeout()
    {
        isInTimeout = true;
        remainingHomeTimeouts--;
    }

    public void OnTimeoutDone() => isInTimeout = false;

    public int GetRemainingTimeouts() => remainingHomeTimeouts;

    /// <summary>Puts <paramref name="replacement"/> in the place of a player on that club's floor.</summary>
    public void SwapPlayers(BasketballTeam team, BasketballPlayer player, BasketballPlayer replacement)
    {
        var floor = team.id == HomeTeam.id ? HomePlayersOnFloor : VisitorPlayersOnFloor;
        var index = floor.FindIndex(onFloor => onFloor.id == player.id);
        if (index < 0)
            throw new ArgumentException("Only a player on the floor can be replaced.", nameof(player));

        floor[index] = replacement;
        ForgetSides();
    }

    /// <summary>
    /// A player's line on his side. The floor decides first: against the bench of a street court, both sides come from
    /// the same roster.
    /// </summary>
    public BasketGameStats GetGameStats(BasketballPlayer player)
    {
        CheckSides();
        return LineOf(player);
    }

    public void IncreaseGameSuccess(BasketballPlayer player, int bonus) => GetGameStats(player).GameSuccess += bonus;

    public BasketballGameStrategy? GetStrategy(bool isOffenseTeam, bool isMainStrategy)
    {
        var team = isOffenseTeam ? OffenseTeam : DefenseTeam;
        var id = (isOffenseTeam, isMainStrategy) switch
        {
            (true, true) => team.MainOffenseStrategy,
            (true, false) => team.SecondaryOffenseStrategy,
            (false, true) => team.MainDefenseStrategy,
            (false, false) => team.SecondaryDefenseStrategy,
        };
        var table = BasketballGameStrategies.Current;
        var slot = (team == HomeTeam ? 0 : StrategySlotsPerTeam) + (isOffenseTeam ? 0 : 2) + (isMainStrategy ? 0 : 1);
        strategySlots ??= new ResolvedStrategy[2 * StrategySlotsPerTeam];
        ref var resolved = ref strategySlots[slot];
        if (resolved.Table != table || resolved.Id != id)
            resolved = new ResolvedStrategy(table, id, table.GetStrategyById(id, isOffenseTeam));

        return resolved.Strategy;
    }

    /// <summary>The main plan's bonus and the secondary plan's bonus, each where its type matches.</summary>
    public double GetBonusForStrategyType(StrategyType type, bool isOffense)
    {
        var main = GetStrategy(isOffense, isMainStrategy: true);
        var secondary = GetStrategy(isOffense, isMainStrategy: false);
        var bonus = 0.0;
        if (main?.Type == type)
            bonus += main.MainBonus;
        if (secondary?.Type == type)
            bonus += secondary.SecondaryBonus;
        return bonus;
    }

    private bool IsOnHomeSide(BasketballPlayer player)
    {
        if (IsAmong(HomePlayersOnFloor, player.id))
            return true;
        if (IsAmong(VisitorPlayersOnFloor, player.id))
            return false;
        return IsAmong(HomeTeam.ListPlayers, player.id);
    }

    private readonly record struct ResolvedStrategy(BasketballGameStrategies? Table, int Id, BasketballGameStrategy? Strategy);

    private BasketGameStats LineOn(Dictionary<string, BasketGameStats> side, BasketballPlayer player)
    {
        if (!side.TryGetValue(player.id, out var line))
        {
            line = new BasketGameStats { IsBlacktopMode = IsBlacktopGame };
            side[player.id] = line;
        }

        return line;
    }
}
