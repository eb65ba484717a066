namespace TarvoEngine20.Basketball.Game;

/// <summary>One player's line of one game, with the two shooting modifiers the possessions feed.</summary>
[Serializable]
public class BasketGameStats
{
    private const int StealShotBonus = 10;

    public bool IsStarter { get; set; }
    public int twoPointsFGAttempts { get; set; }
    public int twoPointsFGMade { get; set; }
    public int threePointsFGAttempts { get; set; }
    public int threePointsFGMade { get; set; }
    public int offensiveRebounds { get; set; }
    public int defensiveRebounds { get; set; }
    public int steals { get; set; }
    public int turnovers { get; set; }
    public int fouls { get; set; }
    public int freeThrowsAttempts { get; set; }
    public int freeThrowsMade { get; set; }
    public int assists { get; set; }

    /// <summary>Kept for the box score's columns; no play counts one.</summary>
    public int blocks { get; set; }

    public int GameSuccess { get; set; }

    /// <summary>Percentage points the next shot takes when positive.</summary>
    public int ShotBonus { get; set; }

    /// <summary>What this player's pass adds to a teammate's next shot.</summary>
    public int ShotAssistBonus { get; set; } = 1;

    /// <summary>A street-court line: a basket counts one point less.</summary>
    public bool IsBlacktopMode { get; set; }

    public int PointsMade => IsBlacktopMode
        ? twoPointsFGMade + 2 * threePointsFGMade
        : 3 * threePointsFGMade + 2 * twoPointsFGMade + freeThrowsMade;

    public int ReboundsMade => offensiveRebounds + defensiveRebounds;

    public int GetFieldGoals() => twoPointsFGMade + threePointsFGMade;

    public int GetFieldGoalsAttempts() => twoPointsFGAttempts + threePointsFGAttempts;

    public bool HasPlayed() =>
        GameSuccess != 0 || freeThrowsAttempts > 0 || ReboundsMade > 0 || PointsMade > 0 || assists > 0;

    public void IncreaseTwoPointsFGAttempts() => twoPointsFGAttempts++;

    public void increaseTwoPointsFGMade() => twoPointsFGMade++;

    public void IncreaseThreePointsFGAttempts() => threePointsFGAttempts++;

    public void increaseThreePointsFGMade() => threePointsFGMade++;

    public void increaseOffensiveRebounds() => offensiveRebounds++;

    public void increaseDefensiveRebounds() => defensiveRebounds++;

    public void increaseTurnovers() => turnovers++;

    public void IncreaseFreeThrowsAttempts() => freeThrowsAttempts++;

    public void IncreaseFreeThrowsMade() => freeThrowsMade++;

    public void increaseFouls() => fouls++;

    public void increaseGameSuccess() => GameSuccess++;

    /// <summary>A steal also lifts the thief's next shot.</summary>
    public void increaseSteals()
    {
        steals++;
        ShotBonus += StealShotBonus;
    }

    /// <summary>A pass that turned into a basket makes the next one worth more.</summary>
    public void IncreaseAssists()
    {
        assists++;
        ShotAssistBonus++;
    }

    public void OnShotAssistFailed() => ShotAssistBonus = Math.Max(0, ShotAssistBonus - 1);
}
