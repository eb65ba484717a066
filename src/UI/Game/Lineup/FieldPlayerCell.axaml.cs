/*
 * Shows who plays one position of the field and passes clicks to its owner. FieldScreen makes one
 * cell per position and calls SetPlayerFromTeam after each change; it then reads Player back from
 * the cells to fill its table.
 */
namespace Orbellic.UI.Game.Lineup;

/// <summary>The marker of one position on the field. A batter at home there is in bold, one out of position in orange.</summary>
public partial class FieldPlayerCell : VantrelComponent
{
    private const string PLAYER_FORMAT = "{0} ({1}-{2}%)";

    public FieldPlayerCell(string position, Action<FieldPlayerCell> onClick)
    {
        InitializeComponent();
        PositionLabel.Text = Position = position;
        MarkerButton.OnClick(() => onClick(this));
    }

    public string Position { get; }

    public BaseballBatter? Player { get; private set; }

    public void SetPlayerFromTeam(BaseballTeam team, Color color)
    {
        var fill = Palette.FillOf(color);
        PositionCircle.Background = fill;
        PositionLabel.Foreground = Palette.On(fill.Color);
        // Without a match the method ends here, and Player and the name label keep what they had.
        if (team.BattingLineup.Find(batter => batter.currentPosition == Position) is not { } fielder)
        {
            Logger.log($"No player found at position {Position}");
            return;
        }

        Player = fielder;
        var isAtHome = fielder.isPlayIngAtPreferredPosition();
        // A shortstop with a real rating of 87 is shown as "(SS-80%)" after his name, as
        // ShownDefense rounds down to the ten.
        PlayerLabel.Text = PLAYER_FORMAT.format(fielder.name, fielder.preferedPosition, fielder.ShownDefense());
        PlayerLabel.Foreground = isAtHome ? Palette.Text : Palette.Poor;
        PlayerLabel.FontWeight = PositionLabel.FontWeight = isAtHome ? FontWeight.Bold : FontWeight.Normal;
    }
}
