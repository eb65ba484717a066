using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;

namespace TarvoEngine20.Basketball.Game;

// The clock, the changes of possession, the players' in-game energy and the end of the game.
public partial class BasketballGame
{
    private const int ColdShotsPerQuarter = 5;
    private const int FourthQuarter = 4;
    private const int OvertimeQuarter = 5;
    private const double FourthQuarterSubstitutionSecond = 240;
    private const int GameEnergyPerTick = 1;
    private const int MinEnergyToStayOn = 9;
    private const int MinEnergyToStart = 4;
    private const double StarPointsPerGame = 25;
    private const int StarTakesBallRollBelow = 7;
    private const double ScorerPointsPerGame = 20;
    private const int ScorerTakesBallRollBelow = 3;
    private const int FirstBigManIndex = 3;
    private const int SecondBigManIndex = 4;
    private const int FirstGuardIndex = 0;
    private const int SecondGuardIndex = 1;
    private const int SmallForwardIndex = 2;
    private const int MaxRatingsOnStack = 64;

    /// <summary>Gives the ball to the other side, whose plan may send it to the players it leans on.</summary>
    private void StartNextTurn()
    {
        currentTurn = IsHomeAttacking ? GameTurn.VisitorTeam : GameTurn.HomeTeam;
        var floor = OffensePlayers;
        currentBallOwnerIndex = RandomExtension.NextInt(floor.Count - 1);

        var coldBelow = CurrentQuarter * ColdShotsPerQuarter - ColdShotsPerQuarter;
        bool IsCold(BasketballPlayer player) => LineOf(player).GetFieldGoalsAttempts() < coldBelow;

        // A short side skips the plans whose players are missing.
        if (floor.Count > SecondBigManIndex)
            LeanOn(StrategyType.BIG_MEN, IsCold(floor[^1]), RandomExtension.GetRandomBool() ? FirstBigManIndex : SecondBigManIndex);
        if (floor.Count > SecondGuardIndex)
            LeanOn(StrategyType.GUARDS, IsCold(floor[FirstGuardIndex]) || IsCold(floor[SecondGuardIndex]),
                RandomExtension.GetRandomBool() ? FirstGuardIndex : SecondGuardIndex);
        if (floor.Count > SmallForwardIndex)
            LeanOn(StrategyType.SF, IsCold(floor[SmallForwardIndex]), SmallForwardIndex);

        GiveBallToStar(floor);
        assistingPlayer = null;
        AddSecondsPlayed(NEXT_TURN_DURATION);
    }

    /// <summary>A plan's bonus counts double when its player has not been shooting.</summary>
    private void LeanOn(StrategyType type, bool isCold, int index)
    {
        var bonus = GetBonusForStrategyType(type, true);
        if (isCold)
            bonus *= 2;
        if (bonus > RandomExtension.RollD100())
            currentBallOwnerIndex = index;
    }

    private void GiveBallToStar(List<BasketballPlayer> floor)
    {
        for (var index = 0; index < floor.Count; index++)
        {
            var pointsPerGame = floor[index].GetCareerPtsPerGame();
            if (pointsPerGame > StarPointsPerGame && RandomExtension.RollD100() < StarTakesBallRollBelow
                || pointsPerGame > ScorerPointsPerGame && RandomExtension.RollD100() < ScorerTakesBallRollBelow)
            {
                currentBallOwnerIndex = index;
                return;
            }
        }
    }

    private void AddSecondsPlayed(double seconds)
    {
        secondsPlayed += seconds;
        SpendFloorEnergy();
        var cache = CurrentSides();
        RegenEnergyForBench(cache.HomeBench);
        RegenEnergyForBench(cache.VisitorBench);

        if (IsBlacktopGame)
        {
            if (!IsFinished && Math.Max(HomeTeamScore, VisitorTeamScore) >= BLACKTOP_PTS)
                ClosingGame();
            return;
        }

        if (CurrentQuarter == FourthQuarter && secondsPlayed == FourthQuarterSubstitutionSecond)
            ReplaceTiredPlayers();

        if (secondsPlayed >= BasketGameConsts.QUARTER_DURATION)
            StartNextPeriod();
    }

    /// <summary>Each player on the floor, home side first, rolls to spend a point; the ten rolls are drawn at once.</summary>
    private void SpendFloorEnergy()
    {
        var home = HomePlayersOnFloor;
        var visitor = VisitorPlayersOnFloor;
        var count = home.Count + visitor.Count;
        Span<int> rolls = count <= MaxRatingsOnStack ? stackalloc int[count] : new int[count];
        RandomExtension.RollD100s(rolls);
        for (var index = 0; index < home.Count; index++)
            home[index].UseGameEnergy(GameEnergyPerTick, rolls[index]);
        for (var index = 0; index < visitor.Count; index++)
            visitor[index].UseGameEnergy(GameEnergyPerTick, rolls[home.Count + index]);
    }

