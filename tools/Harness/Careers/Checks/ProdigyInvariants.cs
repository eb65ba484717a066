/*
 * Holds the current prodigy to his limits, and does nothing while the engine has no character.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>The prodigy's own career: his skills, his equipment and his one signing.</summary>
internal sealed class ProdigyInvariants : Invariants
{
    public override void Check()
    {
        var engine = ProdigyEngine.GetInstance();
        if (engine.GetCharacter() is not { } character)
            return;

        // Reached only while a character exists, so an active prodigy and a profile that has
        // already played one exclude each other.
        Require(!Profile.HasPlayedProdigy, "a prodigy joins the club once", character.Name);
        for (var index = 0; index < ProdigyCharacter.SkillsCount; index++)
        {
            Require(character.GetSkill(index) >= 1 && character.GetSkill(index) <= character.SkillCap,
                "a prodigy's skill stays within the year's cap", character.Name);
        }

        // Lookups that yield null stay in the list, so they count as worn and the catalogue check
        // below can find them.
        var equipped = character.ListEquipedItems.Select(engine.ProdigyMetadata.GetEquipmentById).ToList();
        Require(equipped.Count <= ProdigyCharacter.MaxEquippedItems, "a prodigy wears two items at most", character.Name);
        Require(equipped.All(item => item is not null), "a prodigy wears only catalogue items", character.Name);
        // Two items of one type give 1 distinct type against a count of 2, and fail.
        Require(equipped.DistinctBy(item => item?.Type).Count() == equipped.Count,
            "a prodigy wears one item of each kind", character.Name);
        Require(character.ListEquipedItems.All(character.ListOwnedItemsId.Contains),
            "a prodigy wears only what he owns", character.Name);
    }
}
