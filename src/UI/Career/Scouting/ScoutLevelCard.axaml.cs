using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting;

/// <summary>A scout's stars, with the way to the next one or the offer to buy it.</summary>
public partial class ScoutLevelCard : VantrelComponent
{
    private const double ProgressSeconds = 1.5;
    private const double ProgressDelay = 0.35;

    public ScoutLevelCard() => InitializeComponent();

    public event EventHandler? LevelUpClicked;

    /// <param name="getProgress">The share earned and what is missing. Only asked while there is a level left to earn.</param>
    public void SetScout(Scout scout, ScoutingMetadata metadata, Func<(double Share, string Missing)> getProgress)
    {
        LevelCard.Title = GetString("training_level_stars_formatter", scout.Level);
        ListStars.Value = scout.Level;
        LevelUpAvailable.IsVisible = scout.CanLevelUp(metadata);
        MaxLevelLabel.IsVisible = scout.HasReachedMaxLevel();
        ProgressBar.IsVisible = !LevelUpAvailable.IsVisible && !MaxLevelLabel.IsVisible;
        if (!ProgressBar.IsVisible)
            return;

        (var share, NextLevelLabel.Text) = getProgress();
        NextLevelProgressBar.Value = 0;
        Tween.Run(this, nameof(ProgressBar), ProgressSeconds, t => NextLevelProgressBar.Value = share * t, delay: ProgressDelay);
    }

    public void PlayTrainingParticles() => ParticleBurst.Play(ListStars);

    private void OnLevelUpClick(object? sender, RoutedEventArgs e) => LevelUpClicked?.Invoke(this, EventArgs.Empty);
}
