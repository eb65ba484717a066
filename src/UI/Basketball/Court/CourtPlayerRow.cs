using TarvoEngine20.Basketball.Players;

namespace Orbellic.UI.Basketball.Court;

/// <summary>A tappable basketball player: level tile, name, position and a line about him, with a figure on the right.</summary>
public sealed class CourtPlayerRow : Button
{
    public CourtPlayerRow(BasketballPlayer player, SportsTeam team, string detail, string? figure = null)
    {
        Player = player;
        Classes.Add("row");
        var row = new PlayerRow
        {
            PlayerName = player.name,
            Position = PositionAcronym(player),
            Detail = detail,
            Icon = PlayerRow.LevelIcon(player),
            Tint = Palette.FillOf(team.ClubColor()),
        };
        var line = new DockPanel { HorizontalSpacing = 12 };
        if (figure is not null)
        {
            var number = new TextBlock { Text = figure, Classes = { "number", "strong" }, VerticalAlignment = VerticalAlignment.Center };
            DockPanel.SetDock(number, Dock.Right);
            line.Children.Add(number);
        }

        line.Children.Add(row);
        Content = line;
        Avalonia.Automation.AutomationProperties.SetName(this, player.name);
    }

    public BasketballPlayer Player { get; }

    protected override Type StyleKeyOverride => typeof(Button);

    public static string PositionAcronym(BasketballPlayer player) =>
        VantrelComponent.GetStringArray("player_positions_acronyms").ElementAtOrDefault(player.Position) ?? "";
}
