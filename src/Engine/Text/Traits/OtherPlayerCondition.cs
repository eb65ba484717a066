namespace TarvoEngine20.Text.Traits;

/// <summary>Who the "{0}" in a trait's name stands for.</summary>
public enum OtherPlayerCondition
{
    NONE = 0,
    PLAYER = 1,
    BATTER = 2,
    PITCHER = 3,
    COACH = 4,
}
