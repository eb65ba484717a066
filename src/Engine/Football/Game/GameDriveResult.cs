/*
 * Carries the outcome of one play as a type code, two display texts and two scoring flags, which
 * the constructor copies into public fields that callers may still change.
 */
namespace TarvoEngine20.Football.Game;

/// <summary>What one play did, for the play-by-play and the game loop.</summary>
[Serializable]
public class GameDriveResult(int actionType, string actionTitle, string actionText, bool isTouchDown, bool isFieldGoal)
{
    public const int TYPE_PASS_FAILED = 0;
    public const int TYPE_PASS_SUCCESSFUL = 1;
    public const int TYPE_RECEPTION_FAILED = 2;
    public const int TYPE_PASS_AND_RUSH = 3;
    public const int TYPE_SACK = 4;
    public const int TYPE_INTERCEPTION = 5;
    public const int TYPE_TOUCHDOWN = 6;
    public const int TYPE_RUSH = 7;
    public const int TYPE_RUSH_FAILED = 8;
    public const int TYPE_PUNT = 9;
    public const int TYPE_FG = 10;

    public int actionType = actionType;
    public string actionTitle = actionTitle;
    public string actionText = actionText;
    public bool isTouchDown = isTouchDown;
    public bool isFieldGoal = isFieldGoal;

    /// <summary>
    /// Worked out from the current fields at each read. TYPE_FG is not in the list, so a kick
    /// counts as a success only through isFieldGoal.
    /// </summary>
    public bool IsSuccess =>
        actionType is TYPE_PASS_SUCCESSFUL or TYPE_PASS_AND_RUSH or TYPE_TOUCHDOWN or TYPE_RUSH || isFieldGoal;
}
