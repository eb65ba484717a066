/*
 * Shows one event on offer, with its price, bonus and picture. The click action is fixed in the
 * constructor and SetEvent only fills in the texts and image, so the caller must pass the same
 * event to both.
 */
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Career.Ballpark;

public partial class StadiumEventCell : VantrelComponent
{
    private const string ConcertImage = "gfx/ballpark/event_concert";
    private const string MovieImage = "gfx/ballpark/event_movie";
    private const string RetroImage = "gfx/ballpark/event_retro";
    private const string PromoImage = "gfx/ballpark/event_promo";
    private const double Thousand = 1000;

    public StadiumEventCell(Action onClick)
    {
        InitializeComponent();
        EventButton.OnClick(onClick);
    }

    public void SetEvent(StadiumEvent stadiumEvent)
    {
        EventName.Text = stadiumEvent.Name;
        EventDescription.Text = stadiumEvent.Description;
        // Prices are held in thousands, so 250 is passed to the formatter as 250000.
        EventPrice.Text = GetString("stadium_price_formatter", Strings.formatLargeNumber(stadiumEvent.Price * Thousand));
        EventBonus.Text = GetString("stadium_event_bonus_formatter", stadiumEvent.Bonus);
        EventImage.Tint = Palette.Assorted(stadiumEvent.Id).Color;
        // Both promo types share one picture, and a type not listed here gets the concert one.
        EventImage.Sprite = stadiumEvent.type switch
        {
            EventType.TYPE_PLAYER_PROMO or EventType.TYPE_PROMO => PromoImage,
            EventType.TYPE_RETRO => RetroImage,
            EventType.TYPE_MOVIE => MovieImage,
            _ => ConcertImage,
        };
    }
}
