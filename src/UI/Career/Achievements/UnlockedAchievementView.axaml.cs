using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Career.Achievements;

/// <summary>Announces one new achievement for a few seconds. Add it to a panel, then call <see cref="Show"/>.</summary>
public partial class UnlockedAchievementView : VantrelComponent
{
    private const int DisplayMs = 3500;

    private readonly TaskCompletionSource<bool> selectionTask = new();

    public UnlockedAchievementView() => InitializeComponent();

    public event EventHandler? Clicked;

    /// <returns>True once the banner has hidden itself; false when its screen was covered or it was removed first.</returns>
    public Task<bool> Show(Achievement achievement)
    {
        AchievementIcon.Sprite = achievement.Icon;
        AchievementName.Text = achievement.Name;
        AnimationUtils.FadeIn(this);
        AnimationUtils.Pop(this);
        RunTask(ScheduleHide);
        return selectionTask.Task;
    }

    public void OnHideComplete() => Remove(wasSeen: true);

    private async Task ScheduleHide()
    {
        await Delay(DisplayMs);
        if (this.FindScreen() is { IsTop: true })
            AnimationUtils.FadeOut(this).Then(OnHideComplete);
        else
            Remove(wasSeen: false);
    }

    private void Remove(bool wasSeen)
    {
        var container = Parent as Panel;
        container?.Children.Remove(this);
        selectionTask.TrySetResult(wasSeen && container is not null);
    }

    private void OnBannerClick(object? sender, RoutedEventArgs e) => Clicked?.Invoke(this, EventArgs.Empty);
}
