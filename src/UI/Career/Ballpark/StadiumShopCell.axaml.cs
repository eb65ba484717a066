/*
 * Shows one shop or decoration with its picture and price, and runs the action given to the
 * constructor when its button is clicked.
 */
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Career.Ballpark;

public partial class StadiumShopCell : VantrelComponent
{
    public StadiumShopCell(Action onClick)
    {
        InitializeComponent();
        ShopButton.OnClick(onClick);
    }

    public void SetShop(StadiumShop shop, double price)
    {
        ShopName.Text = shop.Name;
        ShopDescription.Text = shop.Description;
        ShopPrice.Text = GetString("stadium_price_formatter", Strings.FormatKNumber(price));
        ShopImage.Source = ShopPictures.Of(shop);
        LevelLabel.IsVisible = LevelStars.IsVisible = !shop.IsDecoration;
        // Levels count from zero, so level 0 shows as 1.
        LevelStars.Value = shop.Level + 1;
    }
}
