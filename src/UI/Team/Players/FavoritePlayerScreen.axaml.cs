/*
 * Shows the club's favourite player with his current goal and level chain, and sells him the next
 * level for training points. OnNavigateTo finds the player and UpdateUi draws everything from
 * PlayerGoalsEngine, choosing between a goal view and a maximum-level view. A level-up checks
 * availability and points, awaits the engine, then celebrates and redraws. Levels count from zero
 * in the engine and from one on screen.
 */
using Orbellic.UI.Team.Players.Cards;
using TarvoEngine20.Features.Goals;

namespace Orbellic.UI.Team.Players;

/// <summary>The favourite player's goal, and the levels that finished goals let the coach buy for him.</summary>
[Screen("Lineup/FavoritePlayer")]
public partial class FavoritePlayerScreen : AbstractPlayerScreen
{
    private const int HelpPage = 20;

    public FavoritePlayerScreen() => InitializeComponent();

    /// <summary>
    /// Reading this before OnNavigateTo has found a player throws, rather than letting a null
    /// travel further.
    /// </summary>
    private BaseballPlayer favoritePlayer { get => field ?? throw new InvalidOperationException("The screen has no player."); set; }

    private static PlayerGoalsEngine Goals => PlayerGoalsEngine.GetInstance();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_FAVORITE_PLAYER;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // The favourite may no longer be found on the club. The page is then hidden, so its
        // unfilled controls do not show, and the screen closes a frame later.
        if (coachTeam.getPlayerById(Goals.GetFavoritePlayerId()) is not { } player)
        {
            Page.IsVisible = false;
            FinishSoon(frames: 1);
            return;
        }

        // Must be set before UpdateUi, which reads it throughout.
        favoritePlayer = player;
        UpdateUi();
    }

    private void UpdateUi()
    {
        var level = Goals.GetPlayerCurrentLevel(favoritePlayer);
        PlayerCard.SetPlayer(coachTeam, favoritePlayer, coachTeam.ClubColor(), isFreeAgent: false);
        Page.Subtitle = favoritePlayer.name;
        TrainingPoints.SetAmount(coachTeam.TrainingPoints);
        PlayerLevelLabel.Text = GetString("favorite_player_level_formatter", level + 1);
        LevelChain.ShowLevel(level);

        LevelUpButton.IsVisible = Goals.IsLevelUpAvailable(favoritePlayer);
        // The maximum-level view also covers a player for whom the engine returns no goal.
        if (!Goals.HasReachedMaxLevel(favoritePlayer) && Goals.GetPlayerGoal(favoritePlayer) is { } goal)
            ShowGoal(goal);
        else
            ShowMaxLevel();
    }

    private void ShowGoal(PlayerGoal goal)
    {
        var metadata = Goals.GetPlayerGoalMetadata<PlayerGoalMetadata>(goal);
        GoalEmblem.Kind = goal.IsFinished ? MaterialIconKind.CheckDecagram : MaterialIconKind.Target;
        PlayerCurrentGoal.Text = GetString("favorite_player_goals_current", metadata?.Name);
        CurrentGoalDescription.Text =
            goal.IsFinished ? GetString("favorite_player_goals_current_completed") : metadata?.Description.format(goal.Target);
        // A finished goal swaps its progress bar for the completed text. Whether the level can be
        // bought is asked of the engine separately, in UpdateUi.
        PlayerCurrentProgressContainer.IsVisible = !goal.IsFinished;
        PlayerCurrentProgress.Text = $"{goal.CurrentProgress}/{goal.Target}";
        (PlayerCurrentProgressBar.Value, PlayerCurrentProgressBar.Maximum) = (goal.CurrentProgress, goal.Target);
        LevelUpButton.Content = GetString("favorite_player_level_up", Goals.GetLevelUpPrice(favoritePlayer));
    }

    private void ShowMaxLevel()
    {
        GoalEmblem.Kind = MaterialIconKind.Crown;
        PlayerCurrentGoal.Text = GetString("favorite_player_max_level");
        CurrentGoalDescription.IsVisible = PlayerCurrentProgressContainer.IsVisible = false;
    }

    private void OnLevelUpClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        // Asked again at the click, since the button's visibility dates from the last redraw.
        if (!Goals.IsLevelUpAvailable(favoritePlayer))
            return;

        // Read before the purchase, because the price depends on the player's level and analytics
        // must report what was paid.
        var price = Goals.GetLevelUpPrice(favoritePlayer);
        if (coachTeam.TrainingPoints < price)
        {
            ToastWithTranslation("favorite_player_level_up_error_tp");
            FxManager.Instance.PlaySound(AvailableSounds.MENU_CLICK);
            return;
        }

        // Kept from before the level-up, as it is the index of the reward just earned.
        var previousLevel = Goals.GetPlayerCurrentLevel(favoritePlayer);
        await TarvoEngine.LevelUpFavoritePlayer(season, coachTeam, favoritePlayer);
        ShowSuccess(previousLevel);
        UpdateUi();
        SendEvent(AnalyticsConstants.EVENT_FAVORITE_PLAYER_LEVEL_UP);
        DataContainer.Instance.AnalyticsSender.OnTrainingPointsSpent(price, "Superstar");
    });

    private void ShowSuccess(int previousLevel)
    {
        LevelUpText.Text =
            GetString("favorite_player_level_up_success", favoritePlayer.name, Goals.GetPlayerCurrentLevel(favoritePlayer) + 1);
        // Going from level 0 to level 1 earns awards[0], the same text the chain shows under its
        // second icon, while the title above names level 2.
        LevelUpReward.Text = GetStringArray("favorite_player_awards")[previousLevel];
        LevelUpSuccessLayout.Show();
        ParticleBurst.Play(LevelUpEmblem);
        FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);
    }

    private void OnLevelUpSuccessClick(object? sender, RoutedEventArgs e) => LevelUpSuccessLayout.Hide();

    private void OnHelpClick(object? sender, RoutedEventArgs e) => NavigateToScreen("More/Help", new HelpArgs(HelpPage));
}
