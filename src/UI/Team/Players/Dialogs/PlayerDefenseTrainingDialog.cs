/*
 * Offers defence training as a paid lesson for any player, with the price read from the player at
 * each SetPlayer.
 */
namespace Orbellic.UI.Team.Players.Dialogs;

public sealed class PlayerDefenseTrainingDialog : TrainingSheet
{
    public PlayerDefenseTrainingDialog()
    {
        Title = GetString("player_defense_training");
        TrainingHelp.Text = GetString("player_defense_training_help");
        Emblem.Kind = MaterialIconKind.ShieldStar;
    }

    public void SetPlayer(BaseballPlayer player, SportsTeam team) =>
        ShowLesson("training_use_for_player_defense", player.GetDefenseTrainingPrice(), player.name, team);
}
