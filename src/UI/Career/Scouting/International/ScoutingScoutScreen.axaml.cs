/*
 * Shows one international scout with his statistics and his progress to the next level.
 * OnNavigateTo finds him by the index in the arguments and closes the screen if there is nobody at
 * that index. UpdateUi fills the page through ShownScout and hands GetProgress to the level card,
 * which calls it only when it needs a progress bar.
 */
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.International;

/// <summary>One international scout, who can be trained and edited.</summary>
[Screen("Scouting/ScoutingScout")]
public partial class ScoutingScoutScreen : AbstractScoutScreen
{
    /// <summary>On the progress bar, a signing is worth this many reports.</summary>
    private const double PickWeight = 3;

    private Scout? scout;

    public ScoutingScoutScreen() => InitializeComponent();

    protected override Scout ShownScout => scout ?? throw new InvalidOperationException("The screen was opened without a scout.");

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_SCOUTING_SCOUT;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // A missing list and an index past its end both give null, which the check below turns
        // into closing the screen.
        if (!fromBack && args is ScoutArgs chosen)
            scout = ScoutingEngine.GetInstance().GetListScouts()?.ElementAtOrDefault(chosen.ScoutIndex);

        if (scout is null)
        {
            Page.IsVisible = false;
            FinishSoon();
            return;
        }

        UpdateUi();
    }

    protected override void UpdateUi()
    {
        // The continent id serves as a position in the list, so ids have to run from 0 in list
        // order.
        var continent = scoutingMetadata.ListContinents[ShownScout.CurrentContinentId];
        var title = PlayerUiHelper.WithNickname(ShownScout.Name, ShownScout.Nickname);
        Profile.HeaderImage = new Picture { Sprite = continent.Image, Stretch = Stretch.UniformToFill };
        Profile.SetScout(ShownScout, title, continent.Name);
        TrainingPoints.SetAmount(coachTeam.TrainingPoints);
        StatsScoutedProspects.Text = GetString("international_scout_stats_scouted", ShownScout.ScoutedPlayers);
        StatsPickedProspects.Text = GetString("international_scout_stats_picked", ShownScout.DraftedPlayers);
        LevelCard.SetScout(ShownScout, scoutingMetadata, GetProgress);
        // Checked on each refresh, so opening the screen for a scout who is already at the top
        // level asks for the achievement as well.
        if (ShownScout.HasReachedMaxLevel())
            UnlockAchievement(AchievementIndex.TopLevelScout);
    }

    protected override void OnLevelGained()
    {
        LevelCard.PlayTrainingParticles();
        SendEvent(AnalyticsConstants.EVENT_SCOUTING_LEVEL_UP);
    }

    private (double, string) GetProgress()
    {
        var (scouted, picked) = (ShownScout.ScoutedPlayers, ShownScout.DraftedPlayers);
        // Requirements are stored by current level, with level 1 at index 0.
        var prospects = scoutingMetadata.ListScoutLevelUpRequiredProspects[ShownScout.Level - 1];
        var picks = scoutingMetadata.ListScoutLevelUpRequiredPicks[ShownScout.Level - 1];
        var (prospectsLeft, picksLeft) = (Math.Max(0, prospects - scouted), Math.Max(0, picks - picked));
        var missing = GetString("international_scout_next_level_needed", prospectsLeft, picksLeft, ShownScout.Name);
        // With 20 reports and 4 signings required, 14 reports and 2 signings give (14 + 3 * 2) /
        // (20 + 3 * 4) = 0.625, and the text names 6 and 2 as missing. On the bar a surplus of one
        // makes up for a lack of the other, while the text counts them apart. Min and Max keep
        // surpluses from overfilling the bar or giving negative numbers.
        return (Math.Min(1, (scouted + PickWeight * picked) / (prospects + PickWeight * picks)), missing);
    }
}
