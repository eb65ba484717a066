/*
 * Runs the actions that develop a player: training, defence, a new position, a new name and the
 * favourite's role. A menu click hides the menu and opens a dialog, whose own event then starts
 * the action through PlayerActions. Successful training ends in CelebrateTraining, which redraws
 * the screen and plays the effects. The favourite's levels are handled on a separate screen.
 */
using Orbellic.UI.Team.Players.Dialogs;
using TarvoEngine20.Baseball.Management;

namespace Orbellic.UI.Team.Players;

// The actions that develop a player: training, a new position, a new name, the coach's favour.
public partial class PlayerDetailsScreen
{
    private const string FavoriteScreen = "Lineup/FavoritePlayer";

    private static IAnalyticsSender Analytics => DataContainer.Instance.AnalyticsSender;

    private void OnTrainingClick(object? sender, RoutedEventArgs e)
    {
        Menu.Hide();
        PlayerTrainingDialog.SetPlayer(selectedPlayer, selectedTeam);
    }

    private void OnTrainClick(object? sender, EventArgs e) => RunPlayerAction(async () =>
    {
        // Taken before the training, since afterwards the same call would give the price of the
        // following level.
        var price = selectedPlayer.GetNextTrainingLevelPrice();
        // A false result means that nothing was trained, so neither the celebration nor the
        // spending report may run.
        if (!await Actions.TrainAsync())
            return;

        CelebrateTraining(AnalyticsConstants.EVENT_TRAINING_PLAYER);
        ToastAboutPlayer("training_level_up");
        Analytics.OnTrainingPointsSpent(price, "training");
    });

    private void OnDefenseTrainingClick(object? sender, RoutedEventArgs e)
    {
        Menu.Hide();
        PlayerDefenseTrainingDialog.SetPlayer(selectedPlayer, selectedTeam);
    }

    private void OnValidateDefenseTrainingClick(object? sender, EventArgs e) => RunPlayerAction(async () =>
    {
        // As with stars, the price is noted before training so that the report gives the amount
        // paid.
        var price = selectedPlayer.GetDefenseTrainingPrice();
        if (!await Actions.TrainDefenseAsync())
            return;

        Analytics.OnTrainingPointsSpent(price, "defense_training");
        CelebrateTraining(AnalyticsConstants.EVENT_TRAINING_DEFENSE_PLAYER);
    });

    private void OnChangePositionClick(object? sender, RoutedEventArgs e)
    {
        Menu.Hide();
        // The cast throws for a pitcher, so this click relies on the menu offering the button only
        // when CanChangePosition allows it.
        ChangePositionDialog.SetPlayer((BaseballBatter)selectedPlayer, selectedTeam);
    }

    private void OnChangePositionPicked(object? sender, string position) => RunPlayerAction(async () =>
    {
        // False is answered as a choice of the position he already has, and nothing is celebrated.
        if (!await Actions.ChangePositionAsync(position))
        {
            ToastAboutPlayer("training_change_position_same");
            return;
        }

        CelebrateTraining(AnalyticsConstants.EVENT_TRAINING_CHANGE_POSITION);
        ToastAboutPlayer("training_change_position_success");
    });

    private void CelebrateTraining(string eventName)
    {
        // The redraw comes before the burst, so the effects play over the new values.
        UpdateUi();
        ParticleBurst.Play(PlayerCard);
        FxManager.Instance.PlaySound(AvailableSounds.TRAINING);
        SendEvent(eventName);
    }

    private void OnRenameClick(object? sender, RoutedEventArgs e)
    {
        Menu.Hide();
        // Some players cannot be renamed, and they get a toast instead of the sheet. Passing
        // isPlayerTeam decides whether the number and nickname are shown.
        if (PlayerRename.CanRename(selectedPlayer))
            PlayerRenameDialog.ShowPlayer(selectedPlayer, isPlayerTeam);
        else
            ToastWithTranslation("neverending_kettleby_rename_error");
    }

    /// <summary>
    /// The sheet raises its event after the rename has been applied, so a redraw is all that is
    /// left to do.
    /// </summary>
    private void OnRenameValidateClick(object? sender, EventArgs e) => UpdateUi();

    private void OnFavoritePlayerClick(object? sender, RoutedEventArgs e) => RunPlayerAction(async () =>
    {
        // The order matters: an existing favourite goes straight to his screen, even when new
        // choices are closed. The question comes last, once nothing else stands in the way.
        if (Actions.IsFavorite)
            NavigateToScreen(FavoriteScreen);
        else if (!PlayerActions.AreFavoritesOpen)
            ToastWithTranslation("favorite_player_min_seasons_count");
        else if (await Confirm(GetString("favorite_player_title"), GetTextAboutPlayer("favorite_player_hint")))
            OnBecomeFavoritePlayerClick();
    });

    private void OnBecomeFavoritePlayerClick()
    {
        // No player is passed along, because the favourite screen looks him up itself. If the
        // choice is not accepted, the user stays here.
        if (Actions.BecomeFavorite())
            NavigateToScreen(FavoriteScreen);
    }
}
