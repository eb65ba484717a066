/*
 * Holds what a template shows for one player. SetPlayer fills the properties from a player and an
 * optional team, using PositionCode and LevelIcon, which other code can also call on their own.
 * The values are a snapshot, so a row does not follow later changes to the player until SetPlayer
 * runs again.
 */
using Avalonia.Controls.Primitives;

namespace Orbellic.UI.Framework.Controls;

/// <summary>A player: level tile in the club's colour, name, position, injury mark and an optional second line.</summary>
public sealed class PlayerRow : TemplatedControl
{
    public static readonly StyledProperty<string?> PlayerNameProperty =
        AvaloniaProperty.Register<PlayerRow, string?>(nameof(PlayerName));

    public static readonly StyledProperty<string?> PositionProperty =
        AvaloniaProperty.Register<PlayerRow, string?>(nameof(Position));

    public static readonly StyledProperty<string?> DetailProperty =
        AvaloniaProperty.Register<PlayerRow, string?>(nameof(Detail));

    public static readonly StyledProperty<MaterialIconKind?> IconProperty =
        AvaloniaProperty.Register<PlayerRow, MaterialIconKind?>(nameof(Icon));

    public static readonly StyledProperty<IBrush?> TintProperty = AvaloniaProperty.Register<PlayerRow, IBrush?>(nameof(Tint));

    public static readonly StyledProperty<double> TileSizeProperty =
        AvaloniaProperty.Register<PlayerRow, double>(nameof(TileSize), 28);

    public static readonly StyledProperty<bool> IsInjuredProperty =
        AvaloniaProperty.Register<PlayerRow, bool>(nameof(IsInjured));

    /// <summary>
    /// Indexed by playerLevel, so the order matters: level 0 is a single chevron and level 3 the
    /// star.
    /// </summary>
    private static readonly MaterialIconKind[] LevelIcons =
        [MaterialIconKind.ChevronUp, MaterialIconKind.ChevronDoubleUp, MaterialIconKind.ChevronTripleUp, MaterialIconKind.Star];

    /// <summary>
    /// Lets a row be created empty, as markup needs, and filled later by its properties or
    /// SetPlayer.
    /// </summary>
    public PlayerRow()
    {
    }

    public PlayerRow(BaseballPlayer player, SportsTeam? team, MatchupColors? matchup = null) => SetPlayer(player, team, matchup);

    public string? PlayerName { get => GetValue(PlayerNameProperty); set => SetValue(PlayerNameProperty, value); }

    public string? Position { get => GetValue(PositionProperty); set => SetValue(PositionProperty, value); }

    public string? Detail { get => GetValue(DetailProperty); set => SetValue(DetailProperty, value); }

    public MaterialIconKind? Icon { get => GetValue(IconProperty); set => SetValue(IconProperty, value); }

    public IBrush? Tint { get => GetValue(TintProperty); set => SetValue(TintProperty, value); }

    public double TileSize { get => GetValue(TileSizeProperty); set => SetValue(TileSizeProperty, value); }

    public bool IsInjured { get => GetValue(IsInjuredProperty); set => SetValue(IsInjuredProperty, value); }

    /// <summary>
    /// The level must be 0 to 3; another value throws IndexOutOfRangeException, and SetPlayer would
    /// then stop with the name and position already changed.
    /// </summary>
    public static MaterialIconKind LevelIcon(SportsPlayer player) => LevelIcons[player.playerLevel];

    /// <summary>A batter's preferred position, or SP, RP or CL.</summary>
    public static string PositionCode(BaseballPlayer player) => player switch
    {
        BaseballBatter batter => batter.preferedPosition,
        BaseballPitcher { isStarter: true } => VantrelComponent.GetString("position_code_starter"),
        BaseballPitcher { IsCloser: true } => VantrelComponent.GetString("position_code_closer"),
        _ => VantrelComponent.GetString("position_code_reliever"),
    };

    /// <summary>A player without a club gets a neutral tile.</summary>
    public void SetPlayer(BaseballPlayer player, SportsTeam? team, MatchupColors? matchup = null)
    {
        // Detail and TileSize are not touched here, so a row reused for another player keeps its
        // old second line until the caller sets it.
        PlayerName = player.name;
        Position = PositionCode(player);
        Icon = LevelIcon(player);
        // With a team, the matchup's brush comes first, and the team's own fill is used when there
        // is no matchup or it gives no brush. The matchup is not consulted for a player without a
        // team.
        Tint = team is null ? Palette.Outline : matchup?.FillBrushOf(team) ?? team.FillBrush();
        IsInjured = player.IsInjured();
    }
}
