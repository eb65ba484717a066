namespace Orbellic.UI.Career.Ballpark;

/// <summary>The ballpark's place in the league on one measure. The bar is full for the leader.</summary>
public partial class StadiumRankRow : VantrelComponent
{
    public StadiumRankRow() => InitializeComponent();

    public MaterialIconKind? Icon { get => Tile.Kind; set => Tile.Kind = value; }

    public void SetRank(string key, int rank, int leagueSize)
    {
        RankLabel.Markup = GetMarkup(key, Strings.getOrdinalFor(rank));
        (RankMeter.Value, RankMeter.Maximum) = (leagueSize - rank + 1, leagueSize);
    }
}
