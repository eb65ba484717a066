/*
 * Checks that the team data and the sprites fit together, that a typed city name cannot select a
 * picture elsewhere, and that opacity reaches a drawn picture. The opacity test compares rendered
 * frames through CentrePixel, which settles the game before it captures the window.
 */
using System.Runtime.InteropServices;
using Avalonia.Headless;

namespace Orbellic.UI.Tests.Framework;

public sealed class ArtTests() : ScreenTest(CareerStage.None)
{
    [AvaloniaFact]
    public void EveryClubAndCityHasItsPicture()
    {
        var teams = DataContainer.Instance.getTeamData();
        // The crest "ten" is added by hand, so it is checked even if no team or city names it.
        var logos = teams.listTeamNames.Select(name => name.logo).Concat(teams.listCities.Select(city => city.logo)).Append("ten");

        Assert.All(logos, logo => Assert.NotNull(Sprites.Find(Sprites.CrestName(logo))));
        Assert.All(teams.listCities, city => Assert.NotNull(Sprites.Find(Sprites.CityName(city.name))));
        Assert.All(Sprites.Names, name => Assert.True(Sprites.Get(name)!.Size.Width > 0, name));
    }

    [AvaloniaFact]
    public void ATypedCityIsNeverAPath() =>
        Assert.Same(Sprites.Get("gfx/cities/city_montreal"), TeamUiUtils.GetTeamBackground("../../trophies/cup"));

    [AvaloniaFact]
    public void ADrawingFadesWithWhatHoldsIt()
    {
        var holder = new Decorator { Child = new Picture { Sprite = "gfx/scenes/ballpark_night", Stretch = Stretch.Fill } };
        var without = CentrePixel();
        Game.Top.Dialogs.Add(holder);
        var opaque = CentrePixel();

        holder.Opacity = 0.5;

        // Half opacity must blend: equal to the first reading the picture would be gone, equal to
        // the second it would not have faded.
        Assert.DoesNotContain(CentrePixel(), new[] { without, opaque });
    }

    private int CentrePixel()
    {
        Game.Settle();
        using var frame = Game.Window.CaptureRenderedFrame()!;
        using var pixels = frame.Lock();
        // Skips half the rows by their byte length, then half a row at 4 bytes a pixel: for 800 by
        // 600 with 3200 bytes a row, 300 * 3200 + 400 * 4 = 961600.
        return Marshal.ReadInt32(pixels.Address, pixels.Size.Height / 2 * pixels.RowBytes + pixels.Size.Width / 2 * sizeof(int));
    }
}
