/*
 * Carries one effect of an answer to an event or of a summer choice. The engine calls ApplyTo for
 * each reward in the choice's list, and Type selects which character method receives the amount.
 * Nothing is saved here, so the caller has to save afterwards.
 */
namespace TarvoEngine20.Features.Prodigy;

public sealed class ProdigyEventReward
{
    public enum RewardType
    {
        ProdigyPoints,
        SkillPoints,
        Trait,
        Popularity,
        LevelSkill,
        LevelMorale,
        LevelConfidence,
        LoveLevel,
    }

    public RewardType Type { get; init; }
    public float Value { get; init; }
    /// <summary>
    /// Read only for the Trait type, and matched against a condition's RequiredTrait later.
    /// </summary>
    public string NewTrait { get; init; } = "";

    public void ApplyTo(ProdigyCharacter character)
    {
        // The cast drops the fraction toward zero: 2.9 gives 2, and -0.5 gives 0, which changes
        // nothing.
        var amount = (int)Value;
        switch (Type)
        {
            case RewardType.ProdigyPoints:
                character.AddProdigyPoints(amount);
                break;
            case RewardType.SkillPoints:
                character.AddSkillPoints(amount);
                break;
            case RewardType.Trait:
                character.ListPersonalityTraits.Add(NewTrait);
                break;
            case RewardType.Popularity:
                character.AddPopularity(amount);
                break;
            case RewardType.LevelSkill:
                character.ChangeSkillsLevel(amount);
                break;
            case RewardType.LevelMorale:
                character.ChangeMoraleLevel(amount);
                break;
            case RewardType.LevelConfidence:
                character.ChangeConfidenceLevel(amount);
                break;
            case RewardType.LoveLevel:
                character.AddLoveLevel(amount);
                break;
        }
    }
}
