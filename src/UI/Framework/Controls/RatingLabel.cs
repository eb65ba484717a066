namespace Orbellic.UI.Framework.Controls;

/// <summary>A player's overall rating, in the colour that his rating chips use for the same level.</summary>
public sealed class RatingLabel : TextBlock
{
    /// <summary>Room for the column's title, which is wider than the figure.</summary>
    public const double ColumnWidth = 52;

    public RatingLabel() => Classes.AddRange(["number", "strong"]);

    public RatingLabel(SportsPlayer player) : this() => SetPlayer(player);

    protected override Type StyleKeyOverride => typeof(TextBlock);

    public void SetPlayer(SportsPlayer player)
    {
        var rating = player.getPlayerRating();
        Text = $"{rating}";
        Foreground = StatsChip.ColorOf(StatsChip.LevelOf(rating, over100: false)).ToBrush();
    }
}