    /// <summary>The possession carries over; a tie after the fourth period plays another, numbered like the first overtime.</summary>
    private void StartNextPeriod()
    {
        currentBallOwnerIndex = 0;
        CurrentQuarter++;
        if (CurrentQuarter == FirstQuarter + 1)
        {
            foreach (var player in HomePlayersOnFloor.Concat(VisitorPlayersOnFloor))
                player.ResetHalfGameEnergy();
        }

        if (CurrentQuarter <= FourthQuarter)
            ReplaceTiredPlayers();

        secondsPlayed = 0;
        if (CurrentQuarter < OvertimeQuarter)
            return;

        if (HomeTeamScore != VisitorTeamScore)
            ClosingGame();
        else
            CurrentQuarter = OvertimeQuarter;
    }

    /// <summary>Players off the floor get their breath back.</summary>
    private void RegenEnergyForBench(List<BasketballPlayer> bench)
    {
        foreach (var player in bench)
            player.RegenGameEnergy(GameEnergyPerTick);
    }

    // Floors and rosters are short and asked about at every tick: a walk by id, with nothing to allocate.
    private static bool IsAmong(List<BasketballPlayer> players, string id) => IndexOn(players, id) >= 0;

    private static int IndexOn(List<BasketballPlayer> players, string id)
    {
        for (var index = 0; index < players.Count; index++)
        {
            if (players[index].id == id)
                return index;
        }

        return -1;
    }

    public void ReplaceTiredPlayers()
    {
        if (IsBlacktopGame)
            return;

        HomePlayersOnFloor = ReplaceTiredPlayers(HomeTeam);
        VisitorPlayersOnFloor = ReplaceTiredPlayers(VisitorTeam);
        ForgetSides();
    }

    /// <summary>The best rested player of each position, or of any; the starters when five cannot be found.</summary>
    public List<BasketballPlayer> ReplaceTiredPlayers(BasketballTeam team)
    {
        var candidates = RestedByRating(team, MinEnergyToStayOn);
        var lineup = new List<BasketballPlayer>();
        for (var position = 0; position < BasketGameConsts.STARTERS_COUNT && candidates.Count > 0; position++)
        {
            var pick = FirstAt(candidates, position) ?? candidates[0];
            candidates.Remove(pick);
            lineup.Add(pick);
        }

        return lineup.Count == BasketGameConsts.STARTERS_COUNT ? lineup : team.GetStarters();
    }

    /// <summary>A fresh lineup that rests the starters where it can; the starters themselves when five are not fit.</summary>
    public List<BasketballPlayer> ReplaceStarters(BasketballTeam team)
    {
        var starters = team.GetStarters();
        var candidates = RestedByRating(team, MinEnergyToStart);
        if (candidates.Count < BasketGameConsts.STARTERS_COUNT)
            return starters;

        var lineup = new List<BasketballPlayer>();
        for (var position = 0; position < BasketGameConsts.STARTERS_COUNT; position++)
        {
            var pick = candidates.Find(player => player.Position == position && !starters.Contains(player))
                ?? candidates.Find(player => player.Position == position)
                ?? candidates[0];
            candidates.Remove(pick);
            lineup.Add(pick);
        }

        return lineup;
    }

    private static BasketballPlayer? FirstAt(List<BasketballPlayer> players, int position)
    {
        foreach (var player in players)
        {
            if (player.Position == position)
                return player;
        }

        return null;
    }

    /// <summary>Best rated first, in roster order among equals. Run at every foul, so sorted in place rather than queried.</summary>
    private static List<BasketballPlayer> RestedByRating(BasketballTeam team, int minEnergy)
    {
        var rested = new List<BasketballPlayer>(team.ListPlayers.Count);
        var count = team.ListPlayers.Count;
        Span<int> ratings = count <= MaxRatingsOnStack ? stackalloc int[count] : new int[count];
        foreach (var player in team.ListPlayers)
        {
            if (player.GameEnergy <= minEnergy)
                continue;

            // Behind every equal rating, as a stable sort places him.
            var rating = player.getPlayerRating();
            var place = rested.Count;
            while (place > 0 && rating > ratings[place - 1])
            {
                ratings[place] = ratings[place - 1];
                place--;
            }

            ratings[place] = rating;
            rested.Insert(place, player);
        }

        return rested;
    }

    /// <summary>A league game also folds each player's night into his morale, energy and games.</summary>
    private void ClosingGame()
    {
        IsFinished = true;
        if (IsBlacktopGame)
            return;

        var homeWon = HomeTeamScore > VisitorTeamScore;
        FinishGameForRoster(HomeTeam, homeTeamStats, homeWon);
        FinishGameForRoster(VisitorTeam, visitorTeamStats, !homeWon);
    }

    private void FinishGameForRoster(BasketballTeam team, Dictionary<string, BasketGameStats> side, bool hasWon)
    {
        foreach (var player in team.ListPlayers)
        {
            var line = LineOn(side, player);
            player.FinishGame(hasWon, line.HasPlayed(), line.GameSuccess);
        }
    }
}
