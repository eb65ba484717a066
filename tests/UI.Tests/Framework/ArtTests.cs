namespace Orbellic.UI.Tests.Framework;

public sealed class ArtTests() : ScreenTest(CareerStage.None)
{
    [AvaloniaFact]
    public void EveryClubAndCityHasItsPicture()
    {
        var teams = DataContainer.Instance.getTeamData();
        var logos = teams.listTeamNames.Select(name => name.logo).Concat(teams.listCities.Select(city => city.logo)).Append("ten");

        Assert.All(logos, logo => Assert.NotNull(Sprites.Find(Sprites.CrestName(logo))));
        Assert.All(teams.listCities, city => Assert.NotNull(Sprites.Find(Sprites.CityName(city.name))));
        Assert.All(Sprites.Names, name => Assert.True(Sprites.Get(name)!.Size.Width > 0, name));
    }

    [AvaloniaFact]
    public void ATypedCityIsNeverAPath() =>
        Assert.Same(Sprites.Get("gfx/cities/city_montreal"), TeamUiUtils.GetTeamBackground("../../trophies/cup"));
}
