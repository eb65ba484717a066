/*
 * Describes one catalogue item, which the shop draws by rarity and role and whose four bonuses the
 * engine adds up, through GetSkillBonus, over the items worn.
 */
namespace TarvoEngine20.Features.Prodigy;

public sealed class ProdigyEquipment
{
    /// <summary>
    /// A character's lists hold this id, not the item, so changing it drops the item from the worn
    /// and spare lists.
    /// </summary>
    public string Id { get; init; } = RandomExtension.GenerateId();
    public string Name { get; init; } = "";
    /// <summary>
    /// False only keeps it out of new draws; owned copies still resolve by id.
    /// </summary>
    public bool IsEnabled { get; init; } = true;
    public bool IsForPitchers { get; init; } = true;
    public bool IsForBatters { get; init; } = true;
    public EquipmentType Type { get; init; }
    public EquipmentRarity Rarity { get; init; }
    public int Skill1Bonus { get; init; }
    public int Skill2Bonus { get; init; }
    public int Skill3Bonus { get; init; }
    public int Skill4Bonus { get; init; }

    /// <summary>An emblem drawn over the item, if it has one.</summary>
    public string? Decoration { get; init; }

    public string ItemColor { get; init; } = "";
    public string DecorationColor { get; init; } = "";

    /// <summary>The bonus to the skill at index 0 to 3.</summary>
    public int GetSkillBonus(int index) => index switch
    {
        0 => Skill1Bonus,
        1 => Skill2Bonus,
        2 => Skill3Bonus,
        3 => Skill4Bonus,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
