namespace TarvoEngine20.Features.Prodigy;

public sealed partial class ProdigyEngine
{
    private const int ShopOffersCount = 4;

    public void GenerateShopItems()
    {
        var character = Character;
        character.ListShopItemsId.Clear();
        for (var i = 0; i < ShopOffersCount; i++)
            character.ListShopItemsId.Add(GetEquipmentWithRarity(DrawRarity(), character.IsPitcher()).Id);

        character.NextShopRefreshTime = GameClock.Now.AddHours(ProdigyMetadata.EquipmentHoursBetweenRefresh);
        SaveProdigy();
    }

    public void GenerateShopItemsIfNeeded()
    {
        if (GameClock.Now > Character.NextShopRefreshTime)
            GenerateShopItems();
    }

    /// <summary>Pays for new offers ahead of time. False when the points do not cover it.</summary>
    public bool RefreshShop()
    {
        if (!TryPay(ProdigyMetadata.PriceToRefreshShop))
            return false;

        GenerateShopItems();
        return true;
    }

    /// <summary>The offers in catalogue order; one that was drawn twice shows once.</summary>
    public List<ProdigyEquipment> GetItemsAvailableInShop() =>
        ProdigyMetadata.ListEquipments.FindAll(item => Character.ListShopItemsId.Contains(item.Id));

    public ProdigyEquipment GetEquipmentWithRarity(EquipmentRarity rarity, bool isPitcher) => ProdigyMetadata.ListEquipments
        .FindAll(item => item.IsEnabled && item.Rarity == rarity && (isPitcher ? item.IsForPitchers : item.IsForBatters))
        .SampleRequired();

    public int GetItemPrice(ProdigyEquipment item) => item.Rarity switch
    {
        EquipmentRarity.UNCOMMON => ProdigyMetadata.EquipmentUncommonPrice,
        EquipmentRarity.RARE => ProdigyMetadata.EquipmentRarePrice,
        EquipmentRarity.EPIC => ProdigyMetadata.EquipmentEpicPrice,
        EquipmentRarity.LEGENDARY => ProdigyMetadata.EquipmentLegendaryPrice,
        _ => ProdigyMetadata.EquipmentCommonPrice,
    };

    /// <summary>False when the points do not cover the price.</summary>
    public bool BuyItem(ProdigyEquipment item)
    {
        var isPaid = TryPay(GetItemPrice(item));
        if (isPaid)
            Character.ListOwnedItemsId.Add(item.Id);

        SaveProdigy();
        return isPaid;
    }

    /// <summary>Wears an item, in place of the one of the same type if there is one.</summary>
    public void EquipItem(ProdigyEquipment item)
    {
        if (GetEquippedItems(Character).Find(worn => worn.Type == item.Type) is { } replaced)
            Character.ListEquipedItems.Remove(replaced.Id);

        Character.ListEquipedItems.Add(item.Id);
        SaveProdigy();
    }

    public void UnequipItem(ProdigyEquipment item)
    {
        Character.ListEquipedItems.Remove(item.Id);
        SaveProdigy();
    }

    public List<ProdigyEquipment> GetEquippedItems(ProdigyCharacter character) =>
        character.ListEquipedItems.Select(ProdigyMetadata.GetEquipmentById).OfType<ProdigyEquipment>().ToList();

    /// <summary>The owned items in buying order, less one copy of each that is worn.</summary>
    public List<ProdigyEquipment> GetSpareItems()
    {
        var ids = Character.ListOwnedItemsId.ToList();
        Character.ListEquipedItems.ForEach(worn => ids.Remove(worn));
        return ids.Select(ProdigyMetadata.GetEquipmentById).OfType<ProdigyEquipment>().ToList();
    }

    /// <summary>What the equipped items add to the skill at index 0 to 3.</summary>
    public int GetItemsBonus(ProdigyCharacter character, int index) =>
        GetEquippedItems(character).Sum(item => item.GetSkillBonus(index));

    private EquipmentRarity DrawRarity() => RandomExtension.RollD100() switch
    {
        var roll when roll < ProdigyMetadata.DropRateLegendary => EquipmentRarity.LEGENDARY,
        var roll when roll < ProdigyMetadata.DropRateEpic => EquipmentRarity.EPIC,
        var roll when roll < ProdigyMetadata.DropRateRare => EquipmentRarity.RARE,
        var roll when roll < ProdigyMetadata.DropRateUncommon => EquipmentRarity.UNCOMMON,
        _ => EquipmentRarity.COMMON,
    };
}
