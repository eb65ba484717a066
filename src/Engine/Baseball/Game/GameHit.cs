namespace TarvoEngine20.Baseball.Game;

/// <summary>
/// One entry of a play log. A side's log maps each inning to the entries of its turn at bat, so the plays against a
/// club's pitchers are in the opponents' log. The codes are shared with the game server.
/// </summary>
[Serializable]
public sealed class GameHit
{
    public const int OUT = 0;
    public const int WALK = 1;
    public const int SINGLE = 2;
    public const int DOUBLE = 3;
    public const int TRIPLE = 4;
    public const int HOMERUN = 5;
    public const int RUN = 6;

    /// <summary>Names the pitcher who opens a half-inning or takes over during one.</summary>
    public const int PITCHING = 7;
    public const int STRIKEOUT = 8;

    /// <summary>Any attempt. A runner who is caught gets an <see cref="OUT"/> right after it.</summary>
    public const int STEAL = 9;
    public const int SACRIFICE = 10;
    public const int ERROR = 11;

    /// <summary>Never logged: box scores derive it from the runs that follow a play.</summary>
    public const int RBI = 12;

    public GameHit(string hitterId, int result, string? errorName = null)
    {
        this.hitterId = hitterId;
        this.result = result;
        this.errorName = errorName;
    }

    /// <summary>The batter, runner or pitcher whom the entry is about.</summary>
    public string hitterId { get; private set; }

    public int result { get; private set; }

    /// <summary>The defender at fault, on an <see cref="ERROR"/> only.</summary>
    public string? errorName;

    public bool isOut() => result is OUT or STRIKEOUT or SACRIFICE;

    public bool IsHit() => result is SINGLE or DOUBLE or TRIPLE or HOMERUN;
}
