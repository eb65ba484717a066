using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy.Equipment;

/// <summary>An item on show: in the shop, in the locker, or in one of the prodigy's slots, which may be empty.</summary>
public partial class EquipmentCase : VantrelComponent
{
    /// <param name="onClick">Receives the item shown, or null for an empty slot.</param>
    public EquipmentCase(Action<ProdigyEquipment?> onClick)
    {
        InitializeComponent();
        CellButton.OnClick(() => onClick(item));
    }

    public ProdigyEquipment? item => ItemPicture.Item;

    private static ProdigyEngine Engine => ProdigyEngine.GetInstance();

    public void SetItem(ProdigyEquipment equipment) => (ItemPicture.Item, ItemName.Text) = (equipment, equipment.Name);

    public void SetItem(string itemId)
    {
        if (Engine.ProdigyMetadata.GetEquipmentById(itemId) is { } equipment)
            SetItem(equipment);
    }

    public void SetNoItemMode() => (ItemPicture.Item, ItemName.Text) = (null, GetString("prodigy_item_equip"));

    public void DisplayPrice()
    {
        PriceLayout.IsVisible = item is not null;
        ItemPrice.Text = item is null ? null : $"{Engine.GetItemPrice(item)}";
    }

    public void DisplayBonuses(IEnumerable<string> skillTitles)
    {
        var bonuses = skillTitles.Select((title, index) => (Title: title, Points: item?.GetSkillBonus(index) ?? 0));
        ItemBonuses.Text = string.Join("   ", bonuses.Where(bonus => bonus.Points != 0)
            .Select(bonus => GetString("prodigy_item_bonus", bonus.Points, bonus.Title)));
        ItemBonuses.IsVisible = true;
    }
}
