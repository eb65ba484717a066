namespace Orbellic.UI.Shell.Logos;

/// <summary>The price of a locked crest, beside what the club can pay.</summary>
internal partial class UnlockLogoPopup : GamePopup
{
    public UnlockLogoPopup(TeamName entry, int trainingPoints)
    {
        InitializeComponent();
        LogoImage.Logo = entry.logo;
        UnlockHint.Text = GetString("logos_unlock_hint", $"{entry.LogoPrice:N0}");
        UnlockButton.IsEnabled = trainingPoints >= entry.LogoPrice;
        PointsLabel.Text = GetString(UnlockButton.IsEnabled ? "logos_points_held" : "logos_points_short", $"{trainingPoints:N0}");
    }
}
