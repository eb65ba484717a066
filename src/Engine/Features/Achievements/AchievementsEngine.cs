/*
 * Turns a catalogue position into an unlocked id, a queued banner and, once the category is
 * complete, coach levels. Init supplies the catalogue and must run before anything is unlocked.
 * Unlocked ids are loaded on first use and then kept in memory, whereas the coach level is read
 * from the saver each time.
 */
namespace TarvoEngine20.Features.Achievements;

/// <summary>The achievements that the career has unlocked, the coach level they earned, and the banners still to show.</summary>
public sealed class AchievementsEngine
{
    public const string PREFS_UNLOCKED_ACHIEVEMENTS = "PREFS_UNLOCKED_ACHIEVEMENTS";
    public const string PREFS_XP = "PREFS_XP";

    private const int FirstLevel = 1;

    private static readonly AchievementsEngine Shared = new();

    private List<string>? listUnlockedAchievements;

    public Achievements Achievements { get; private set; } = new();

    /// <summary>Ids waiting for their banner on the hub, oldest first.</summary>
    public List<string> ListAchievementsToUnlock { get; } = [];

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    public static AchievementsEngine GetInstance() => Shared;

    /// <summary>
    /// Dropping the cached ids makes the next query load them again under the current game id.
    /// </summary>
    public void Init(Achievements achievements)
    {
        listUnlockedAchievements = null;
        ListAchievementsToUnlock.Clear();
        Achievements = achievements;
    }

    /// <summary>
    /// Hands out the cached list itself, so a change made by the caller changes the unlocked state.
    /// </summary>
    public List<string> GetListUnlockedAchievements() =>
        listUnlockedAchievements ??= Saver.Load<List<string>>(PREFS_UNLOCKED_ACHIEVEMENTS, useGameId: true) ?? [];

    public bool HasUnlockedAchievement(string id) => GetListUnlockedAchievements().Contains(id);

    /// <summary>Unlocks the entry at an <see cref="AchievementIndex"/>. False when the career already had it.</summary>
    public bool UnlockAchievement(int index, bool save)
    {
        var achievement = Achievements.ListAchievements[index];
        if (HasUnlockedAchievement(achievement.Id))
            return false;

        // Has to come before the completeness check, or the last achievement of a category would
        // not count itself.
        GetListUnlockedAchievements().Add(achievement.Id);
        ListAchievementsToUnlock.Add(achievement.Id);
        Saver.RunBatch(() =>
        {
            // The shares are summed, then truncated: three of 0.5 pay 1 level, four pay 2.
            if (IsComplete(achievement.Category))
                AddPlayerXp(Achievements.GetCategoryXp(achievement.Category));
            // Without this, the new id stays in memory until SaveAchievements is called.
            if (save)
                SaveAchievements();
        });
        return true;
    }

    public void SaveAchievements() => Saver.Save(PREFS_UNLOCKED_ACHIEVEMENTS, GetListUnlockedAchievements(), useGameId: true);

    /// <summary>The coach level.</summary>
    public int GetPlayerXp() => Math.Max(FirstLevel, Saver.Load<int?>(PREFS_XP, useGameId: true) ?? FirstLevel);

    /// <summary>
    /// Builds on a level of at least 1: with nothing stored, adding 2 saves 3.
    /// </summary>
    public void AddPlayerXp(int amount) => Saver.Save(PREFS_XP, GetPlayerXp() + amount, useGameId: true);

    private bool IsComplete(AchievementCategory category) =>
        Achievements.GetCategory(category).TrueForAll(achievement => HasUnlockedAchievement(achievement.Id));
}
