/*
 * Lists the spare items as cases, opens the details sheet for the one clicked and, once the choice
 * is confirmed there, equips it and leaves. The list is rebuilt on each navigation to the screen,
 * including a return from the shop, so new purchases show up. An empty list brings up the
 * EmptyLocker element, next to which OnShopClick offers the way to the shop.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy.Equipment;

/// <summary>The prodigy's locker: what he owns and is not wearing.</summary>
[Screen("Prodigy/ProdigyItemPicker")]
public partial class ProdigyItemPickerScreen : ProdigyAbstractScreen
{
    private const double CaseHeight = 272;

    public ProdigyItemPickerScreen() => InitializeComponent();

    /// <summary>Lists the whole catalogue instead, for looking over the equipment's art.</summary>
    public bool IsFullCatalogMode { get; set; }

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_PRODIGY_ITEM_PICKER;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    public void UpdateUi()
    {
        var items = IsFullCatalogMode ? metadata.ListEquipments : Engine.GetSpareItems();
        Items.SetChildren(items.Select(CreateCase));
        EmptyLocker.IsVisible = items.Count == 0;
    }

    public void OnItemClick(ProdigyEquipment item) =>
        ProdigyItemDetailsDialog.Show(Character, item, GetSkillTitles(), isShopMode: false, isPickerMode: true);

    private EquipmentCase CreateCase(ProdigyEquipment item)
    {
        // The case passes its current item to the callback, but the lambda ignores it and uses the
        // captured one, which is known not to be null.
        var spare = new EquipmentCase(_ => OnItemClick(item)) { Height = CaseHeight };
        spare.SetItem(item);
        spare.DisplayBonuses(GetSkillTitles());
        return spare;
    }

    private void OnItemPicked(object? sender, ProdigyEquipment item) => RunAction(() =>
    {
        // With each slot taken the choice is dropped and the screen stays, so EquipItem is only
        // called while there is room.
        if (Character.ListEquipedItems.Count >= ProdigyCharacter.MaxEquippedItems)
            return;

        Engine.EquipItem(item);
        // Leaving takes the user back to the main screen, whose OnNavigateTo redraws the slots
        // with the new item.
        Finish();
    });

    private void OnShopClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Prodigy/ProdigyShop");
}
