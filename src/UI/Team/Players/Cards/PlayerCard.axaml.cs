/*
 * Draws one player in the colours passed to SetPlayer, which must run before the card has anything
 * to show. It fills the texts and badges, then lets PaintBackground tint the backdrop and
 * ShowGauge draw morale and energy by one rule. The player is kept only for the injury message.
 */
namespace Orbellic.UI.Team.Players.Cards;

/// <summary>A player's portrait: his jersey over his city, his name and club, and the shape he is in.</summary>
public partial class PlayerCard : VantrelComponent
{
    private const int PointsPerGaugeStep = 20;

    /// <summary>
    /// Ordered from worst to best, because ShowGauge picks by position; EnergyImages follows the
    /// same order.
    /// </summary>
    private static readonly MaterialIconKind[] MoraleImages =
    [
        MaterialIconKind.EmoticonCryOutline, MaterialIconKind.EmoticonSadOutline, MaterialIconKind.EmoticonNeutralOutline,
        MaterialIconKind.EmoticonHappyOutline, MaterialIconKind.EmoticonExcitedOutline,
    ];

    private static readonly MaterialIconKind[] EnergyImages =
    [
        MaterialIconKind.Battery10, MaterialIconKind.Battery30, MaterialIconKind.Battery50,
        MaterialIconKind.Battery80, MaterialIconKind.Battery,
    ];

    /// <summary>
    /// Read by OnInjuryClick, so the message gives the player's injury days at the time of the
    /// click.
    /// </summary>
    private BaseballPlayer? selectedPlayer;

    public PlayerCard() => InitializeComponent();

    public void SetPlayer(BaseballTeam team, BaseballPlayer player, Color teamColor, bool isFreeAgent)
    {
        selectedPlayer = player;
        PlayerCardTitle.Text = player.name;
        PlayerCardTeam.Text = team.teamCompleteName;
        PlayerCardTeam.Foreground = Palette.TextOf(teamColor);
        PlayerCardJersey.SetPlayer(player, teamColor);
        // A free agent has no club to show, so the emblem takes the place of the team name and
        // jersey.
        PlayerCardTeam.IsVisible = PlayerCardJersey.IsVisible = !isFreeAgent;
        FreeAgentEmblem.IsVisible = isFreeAgent;
        LevelBadge.Icon = PlayerRow.LevelIcon(player);
        LevelBadge.Text = PlayerRow.PositionCode(player);
        InjuryStatus.IsVisible = player.IsInjured();
        // The text is set even for a fit player, whose status is hidden by the line above.
        InjuryStatus.Content = GetString("status_injured", player.InjuryDays);

        PaintBackground(team.city, Palette.FillOf(teamColor).Color);
        ShowGauge(player.morale, MoraleImages, MoraleImage, MoraleBar, MoraleLabel);
        ShowGauge(player.energy, EnergyImages, EnergyImage, EnergyBar, EnergyLabel);
    }

    private static void ShowGauge(int value, MaterialIconKind[] steps, Icon image, Meter bar, TextBlock label)
    {
        // Each icon covers 20 points: 45 / 20 = 2 picks the third. A value of 100 gives 5, which
        // the cap brings back to the last index, 4. Only the upper end is capped, so values are
        // expected to be zero or more.
        image.Kind = steps[Math.Min(value / PointsPerGaugeStep, steps.Length - 1)];
        image.Foreground = Palette.Scale(value);
        bar.Value = value;
        label.Text = $"{value}";
    }

    private void PaintBackground(string city, Color tint)
    {
        (TeamBackground.City, TeamBackground.Tint) = (city, tint);
        // The end point lies straight below the default top left start, so the colour changes from
        // top to bottom only.
        PlayerCardBackground.Background = new LinearGradientBrush
        {
            EndPoint = new RelativePoint(0, 1, RelativeUnit.Relative),
            GradientStops = [new(Palette.Bar.Color, 0), new(Paint.Mix(Palette.Bar.Color, Palette.WashOf(tint), 0.45), 1)],
        };
    }

    private void OnInjuryClick(object? sender, RoutedEventArgs e) =>
        Toast(GetString("status_injured_help", selectedPlayer?.name, selectedPlayer?.InjuryDays));
}
