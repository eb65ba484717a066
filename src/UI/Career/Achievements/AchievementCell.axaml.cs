using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Career.Achievements;

public partial class AchievementCell : VantrelComponent
{
    private const string LockedAchievementSprite = "icon:Lock";
    private const double LockedOpacity = 0.4;

    public AchievementCell() => InitializeComponent();

    public void SetAchievement(Achievement achievement, bool isUnlocked)
    {
        AchievementName.Text = achievement.Name;
        AchievementDescription.Text = achievement.Description;
        AchievementIcon.Sprite = isUnlocked ? achievement.Icon : LockedAchievementSprite;
        AchievementIcon.Foreground = isUnlocked ? Palette.Background : Palette.Text;
        Medal.Background = isUnlocked ? Palette.Gold : Palette.Outline;
        Face.Opacity = isUnlocked ? 1 : LockedOpacity;
        ShareIcon.IsVisible = isUnlocked;
        CellButton.Classes.Set("passive", !isUnlocked);
        ToolTip.SetTip(CellButton, isUnlocked ? GetString("achievement_share_tip") : null);
    }
}
