/*
 * A selectable card for one city, filled by SetCity; its selected state lives only in the button's
 * style class, so there is no separate flag to keep in step.
 */
namespace Orbellic.UI.Shell.Founding;

public partial class CityCell : VantrelComponent
{
    public CityCell() => InitializeComponent();

    public City? City { get; private set; }

    public bool IsSelected
    {
        get => CellButton.Classes.Contains("selected");
        set => CellButton.Classes.Set("selected", value);
    }

    public void SetCity(City city)
    {
        City = city;
        CityName.Text = city.name;
        CityBackground.City = city.name;
        (CityLogo.Logo, CityLogo.Tint) = (city.logo, Palette.FillOf(ColorUtils.ParseColor(city.color)).Color);
        // A custom city shows a hint, since its conference is still to be chosen.
        Conference.Text = city.IsCustom() ? GetString("create_team_custom_hint") : GetStringArray("conferences")[city.conference];
    }
}
