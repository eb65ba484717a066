/*
 * Prefills a sheet with the player's current name, number and nickname, then writes the edited
 * values back through PlayerRename. ShowPlayer must run first, because it sets the player that the
 * validate click works on. The Renamed event follows a successful change, so the owning screen can
 * redraw.
 */
using TarvoEngine20.Baseball.Management;

namespace Orbellic.UI.Team.Players.Dialogs;

/// <summary>Changes a player's name and, on the user's club, his number and nickname.</summary>
public partial class PlayerRenameDialog : GameBottomSheet
{
    private SportsPlayer? selectedPlayer;

    public PlayerRenameDialog() => InitializeComponent();

    public event EventHandler? Renamed;

    public void ShowPlayer(SportsPlayer player, bool fromCoachTeam)
    {
        selectedPlayer = player;
        Title = NameInput.Text = player.name;
        JerseyInput.Text = $"{player.JerseyNumber}";
        NicknameInput.Text = player.nickname;

        // Hidden inputs keep their prefilled text, so a rename from another club still passes the
        // existing number and nickname along.
        JerseyLayout.IsVisible = NicknameLayout.IsVisible = fromCoachTeam;
        NicknameInput.IsVisible = player.nickname.isNotEmpty() || player.IsAllStar();
        NicknameErrorHint.IsVisible = !NicknameInput.IsVisible;
        Show();
    }

    /// <summary>
    /// Writing Text can raise this event again; the second pass finds only digits and changes
    /// nothing. "1a2" becomes "12".
    /// </summary>
    private void OnJerseyChanged(object? sender, TextChangedEventArgs e) =>
        JerseyInput.Text = string.Concat((JerseyInput.Text ?? "").Where(char.IsAsciiDigit));

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        var rename = new PlayerRename(NameInput.Text, NicknameInput.Text, JerseyInput.Text);
        if (selectedPlayer is null || !rename.IsValid)
        {
            ToastWithTranslation("player_rename_invalid");
            return;
        }

        await rename.ApplyAsync(selectedPlayer);
        if (rename.StoryReactionKey is { } reaction)
            ToastWithTranslation(reaction);
        SendEvent(AnalyticsConstants.EVENT_RENAME);
        Renamed?.Invoke(this, EventArgs.Empty);
        Hide();
    });
}
