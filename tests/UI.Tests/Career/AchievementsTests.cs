/*
 * Covers the achievements screen and the banner that announces an unlocked achievement. Both tests
 * use the first-win achievement of the shared engine: one clicks cells and reads the clipboard,
 * the other lets the banner run out and reads its answer.
 */
using Orbellic.UI.Career.Achievements;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Tests.Career;

public sealed class AchievementsTests : ScreenTest
{
    private static AchievementsEngine Engine => AchievementsEngine.GetInstance();

    private static Achievement FirstWin => Engine.Achievements.ListAchievements[AchievementIndex.FirstWin];

    [AvaloniaFact]
    public void OnlyAnUnlockedAchievementIsSharedAndAnyLevelHasATitle()
    {
        Engine.UnlockAchievement(AchievementIndex.FirstWin, save: true);
        Engine.AddPlayerXp(200);
        var screen = Game.Open<AchievementsScreen>();

        // Two cells are clicked but exactly one text may be copied, so the locked one must share
        // nothing.
        foreach (var cell in Game.All<AchievementCell>().Take(2).ToList())
            Game.Click(cell);

        Assert.Contains(FirstWin.Name, Assert.Single(Game.Desktop.Copied));
        Assert.StartsWith("1 of 4", Game.All<AchievementsCard>().First().CardSubtitle.Text);
        // With this much XP the label must end in the last title of the array.
        Assert.EndsWith(VantrelComponent.GetStringArray("achievements_levels")[^1], screen.LevelLabel.Text);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBannerAlwaysLeavesAndTellsWhetherItWasSeenToTheEnd(bool isCovered)
    {
        var banner = new UnlockedAchievementView();
        Game.Top.Dialogs.Add(banner);
        var answer = banner.Show(FirstWin);
        // Opening another screen covers the banner. It must still remove itself and complete its
        // task, but the answer turns false.
        if (isCovered)
            Game.Open<BlankScreen>();

        Game.Advance(4000);

        Assert.Null(banner.Parent);
        Assert.True(answer.IsCompleted);
        Assert.Equal(!isCovered, Game.Await(answer));
    }
}
