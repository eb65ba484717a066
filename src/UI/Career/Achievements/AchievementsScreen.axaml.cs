using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Career.Achievements;

/// <summary>Every achievement by category, beside the coach level that they have earned.</summary>
[Screen("Clubhouse/Achievements")]
public partial class AchievementsScreen : AbstractPlayerScreen
{
    public AchievementsScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_ACHIEVEMENTS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (fromBack)
            return;

        base.OnNavigateTo(args, fromBack);
        var engine = AchievementsEngine.GetInstance();
        var level = engine.GetPlayerXp();
        ShowCoach(level);
        ShowCompletion(engine);
        ListCards.SetItems(Enum.GetValues<AchievementCategory>(), category =>
        {
            var card = new AchievementsCard(category);
            card.SetAchievements(engine.Achievements);
            return card;
        });
        DataContainer.Instance.AnalyticsSender.SetUserProperty(AnalyticsConstants.PROPERTY_LEVEL, $"{level}");
    }

    private void ShowCoach(int level)
    {
        var titles = GetStringArray("achievements_levels");
        TeamLogo.SetTeam(coachTeam);
        CoachName.Text = coachTeam.coachName;
        LevelLabel.Text = GetString("achievement_level_formatter", level, titles[Math.Min(level, titles.Length - 1)]);
    }

    private void ShowCompletion(AchievementsEngine engine)
    {
        var all = engine.Achievements.ListAchievements;
        var unlocked = all.Count(achievement => engine.HasUnlockedAchievement(achievement.Id));
        Completion.Maximum = all.Count;
        Completion.Value = unlocked;
        CompletionLabel.Text = GetString("achievements_completion", unlocked, all.Count);
    }
}
