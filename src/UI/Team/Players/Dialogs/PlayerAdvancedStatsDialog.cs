/*
 * Builds a grid of tiles for one player and opens itself at the end of SetPlayer, so callers need
 * no separate Show. The projected WAR comes first for any player, then the cells for a batter or a
 * pitcher.
 */
namespace Orbellic.UI.Team.Players.Dialogs;

/// <summary>The season's figures that have no place on the statistics card.</summary>
public sealed class PlayerAdvancedStatsDialog : GameBottomSheet
{
    private readonly TileGrid cells = new() { MinTileWidth = 200, Spacing = 8 };

    public PlayerAdvancedStatsDialog()
    {
        Title = GetString("player_advanced_stats");
        Content = cells;
    }

    public void SetPlayer(BaseballPlayer player)
    {
        Subtitle = player.name;
        // Without this, a second call would add the new player's tiles after the old ones.
        cells.Children.Clear();
        AddStatsCell(GetString("player_details_advanced_war"), player.GetProjectedWar().toSimplePercentageString());
        // A player who is neither type gets the WAR tile alone.
        if (player is BaseballBatter batter)
            AddBatterCells(batter);
        else if (player is BaseballPitcher pitcher)
            AddPitcherCells(pitcher);
        Show();
    }

    private void AddBatterCells(BaseballBatter batter)
    {
        AddStatsCell(GetString("player_details_advanced_singles"), batter.SeasonSingles);
        AddStatsCell(GetString("player_details_advanced_doubles"), batter.seasonDoubleHits);
        AddStatsCell(GetString("player_details_advanced_triples"), batter.seasonTripleHits);
        AddStatsCell(GetString("batter_rankings_home_runs"), batter.seasonHomeruns);
        AddStatsCell(GetString("woba"), batter.SeasonWoba.toPercentageString());
    }

    private void AddPitcherCells(BaseballPitcher pitcher)
    {
        // Quality starts and complete games are shown for starters only.
        if (pitcher.isStarter)
        {
            AddStatsCell(GetString("player_details_advanced_qs"), pitcher.seasonQualityStartsCount);
            AddStatsCell(GetString("player_details_advanced_cg"), pitcher.seasonCompleteGames);
        }

        AddStatsCell(GetString("batter_rankings_home_runs"), pitcher.seasonHomeruns);
        AddStatsCell(GetString("player_details_advanced_hr9"), pitcher.SeasonHr9.toSimplePercentageString());
        AddStatsCell(GetString("player_details_advanced_fip"), pitcher.SeasonFip.ToDoublePercentageString());
        // Tested again, apart from the block above, so that the last game score ends the grid.
        if (pitcher.isStarter)
            AddStatsCell(GetString("player_details_advanced_last_gamescore"), pitcher.lastGameScore);
    }

    /// <summary>
    /// Takes any object, so counts can be passed as they are, while rates arrive already formatted
    /// as strings.
    /// </summary>
    private void AddStatsCell(string title, object value) =>
        cells.Children.Add(new StatTile { Label = title, Value = $"{value}" });
}
