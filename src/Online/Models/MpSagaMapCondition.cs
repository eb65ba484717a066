namespace Orbellic.Online.Models;

/// <summary>A bound on a team's defence, OPS or ERA for entering a saga map.</summary>
public sealed class MpSagaMapCondition
{
    public enum ConditionType
    {
        MIN_DEFENSE,
        MAX_DEFENSE,
        MIN_OPS,
        MAX_OPS,
        MIN_ERA,
        MAX_ERA,
    }

    public ConditionType Type;
    public float Value;
}
