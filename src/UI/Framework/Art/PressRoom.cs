namespace Orbellic.UI.Framework.Art;

/// <summary>The coach at the microphones, under the crest of the user's club. It fills its area.</summary>
public sealed class PressRoom : Panel
{
    public PressRoom()
    {
        var crest = new Crest
        {
            HorizontalAlignment = HorizontalAlignment.Stretch,
            VerticalAlignment = VerticalAlignment.Stretch,
            [!Crest.LogoProperty] = this[!ClubLook.LogoProperty],
            [!Crest.TintProperty] = this[!ClubLook.TintProperty],
            [Grid.RowProperty] = 1,
        };

        Children.Add(new Picture { Sprite = "gfx/hub/press_room", Stretch = Stretch.UniformToFill });
        Children.Add(new Grid { RowDefinitions = new("16*,25*,59*"), Children = { crest } });
    }
}
