/*
 * Shows one player with his role and stats, and remembers him with his club. SetPlayer compares
 * the newcomer with the remembered player to decide on a fade, and a click passes the remembered
 * pair to the details screen.
 */
namespace Orbellic.UI.Game.Live;

/// <summary>A player with his part in the game and his line so far.</summary>
public partial class PlayerSlot : VantrelComponent
{
    private const double NameFadeSeconds = 0.4;

    /// <summary>
    /// Null until the first SetPlayer, which therefore shows its player without a fade.
    /// </summary>
    private (BaseballTeam Team, BaseballPlayer Player)? shown;

    public PlayerSlot() => InitializeComponent();

    /// <summary>Whether a click opens the player's details.</summary>
    public bool OpensDetails
    {
        get => !PlayerButton.Classes.Contains("passive");
        set => PlayerButton.Classes.Set("passive", !value);
    }

    public void SetPlayer(
        BaseballPlayer player, BaseballTeam team, string role, string stats, MatchupColors matchup, string? name = null,
        string? shortenFirst = null)
    {
        // A new batter fades in, also when he replaces a pitcher; a pitcher appears at once. The
        // check must precede the assignment below, which overwrites the earlier player.
        if (player is BaseballBatter && shown is { } before && before.Player != player)
            AnimatePlayerView();

        shown = (team, player);
        (LevelDiamond.Kind, LevelDiamond.Tint) = (PlayerRow.LevelIcon(player), matchup.FillBrushOf(team));
        (RoleLabel.Text, NameLabel.Text, StatsLabel.Text) = (role, name ?? player.name, stats);
        NameLabel.ShortenFirst = shortenFirst;
    }

    private void AnimatePlayerView()
    {
        Lines.Opacity = 0;
        Tween.Fade(Lines, 1, NameFadeSeconds);
    }

    private void OnPlayerClick(object? sender, RoutedEventArgs e)
    {
        if (OpensDetails)
            Screen.SeePlayerDetails(shown?.Team, shown?.Player);
    }
}
