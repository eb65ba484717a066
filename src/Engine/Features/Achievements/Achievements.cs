namespace TarvoEngine20.Features.Achievements;

/// <summary>The catalogue of achievements, in the order of <see cref="AchievementIndex"/>.</summary>
public sealed class Achievements
{
    public List<Achievement> ListAchievements { get; init; } = [];

    public Achievement? GetAchievementById(string id) => ListAchievements.Find(achievement => achievement.Id == id);

    public List<Achievement> GetCategory(AchievementCategory category) =>
        ListAchievements.FindAll(achievement => achievement.Category == category);

    /// <summary>The coach levels that completing a category is worth.</summary>
    public int GetCategoryXp(AchievementCategory category) => (int)GetCategory(category).Sum(achievement => achievement.Xp);
}
