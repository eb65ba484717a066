/*
 * Feeds the shared lesson sheet with a level, a price and a name, taken from either a player or a
 * scout. Both entry points end in ShowLevel, which fills the stars and lets ShowLesson compare the
 * price with the team's training points and open the sheet.
 */
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Team.Players.Dialogs;

/// <summary>Offers the next training star of a player, or the next level of a scout.</summary>
public sealed class PlayerTrainingDialog : TrainingSheet
{
    public PlayerTrainingDialog()
    {
        Title = GetString("player_training_title");
        TrainingHelp.Text = GetString("player_training_help");
        LevelLayout.IsVisible = true;
    }

    public void SetPlayer(SportsPlayer player, SportsTeam team) =>
        ShowLevel(player.TrainingBonus, player.GetNextTrainingLevelPrice(), player.name, team);

    public void SetScout(Scout scout, SportsTeam team, ScoutingMetadata metadata)
    {
        TrainingHelp.IsVisible = false;
        ShowLevel(scout.Level, scout.GetNextTrainingLevelPrice(metadata), scout.Name, team);
    }

    private void ShowLevel(int level, int price, string name, SportsTeam team)
    {
        // The stars show the level already held, while the price is for the one after it.
        LevelStars.Value = level;
        LevelLabel.Text = GetString("training_level_stars_formatter", level);
        ShowLesson("training_use_for_player", price, name, team);
    }
}
