using TarvoEngine20.Features.Achievements;
using Catalogue = TarvoEngine20.Features.Achievements.Achievements;

namespace Orbellic.UI.Career.Achievements;

/// <summary>One category of achievements.</summary>
public partial class AchievementsCard : VantrelComponent
{
    public AchievementsCard(AchievementCategory category)
    {
        InitializeComponent();
        AchievementCategory = category;
        Frame.Title = GetStringArray("achievement_categories")[(int)category];
    }

    public AchievementCategory AchievementCategory { get; }

    public void SetAchievements(Catalogue catalogue)
    {
        var entries = catalogue.GetCategory(AchievementCategory);
        var unlocked = entries.Count(IsUnlocked);
        Cells.SetChildren(entries.Select(CreateCell));
        CardSubtitle.Text = GetString(
            "achievement_category_info_formatter", unlocked, entries.Count, catalogue.GetCategoryXp(AchievementCategory));
        CardSubtitle.Classes.Set("gold", unlocked == entries.Count);
    }

    public void OnShareClick(Achievement achievement) => RunAction(async () =>
    {
        SendEvent(AnalyticsConstants.EVENT_ACHIEVEMENT_SHARE);
        await OsTaskHelper.ShareText(achievement.Name, GetString("achievement_share", achievement.Name));
    });

    private static bool IsUnlocked(Achievement achievement) =>
        AchievementsEngine.GetInstance().HasUnlockedAchievement(achievement.Id);

    private AchievementCell CreateCell(Achievement achievement)
    {
        var cell = new AchievementCell();
        cell.SetAchievement(achievement, IsUnlocked(achievement));
        if (IsUnlocked(achievement))
            cell.CellButton.OnClick(() => OnShareClick(achievement));
        return cell;
    }
}
