/*
 * Shows one item in one of three modes and reports the button's click through Validated, without
 * buying or equipping anything itself. Show sets the whole sheet for the mode, and the owning
 * screen acts on the event and closes the sheet.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy.Equipment;

/// <summary>An item and its bonuses, with one button: the owning screen buys it, equips it or takes it off.</summary>
public partial class ProdigyItemDetailsDialog : GameBottomSheet
{
    public ProdigyItemDetailsDialog() => InitializeComponent();

    public event EventHandler<ProdigyEquipment>? Validated;

    public ProdigyEquipment? SelectedItem => ItemPicture.Item;

    public void Show(ProdigyCharacter character, ProdigyEquipment item, string[] skillTitles, bool isShopMode, bool isPickerMode)
    {
        var engine = ProdigyEngine.GetInstance();
        var price = engine.GetItemPrice(item);
        // With a price of 120 and 100 points the shortfall is 20, which shows the label and
        // disables the button. Outside the shop it is 0, so the price never blocks equipping or
        // taking off.
        var shortfall = isShopMode ? price - character.ProdigyPoints : 0;

        Show();
        Title = item.Name;
        ItemPicture.Item = item;
        // The rarity's number is the index, so the strings must follow the order of the enum and
        // cover each of its values.
        ItemRarity.Text = GetStringArray("prodigy_rarities")[(int)item.Rarity];
        ItemRarity.Foreground = ColorUtils.ParseColor(engine.ProdigyMetadata.GetItemColor(item)).ToBrush();
        Bonuses.SetChildren(skillTitles.Select((title, index) =>
            new LabelValue(title, $"{item.GetSkillBonus(index)}").With(item.GetSkillBonus(index) > 0 ? "good" : "muted")));

        PriceLayout.IsVisible = isShopMode;
        ItemPrice.Text = $"{price}";
        ShortfallLabel.Text = shortfall > 0 ? GetString("training_points_short", shortfall) : null;
        BuyButton.IsEnabled = shortfall <= 0;
        BuyButton.Content = isShopMode
            ? GetString("prodigy_shop_buy", price)
            : GetString(isPickerMode ? "prodigy_item_equip" : "prodigy_item_unequip");
    }

    private void OnBuyClick(object? sender, RoutedEventArgs e)
    {
        // A click that arrives while the sheet is not open raises nothing, so the owner is not
        // asked to act on the same item again.
        if (IsOpen && SelectedItem is { } item)
            Validated?.Invoke(this, item);
    }
}
