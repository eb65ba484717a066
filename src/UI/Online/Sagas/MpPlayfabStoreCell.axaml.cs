using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Sagas;

/// <summary>One item of the saga shop: what it is, what it gives and its price in saga money.</summary>
public partial class MpPlayfabStoreCell : Button
{
    public const string SAGA_CURRENCY = "SC";
    public const string TAG_ENERGY = "energy";
    public const string TAG_TRAINING = "training";
    public const string TAG_GOLDEN = "golden";

    // Tags of items the catalogue may list; no cell draws them differently.
    public const string TAG_RESET = "reset";
    public const string TAG_REVIVAL = "revival";

    public MpPlayfabStoreCell() => InitializeComponent();

    public CatalogItem? Item { get; private set; }

    protected override Type StyleKeyOverride => typeof(Button);

    /// <summary>The price in saga money; null for an item that is not sold for it.</summary>
    public static uint? PriceOf(CatalogItem item) =>
        item.VirtualCurrencyPrices?.TryGetValue(SAGA_CURRENCY, out var price) == true ? price : null;

    /// <summary>An energy item shows as energy even if it also gives training.</summary>
    public static MaterialIconKind IconOf(CatalogItem item)
    {
        var tags = item.Tags ?? [];
        return tags.Contains(TAG_ENERGY) ? MaterialIconKind.LightningBolt
            : tags.Contains(TAG_TRAINING) ? MaterialIconKind.Dumbbell
            : MaterialIconKind.MapMarkerPath;
    }

    public void SetItem(CatalogItem item)
    {
        Item = item;
        ItemIcon.Kind = IconOf(item);
        ItemIcon.Foreground = Palette.Gold;
        ItemName.Text = item.DisplayName;
        ItemDescription.Text = item.Description;
        PriceLabel.Text = Strings.formatLargeNumber(PriceOf(item) ?? 0) + " " + SAGA_CURRENCY;
        LimitedBadge.IsVisible = item.IsLimitedEdition;
        var isGolden = (item.Tags ?? []).Contains(TAG_GOLDEN);
        Halo.BorderBrush = isGolden ? Palette.Gold : Brushes.Transparent;
        Halo.Background = isGolden ? new SolidColorBrush(Palette.WashOf(Palette.Gold.Color)) : Brushes.Transparent;
    }
}
