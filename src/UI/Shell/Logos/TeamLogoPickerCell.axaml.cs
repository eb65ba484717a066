/*
 * Draws one crest of the picker, dimmed and with its price when it is locked.
 */
using Avalonia.Automation;

namespace Orbellic.UI.Shell.Logos;

public partial class TeamLogoPickerCell : VantrelComponent
{
    private const double LockedOpacity = 0.45;

    public TeamLogoPickerCell() => InitializeComponent();

    public void SetTeamLogo(TeamName? entry, string logo, bool isLocked)
    {
        TeamLogoImage.Logo = logo;
        TeamLogoImage.Opacity = isLocked ? LockedOpacity : 1;
        LockIcon.IsVisible = isLocked;
        LockIcon.Text = $"{entry?.LogoPrice:N0}";

        // A crest without an entry borrows the name of the first city with that logo, for the
        // tooltip and for screen readers.
        var name = entry?.name ?? DataContainer.Instance.getTeamData().listCities.Find(city => city.logo == logo)?.name;
        ToolTip.SetTip(CellButton, name);
        AutomationProperties.SetName(CellButton, name);
    }
}
